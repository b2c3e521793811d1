namespace Ragtag.Game.Fighters;

/// <summary>One part of a fighter's body. While enabled it keeps its balance, by turning towards the angle its fighter asks for.</summary>
public sealed partial class Blance : Component, IFrameStep, IHealth_Player
{
    private const float HeadReel = 30, TorsoReel = 12, ReelRecovery = 6;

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

    /// <summary>Degrees by which a blow has thrown it off its target. It rights itself within a moment.</summary>
    private float reel;

    public Vector2 Position => Entity.Position;

    private BodyKind Kind => player.Kind;

    public void Step()
    {
        float share = Math.Clamp(force * Clock.FrameSeconds, 0, 1);
        rb.TurnTo(Entity.Angle + Angles.Between(Entity.Angle, targetRotation + reel) * share);
        reel = MathF.Abs(reel) > 0.1f ? reel * (1 - ReelRecovery * Clock.FrameSeconds) : 0;
    }

    protected override void OnShown() => rb.InertiaPerMass = BalancingInertia;
    protected override void OnHidden() => rb.InertiaPerMass = null;

    protected override void Start() => healthyAll += player.body.Sum(part => part.healthy);

    // Balance is too stiff for a push alone to bend the body. A boss only nods.
    private void KnockBack(int push)
    {
        // Parts are mirrored to face left, so this pushes against the facing.
        int facing = Entity.LocalScale.X > 0 ? 1 : -1;
        rb.AddForce(Entity.Right * -facing * push);
        if (push <= 0) return;

        player.Head.reel = facing * (body == BodyType.Head && !player.isBoss ? HeadReel : TorsoReel);
        if (player.isBoss || player.isPetMounts) return;
        foreach (Blance part in player.Torso) part.reel = facing * TorsoReel;
    }
}
