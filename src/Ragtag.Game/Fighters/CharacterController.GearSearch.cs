namespace Ragtag.Game.Fighters;

// Walking over to gear of the own side. The pick-up itself happens when a body part touches it.
public sealed partial class CharacterController
{
    private readonly List<Entity> nearbyGear = [];
    private readonly Entity?[] chosenGear = new Entity?[GearKinds.All.Length];

    /// <summary>Whether the weapon in hand leaves an arm free for a shield.</summary>
    private bool HasArmForShield => ranged.Exists() ? ranged.itemTypeRanged.IsOneHanded : !(stabbing.Exists() && stabbing.itemTypeStabbing.BarsShield);

    private static float ReachFor(GearKind kind) => kind switch
    {
        GearKind.Stab => 10,
        GearKind.Shiled => 7,
        _ => 15,
    };

    private bool Has(GearKind kind) => kind switch
    {
        GearKind.Stab or GearKind.Gun => isWeapon,
        GearKind.Armor => isArmor,
        GearKind.Shiled => isShield,
        GearKind.Xmen => isXmen,
        GearKind.Bomb => isBomb,
        _ => isPetMounts,
    };

    private bool MayLookFor(GearKind kind) => kind switch
    {
        GearKind.Stab or GearKind.Armor => !isPetMounts,
        GearKind.Gun => !isPetMounts && !isShield,
        GearKind.Shiled => HasArmForShield && (ranged.Exists() || !isPetMounts),
        _ => true,
    };

    private void LookForAllGear()
    {
        foreach (GearKind kind in GearKinds.All) WaitForGear(kind);
    }

    /// <summary>The handler of a find event: searches a second later, and keeps an eye on what it chose.</summary>
    private void WaitForGear(GearKind kind)
    {
        if (!CanAct || isBoss || !MayLookFor(kind)) return;
        After(1, () => FindGear(kind));
        Every(0, 0.1f, () => CheckGear(kind));
    }

    private void FindGear(GearKind kind)
    {
        if (!CanAct || Has(kind)) return;
        Entity? item = chosenGear[(int)kind] = NearestGear(kind);
        bool isSecondJetPack = isJetPack && item?.Get<ArmorManager>()?.item == ItemTypeArmor.JetPack;
        if (item is not null && !isSecondJetPack)
        {
            SetGravity(1);
            FaceCharacter(item.Position.X > LowerLegRight.Position.X ? 1 : -1);
        }
        if (kind == GearKind.Stab) RaiseShield(Facing);
    }

    private Entity? NearestGear(GearKind kind)
    {
        Stage.Tags.FindAll(kind.Tag(Side), nearbyGear);
        Entity? nearest = null;
        float least = ReachFor(kind);
        foreach (Entity item in nearbyGear)
        {
            float distance = Vector2.Distance(LowerLegRight.Position, item.Position);
            if (distance < least) (nearest, least) = (item, distance);
        }
        return nearest;
    }

    /// <summary>Stops and looks again when the chosen item has been taken or has vanished, rather than walk on for ever.</summary>
    private void CheckGear(GearKind kind)
    {
        if (!CanAct || chosenGear[(int)kind] is not { } item) return;
        if (item.Exists() && item.Tag == kind.Tag(Side) && !Has(kind)) return;
        chosenGear[(int)kind] = null;
        if (Has(kind)) return;

        // In a battle, the fighter has a fight to go back to.
        if (GameManager.Instance.isBattle) Battle();
        else
        {
            StopMove();
            ResetAllBody();
            OffActionSound();
            CancelTimers();
        }
        LookForAllGear();
    }

    /// <summary>Closes every pick-up: back to the fight, or else to standing, and another look around.</summary>
    private void FinishPickUp(GearItem item)
    {
        item.isPicked = true;
        if (item is not ArmorManager { item: ItemTypeArmor.Broom }) AudioManager.Instance.PlaySoundFX(AudioManager.Instance.itemUser);
        if (GameManager.Instance.isBattle) Battle();
        else
        {
            StopMove();
            if (item is StabbingManager) ResetAllBody();
            else if (!isPetMounts) PoseLegs(0, 0, 0, 0);
        }
        LookForAllGear();
        OffActionSound();
    }
}
