namespace Ragtag.Game.Fighters;

// The jet pack, broom, book and flying sword that a fighter brings out when it picks up the matching item.
public sealed partial class CharacterController
{
    public bool isJetPack, isBroom, isBookMagic;

    private BookMagic? book;

    /// <summary>A jet pack or a broom carries it, and its legs rest.</summary>
    public bool IsFlying { get; private set; }

    private OwnGear Own => dataArmor.data.Own;

    /// <summary>Its book's last search found enemies, so it stays where it is.</summary>
    private bool IsBusyWithBook => isBookMagic && book is { HasEnemies: true };

    internal void TakeOff()
    {
        if (!CanAct || isTower) return;
        IsFlying = true;
        StopMove();
        OffActionSound();
    }

    /// <summary>Its book has given out, and it brawls from now on.</summary>
    internal void LoseBook()
    {
        if (!CanAct) return;
        book?.Entity.Destroy();
        ranged?.Entity.Destroy();
        (book, ranged) = (null, null);
        isBookMagic = isWeapon = false;
        Battle();
    }

    /// <summary>False when it leaves the item where it lies.</summary>
    private bool Armor_JetPack(Entity col)
    {
        if (isBookMagic) return false;
        col.Destroy();
        if (isJetPack) return true;
        Own.jetPack[Side].SpawnUnder(Body1.Entity);
        isArmor = false;
        isJetPack = true;
        return true;
    }

    /// <summary>False when it leaves the item where it lies.</summary>
    private bool Armor_Broom(Entity col)
    {
        if (isBookMagic || isPetMounts || isJetPack) return false;
        col.Destroy();
        Own.Broom[Side].SpawnUnder(Body3.Entity);
        Head.After(2, () => isArmor = false);
        Face(Side.Forward);
        ResetFace_Weapon();
        isBroom = isPetMounts = true;
        return true;
    }

    /// <summary>Puts the picked book or sword away, and brings out the fighter's own.</summary>
    private void BringOutOwnWeapon(RangedManager item)
    {
        item.Entity.Hide();
        item.Entity.SetParent(Body2.Entity);
        isBookMagic = item.itemTypeRanged == ItemTypeRanged.bookMagic;
        if (isBookMagic) book = Own.bookMagic[Side].SpawnUnder(Body2.Entity).Require<BookMagic>();
        else Own.swordPrisma[Side].Spawn(Body2.Position, parent: Entity);
    }
}
