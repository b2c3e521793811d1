namespace Ragtag.Game.Units;

/// <summary>A trigger that hurts what enters it: fire, jaws, claws. Its layer decides whether that includes friends.</summary>
public sealed class DragonDame : Component
{
    public required Side Side;
    public required int damage;
    public int force;

    /// <summary>Set for a blast, which needs no trigger: it hurts every enemy this near at the moment it appears.</summary>
    public float? BlastRadius;

    protected override void OnCreated()
    {
        if (BlastRadius is not { } radius) return;
        foreach (Collider caught in Stage.Physics.OverlapCircleAll(Entity.Position, radius, Side.Other.TargetMask)) Hurt(caught.Entity);
    }

    protected override void OnTriggerEnter(Collider other) => Hurt(other.Entity);

    private void Hurt(Entity touched)
    {
        touched.Get<IHealth_Player>()?.TakeDamage(damage, force);
        touched.Get<ITower>()?.TakeDamage(damage);
        touched.Get<IPetOut>()?.TakeDamage(damage);
        if (touched.Root.Tag != Side.Other.PlayerTag) return;

        // A creature counts as both of these, and is hurt twice.
        touched.Get<IPet>()?.TakeDamage(damage);
        touched.Get<PetManager>()?.TakeDamage(damage);
        touched.Get<IMachine>()?.TakeDamage(damage);
    }
}
