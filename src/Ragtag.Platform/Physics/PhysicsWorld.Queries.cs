/*
 * Answers line and circle queries against the stage's colliders. Every query passes through
 * FindCandidates, which first applies pending part changes, then gathers fixtures by bounding box
 * and layer mask; an exact shape test narrows those down. The lists, the probe and the mask are
 * scratch state that the next query overwrites, so queries must not nest or overlap, and results
 * are copied out before returning.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Ragtag.Platform.Physics;

// Queries see triggers as well as solids, and a cast that starts inside a collider hits it there.
public sealed partial class PhysicsWorld
{
    private readonly List<Fixture> candidates = [];
    private readonly List<Collider> overlaps = [];
    private readonly CircleShape probe = new(1, density: 0);
    private readonly QueryReportFixtureDelegate collectCandidate;
    private LayerMask candidateMask;

    /// <summary>The hit nearest to <paramref name="from"/>.</summary>
    public Contact? LineCast(Vector2 from, Vector2 to, LayerMask mask)
    {
        FindCandidates(new Rect(Vector2.Min(from, to), Vector2.Max(from, to)), mask);
        var ray = new RayCastInput { Point1 = from.ToNative(), Point2 = to.ToNative(), MaxFraction = 1 };
        Contact? nearest = null;
        foreach (Fixture fixture in candidates)
        {
            var collider = (Collider)fixture.Tag;
            // The hit carries a zero normal, since no face was crossed.
            if (fixture.TestPoint(ref ray.Point1)) return new Contact(collider, from, Vector2.Zero);
            if (from == to || !fixture.RayCast(out RayCastOutput hit, ref ray, 0)) continue;
            // Shortening the ray leaves later candidates only nearer hits: after one at 0.4 of the
            // line, another at 0.7 no longer counts. So the last hit stored is the nearest.
            ray.MaxFraction = hit.Fraction;
            nearest = new Contact(collider, Vector2.Lerp(from, to, hit.Fraction), hit.Normal.ToVector());
        }
        return nearest;
    }

    /// <summary>The first collider met by a circle that moves along a line, to within half its radius.</summary>
    public Contact? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask mask)
    {
        Vector2 heading = Unit(direction);
        // Radius 1 over distance 3 gives strides of 0.5, so 6 strides and 7 tests. The 0.1 floor
        // bounds the count for tiny radii; a zero direction tests the origin alone.
        int strides = heading == Vector2.Zero ? 0 : (int)MathF.Ceiling(distance / MathF.Max(radius / 2, 0.1f));
        for (int i = 0; i <= strides; i++)
        {
            Vector2 centre = origin + heading * (distance * i / Math.Max(strides, 1));
            // Point and normal are estimates from the heading: the circle's leading edge, not the
            // true place of touch.
            if (OverlapCircle(centre, radius, mask) is { } met) return new Contact(met, centre + heading * radius, -heading);
        }
        return null;
    }

    /// <summary>Any one collider within the circle.</summary>
    public Collider? OverlapCircle(Vector2 centre, float radius, LayerMask mask)
    {
        FindOverlaps(centre, radius, mask);
        return overlaps.Count > 0 ? overlaps[0] : null;
    }

    /// <summary>One collider of every object within the circle.</summary>
    public Collider[] OverlapCircleAll(Vector2 centre, float radius, LayerMask mask)
    {
        FindOverlaps(centre, radius, mask);
        return [.. overlaps.DistinctBy(collider => collider.Entity)];
    }

    private static Vector2 Unit(Vector2 direction) => direction == Vector2.Zero ? direction : Vector2.Normalize(direction);

    private void FindOverlaps(Vector2 centre, float radius, LayerMask mask)
    {
        FindCandidates(Rect.Around(centre, new Vector2(2 * radius)), mask);
        overlaps.Clear();
        probe.Radius = radius;
        var probePlace = new Aether.Common.Transform(centre.ToNative(), 0f);
        foreach (Fixture fixture in candidates)
        {
            fixture.Body.GetTransform(out Aether.Common.Transform place);
            // Shapes are stored in their body's space, so the body's transform places them, not
            // the collider's object.
            if (Collision.TestOverlap(probe, 0, fixture.Shape, 0, ref probePlace, ref place)) overlaps.Add((Collider)fixture.Tag);
        }
    }

    private void FindCandidates(Rect area, LayerMask mask)
    {
        RefreshStaleParts();
        candidates.Clear();
        candidateMask = mask;
        var box = new AABB(area.Min.ToNative(), area.Max.ToNative());
        Native.QueryAABB(collectCandidate, ref box);
    }

    private bool CollectCandidate(Fixture fixture)
    {
        // Tests the collider's own layer, not its partners: layer 3 is bit 8, which a mask of 10
        // (layers 1 and 3) includes.
        if (((int)fixture.CollisionCategories & candidateMask.Bits) != 0) candidates.Add(fixture);
        // True keeps the library's search going.
        return true;
    }
}
