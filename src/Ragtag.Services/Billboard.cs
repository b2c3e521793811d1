namespace Ragtag.Services;

/// <summary>Deals the game's own cards out as ads and draws them in the window, for both local ad clients.</summary>
public sealed class Billboard(Stage stage, HouseStyle style, IReadOnlyList<AdCard> cards)
{
    internal const string NoNetwork = "NoNetwork";
    internal const string ScreenTaken = "ScreenTaken";

    private const float LoadSeconds = 0.4f;
    private const int PanelOrder = 800;
    private const int FullScreenOrder = 1000;

    // A panel on the screen's edge loses its rim there and reads as cut off.
    private const float PanelMargin = 12;

    private int nextCard = stage.Looks.Range(0, cards.Count);
    private Entity? cover;

    /// <summary>A full-screen ad or the consent form is up.</summary>
    internal bool IsCovered => cover.Exists();

    /// <summary>What every card's subject stands before.</summary>
    internal Sprite Sunburst => style.Parts["scene"];

    /// <summary>Ends after a moment, with the next card or, when the device is offline, with an error code.</summary>
    internal void Load(Action<AdCard> loaded, Action<string>? failed) => stage.AfterRealTime(LoadSeconds, () =>
    {
        if (stage.Device.IsNetworkReachable) loaded(cards[nextCard++ % cards.Count]);
        else failed?.Invoke(NoNetwork);
    });

    /// <summary>The one canvas that may lie over the whole game, until its object is destroyed.</summary>
    internal Canvas Cover(string name)
    {
        Canvas canvas = style.NewCanvas(name, FullScreenOrder);
        cover = canvas.Entity;
        return canvas;
    }

    /// <param name="rewarded">When given, the card counts down to it.</param>
    internal void ShowFullScreen(AdCard card, Action? clicked, Action? closed, Action? rewarded = null) =>
        Cover("Full-screen ad").Entity.Add(new FullScreenCard(style, card, clicked, closed, rewarded));

    /// <summary>
    /// A 300 by 250 card at that anchor of the screen, clear of its edges, until the object returned is destroyed. A screen taller
    /// than the game's shape gives it a quarter of the extra height.
    /// </summary>
    internal Entity ShowPanel(AdCard card, Vector2 anchor, Action? clicked)
    {
        Canvas canvas = style.NewCanvas("Panel ad", PanelOrder);
        Button frame = canvas.Add("Ad panel", new Button { Place = PanelPlace(anchor), Sprite = style.Parts["frame"] });
        frame.OnClick(() => clicked?.Invoke());
        // Hung from the card's middle, so that the picture and the text share what height it has beyond 250.
        var middle = new Vector2(0, 0.5f);
        style.AddBadge(style.AddPicture(frame, new Place(Vector2.Zero, Vector2.One - middle, new(12, 12), new(-12, 11)), card.Picture, zoom: 2));
        HouseStyle.AddText(frame, card.Headline, new Place(middle, Vector2.One - middle, new(14, 13), new(-14, 46)), 3, HouseStyle.Gold);
        HouseStyle.AddText(frame, card.Body, new Place(middle, Vector2.One, new(14, 46), new(-14, -12)), 2);
        return canvas.Entity;
    }

    // Its height is a quarter of the screen's plus a fixed part, which makes 250 on a screen of the game's own height.
    private static Place PanelPlace(Vector2 anchor)
    {
        const float Width = 300, Growth = 0.25f;
        float fixedHeight = 250 - Growth * Canvas.ReferenceSize.Y;
        Vector2 inward = (Vector2.One - 2 * anchor) * PanelMargin;
        var min = new Vector2(anchor.X, anchor.Y * (1 - Growth));
        Vector2 offset = inward - anchor * new Vector2(Width, fixedHeight);
        return new Place(min, min + new Vector2(0, Growth), offset, offset + new Vector2(Width, fixedHeight));
    }
}
