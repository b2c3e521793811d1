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
        if (!IsTakenAsABlow(touched)) touched.Get<IHealth_Player>()?.TakeDamage(damage, force);
        touched.Get<ITower>()?.TakeDamage(damage);
        touched.Get<IPetOut>()?.TakeDamage(damage);
        if (touched.Root.Tag != Side.Other.PlayerTag) return;

        // A creature counts as both of these, and is hurt twice.
        touched.Get<IPet>()?.TakeDamage(damage);
        touched.Get<PetManager>()?.TakeDamage(damage);
        touched.Get<IMachine>()?.TakeDamage(damage);
    }

    // Jaws, claws and hooves are a beast's striking parts, and an unarmed fighter takes their blows itself, as it takes a fist's.
    private bool IsTakenAsABlow(Entity touched) => Entity.Tag == Side.BeastTag && touched.Get<Blance>() is { player.isWeapon: false };
}
