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

    /// <summary>A 300 by 250 card at that anchor of the screen, clear of its edges, until the object returned is destroyed.</summary>
    internal Entity ShowPanel(AdCard card, Vector2 anchor, Action? clicked)
    {
        Canvas canvas = style.NewCanvas("Panel ad", PanelOrder);
        Vector2 inward = (Vector2.One - 2 * anchor) * PanelMargin;
        Button frame = canvas.Add("Ad panel", new Button { Place = Place.At(anchor, inward.X, inward.Y, 300, 250), Sprite = style.Parts["frame"] });
        frame.OnClick(() => clicked?.Invoke());
        style.AddBadge(style.AddPicture(frame, Place.Fill(12, 12, 12, 110), card.Picture, zoom: 2));
        HouseStyle.AddText(frame, card.Headline, Place.Across(0, 146, 26, 14, 14), 3, HouseStyle.Gold);
        HouseStyle.AddText(frame, card.Body, Place.Fill(14, 176, 14, 12), 2);
        return canvas.Entity;
    }
}
