using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Ragtag.Platform.Physics;

[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Rotation = 4,
    Position = X | Y,
    All = Position | Rotation,
}

/// <summary>
/// A rigid body. A kinematic one meets only dynamic bodies, even as a trigger; a frozen one is just as immovable and meets
/// everything. Both follow their parent object, which a free body does only when the parent is moved by hand.
/// </summary>
public sealed class Body : PhysicsPart
{
    // The library cannot pin a body, so a pinned one is made too heavy to push and is put back after every step.
    private const float PinnedMass = 20_000;
    private const float LightestMass = 0.0001f;

    private Vector2 force;
    private float? turnTarget;
    private bool isMoved;
    private bool isMassStale;

    public float Mass { get; set => ChangeMass(ref field, value); } = 1;

    /// <summary>When set, the inertia is this times the mass, whatever the colliders' shape.</summary>
    public float? InertiaPerMass { get; set => ChangeMass(ref field, value); }
    public bool IsKinematic { get; set => ChangeMass(ref field, value); }
    public Freeze Freeze { get; set => ChangeMass(ref field, value); }
    public float GravityScale { get; set; } = 1;
    public float LinearDamping { get; set => Change(ref field, value); }
    public float AngularDamping { get; set => Change(ref field, value); } = 0.05f;

    /// <summary>
    /// Sweeps its colliders along their path, so that a shot cannot skip a limb. A sweep moves what it meets without regard for
    /// that body's joints, so a heavy body should stop sweeping once it is no longer in flight.
    /// </summary>
    public bool IsFast { get; set => Change(ref field, value); }

    /// <summary>In units a second. Nothing moves faster than 100.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public Vector2 Position => Entity.Position;

    internal Aether.Dynamics.Body? Native { get; private set; }
    internal List<Collider> Colliders { get; } = [];
    internal List<Joint> Joints { get; } = [];
    internal bool MovesFreely => IsRunning && !IsKinematic && !IsPinned;
    internal override RefreshPass Pass => RefreshPass.Bodies;

    private bool IsPinned => (Freeze & Freeze.Position) == Freeze.Position;

    /// <summary>Pushes the centre of mass during the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    /// <summary>Spins the body just fast enough to reach that angle in the next physics step, if nothing resists.</summary>
    public void TurnTo(float angle) => turnTarget = angle;

    /// <summary>
    /// Whether it lay on a solid of those layers after the last physics step: touching it from above, on a slope of at most
    /// <paramref name="steepest"/> degrees.
    /// </summary>
    public bool RestsOn(LayerMask mask, float steepest = 60)
    {
        float flattest = MathF.Cos(float.DegreesToRadians(steepest));
        for (var edge = Native?.ContactList; edge is not null; edge = edge.Next)
        {
            Aether.Dynamics.Contacts.Contact contact = edge.Contact;
            bool isSecond = contact.FixtureB.Body == Native;
            Aether.Dynamics.Fixture other = isSecond ? contact.FixtureA : contact.FixtureB;
            if (!contact.IsTouching || ((int)other.CollisionCategories & mask.Bits) == 0) continue;
            if (((Collider)contact.FixtureA.Tag).IsAttachedAsTrigger || ((Collider)contact.FixtureB.Tag).IsAttachedAsTrigger) continue;

            // The library's normal points from the first fixture to the second.
            contact.GetWorldManifold(out Aether.Common.Vector2 normal, out _);
            if ((isSecond ? normal.Y : -normal.Y) >= flattest) return true;
        }
        return false;
    }

    private protected override void OnAttached() => Entity.Body = this;

    protected override void OnDestroyed()
    {
        if (!Entity.IsDestroyed && Entity.Body == this) Entity.Body = null;
    }

    internal void NoteMoved(bool rescaled)
    {
        if (Native is null) return;
        isMoved = true;
        Invalidate();
        if (!rescaled) return;
        foreach (Joint joint in Joints) joint.Invalidate();
    }

    internal void NoteShapeChanged() => isMassStale = true;

