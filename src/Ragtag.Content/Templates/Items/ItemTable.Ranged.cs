namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Ranged()
    {
        var gun = new Family(ItemCategory.Ranged, ItemTab.Ranger, ItemRole.Thing, GearKind.Gun);
        var grenade = new Family(ItemCategory.Pet, ItemTab.Bom, ItemRole.Thing, GearKind.Gun);
        return
        [
            gun.Row("Rang_Stone", "stone", "Stone", 100, Blueprint.Pending),
            gun.Row("Rang_Bow", "Bow", "Bow", 250, Blueprint.Pending),
            gun.Row("Rang_Cross", "cross", "Crossbow", 300, Blueprint.Pending),
            gun.Row("Rang_Javalin", "Java", "Javelin", 250, Blueprint.Pending),
            gun.Row("Rang_Hatchet", "Hatchet", "Hatchet", 250, Blueprint.Pending),
            gun.Row("Rang_Pistol", "Pistol", "Pistol", 300, Blueprint.Pending) with { Tutorial = TutorialItem.Pistol },
            gun.Row("Rang_Ninja", "Ninja", "Throwing Star", 250, Blueprint.Pending, video: true),
            gun.Row("Rang_Revoler", "Revoler", "Revolver", 400, Blueprint.Pending),
            gun.Row("Rang_Shotgun", "Shotgun", "Shotgun", 500, Blueprint.Pending),
            gun.Row("Rang_ShotgunAuto", "ShotgunAuto", "Auto Shotgun", 800, Blueprint.Pending, video: true),
            gun.Row("Rang_Rifle", "Rifle", "Rifle", 600, Blueprint.Pending),
            gun.Row("Rang_Sniper", "Sniper", "Sniper Rifle", 800, Blueprint.Pending),
            gun.Row("Rang_Machine", "Machine", "Minigun", 900, Blueprint.Pending),
            gun.Row("Rang_M1911", "m1911", "Twin Pistols", 700, Blueprint.Pending),
            gun.Row("Rang_M249", "m249", "Twin Machine Guns", 1300, Blueprint.Pending),
            gun.Row("Rang_Rocket", "Rocket", "Rocket Launcher", 900, Blueprint.Pending),
            gun.Row("Rang_BZK", "Bzk", "Bazooka", 1100, Blueprint.Pending),
            gun.Row("Rang_XM25", "xm25", "Airburst Gun", 800, Blueprint.Pending),
            gun.Row("Rang_Milkor", "Milkor", "Grenade Launcher", 1100, Blueprint.Pending, video: true),
            gun.Row("Rang_Firework", "firework", "Firework Tube", 800, Blueprint.Pending),
            gun.Row("Rang_Flame", "Flame", "Flamethrower", 800, Blueprint.Pending, video: true),
            gun.Row("Rang_Tesla", "tesla", "Lightning Gun", 900, Blueprint.Pending, video: true),
            gun.Row("Rang_Sonic", "Sonic", "Sonic Cannon", 700, Blueprint.Pending),
            gun.Row("Rang_Magic", "Magic", "Wizard Staff", 800, Blueprint.Pending, video: true),
            gun.Row("Rang_CandyGun", "candy", "Candy Gun", 500, Blueprint.Pending),
            gun.Row("Rang_Click", "click", "Clicker", 400, Blueprint.Pending),
            gun.Row("Rang_ArmCannon", "armcanon", "Arm Cannon", 800, Blueprint.Pending),
            grenade.Row("A_Grenade", "Grenade", "Grenade", 400, Blueprint.Pending),
            grenade.Row("A_Moloto", "Moloto", "Fire Bottle", 450, Blueprint.Pending, video: true),
        ];
    }
}
