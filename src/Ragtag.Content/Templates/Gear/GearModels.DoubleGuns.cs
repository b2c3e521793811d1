/*
 * Pairs two ranged item types with the arm models of their twin guns, for the catalogue's
 * DoubleGuns table.
 */
namespace Ragtag.Content.Templates;

public static partial class GearModels
{
    private static Dictionary<ItemTypeRanged, Sided<ArmModels>> DoubleGunModels() => new()
    {
        [ItemTypeRanged.M1911] = Guns.TwinPistols.Pair(ItemDoubleGun.M1911),
        [ItemTypeRanged.M249] = Guns.TwinMachineGuns.Pair(ItemDoubleGun.M249),
    };
}
