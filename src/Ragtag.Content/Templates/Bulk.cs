namespace Ragtag.Content.Templates;

/// <summary>The solid shapes of big bodies: a core that fighters come up against, and a whole outline for other big bodies.</summary>
public static class Bulk
{
    private const float Floor = 0.3f;

    // How far into the enemy's outline a blow must land once the two have met.
    private const float Bite = 1.5f;

    // What fends off. Legs, tails, arms and weapons swing through.
    private static readonly string[] Trunk = ["body", "neck", "head"];

    /// <summary>A slippery box, from just above the ground, with a ridge on top so that nothing can stand on it.</summary>
    public static PolygonCollider Roofed(Rect box, Layer? layer = null)
    {
        (float left, float right, float top) = (box.Min.X, box.Max.X, box.Max.Y);
        float eaves = top - MathF.Min(box.Width * 0.3f, 2.5f);
        return new PolygonCollider(new(left, Floor), new(right, Floor), new(right, eaves), new(box.Centre.X, top), new(left, eaves))
        {
            Friction = 0,
            Layer = layer,
        };
    }

    /// <summary>The box round the hull and round the drawing's body, neck and head at rest, as the drawing faces.</summary>
    public static Rect Outline(Drawing drawing, Rect hull)
    {
        Rect outline = hull;
        foreach (Piece piece in drawing.Pieces)
            if (piece is { Sprite: { } sprite, IsHidden: false } && Trunk.Contains(piece.Name)) outline = outline.Union(sprite.Bounds.Shifted(piece.Position));
        return outline;
    }

    /// <summary>The front of this outline at knee height. A body stops as soon as an enemy's outline comes up to it.</summary>
    public static Vector2 BumperOf(Rect outline) => new(outline.Max.X, 2);

    /// <summary>How far ahead of its middle a blow must reach to land on a big body that has met this outline.</summary>
    public static float ReachOf(Rect outline) => outline.Max.X + Bite;
}
