namespace Ragtag.Game.Fighters;

/// <summary>One part of a fighter's body. While enabled it keeps its balance, by turning towards the angle its fighter asks for.</summary>
public sealed partial class Blance : Component, IFrameStep, IHealth_Player
{
    public required BodyType body;
    public required CharacterController player;
    public required Body rb;
    public required SpriteRenderer Look;

    /// <summary>The joint to the part above. A torso part is held by its weld instead until that is let go.</summary>
    public Hinge? Hinge;
    public Weld? Weld;

    /// <summary>A world angle in degrees. A hanging limb swings towards positive x as it grows.</summary>
    public float targetRotation;

    /// <summary>The share of the remaining angle that is closed in a second.</summary>
    public required float force;

    /// <summary>With its natural inertia a part is twisted by the weight on it, and the body folds up. Limp parts get that back.</summary>
    public required float BalancingInertia;

    public Vector2 Position => Entity.Position;

    private BodyKind Kind => player.Kind;

    public void Step()
    {
        float share = Math.Clamp(force * Clock.FrameSeconds, 0, 1);
        rb.TurnTo(Entity.Angle + Angles.Between(Entity.Angle, targetRotation) * share);
    }

    protected override void OnShown() => rb.InertiaPerMass = BalancingInertia;
    protected override void OnHidden() => rb.InertiaPerMass = null;

    protected override void Start() => healthyAll += player.body.Sum(part => part.healthy);
}
