namespace Ragtag.Game.Screens;

/// <summary>Makes an object that stands elsewhere come and go with this one, as a hand does with its hint's sentence.</summary>
public sealed class Companion(Entity other) : Component
{
    protected override void OnShown() => other.Show();
    protected override void OnHidden() => other.Hide();
}

/// <summary>Scrolls a button into view whenever this is shown.</summary>
public sealed class ScrollIntoView(ScrollList list, Widget button) : Component
{
    protected override void OnShown() => list.Reveal(button);
}

/// <summary>Plays a clip afresh whenever this is shown.</summary>
public sealed class Entrance(ClipPlayer player, string clip) : Component
{
    protected override void OnShown() => player.Play(clip);
}

/// <summary>
/// A hint on a button of the bar. While a result covers the bar it points instead at the result's own button that does the same, or
/// nowhere when the result has none. The results' hands stand under their buttons, so only the buttons in sight show theirs.
/// </summary>
public sealed class BarHint(Entity onBar, IReadOnlyList<(Entity Result, Entity Hand)> onResults) : Component, IFrameStep
{
    public void Step()
    {
        bool isCovered = false;
        foreach ((Entity result, Entity hand) in onResults)
        {
            hand.SetActive(result.IsActive);
            isCovered |= result.IsActive;
        }
        onBar.SetActive(!isCovered);
    }

    protected override void OnHidden()
    {
        onBar.Hide();
        foreach ((_, Entity hand) in onResults) hand.Hide();
    }
}
