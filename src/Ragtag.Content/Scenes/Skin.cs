namespace Ragtag.Content.Scenes;

/// <summary>The game's own look for the platform's widgets.</summary>
public static class Skin
{
    public static Canvas AddCanvas(this Scene scene, string name, int order = 0) => scene.Add(name).Add(new Canvas(Art.Font) { Order = order });

    public static Image AddPanel(this Widget parent, string name, Place place, bool active = true) =>
        parent.Add(name, new Image { Place = place, Sprite = Art.Of("ui/panel")["dark"], BlocksPointer = true }, active);

    public static Label AddLabel(this Widget parent, string text, Place place, int size = 2) =>
        parent.Add("Label", new Label { Text = text, Place = place, Size = size });

    /// <param name="style">A drawing with the four faces of a button.</param>
    public static Button AddButton(this Widget parent, string name, Place place, string? text = null, string style = "ui/button-blue")
    {
        Drawing faces = Art.Of(style);
        Button button = parent.Add(name, new Button
        {
            Place = place,
            Sprite = faces["normal"],
            HoveredSprite = faces["hovered"],
            PressedSprite = faces["pressed"],
            LockedSprite = faces["locked"],
        });
        if (text is not null) button.AddLabel(text, Place.Fill(6, 4, 6, 8), size: 3);
        return button;
    }
}
