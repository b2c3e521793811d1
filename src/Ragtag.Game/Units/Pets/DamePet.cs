namespace Ragtag.Game.Units;

/// <summary>The body of a creature or mount, with hit points of its own.</summary>
public sealed class DamePet : Component, IPetOut, IContactStay
{
    private const int RamCost = 200;
    private const int ScrapeCost = 20;

    public required PetManager pet;
    public required int Healthy;

    /// <summary>Each enemy that it runs into hurts it.</summary>
    public bool isEle;

    /// <summary>It is worn down for as long as it touches an enemy.</summary>
    public bool isCar;

    float IHealthGauge.Health => Healthy;

    public void TakeDamage(int damage)
    {
        if (!GameManager.Instance.isBattle) return;
        if (pet.itemTypePet.IsSteed) pet.Flinch();
        Healthy -= damage;
        if (Healthy < 0) pet.DestroyMachine();
    }

    public void OnContactStay(Collider other)
    {
        if (isCar && IsEnemyBody(other)) TakeDamage(ScrapeCost);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (!IsEnemyBody(contact.Collider)) return;
        if (isEle) TakeDamage(RamCost);
        if (pet.itemTypePet == ItemTypePet.Ducati && StandsInTheBikesWay(contact.Collider)) pet.BackOff();
    }

    /// <summary>A body of the enemy's side: a fallen fighter's too, for as long as it lies on the field.</summary>
    private bool IsEnemyBody(Collider other) => !other.IsTrigger && other.Entity.Layer == pet.Side.Other.PlayerLayer;

    // The bike backs off a fighter for a fresh run-up. A corpse is in nobody's way. Big bodies stop face to face and wear each
    // other down by touching: a bike that bounced off one would run up to it again in step with it, and they would go on for ever.
    private bool StandsInTheBikesWay(Collider other) =>
        other.Layer != pet.Side.Other.BulkLayer && other.Layer != pet.Side.Other.HullLayer && CharacterController.Owning(other.Entity) is not { isDie: true };
}

/// <summary>The body of a flyer. Once it is spent, the flyer falls.</summary>
public sealed class DameEagle : Component, IPetOut
{
    public required PetManager pet;
    public required int Healthy;

    /// <summary>What it lands on. It is off in flight.</summary>
    public required Collider box;

    float IHealthGauge.Health => Healthy;

    public void TakeDamage(int damage)
    {
        Healthy -= damage;
        if (Healthy >= 0) return;
        box.Enabled = true;
        pet.DestroyEale();
    }
}
