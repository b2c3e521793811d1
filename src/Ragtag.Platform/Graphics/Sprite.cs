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

/// <summary>A private copy of a small sprite that can be painted on. Texels are addressed as on the sheet it was cut from.</summary>
public sealed class PaintedSprite : Sprite
{
    public const int LargestSide = 32;

    public PaintedSprite(Sprite original) : base(original.Atlas, original.Area, original.Pivot)
    {
        if (Area.Width > LargestSide || Area.Height > LargestSide) throw new ArgumentException("The sprite is too large to paint on.");
        SheetOrigin = original.SheetOrigin;
        Pixels = original.Texels.Crop(0, 0, (int)Area.Width, (int)Area.Height);
    }

    public Bitmap Pixels { get; }

    /// <summary>Rises with every change, so that the renderer uploads the picture once however many texels were painted.</summary>
    public int Version { get; private set; }

    public Rgba this[int column, int row]
    {
        get => Pixels[column - (int)SheetOrigin.X, RowFromTop(row)];
        set
        {
            Pixels[column - (int)SheetOrigin.X, RowFromTop(row)] = value;
            Version++;
        }
    }

    private int RowFromTop(int row) => Pixels.Height - 1 - (row - (int)SheetOrigin.Y);
}
