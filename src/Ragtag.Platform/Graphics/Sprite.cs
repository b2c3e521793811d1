namespace Ragtag.Platform.Graphics;

/// <summary>A picture in the atlas.</summary>
/// <param name="area">Its texels in the atlas.</param>
/// <param name="pivot">The point it hangs from, in texels from its top left corner.</param>
public class Sprite(Atlas atlas, Rect area, Vector2 pivot)
{
    public const float TexelsPerUnit = 10;

    public Atlas Atlas => atlas;
    public Rect Area => area;
    public Vector2 Pivot => pivot;

    /// <summary>For a nine-patch, the width in texels of the border that is not stretched.</summary>
    public int Border { get; init; }

    /// <summary>For a piece of a paintable sheet, the sheet column and row (from the bottom) of its lower left texel.</summary>
    public Vector2 SheetOrigin { get; init; }

    /// <summary>What it covers around its pivot, in world units with y up.</summary>
    public Rect Bounds { get; } = new(
        new Vector2(-pivot.X, pivot.Y - area.Height) / TexelsPerUnit, new Vector2(area.Width - pivot.X, pivot.Y) / TexelsPerUnit);

    /// <summary>Kept once unpacked, since every wounded body wants a copy.</summary>
    internal Bitmap Texels => field ??= CopyPixels();

    public Bitmap CopyPixels() => atlas.Pixels.Crop(area);
}