    internal void BeforeStep()
    {
        Aether.Dynamics.Body native = Native!;
        if (isMassStale) ApplyMass(native);

        float spin = turnTarget is { } target ? (target - Entity.Angle) / Clock.PhysicsSeconds : AngularVelocity;
        native.AngularVelocity = (Freeze & Freeze.Rotation) != 0 ? 0 : float.DegreesToRadians(spin);
        native.LinearVelocity = (Velocity * FreeAxes()).ToNative();

        // Left to itself the library pushes at the origin, which would spin every body whose mass lies elsewhere.
        Vector2 push = (force + PhysicsWorld.Gravity * GravityScale * native.Mass) * FreeAxes();
        if (MovesFreely) native.ApplyForce(push.ToNative(), native.WorldCenter);
        force = Vector2.Zero;
    }

    internal void AfterStep()
    {
        Aether.Dynamics.Body native = Native!;
        Velocity = native.LinearVelocity.ToVector() * FreeAxes();
        AngularVelocity = turnTarget is null ? float.RadiansToDegrees(native.AngularVelocity) : 0;
        turnTarget = null;

        // A body that did not move by itself keeps the pose that its parent may just have carried it to.
        bool slid = MovesFreely || Velocity != Vector2.Zero;
        bool turned = native.AngularVelocity != 0 || (MovesFreely && !native.FixedRotation);
        Vector2 position = slid ? native.Position.ToVector() : Entity.Position;
        if ((Freeze & Freeze.X) != 0) position.X = Entity.Position.X;
        if ((Freeze & Freeze.Y) != 0) position.Y = Entity.Position.Y;
        if (slid || turned) Entity.PlaceByPhysics(position, turned ? float.RadiansToDegrees(native.Rotation) : Entity.Angle);
        if ((Freeze & Freeze.Position) != 0) NoteMoved(rescaled: false);
    }

    private protected override void Rebuild()
    {
        if (!IsRunning)
        {
            if (Native is not null) Leave();
            return;
        }
        Aether.Dynamics.Body native = Native ?? Enter();
        native.BodyType = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        native.LinearDamping = LinearDamping;
        native.AngularDamping = AngularDamping;
        native.IsBullet = IsFast && !IsKinematic;
        native.IgnoreCCD = !native.IsBullet;
        if (isMoved) native.MoveTo(Entity.Pose);
        isMoved = false;
    }

    private Aether.Dynamics.Body Enter()
    {
        Native = World.Enter(this);
        isMassStale = true;
        Entity.InvalidateCollidersBelow();
        foreach (Joint joint in Joints) joint.Invalidate();
        return Native;
    }

    private void Leave()
    {
        foreach (Joint joint in Joints) joint.Release();
        while (Colliders.Count > 0)
        {
            Colliders[^1].Invalidate();
            Colliders[^1].Release();
        }
        World.Leave(this);
        Native = null;
    }

    private Vector2 FreeAxes() => new((Freeze & Freeze.X) != 0 ? 0 : 1, (Freeze & Freeze.Y) != 0 ? 0 : 1);

    private void ChangeMass<T>(ref T setting, T value)
    {
        isMassStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        Change(ref setting, value);
    }

    // The mass is spread evenly over the box around the solid colliders.
    private void ApplyMass(Aether.Dynamics.Body native)
    {
        isMassStale = false;
        if (IsKinematic) return;

        Rect? extent = null;
        foreach (Collider collider in Colliders)
            if (!collider.IsTrigger) extent = extent?.Union(collider.BoundsOnBody) ?? collider.BoundsOnBody;
        Rect box = extent ?? Rect.Around(Vector2.Zero, Vector2.One);

        float mass = MathF.Max(Mass, LightestMass);
        Vector2 centre = IsPinned ? Vector2.Zero : box.Centre;
        native.FixedRotation = (Freeze & Freeze.Rotation) != 0;
        native.LocalCenter = centre.ToNative();
        native.Mass = IsPinned ? PinnedMass : mass;
        native.Inertia = mass * ((InertiaPerMass ?? box.Size.LengthSquared() / 12) + centre.LengthSquared());
    }
}
