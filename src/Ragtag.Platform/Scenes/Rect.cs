/*
 * Derives size, centre and overlaps from two corners that it never puts in order, so crossed
 * corners can occur and read as empty.
 */
namespace Ragtag.Platform.Scenes;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// The lower edges count as inside and the upper ones don't, so neighbours that share an edge
    /// never both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
    /// <summary>
    /// Rectangles that don't meet give crossed corners: x from 0 to 2 with x from 5 to 8 gives 5 to
    /// 2, which is empty.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
    public Rect Shifted(Vector2 by) => new(Min + by, Max + by);
    public Rect Inset(float by) => new(Min + new Vector2(by), Max - new Vector2(by));

    /// <summary>The point at those fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;
}
