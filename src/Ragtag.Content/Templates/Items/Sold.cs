/*
 * Holds ready-made ways of selling that shop rows can share. A gear way carries a test on the
 * fighter that is true when the item conflicts with what is already worn or held, and a bomb way
 * carries a function that picks an offset. Usually chooses the default by gear kind; when gear is
 * null or has no arm of its own, the role decides, so a Thing goes OnTheSpot and other roles are
 * sold AsUnit.
 */
namespace Ragtag.Content.Templates;

/// <summary>The ways in which the endless shop sells things.</summary>
public static class Sold
{
    public static readonly Purchase AsUnit = new UnitPurchase();
    public static readonly Purchase AsBigUnit = new UnitPurchase(IsBig: true);

    public static readonly Purchase ToEmptyHand = new GearPurchase(IsArmed);
    /// <summary>
    /// Stricter than ToEmptyHand: a shield bars the sale too, because both hands must be free.
    /// </summary>
    public static readonly Purchase ToEmptyHands = new GearPurchase(fighter => IsArmed(fighter) || fighter.isShield);
    public static readonly Purchase AsHeadGear = new GearPurchase(fighter => IsArmed(fighter) || fighter.isXmen);
    public static readonly Purchase AsArmour = new GearPurchase(fighter => fighter.isArmor);
    public static readonly Purchase AsJetPack = new GearPurchase(fighter => fighter.isJetPack);
    public static readonly Purchase AsShield = new GearPurchase(fighter => fighter.isShield || fighter.isRanger);
    /// <summary>
    /// A ranger passes only with a pistol in hand, and a shield already carried bars the sale even
    /// then.
    /// </summary>
    public static readonly Purchase AsShieldForPistols =
        new GearPurchase(fighter => fighter.isShield || (fighter.isRanger && !HoldsPistol(fighter)));
    public static readonly Purchase AsMount = new GearPurchase(fighter => fighter.isPetMounts, TellsOfMisfit: false);

    public static readonly Purchase AsVest = new BombPurchase(_ => Vector2.Zero, Conflicts: fighter => fighter.isBomb);
    public static readonly Purchase OnTheSpot = new BombPurchase(_ => Vector2.Zero);
    public static readonly Purchase AtHeel = new BombPurchase(dice => new Vector2(dice.Range(-0.5f, 0), 0));
    public static readonly Purchase AsUnitAtHeel = new BombPurchase(dice => new Vector2(dice.Range(-0.5f, 0), 0), IsListed: true);
    /// <summary>
    /// The offset is a function so that the dice are rolled on each call: x from -0.5 to 0, y from
    /// 1 to 3.
    /// </summary>
    public static readonly Purchase Overhead = new BombPurchase(dice => new Vector2(dice.Range(-0.5f, 0), dice.Range(1, 3)), IsListed: true);
    public static readonly Purchase Behind = new BombPurchase(dice => new Vector2(dice.Range(-3, 0), 0));
    public static readonly Purchase Ahead = new BombPurchase(dice => new Vector2(dice.Range(1, 4), 0));

    /// <summary>The way of a whole family, from which a row may differ.</summary>
    public static Purchase Usually(ItemRole role, GearKind? gear) => gear switch
    {
        GearKind.Stab => ToEmptyHand,
        GearKind.Gun => ToEmptyHands,
        GearKind.Xmen => AsHeadGear,
        GearKind.Armor => AsArmour,
        GearKind.Shiled => AsShield,
        GearKind.Pet => AsMount,
        GearKind.Bomb => AsVest,
        _ => role == ItemRole.Thing ? OnTheSpot : AsUnit,
    };

    private static bool IsArmed(CharacterController fighter) => fighter.isStabbing || fighter.isRanger;

    /// <summary>
    /// Exists comes first so that the weapon's type is not read when there is no weapon; such a
    /// ranger counts as holding no pistol.
    /// </summary>
    private static bool HoldsPistol(CharacterController fighter) =>
        fighter.ranged.Exists() && fighter.ranged.itemTypeRanged == ItemTypeRanged.Piston;
}
