/*
 * Extends widgets with methods that add a ready-styled child and return it, so that calls can be
 * chained and the result adjusted. Sprites come from Art by drawing and piece name. The larger
 * pieces are built from the smaller: icon buttons and cards start from AddButton, and icons go
 * through AddPicture.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The game's own look for the platform's widgets.</summary>
public static partial class Skin
{
    /// <summary>The drawings with the four faces of a button.</summary>
    public const string Blue = "ui/button-blue", Gold = "ui/button-gold", Green = "ui/button-green", Red = "ui/button-red",
        Dark = "ui/button-dark", Slot = "ui/button-slot";

    /// <summary>The side of a button that shows only an icon: 48 pixels still where a 4:3 window shrinks the canvas to 0.8.</summary>
    public const float Square = 60;

    public static Sprite Icon(string name, Side side = Side.Left) => Art.Of("ui/icons", side)[name];
    public static Sprite Patch(string name) => Art.Of("ui/panel")[name];

    /// <summary>
    /// The font is given here, once for the canvas; AddLabel sets only a size and a colour.
    /// </summary>
    public static Canvas AddCanvas(this Scene scene, string name, int order = 0) => scene.Add(name).Add(new Canvas(Art.Font) { Order = order });

    /// <summary>
    /// A null place means filling the parent. The default is applied in the body because a method
    /// call cannot be a default parameter value.
    /// </summary>
    public static Widget AddGroup(this Widget parent, string name, Place? place = null, bool active = true) =>
        parent.Add(name, new Widget { Place = place ?? Place.Fill() }, active);

    /// <summary>
    /// Blocks the pointer, so a press on the panel's bare areas does not reach what lies behind.
    /// AddGroup sets no such flag.
    /// </summary>
    public static Image AddPanel(this Widget parent, string name, Place place, bool active = true, string patch = "dark") =>
        parent.Add(name, new Image { Place = place, Sprite = Patch(patch), BlocksPointer = true }, active);

    public static Label AddLabel(this Widget parent, string text, Place place, int size = 2, Rgba? colour = null) =>
        parent.Add("Label", new Label { Text = text, Place = place, Size = size, Colour = colour ?? Rgba.White });

    /// <summary>
    /// Contain keeps the sprite's proportions, so the place is a limit on its size and may not be
    /// filled.
    /// </summary>
    public static Image AddPicture(this Widget parent, Sprite sprite, Place place, float zoom = 2) =>
        parent.Add("Picture", new Image { Place = place, Sprite = sprite, Fit = ImageFit.Contain, Zoom = zoom });

    public static Image AddIcon(this Widget parent, string icon, Place place, float zoom = 2) => parent.AddPicture(Icon(icon), place, zoom);

    /// <summary>A bar in its well. Returns the filling.</summary>
    public static Image AddBar(this Widget parent, string name, Place place, Rgba colour) =>
        parent.Add(name, new Image { Place = place, Sprite = Patch("well") })
            .Add("Filling", new Image { Place = Place.Fill(4), Sprite = Patch("paper"), Colour = colour, FillAmount = 0 });

    /// <param name="icon">Stands before the text.</param>
    public static Button AddButton(this Widget parent, string name, Place place, string? text = null, string style = Blue, string? icon = null)
    {
        // A style must name a drawing that has all four of the pieces read below.
        Drawing faces = Art.Of(style);
        Button button = parent.Add(name, new Button
        {
            Place = place,
            Sprite = faces["normal"],
            HoveredSprite = faces["hovered"],
            PressedSprite = faces["pressed"],
            LockedSprite = faces["locked"],
        });
        if (icon is not null) button.AddIcon(icon, Place.At(Anchor.Left, 12, -2, 48, 48));
        // The text starts 6 from the left, or 56 when an icon stands before it. The inset of 4
        // above and 8 below lifts it 2 above the middle of the button.
        if (text is not null) button.AddLabel(text, Place.Fill(icon is null ? 6 : 56, 4, 6, 8), size: 3);
        return button;
    }

    public static Button AddIconButton(this Widget parent, string name, Place place, string icon, string style = Blue)
    {
        // No text is passed, so the button gets no label; the name only names the entity.
        Button button = parent.AddButton(name, place, style: style);
        button.AddIcon(icon, Place.Fill(2, 0, 2, 4));
        return button;
    }

    /// <summary>A button that pictures a landscape, with its name below.</summary>
    public static Button AddCard(this Widget parent, string name, Place place, Scenery scenery, string? caption = null)
    {
        Button card = parent.AddButton(name, place, style: Slot);
        // The 44 left at the bottom holds the caption. The picture is inset by 2, so the frame's
        // colour shows as a thin border, and Cover crops the picture where its proportions differ
        // instead of leaving gaps.
        card.Add("Frame", new Image { Place = Place.Fill(6, 6, 6, 44), Colour = Palette.Outline })
            .Add("Picture", new Image { Place = Place.Fill(2), Sprite = scenery.Card, Fit = ImageFit.Cover });
        // Only a null caption falls back to the scenery's name; an empty one stays empty.
        card.AddLabel(caption ?? scenery.Name, Place.Across(1, -12, 28), size: 3, Palette.Steel[4]).IsOutlined = false;
        return card;
    }

    /// <summary>The golden frame of whatever is selected.</summary>
    public static Image Marker() => new() { Place = Place.Fill(-5), Sprite = Patch("marker"), Zoom = 3 };
}
