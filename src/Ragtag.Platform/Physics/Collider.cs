using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Ragtag.Platform.Physics;

/// <summary>A shape that meets others. It belongs to the nearest body at or above its object, or is scenery if there is none.</summary>
public abstract class Collider : PhysicsPart
{
    private Fixture? fixture;
    private Pose placement;

    public bool IsTrigger { get; set => Change(ref field, value); }
    public float Friction { get; set => Change(ref field, value); } = 0.4f;
    public float Bounciness { get; set => Change(ref field, value); }

    /// <summary>Bits that tell colliders of one layer apart, for <see cref="PassesThrough"/>.</summary>
    public int Groups { get; init; }

    /// <summary>It never meets a collider of these groups, whatever the layer table says.</summary>
    public int PassesThrough { get; init; }

    /// <summary>A layer of its own in place of its object's, for a body whose parts meet different things.</summary>
    public Layer? Layer { get; init; }

    /// <summary>The body that this collider moves with; null for scenery.</summary>
    public Body? Body { get; private set; }

    internal Fixture? Fixture => fixture;
    internal bool IsAttachedAsTrigger { get; private set; }
    internal Rect BoundsOnBody { get; private set; }
    internal override RefreshPass Pass => RefreshPass.Colliders;

    private protected override void OnAttached() => (Entity.Colliders ??= []).Add(this);

    private protected abstract Shape CreateShape();

    /// <summary>Reshapes in place, so that contacts survive a mirroring or a moving bone. Returns the shape's bounds.</summary>
    private protected abstract Rect Fit(Shape shape, in Pose onBody);

    internal void Release()
    {
        if (fixture is null) return;
        if (Body is null) World.Native.Remove(fixture.Body);
        else fixture.Body.Remove(fixture);
        Body?.Colliders.Remove(this);
        Body?.NoteShapeChanged();
        fixture = null;
        Body = null;
    }

    private protected override void Rebuild()
    {
        Body? owner = IsRunning ? NearestBody() : null;
        if (!IsRunning || owner != Body || IsAttachedAsTrigger != IsTrigger) Release();
        if (!IsRunning) return;

        ref readonly Pose frame = ref (owner?.Entity ?? Entity).Pose;
        var onBody = new Pose(frame.Unrotate(Entity.Position - frame.Position), Entity.Angle - frame.Angle, Entity.Pose.Scale);
        bool isNew = fixture is null;
        if (fixture is null) Attach(owner, onBody);
        else if (owner is null || HasShifted(onBody))
        {
            Reshape(fixture.Shape, onBody);
            fixture.Body.MoveTo(frame);
        }

        fixture!.Friction = Friction;
        fixture.Restitution = Bounciness;
        Layer layer = Layer ?? Entity.Layer;
        var categories = (Category)((LayerMask)layer).Bits;
        var partners = (Category)World.Layers.PartnersOf(layer).Bits;
        if (!isNew && (fixture.CollisionCategories != categories || fixture.CollidesWith != partners))
            World.Contacts.NoteRefiltered(this, (int)fixture.CollisionCategories, (int)fixture.CollidesWith);
        fixture.CollisionCategories = categories;
        fixture.CollidesWith = partners;
    }

    private void Attach(Body? owner, in Pose onBody)
    {
        Body = owner;
        owner?.Colliders.Add(this);
        Shape shape = CreateShape();
        Reshape(shape, onBody);
        fixture = new Fixture(shape) { Tag = this };
        IsAttachedAsTrigger = IsTrigger;
        (owner?.Native ?? World.CreateNativeBody(Entity)).Add(fixture);
    }

    private void Reshape(Shape shape, in Pose onBody)
    {
        placement = onBody;
        BoundsOnBody = Fit(shape, onBody);
        if (!IsTrigger) Body?.NoteShapeChanged();
    }

    private bool HasShifted(in Pose onBody) =>
        onBody.Scale != placement.Scale
        || MathF.Abs(onBody.Angle - placement.Angle) > 0.01f
        || Vector2.DistanceSquared(onBody.Position, placement.Position) > 1e-6f;

    private Body? NearestBody()
    {
        for (Entity? entity = Entity; entity is not null; entity = entity.Parent)
            if (entity.Body is { Native: not null } body) return body;
        return null;
    }
}
