namespace Ragtag.Game.Fighters;

/// <summary>Something that lies on the field until a fighter picks it up or its time runs out.</summary>
public abstract class GearItem : Component
{
    public bool isPicked;

    protected virtual float Lifetime => 10;

    protected override void Start() => After(Lifetime, OffObject);

    private void OffObject()
    {
        if (!isPicked) Entity.Destroy();
    }
}

public interface IRanged;

public interface IStabbing;

public interface IArmor;

public interface IShield;

public interface IXmen;

public interface IBomb;

public sealed class RangedManager : GearItem, IRanged
{
    public required ItemTypeRanged itemTypeRanged;

    /// <summary>Its holder has died, been frozen or lost an arm.</summary>
    public bool isStop;

    /// <summary>1 when its holder fires towards the enemy's home, -1 when towards its own.</summary>
    public int direction = 1;
}

/// <summary>Gives its hit points to the first body that enters its trigger.</summary>
public sealed class ArmorManager : GearItem, IArmor
{
    public required ItemTypeArmor item;
    public int healthy;

    private bool isSpent;

    protected override float Lifetime => item == ItemTypeArmor.JetPack ? 4 : 7;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isSpent || other.Entity.Get<IHealth_Player>() is not { } part) return;
        part.TakeDamage_Armor(healthy);
        isSpent = true;
    }
}

/// <summary>Gives its hit points to the first body that it collides with.</summary>
public sealed class ShieldManager : GearItem, IShield
{
    public required ItemShield item;
    public int healthy;

    private bool isSpent;

    protected override void OnCollisionEnter(Contact contact)
    {
        if (isSpent || contact.Entity.Get<IHealth_Player>() is not { } part) return;
        part.TakeDamage_Shield(healthy);
        isSpent = true;
    }
}

public sealed class XMenManager : GearItem, IXmen
{
    public required ItemXmen item;
}

public sealed class BombManager : GearItem, IBomb
{
    public required ItemBomb item;
}
