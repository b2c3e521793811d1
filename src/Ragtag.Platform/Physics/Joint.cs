using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Ragtag.Platform.Physics;

/// <summary>
/// Ties its object's body to another, as the two stand when the joint is created. Its anchors mirror with their objects. Joined
/// bodies do not collide with each other.
/// </summary>
public abstract class Joint(Body connected, Vector2 anchor) : PhysicsPart
{
    private Body? own;
    private Vector2 connectedAnchor;

    public Body Connected => connected;

    /// <summary>How far the two ends have been pulled apart.</summary>
    public float Gap => Vector2.Distance(Entity.Pose.ToWorld(anchor), connected.Entity.Pose.ToWorld(connectedAnchor));

    internal override RefreshPass Pass => RefreshPass.Joints;

    private protected NativeJoint? Native { get; private set; }
    private protected Aether.Common.Vector2 OwnAnchor => (anchor * Entity.Pose.Scale).ToNative();
    private protected Aether.Common.Vector2 ConnectedAnchor => (connectedAnchor * connected.Entity.Pose.Scale).ToNative();

    protected override void OnCreated()
    {
        own = Entity.Require<Body>();
        connectedAnchor = connected.Entity.Pose.ToLocal(Entity.Pose.ToWorld(anchor));
        own.Joints.Add(this);
        connected.Joints.Add(this);
    }

    protected override void OnDestroyed()
    {
        own?.Joints.Remove(this);
        connected.Joints.Remove(this);
    }

    internal void Release()
    {
        // Removing a body from the library has already taken its joints along.
        if (Native?.World is { } world) world.Remove(Native);
        Native = null;
    }

    private protected abstract NativeJoint Create(Aether.Dynamics.Body own, Aether.Dynamics.Body other);
    private protected abstract void Configure(NativeJoint joint);

    /// <summary>The angle, whole turns apart from <paramref name="degrees"/>, that is nearest to how the bodies stand now.</summary>
    private protected float NearestReference(float degrees)
    {
        float now = Entity.Angle - connected.Entity.Angle;
        return float.DegreesToRadians(now + Angles.Between(now, degrees));
    }

    private protected override void Rebuild()
    {
        if (!IsRunning || own?.Native is not { } ownBody || connected.Native is not { } otherBody)
        {
            Release();
            return;
        }
        if (Native is null)
        {
            Native = Create(ownBody, otherBody);
            World.Native.Add(Native);
        }
        Configure(Native);
    }
}
