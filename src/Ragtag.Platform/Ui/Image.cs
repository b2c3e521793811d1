namespace Ragtag.Platform.Ui;

public enum ImageFit
{
    /// <summary>Covers the rectangle; a sprite with a border is drawn as a nine-patch.</summary>
    Stretch,

    /// <summary>Keeps its shape in the middle of the rectangle, as large as fits up to its zoom. It turns with its object.</summary>
    Contain,

    /// <summary>Covers the rectangle at a whole number of pixels to the texel, losing what sticks out at the top and the sides.</summary>
    Cover,

    /// <summary>Repeats at its zoom.</summary>
    Tile,
}

public enum FillFrom { Left, Right, Top, Bottom }

/// <summary>A picture, or a flat colour when it has no sprite.</summary>
public class Image : Widget
{
    public Sprite? Sprite { get; set; }
    public Rgba Colour { get; set; } = Rgba.White;
    public ImageFit Fit { get; set; }

    /// <summary>Canvas units to a texel.</summary>
    public float Zoom { get; set; } = 2;

    /// <summary>The share of it that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public FillFrom FillFrom { get; set; }

    private protected virtual Sprite? Face => Sprite;

    protected override void Draw(DrawList list)
    {
        if (FillAmount < 1) list.Clip = list.Clip.Intersect(FilledPart());
        Rgba colour = Colour * InheritedShade;
        if (Face is not { } sprite) list.Fill(ScreenRect, colour);
        else if (Fit == ImageFit.Contain) DrawContained(list, sprite, colour);
        else if (Fit == ImageFit.Cover) DrawCovering(list, sprite, colour);
        else if (Fit == ImageFit.Tile) DrawTiled(list, sprite, colour);
        else if (sprite.Border > 0) DrawNinePatch(list, sprite, colour);
        else list.Add(sprite.Area, ScreenRect, colour);
    }

    private Rect FilledPart() => ScreenRect.Shifted(ScreenRect.Size * (1 - FillAmount) * FillFrom switch
    {
        FillFrom.Left => -Vector2.UnitX,
        FillFrom.Right => Vector2.UnitX,
        FillFrom.Top => -Vector2.UnitY,
        _ => Vector2.UnitY,
    });

    private void DrawContained(DrawList list, Sprite sprite, Rgba colour)
    {
        Vector2 room = ScreenRect.Size / sprite.Area.Size;
        Vector2 size = sprite.Area.Size * MathF.Min(Zoom * Scale, MathF.Min(room.X, room.Y));
        if (Entity.Angle == 0 && Entity.Pose.Scale.X > 0)
        {
            Vector2 corner = Vector2.Round(ScreenRect.Centre - size / 2);
            list.Add(sprite.Area, new Rect(corner, corner + size), colour);
            return;
        }
        Vector2 across = Angles.Direction(-Entity.Angle) * MathF.CopySign(size.X, Entity.Pose.Scale.X);
        Vector2 down = Angles.Direction(90 - Entity.Angle) * size.Y;
        list.Add(sprite, ScreenRect.Centre - (across + down) / 2, across, down, colour);
    }

    private void DrawCovering(DrawList list, Sprite sprite, Rgba colour)
    {
        Vector2 room = ScreenRect.Size / sprite.Area.Size;
        Vector2 size = sprite.Area.Size * MathF.Ceiling(MathF.Max(room.X, room.Y));
        Vector2 corner = Vector2.Round(ScreenRect.At(Anchor.Bottom) - size * Anchor.Bottom);
        list.Clip = list.Clip.Intersect(ScreenRect);
        list.Add(sprite.Area, new Rect(corner, corner + size), colour);
    }

    private void DrawTiled(DrawList list, Sprite sprite, Rgba colour)
    {
        Vector2 size = sprite.Area.Size * WholePixels(Zoom);
        list.Tile(sprite, ScreenRect, new Rect(ScreenRect.Min, ScreenRect.Min + size), colour);
    }

    private void DrawNinePatch(DrawList list, Sprite sprite, Rgba colour)
    {
        float edge = MathF.Min(sprite.Border * WholePixels(Zoom), MathF.Min(ScreenRect.Width, ScreenRect.Height) / 2);
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                list.Add(Ninth(sprite.Area, sprite.Border, column, row), Ninth(ScreenRect, edge, column, row), colour);
    }

    private static Rect Ninth(Rect whole, float edge, int column, int row)
    {
        Rect inner = whole.Inset(edge);
        ReadOnlySpan<Vector2> cuts = [whole.Min, inner.Min, inner.Max, whole.Max];
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
