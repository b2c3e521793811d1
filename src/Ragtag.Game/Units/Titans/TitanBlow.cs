namespace Ragtag.Game.Units;

/// <summary>A trigger on a titan's blade, boot or flame. It hurts whatever its layer lets it meet.</summary>
public sealed class TitanBlow(int damage, int force) : Component
{
    // So wide a blow catches half of a fighter's parts at once, but a creature or machine only once.
    private const int UnitFactor = 5;

    protected override void OnTriggerEnter(Collider other)
    {
        other.Entity.Get<IHealth_Player>()?.TakeDamage_Stab(damage, force);
        other.Entity.Get<IUnitHealth>()?.TakeDamage(damage * UnitFactor);
    }
}
