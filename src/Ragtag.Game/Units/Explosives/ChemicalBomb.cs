namespace Ragtag.Game.Units;

/// <summary>Lets out a cloud of gas for five seconds when an enemy comes near.</summary>
public sealed class ChemicalBomb : ProximityExplosive
{
    public required Entity smokeEffect;

    private bool isDestroy;

    protected override float DetectionRadius => 20;

    protected override void Explode()
    {
        smokeEffect.Show();
        if (isDestroy) return;
        isDestroy = true;
        Entity.DestroyAfter(5);
    }
}

/// <summary>Hurts every fighter part in its trigger, at every physics step. Its layer decides whose parts those can be.</summary>
public sealed class ChemicalDame : Component, IContactStay
{
    public required int damage_Min, damage_Max;

    public void OnContactStay(Collider other) => other.Entity.Get<IHealth_Player>()?.TakeDamage(Dice.Range(damage_Min, damage_Max), 0);
}
