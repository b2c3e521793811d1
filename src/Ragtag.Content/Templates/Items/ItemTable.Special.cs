namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Special()
    {
        var spell = new Family(ItemCategory.Ranged, ItemTab.Magic, ItemRole.Thing, GearKind.Gun);
        var portal = new Family(ItemCategory.Pet, ItemTab.Magic, ItemRole.Thing);
        var broom = new Family(ItemCategory.Equipment, ItemTab.Magic, ItemRole.Thing, GearKind.Armor);
        Family pack = broom with { Tab = ItemTab.Accessory };
        var headGear = new Family(ItemCategory.Pet, ItemTab.Accessory, ItemRole.Thing, GearKind.Xmen);
        return
        [
            spell.Row("Rang_BookMagic", "bookMagic", "Magic Book", 1200, Blueprint.Pending, video: true),
            spell.Row("Rang_Prisma", "prisma", "Flying Sword", 1000, Blueprint.Pending, video: true),
            portal.Row("A_Tele", "Teleport", "Portal", 300, Blueprint.Pending, video: true),
            broom.Row("Armor_Broom", "armor_Broom", "Broom", 500, Blueprint.Pending, video: true),
            pack.Row("Armor_JetPack", "armor_JetPack", "Jet Pack", 500, Blueprint.Pending),
            headGear.Row("A_XmenBlast", "xmenBlast", "Beam Visor", 900, Blueprint.Pending, video: true),
            headGear.Row("A_CameraBlast", "cameraBlast", "Camera Head", 800, Blueprint.Pending),
            headGear.Row("A_SpeakerBlast", "speakerBlast", "Speaker Head", 800, Blueprint.Pending, video: true),
            headGear.Row("A_TVBlast", "tvBlast", "Screen Head", 800, Blueprint.Pending),
            headGear.Row("A_TeslaBlast", "teslaBlast", "Coil Helmet", 900, Blueprint.Pending, video: true),
            headGear.Row("A_Pumpkin", "pumpkin", "Pumpkin Head", 700, Blueprint.Pending),
            headGear.Row("A_Predator", "Predator", "Hunter Mask", 900, Blueprint.Pending),
        ];
    }
}
