namespace Ragtag.Content.Scenes;

/// <summary>A popup. Its root is a veil over the whole screen, which keeps the pointer from all that lies behind.</summary>
public sealed record Dialog(Entity Root, Widget Body)
{
    /// <summary>Adds the cross in the corner, which by default just hides the popup.</summary>
    public Button AddClose(Action? close = null) =>
        Body.AddIconButton("Close", Place.At(Anchor.TopRight, 16, -16, Skin.Square, Skin.Square), "cross", Skin.Red)
            .OnClick(close ?? Root.Hide);
}

// Dialogs, notices, hint hands and loading screens. All of them start hidden.
public static partial class Skin
{
    private const float LoadingSeconds = 2;
    private const float HandLean = 30;

    /// <param name="ribbon">The colour of the title's ribbon: gold, green, red or blue.</param>
    public static Dialog AddDialog(this Widget parent, string name, string title, float width, float height, string ribbon = "gold")
    {
        Image veil = parent.Add(name, new Image { Colour = Palette.Outline.WithOpacity(0.55f), BlocksPointer = true }, active: false);
        Image body = veil.Add("Body", new Image { Place = Place.At(Anchor.Centre, 0, -20, width, height), Sprite = Patch("board"), Zoom = 3 });
        body.Add("Title", new Image { Place = Place.At(Anchor.Top, 0, -28, MathF.Min(width - 110, 440), 76), Sprite = Art.Of("ui/ribbon")[ribbon] })
            .AddLabel(title, Place.Fill(26, 4, 26, 18), size: 4);
        DropIn(body.Entity);
        return new Dialog(veil.Entity, body);
    }

    /// <summary>A line of text on a plaque, which lets the pointer through.</summary>
    public static Entity AddToast(this Widget parent, string name, string text, float y = 240)
    {
        Image plaque = parent.Add(name,
            new Image { Place = Place.At(Anchor.Top, 0, y, text.Length * 18 + 48, 64), Sprite = Patch("paper") }, active: false);
        plaque.AddLabel(text, Place.Fill(10, 4, 10, 8), size: 3, Palette.Steel[4]).IsOutlined = false;
        DropIn(plaque.Entity);
        return plaque.Entity;
    }

    /// <summary>A toast that hides itself.</summary>
    public static Entity AddNotice(this Widget parent, string name, string text) =>
        parent.AddToast(name, text).Add(new PanelLimitHuman()).Entity;

    /// <summary>A bobbing hand. It points down, or up at an angle of 180.</summary>
    public static Entity AddHand(this Widget parent, string name, Place place, float angle = 0)
    {
        Widget holder = parent.Add(name, new Widget { Place = place, IsUnclipped = true }, active: false);
        Entity hand = holder.AddPicture(Art.Of("ui/hand").Whole, Place.Fill()).Entity;
        hand.LocalAngle = angle - HandLean;
        holder.Entity.Add(new StateAnimator()).Add("bob", 0.7f, loops: true).MoveY(hand, (0, -6), (0.35f, 6), (0.7f, -6));
        return holder.Entity;
    }

    /// <summary>The place of a hand whose fingertip touches the top of its parent.</summary>
    public static Place HandAbove => Place.At(Anchor.Top, 24, -58, 64, 80);

    /// <summary>The place of a hand whose fingertip touches the bottom of its parent.</summary>
    public static Place HandBelow => Place.At(Anchor.Bottom, -24, 68, 64, 80);

    public static Entity AddNoConnection(this Widget parent)
    {
        Dialog dialog = parent.AddDialog("No connection", "No connection", 540, 330, ribbon: "red");
        PanelNoInternet panel = dialog.Root.Add(new PanelNoInternet());
        dialog.Body.AddIcon("offline", Place.At(Anchor.Top, 0, 60, 96, 88), zoom: 4);
        dialog.Body.AddLabel("Connect to a network to go on.", Place.Across(0, 156, 64, 40, 40), size: 3);
        dialog.Body.AddButton("Okay", Place.At(Anchor.Bottom, 0, -32, 220, 64), "Okay", Green).OnClick(panel.Btn_Okey);
        dialog.AddClose(panel.Btn_Okey);
        return dialog.Root;
    }

    public static Entity AddLoadingHome(this Widget parent)
    {
        (Widget screen, Image bar) = AddLoading(parent, "Heading home...");
        Image spinner = screen.AddIcon("spinner", Place.At(Anchor.Centre, 330, 20, 48, 48));
        return screen.Entity.Add(new LoadingHome { imgFill = bar, timeLoad = LoadingSeconds, load = spinner }).Entity;
    }

    public static Entity AddLoadingBattle(this Widget parent)
    {
        (Widget screen, Image bar) = AddLoading(parent, "Stitching up the troops...");
        return screen.Entity.Add(new LoadingMana { imgFill = bar, timeLoad = LoadingSeconds }).Entity;
    }

    // The bottom of the screen is left to the banner.
    private static (Widget Screen, Image Bar) AddLoading(Widget parent, string text)
    {
        Image screen = parent.Add("Loading",
            new Image { Sprite = Art.Of("ui/wallpaper")["tile"], Fit = ImageFit.Tile, BlocksPointer = true }, active: false);
        screen.Entity.Add(new AdmobHome());
        screen.AddPicture(Art.Of("ui/logo").Whole, Place.At(Anchor.Centre, 0, -170, 720, 280), zoom: 3);
        screen.AddLabel(text, Place.At(Anchor.Centre, 0, 68, 600, 36), size: 3);
        return (screen, screen.AddBar("Bar", Place.At(Anchor.Centre, 0, 20, 580, 40), Palette.Gold[1]));
    }

    private static void DropIn(Entity popup)
    {
        ClipPlayer player = popup.Add(new ClipPlayer());
        player.Add("drop", 0.22f).MoveY(popup, (0, -18), (0.12f, 5), (0.22f, 0));
        popup.Add(new Entrance(player, "drop"));
    }
}
