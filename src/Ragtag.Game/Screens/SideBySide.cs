namespace Ragtag.Game.Screens;

/// <summary>
/// Popups that may be up at once, each a veil over the screen with its board in the middle. While more than one is up, their boards
/// stand in a row and only the backmost veil darkens the screen and stops the pointer, so that every board can be read and pressed.
/// </summary>
public sealed class SideBySide : Component, ILateStep
{
    private readonly (Widget Veil, Widget Board, Place Alone)[] popups;
    private readonly float gap, rise;

    /// <summary>One bit for each popup that was up when they were last arranged.</summary>
    private int arranged;

    /// <param name="popups">From back to front, which is their order from left to right as well. Each board hangs from the middle.</param>
    /// <param name="gap">Canvas units between two boards.</param>
    /// <param name="rise">How much higher the row stands than a board alone.</param>
    public SideBySide(IEnumerable<(Widget Veil, Widget Board)> popups, float gap, float rise)
    {
        this.popups = [.. popups.Select(popup => (popup.Veil, popup.Board, popup.Board.Place))];
        (this.gap, this.rise) = (gap, rise);
    }

    public void LateStep()
    {
        int up = 0, count = 0;
        float width = -gap;
        for (int i = 0; i < popups.Length; i++)
        {
            if (!popups[i].Veil.Entity.IsActive) continue;
            up |= 1 << i;
            count++;
            width += Size(popups[i].Alone).X + gap;
        }
        if (up == arranged) return;
        arranged = up;

        float left = -width / 2;
        bool isBackmost = true;
        foreach ((Widget veil, Widget board, Place alone) in popups)
        {
            if (!veil.Entity.IsActive) continue;
            veil.Enabled = isBackmost;
            isBackmost = false;
            if (count == 1)
            {
                board.Place = alone;
                continue;
            }
            Vector2 size = Size(alone), shift = new(left + size.X / 2 - Centre(alone).X, -rise);
            board.Place = alone with { OffsetMin = alone.OffsetMin + shift, OffsetMax = alone.OffsetMax + shift };
            left += size.X + gap;
        }
    }

    private static Vector2 Size(Place place) => place.OffsetMax - place.OffsetMin;
    private static Vector2 Centre(Place place) => (place.OffsetMin + place.OffsetMax) / 2;
}
