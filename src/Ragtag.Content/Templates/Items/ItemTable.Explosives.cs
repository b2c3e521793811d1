/*
 * Makes the rows for traps and bombs, which go to two tabs: the traps follow the machines in
 * theirs, and the bombs follow the grenades from Ranged().
 */
namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Explosives()
    {
        // Shares the machines' category and tab but is a Thing, so Build sets no Bulk.
        var trap = new Family(ItemCategory.Machine, ItemTab.Machine, ItemRole.Thing);
        var bomb = new Family(ItemCategory.Pet, ItemTab.Bom, ItemRole.Thing);
        // A copy that differs only in its gear, which Row passes to Sold.Usually; bomb itself
        // keeps none.
        Family carried = bomb with { Gear = GearKind.Bomb };
        return
        [
            trap.Row("MC_Trap", "trap", "Bear Trap", 90, Traps.BearTrap) with { Shop = null },
            trap.Row("MC_Landmine", "landmine", "Land Mine", 260, Traps.LandMine),
            trap.Row("MC_Clay", "clay", "Tripwire Mine", 650, Traps.Claymore) with { Shop = Sold.Behind },
            carried.Row("A_Bomb", "bomb", "Bomb Vest", 300, Bombs.Vest),
            bomb.Row("A_BomLaze", "bomLaze", "Laser Bomb", 700, Bombs.Laser, video: true) with { Shop = Sold.Overhead },
            bomb.Row("A_PertroGas", "pertro", "Petrol Can", 110, Traps.PetrolCan) with { Shop = Sold.AtHeel },
            bomb.Row("A_Rainbow", "rainbow", "Rainbow Bomb", 1250, Bombs.Rainbow, video: true) with { Shop = Sold.Overhead },
            bomb.Row("A_ChemicalBomb", "chemicalBom", "Gas Bomb", 550, Bombs.Gas) with { Shop = Sold.Behind },
        ];
    }
}
