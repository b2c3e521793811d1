namespace Ragtag.Platform.Scenes;

// The local pose is what an object owns; its world pose is kept up to date whenever it or an ancestor moves.
public sealed partial class Entity
{
    private Vector2 localPosition;
    private float localAngle;
    private Vector2 localScale = Vector2.One;

    // A half turn about the y axis, as a sign: -1 when turned.
    private float localTurn = 1;
    private float worldTurn = 1;
    private Pose pose = Pose.Identity;

    /// <summary>The world pose. Its scale is negative along an axis that is mirrored, by scale or by a half turn.</summary>
    public ref readonly Pose Pose => ref pose;

    public Vector2 Position
    {
        get => pose.Position;
        set => LocalPosition = Parent is null ? value : Parent.pose.ToLocal(value);
    }

    /// <summary>The world angle in degrees, anticlockwise as seen on the screen.</summary>
    public float Angle
    {
        get => pose.Angle;
        set => LocalAngle = Parent is null ? value : Parent.pose.ToLocalAngle(value);
    }

    public Vector2 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public float LocalAngle { get => localAngle; set => Change(ref localAngle, value); }

    /// <summary>A negative x mirrors sprites, colliders and children, but not <see cref="Right"/>.</summary>
    public Vector2 LocalScale { get => localScale; set => Change(ref localScale, value); }

    /// <summary>A half turn about the vertical axis: mirrors left to right and reverses <see cref="Right"/>.</summary>
    public bool IsTurnedAboutY { get => localTurn < 0; set => Change(ref localTurn, value ? -1f : 1f); }

    public Vector2 Right => pose.Rotate(new Vector2(worldTurn, 0));
    public Vector2 Up => pose.Rotate(Vector2.UnitY);

    /// <summary>This very object's rigid body, if it has one.</summary>
    public Body? Body { get; internal set; }

    internal List<Collider>? Colliders { get; set; }

    // The half turn mirrors as a scale of -1 along x would.
    private Vector2 LocalTurnScale => new(localTurn, 1);

    /// <summary>Gives the x scale the sign of <paramref name="direction"/> and keeps its size.</summary>
    public void Mirror(float direction) => LocalScale = localScale with { X = MathF.CopySign(localScale.X, direction) };

    /// <summary>Takes the place, angle and half turn of another object, but not its scale.</summary>
    public void PlaceAt(Entity other)
    {
        localTurn = other.worldTurn * (Parent?.worldTurn ?? 1);
        localPosition = Parent?.pose.ToLocal(other.Position) ?? other.Position;
        localAngle = Parent?.pose.ToLocalAngle(other.Angle) ?? other.Angle;
        PlaceByHand();
    }

    /// <summary>
    /// Moves it by hand, all at once, to where its bodies may lie inside others. Those let them through until they have parted,
    /// rather than push them out part by part and tear what is jointed; scenery still holds them up.
    /// </summary>
    public void LeapTo(Vector2 position)
    {
        Position = position;
        foreach (Entity entity in Subtree())
            if (entity.Body is { } body) Stage.Physics.Contacts.NoteLeapt(body, this);
    }

    internal void PlaceByPhysics(Vector2 position, float angle)
    {
        pose = pose.With(position, angle, pose.Scale);
        DeriveLocalPose();
        CarryPassengers();
    }

    internal void InvalidateCollidersBelow()
    {
        InvalidateColliders();
        foreach (Entity child in children) child.InvalidateCollidersBelow();
    }

    private void InvalidateColliders()
    {
        if (Colliders is null) return;
        foreach (Collider collider in Colliders) collider.Invalidate();
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        PlaceByHand();
    }

    private void PlaceByHand()
    {
        Vector2 oldScale = pose.Scale;
        DeriveWorldPose();
        Body?.NoteMoved(rescaled: pose.Scale != oldScale);
        InvalidateColliders();
        foreach (Entity child in children) child.PlaceByHand();
    }

    private void CarryPassengers()
    {
        foreach (Entity child in children)
        {
            if (child.Body is { MovesFreely: true })
            {
                child.DeriveLocalPose();
                continue;
            }
            child.DeriveWorldPose();
            child.Body?.NoteMoved(rescaled: false);
            child.CarryPassengers();
        }
    }

    private void DeriveWorldPose()
    {
        if (Parent is null)
        {
            worldTurn = localTurn;
            pose = pose.With(localPosition, localAngle, localScale * LocalTurnScale);
            return;
        }
        ref readonly Pose above = ref Parent.pose;
        worldTurn = Parent.worldTurn * localTurn;
        pose = above.With(above.ToWorld(localPosition), above.ToWorldAngle(localAngle), above.Scale * localScale * LocalTurnScale);
    }

    private void DeriveLocalPose()
    {
        Pose above = Parent?.pose ?? Pose.Identity;
        localTurn = worldTurn * (Parent?.worldTurn ?? 1);
        localPosition = above.ToLocal(pose.Position);
        localAngle = above.ToLocalAngle(pose.Angle);
        localScale = pose.Scale / above.SafeScale * LocalTurnScale;
    }
}
