namespace Ragtag.Game.Units;

/// <summary>What a drone hurts with. It is used up by anything that it hurts, except a tower.</summary>
public sealed class DameDrone : Component
{
    private const int ArmourDampening = 3000;

    public required int damage_Min, damage_Max, force;

    /// <summary>A rocket's burst.</summary>
    public Template? effectRock;

    protected override void OnCollisionEnter(Contact contact)
    {
        foreach (Component victim in contact.Entity.Components)
        {
            if (victim is not IHealthGauge) continue;
            int damage = Dice.Range(damage_Min, damage_Max);
            if (victim is Blance part)
            {
                if (part.player.isArmor) force -= ArmourDampening;
                part.TakeDamage(damage, Dice.OneIn(2) ? force : 0);
            }
            else (victim as IUnitHealth)?.TakeDamage(damage);

            if (victim is ITower) continue;
            effectRock?.SpawnFor(1, contact.Point);
            Entity.Destroy();
        }
    }
}
