using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Ragtag.Desktop;

/// <summary>The atlas on the graphics card, with cells below it for painted sprites, so that wounds never break a batch.</summary>
internal sealed class AtlasTexture
{
    private const int Cell = PaintedSprite.LargestSide;
    private const int CellRows = 8;

    // Keeps a sample on a quad's very edge from tipping over into the next texel.
    private const float EdgeGuard = 0.01f;

    private readonly Dictionary<PaintedSprite, (int Cell, int Version)> painted = [];
    private readonly PaintedSprite?[] tenants;
    private readonly Rgba[] staging;
    private readonly int firstCellRow;
    private int nextCell;

    public AtlasTexture(GraphicsDevice device, Atlas atlas)
    {
        PackedPixels pixels = atlas.Pixels;
        firstCellRow = pixels.Height;
        tenants = new PaintedSprite?[pixels.Width / Cell * CellRows];
        staging = new Rgba[pixels.Width * PackedPixels.StripHeight];
        Texture = new Texture2D(device, pixels.Width, pixels.Height + CellRows * Cell);
        for (int strip = 0; strip < pixels.StripCount; strip++)
            UploadStaged(new Xna.Rectangle(0, strip * PackedPixels.StripHeight, pixels.Width, pixels.Unpack(strip, staging).Length / pixels.Width));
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
            sprite.Pixels.Crop(0, 0, Cell, Cell).Pixels.CopyTo(staging, 0);
            UploadStaged(area);
            painted[sprite] = (place.Cell, sprite.Version);
        }
        return new Vector2(area.X, area.Y);
    }

    // It passes over the whole atlas before the first frame, too early for the compiler to have found it hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void UploadStaged(Xna.Rectangle area)
    {
        int count = area.Width * area.Height;
        foreach (ref Rgba texel in staging.AsSpan(0, count))
            if (texel.A is not (0 or 255)) texel = texel.Premultiplied();
        Texture.SetData(0, area, staging, 0, count);
    }
}
