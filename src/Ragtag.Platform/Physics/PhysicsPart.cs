namespace Ragtag.Platform.Physics;

/// <summary>
/// A body, collider or joint. Changes are only noted when they are made, and reach the physics library together before the next
/// step or query, so they are safe in any order and from any callback.
/// </summary>
public abstract class PhysicsPart : Component
{
    private bool isStale;

    private protected PhysicsWorld World => Stage.Physics;

    /// <summary>Bodies are brought up to date first, then their colliders, then masses and joints, which depend on both.</summary>
    internal abstract RefreshPass Pass { get; }

    protected override void OnShown() => Invalidate();
    protected override void OnHidden() => Invalidate();

    internal void Invalidate()
    {
        if (isStale || Entity is null) return;
        isStale = true;
        World.Enqueue(this);
    }

    internal void Refresh()
    {
        isStale = false;
        Rebuild();
    }

    private protected abstract void Rebuild();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Invalidate();
    }
}

internal enum RefreshPass { Bodies, Colliders, Joints }
