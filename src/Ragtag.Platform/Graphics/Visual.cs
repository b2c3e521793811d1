namespace Ragtag.Platform.Graphics;

/// <summary>The broad bands of the world, from back to front.</summary>
public enum Depth { Backdrop, Scenery, Units, Gear, Shots, Effects }

/// <summary>
/// Something seen in the world. Within a depth, all that hangs from one top-level object is drawn together, smaller and
/// newer objects in front; within that, by <see cref="Order"/>.
/// </summary>
public abstract class Visual : Component
{
    // Farther than anything travels in one physics step: a jump like this is not smoothed.
    private const float LongestGlide = 4;

    private Pose before;
    private Pose latest;
    private bool hasHistory;

    public Depth Depth { get; set; } = Depth.Units;
    public int Order { get; set; }
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Scenery has no reason to be smoothed between physics steps, and is drawn by its order alone.</summary>
    private bool IsScenery => Depth < Depth.Units;

    internal (Depth, int, int, int) SortKey => IsScenery ? (Depth, 0, 0, Order) : (Depth, -Entity.Root.Bulk, Entity.Root.Serial, Order);

    protected override void OnCreated() => Stage.WorldView.Add(this);
    protected override void OnShown() => hasHistory = false;

    protected abstract void Draw(DrawList list, Camera camera, in Pose pose);

    internal void RememberPose()
    {
        ref readonly Pose now = ref Entity.Pose;
        bool glides = hasHistory && now.Handedness == latest.Handedness
            && Vector2.DistanceSquared(now.Position, latest.Position) < LongestGlide * LongestGlide;
        before = glides ? latest : now;
        latest = now;
        hasHistory = true;
    }

    internal void Draw(DrawList list, Camera camera, float blend)
    {
        if (!hasHistory || IsScenery)
        {
            Draw(list, camera, Entity.Pose);
            return;
        }
        float angle = before.Angle + Angles.Between(before.Angle, latest.Angle) * blend;
        Draw(list, camera, latest.With(Vector2.Lerp(before.Position, latest.Position, blend), angle, latest.Scale));
    }
}
