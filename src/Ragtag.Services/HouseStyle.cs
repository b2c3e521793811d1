namespace Ragtag.Services;

/// <summary>What the local services draw with.</summary>
/// <param name="Parts">The pieces "frame", "scene", "badge" and "cross".</param>
/// <param name="MainButton">The four faces of a button, as is <paramref name="PlainButton"/>.</param>
/// <param name="Mascot">The figure on the consent form.</param>
public sealed record HouseStyle(Font Font, Drawing Parts, Drawing MainButton, Drawing PlainButton, Sprite Mascot)
{
    internal static readonly Rgba Gold = Rgba.Hex(0xffe14d);
    private static readonly Rgba Veil = Rgba.Hex(0x1b1626).WithOpacity(0.88f);

    /// <summary>A canvas that outlives scene loads.</summary>
    internal Canvas NewCanvas(string name, int order) => new Entity(name) { IsKeptAcrossScenes = true }.Add(new Canvas(Font) { Order = order });

    /// <summary>A frame in the middle of a veil that keeps the pointer from the game.</summary>
    internal Image AddDialog(Canvas canvas, float width, float height) =>
        canvas.Add("Veil", new Image { Colour = Veil, BlocksPointer = true })
            .Add("Frame", new Image { Place = Place.At(Anchor.Centre, 0, 0, width, height), Sprite = Parts["frame"] });

    /// <summary>A subject against the sunburst.</summary>
    internal Image AddPicture(Widget parent, Place place, Sprite subject, float zoom)
    {
        Image scene = parent.Add("Scene", new Image { Place = place, Sprite = Parts["scene"] });
        scene.Add("Picture", new Image { Place = Place.Fill(10), Sprite = subject, Fit = ImageFit.Contain, Zoom = zoom });
        return scene;
    }

    internal void AddBadge(Widget parent) =>
        parent.Add("Ad mark", new Image { Place = Place.At(Anchor.TopLeft, 6, 6, 42, 26), Sprite = Parts["badge"], Fit = ImageFit.Contain });

    internal static Label AddText(Widget parent, string text, Place place, int size, Rgba? colour = null) =>
        parent.Add("Text", new Label { Text = text, Place = place, Size = size, Colour = colour ?? Rgba.White });

    internal static Button AddButton(Widget parent, string name, Place place, Drawing faces) => parent.Add(name, new Button
    {
        Place = place,
        Sprite = faces["normal"],
        HoveredSprite = faces["hovered"],
        PressedSprite = faces["pressed"],
        LockedSprite = faces["locked"],
    });

    internal static Label AddCaption(Button button, string text) => AddText(button, text, Place.Fill(8, 4, 8, 8), 3);
}
