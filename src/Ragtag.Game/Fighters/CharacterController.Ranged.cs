namespace Ragtag.Game.Fighters;

// Picking up, gripping and losing ranged weapons.
public sealed partial class CharacterController
{
    /// <summary>The grip point of weapons held in both hands.</summary>
    public required Entity pointRanged_Type1;

    /// <summary>It holds a pair of guns.</summary>
    public bool isDouble;
    public RangedManager? ranged;

    private bool rangedFallsShort;

    public bool isRanger => ranged.Exists();

    private Gun2D? HeldGun => ranged.Exists() ? ranged.Entity.Get<Gun2D>() : null;

    public void Pick_Ranged(Entity obj)
    {
        RangedManager gun = obj.Require<RangedManager>();
        ItemTypeRanged kind = gun.itemTypeRanged;
        if (isBoss || isWeapon || (isShield && !kind.IsOneHanded)) return;

        // A thrower counts as unarmed, and may still hold what it throws.
        if (ranged.Exists()) ranged.Entity.Destroy();
        ranged = gun;
        isWeapon = true;

        var handling = RangedHandling.Of(kind);
        obj.Require<Body>().GravityScale = handling.ItemGravity;
        limitX2 = handling.Reach;
        rangedFallsShort = handling.FallsShort;
        if (handling.ArmMass is { } mass) UpHandRight.rb.Mass = LowerHandRight.rb.Mass = mass;
        if (handling.WalkSpeed is { } pace) SetWalkSpeed(pace);

        isDouble = kind is ItemTypeRanged.M1911 or ItemTypeRanged.M249;
        if (isDouble) MountOnArms(obj, dataArmor.data.DoubleGuns[kind][Side], Side.PlayerLayer, reach: 0.7f);
        else if (kind is ItemTypeRanged.bookMagic or ItemTypeRanged.Prisma) BringOutOwnWeapon(gun);
        else RegripRanged(gun);
        FinishPickUp(gun);
    }

    private void RegripRanged(RangedManager gun)
    {
        if (HeldGun is null) return;
        bool bothHands = !gun.itemTypeRanged.IsOneHanded && gun.itemTypeRanged != ItemTypeRanged.Bow;
        if (bothHands) PoseArms(40, -40, 40, 10);
        gun.Entity.Require<Collider>().Enabled = false;
        Grip(gun.Entity, Side.PlayerLayer, bothHands);
    }

    /// <summary>
    /// A gun is no use to one arm, nor a pair to none. Its owner brawls from then on, or it could neither hurt nor be hurt by fists.
    /// </summary>
    private void DropRanged()
    {
        if (HeldGun is { } gun) Drop(gun.Entity);
        else if (!isDouble || !IsSevered(LowerHandLeft) || !IsSevered(LowerHandRight)) return;
        ranged = null;
        isWeapon = isDouble = false;
        Head.After(0, Battle);
    }
}
