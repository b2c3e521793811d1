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

/// <summary>Gives its hit points, once, to the first body part of either team that touches it.</summary>
public abstract class HitPointGear : GearItem
{
    public int healthy;

    private bool isSpent;

    protected abstract void GiveTo(IHealth_Player part);

    protected void Touch(Entity toucher)
    {
        if (isSpent || toucher.Get<IHealth_Player>() is not { } part) return;
        GiveTo(part);
        isSpent = true;
    }
}

/// <summary>Armour is put on by a body that enters its trigger.</summary>
public sealed class ArmorManager : HitPointGear, IArmor
{
    public required ItemTypeArmor item;

    protected override float Lifetime => item == ItemTypeArmor.JetPack ? 4 : 7;

    protected override void OnTriggerEnter(Collider other) => Touch(other.Entity);

    protected override void GiveTo(IHealth_Player part) => part.TakeDamage_Armor(healthy);
}

/// <summary>A shield is taken up by a body that collides with it.</summary>
public sealed class ShieldManager : HitPointGear, IShield
{
    public required ItemShield item;

    protected override void OnCollisionEnter(Contact contact) => Touch(contact.Entity);

    protected override void GiveTo(IHealth_Player part) => part.TakeDamage_Shield(healthy);
}

public sealed class XMenManager : GearItem, IXmen
{
    public required ItemXmen item;
}

public sealed class BombManager : GearItem, IBomb
{
    public required ItemBomb item;
}
