using System.Runtime.InteropServices;

namespace Ragtag.Platform.Graphics;

/// <summary>Texels of the atlas laid on a parallelogram of the screen.</summary>
/// <param name="Painted">When set, <paramref name="Source"/> counts within this picture instead of the atlas.</param>
public readonly record struct Quad(Vector2 TopLeft, Vector2 Across, Vector2 Down, Rect Source, Rgba Tint, PaintedSprite? Painted = null);

/// <summary>All that a renderer has to draw for one picture, from back to front: the world, then the interface.</summary>
public sealed class DrawList
{
    private static readonly Rect Blank = Rect.Around(new Vector2(Atlas.BlankSide / 2), Vector2.One);

    private readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);
    public int WorldQuadCount { get; private set; }
    public Rgba Background { get; private set; }
    public Vector2 ScreenSize { get; private set; }

    /// <summary>The world is drawn with less than a pixel to a texel, and needs filtering.</summary>
    public bool IsWorldShrunk { get; private set; }

    /// <summary>Upright quads are cut to this part of the screen.</summary>
    public Rect Clip { get; set; }

    /// <summary>Draws a sprite at a world pose.</summary>
    public void Add(Sprite sprite, in Pose pose, Rgba tint, Camera camera)
    {
        Rect bounds = sprite.Bounds;
        Vector2 topLeft = camera.ToScreen(pose.ToWorld(new Vector2(bounds.Min.X, bounds.Max.Y)));
        Vector2 toScreen = new(camera.PixelsPerUnit, -camera.PixelsPerUnit);
        Vector2 across = pose.Rotate(new Vector2(bounds.Width * pose.Scale.X, 0)) * toScreen;
        Vector2 down = pose.Rotate(new Vector2(0, -bounds.Height * pose.Scale.Y)) * toScreen;
        Add(sprite, topLeft, across, down, tint);
    }

    /// <summary>Draws a sprite, or a flat colour when there is none, on any parallelogram of the screen.</summary>
    public void Add(Sprite? sprite, Vector2 topLeft, Vector2 across, Vector2 down, Rgba tint)
    {
        Rect reach = Rect.Around(topLeft + (across + down) / 2, Vector2.Abs(across) + Vector2.Abs(down));
        if (tint.A == 0 || reach.Intersect(Clip).IsEmpty) return;
        var painted = sprite as PaintedSprite;
        Rect source = painted is null ? sprite?.Area ?? Blank : new Rect(Vector2.Zero, painted.Area.Size);
        quads.Add(new Quad(topLeft, across, down, source, tint, painted));
    }

    public void Fill(Rect screen, Rgba colour) => Add(Blank, screen, colour);

    /// <summary>Stretches texels of the atlas over an upright part of the screen.</summary>
    public void Add(Rect source, Rect screen, Rgba tint)
    {
        Rect shown = screen.Intersect(Clip);
        if (tint.A == 0 || shown.IsEmpty) return;
        var part = new Rect(source.At((shown.Min - screen.Min) / screen.Size), source.At((shown.Max - screen.Min) / screen.Size));
        quads.Add(new Quad(shown.Min, new Vector2(shown.Width, 0), new Vector2(0, shown.Height), part, tint));
    }

    /// <summary>Covers part of the screen with copies of a sprite, one of which lies on <paramref name="tile"/>.</summary>
    public void Tile(Sprite sprite, Rect screen, Rect tile, Rgba tint)
    {
        Rect outerClip = Clip;
        Clip = screen.Intersect(outerClip);
        if (!Clip.IsEmpty && tile.Width >= 1 && tile.Height >= 1)
        {
            Vector2 first = (Clip.Min - tile.Min) / tile.Size;
            for (float row = MathF.Floor(first.Y); tile.Min.Y + row * tile.Height < Clip.Max.Y; row++)
                for (float column = MathF.Floor(first.X); tile.Min.X + column * tile.Width < Clip.Max.X; column++)
                    Add(sprite.Area, new Rect(tile.At(new Vector2(column, row)), tile.At(new Vector2(column + 1, row + 1))), tint);
        }
        Clip = outerClip;
    }

    internal void Reset(Camera camera)
    {
        quads.Clear();
        Background = camera.Background;
        ScreenSize = camera.ScreenSize;
        Clip = new Rect(Vector2.Zero, ScreenSize);
        IsWorldShrunk = camera.PixelsPerUnit < Sprite.TexelsPerUnit * 0.99f;
    }

    internal void BeginInterface() => WorldQuadCount = quads.Count;
}
