using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Ragtag.Desktop;

/// <summary>The atlas on the graphics card, with cells below it for painted sprites, so that wounds never break a batch.</summary>
internal sealed class AtlasTexture
{
    private const int Cell = PaintedSprite.LargestSide;
    private const int CellRows = 8;
    private const int RowsPerUpload = 128;

    // Keeps a sample on a quad's very edge from tipping over into the next texel.
    private const float EdgeGuard = 0.01f;

    private readonly Dictionary<PaintedSprite, (int Cell, int Version)> painted = [];
    private readonly PaintedSprite?[] tenants;
    private readonly byte[] staging;
    private readonly int firstCellRow;
    private int nextCell;

    public AtlasTexture(GraphicsDevice device, Atlas atlas)
    {
        Bitmap pixels = atlas.Pixels;
        firstCellRow = pixels.Height;
        tenants = new PaintedSprite?[pixels.Width / Cell * CellRows];
        staging = new byte[pixels.Width * RowsPerUpload * 4];
        Texture = new Texture2D(device, pixels.Width, pixels.Height + CellRows * Cell);
        for (int top = 0; top < pixels.Height; top += RowsPerUpload)
        {
            int rows = Math.Min(RowsPerUpload, pixels.Height - top);
            Upload(pixels.Pixels.AsSpan(top * pixels.Width, rows * pixels.Width), new Xna.Rectangle(0, top, pixels.Width, rows));
        }
    }

    public Texture2D Texture { get; }

    public Rect CoordinatesOf(in Quad quad)
    {
        Rect texels = (quad.Painted is { } sprite ? quad.Source.Shifted(CornerOf(sprite)) : quad.Source).Inset(EdgeGuard);
        var size = new Vector2(Texture.Width, Texture.Height);
        return new Rect(texels.Min / size, texels.Max / size);
    }

    // Cells are handed out in a ring. A sprite that has lost its cell simply takes the next one when it is drawn again.
    private Vector2 CornerOf(PaintedSprite sprite)
    {
        if (!painted.TryGetValue(sprite, out (int Cell, int Version) place))
        {
            place = (nextCell, Version: -1);
            if (tenants[nextCell] is { } evicted) painted.Remove(evicted);
            tenants[nextCell] = sprite;
            nextCell = (nextCell + 1) % tenants.Length;
        }
        int perRow = Texture.Width / Cell;
        var area = new Xna.Rectangle(place.Cell % perRow * Cell, firstCellRow + place.Cell / perRow * Cell, Cell, Cell);
        if (place.Version != sprite.Version)
        {
            Upload(sprite.Pixels.Crop(0, 0, Cell, Cell).Pixels, area);
            painted[sprite] = (place.Cell, sprite.Version);
        }
        return new Vector2(area.X, area.Y);
    }

    private void Upload(ReadOnlySpan<Rgba> texels, Xna.Rectangle area)
    {
        Span<Rgba> premultiplied = MemoryMarshal.Cast<byte, Rgba>(staging.AsSpan(0, 4 * texels.Length));
        texels.CopyTo(premultiplied);
        foreach (ref Rgba texel in premultiplied)
            if (texel.A is not (0 or 255)) texel = texel.Premultiplied();
        Texture.SetData(0, area, staging, 0, 4 * texels.Length);
    }
}
