namespace Ragtag.Game.Units;

/// <summary>What a drone hurts with. It is used up by anything that it hurts, except a tower.</summary>
public sealed class DameDrone : Component
{
    public required int damage_Min, damage_Max, force;

    /// <summary>A rocket's burst.</summary>
    public Template? effectRock;

    protected override void OnCollisionEnter(Contact contact) => Hit(contact.Entity, contact.Point);

    // A flying creature has no solid body to collide with.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Get<IUnitHealth>() is IPet or IPetOut) Hit(other.Entity, Entity.Position);
    }

    private void Hit(Entity touched, Vector2 point)
    {
        foreach (Component victim in touched.Components)
        {
            if (victim is not IHealthGauge) continue;
            int damage = Dice.Range(damage_Min, damage_Max);
            if (victim is Blance part) part.TakeShot(damage, ref force);
            else (victim as IUnitHealth)?.TakeDamage(damage);

            if (victim is ITower) continue;
            effectRock?.SpawnFor(1, point);
            Entity.Destroy();
        }
    }
}
