namespace Ragtag.Platform.Graphics;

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
