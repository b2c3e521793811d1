namespace Ragtag.Platform.Ui;

/// <summary>Where a widget lies in its parent: each corner is an anchor plus an offset in canvas units, x right and y down.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    /// <summary>A box of fixed size whose own <paramref name="anchor"/> lies that far from the parent's.</summary>
    public static Place At(Vector2 anchor, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        Vector2 min = new Vector2(x, y) - size * anchor;
        return new Place(anchor, anchor, min, min + size);
    }

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left, top), new Vector2(-right, -bottom));

    /// <summary>A strip as wide as the parent, less margins, hung from its top (0), middle (0.5) or bottom (1).</summary>
    public static Place Across(float anchorY, float y, float height, float left = 0, float right = 0) =>
        new(new Vector2(0, anchorY), new Vector2(1, anchorY), new Vector2(left, y - height * anchorY), new Vector2(-right, y + height * (1 - anchorY)));

    internal Rect Within(Rect parent, float scale) => new(parent.At(AnchorMin) + OffsetMin * scale, parent.At(AnchorMax) + OffsetMax * scale);
}
