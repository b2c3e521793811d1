using nkast.Aether.Physics2D.Collision.Shapes;

namespace Ragtag.Platform.Physics;

public sealed class CircleCollider(float radius, Vector2 centre = default) : Collider
{
    private protected override Shape CreateShape() => new CircleShape(radius, density: 0);

    private protected override Rect Fit(Shape shape, in Pose onBody)
    {
        var circle = (CircleShape)shape;
        circle.Radius = radius * MathF.Max(MathF.Abs(onBody.SafeScale.X), MathF.Abs(onBody.SafeScale.Y));
        circle.Position = onBody.ToWorld(centre).ToNative();
        return Rect.Around(onBody.ToWorld(centre), new Vector2(2 * circle.Radius));
    }
}

/// <summary>A convex outline of three to eight corners, given anticlockwise.</summary>
public class PolygonCollider(params Vector2[] corners) : Collider
{
    private protected override Shape CreateShape()
    {
        // Any outline with as many corners will do here: fitting overwrites it.
        var ring = corners.Select((_, i) => Angles.Direction(360f * i / corners.Length).ToNative());
        return new PolygonShape(new Aether.Common.Vertices(ring), density: 0);
    }

    private protected override Rect Fit(Shape shape, in Pose onBody)
    {
        var polygon = (PolygonShape)shape;
        var bounds = Rect.Around(onBody.ToWorld(corners[0]), Vector2.Zero);
        int count = corners.Length;
        bool mirrored = onBody.Handedness < 0;
        for (int i = 0; i < count; i++)
        {
            Vector2 corner = onBody.ToWorld(corners[mirrored ? count - 1 - i : i]);
            polygon.Vertices[i] = corner.ToNative();
            bounds = bounds.Union(Rect.Around(corner, Vector2.Zero));
        }
        for (int i = 0; i < count; i++)
        {
            Vector2 edge = (polygon.Vertices[(i + 1) % count] - polygon.Vertices[i]).ToVector();
            if (edge != Vector2.Zero) polygon.Normals[i] = Vector2.Normalize(new Vector2(edge.Y, -edge.X)).ToNative();
        }

        // The library works out a centroid only for a shape with a density. From a stale one, its search for the face on which two
        // polygons meet can settle on the far side, and push one right through the other.
        if (!bounds.IsEmpty) polygon.Density = 1;
        polygon.Density = 0;
        return bounds;
    }
}

public sealed class BoxCollider(Rect box) : PolygonCollider(box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y))
{
    public BoxCollider(float width, float height, Vector2 centre = default) : this(Rect.Around(centre, new Vector2(width, height))) { }
}

/// <summary>A line between two points, one tenth of a unit thick.</summary>
public sealed class EdgeCollider(Vector2 from, Vector2 to) : PolygonCollider(Outline(from, to))
{
    private static Vector2[] Outline(Vector2 from, Vector2 to)
    {
        Vector2 aside = Angles.Direction(Angles.Of(to - from) + 90) * 0.05f;
        return [from - aside, to - aside, to + aside, from + aside];
    }
}
