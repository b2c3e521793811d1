namespace Ragtag.Game.Units;

/// <summary>A trigger that hurts what enters it: fire, jaws, claws. Its layer decides whether that includes friends.</summary>
public sealed class DragonDame : Component
{
    public required Side Side;
    public required int damage;
    public int force;

    protected override void OnTriggerEnter(Collider other)
    {
        Entity touched = other.Entity;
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
