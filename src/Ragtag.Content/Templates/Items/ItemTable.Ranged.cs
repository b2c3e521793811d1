/*
 * Makes the rows for the weapons in Guns, split between the Ranger tab and the bomb tab. Each Gun
 * becomes a Blueprint by implicit conversion as it is passed to Row, bringing its picture path and
 * its BuildItem. Row then wraps that in a left and a right template.
 */
namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    /// <summary>
    /// Rows without a Shop of their own take Sold.Usually for a Thing with Gun gear, and this holds
    /// for both families. Those marked Sold.ToEmptyHand replace that choice, and the stone and the
    /// arm cannon end with null. The two twin weapons need no special row, because Gun.BuildItem
    /// itself leaves out the fire control for their kinds.
    /// </summary>
    private static Item[] Ranged()
    {
        var gun = new Family(ItemCategory.Ranged, ItemTab.Ranger, ItemRole.Thing, GearKind.Gun);
        // Keeps the Gun gear, so these are handled as guns by Sold.Usually, but takes the bombs'
        // category and tab. They stand before the bombs there, since Data spreads Ranged() ahead
        // of Explosives().
        var grenade = new Family(ItemCategory.Pet, ItemTab.Bom, ItemRole.Thing, GearKind.Gun);
        return
        [
            gun.Row("Rang_Stone", "stone", "Stone", 200, Guns.Stone) with { Shop = null },
            gun.Row("Rang_Bow", "Bow", "Bow", 250, Guns.Bow),
            gun.Row("Rang_Cross", "cross", "Crossbow", 290, Guns.Crossbow),
            gun.Row("Rang_Javalin", "Java", "Javelin", 290, Guns.Javelin) with { Shop = Sold.ToEmptyHand },
            gun.Row("Rang_Hatchet", "Hatchet", "Hatchet", 260, Guns.Hatchet) with { Shop = Sold.ToEmptyHand },
            gun.Row("Rang_Pistol", "Pistol", "Pistol", 150, Guns.Pistol) with { Tutorial = TutorialItem.Pistol, Shop = Sold.ToEmptyHand },
            gun.Row("Rang_Ninja", "Ninja", "Throwing Star", 190, Guns.Star, video: true) with { Shop = Sold.ToEmptyHand },
            gun.Row("Rang_Revoler", "Revoler", "Revolver", 210, Guns.Revolver) with { Shop = Sold.ToEmptyHand },
            gun.Row("Rang_Shotgun", "Shotgun", "Shotgun", 400, Guns.Shotgun),
            gun.Row("Rang_ShotgunAuto", "ShotgunAuto", "Auto Shotgun", 650, Guns.AutoShotgun, video: true),
            gun.Row("Rang_Rifle", "Rifle", "Rifle", 450, Guns.Rifle),
            gun.Row("Rang_Sniper", "Sniper", "Sniper Rifle", 900, Guns.Sniper),
            gun.Row("Rang_Machine", "Machine", "Minigun", 650, Guns.Minigun),
            gun.Row("Rang_M1911", "m1911", "Twin Pistols", 750, Guns.TwinPistols),
            gun.Row("Rang_M249", "m249", "Twin Machine Guns", 1500, Guns.TwinMachineGuns),
            gun.Row("Rang_Rocket", "Rocket", "Rocket Launcher", 1300, Guns.RocketLauncher),
            gun.Row("Rang_BZK", "Bzk", "Bazooka", 1800, Guns.Bazooka),
            gun.Row("Rang_XM25", "xm25", "Airburst Gun", 1050, Guns.Airburst),
            gun.Row("Rang_Milkor", "Milkor", "Grenade Launcher", 1950, Guns.GrenadeLauncher, video: true),
            gun.Row("Rang_Firework", "firework", "Firework Tube", 2200, Guns.Firework),
            gun.Row("Rang_Flame", "Flame", "Flamethrower", 400, Guns.Flamethrower, video: true),
            gun.Row("Rang_Tesla", "tesla", "Lightning Gun", 450, Guns.LightningGun, video: true),
            gun.Row("Rang_Sonic", "Sonic", "Sonic Cannon", 450, Guns.SonicCannon),
            gun.Row("Rang_Magic", "Magic", "Wizard Staff", 950, Guns.Staff, video: true) with { Shop = Sold.ToEmptyHand },
            gun.Row("Rang_CandyGun", "candy", "Candy Gun", 350, Guns.CandyGun) with { Shop = Sold.ToEmptyHand },
            gun.Row("Rang_Click", "click", "Clicker", 300, Guns.Clicker),
            gun.Row("Rang_ArmCannon", "armcanon", "Arm Cannon", 700, Guns.ArmCannon) with { Shop = null },
            grenade.Row("A_Grenade", "Grenade", "Grenade", 850, Guns.Grenade) with { Shop = Sold.ToEmptyHand },
            grenade.Row("A_Moloto", "Moloto", "Fire Bottle", 300, Guns.FireBottle, video: true) with { Shop = Sold.ToEmptyHand },
        ];
    }
}
