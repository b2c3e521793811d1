/*
 * Makes the rows that fill the Magic and Accessory tabs, drawing on several categories and gear
 * kinds. The tab decides only where a button stands; category and gear are set apart from it by
 * each family.
 */
namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Special()
    {
        // Takes the category and gear of the guns, so only the tab sets this family apart from the
        // one in Ranged().
        var spell = new Family(ItemCategory.Ranged, ItemTab.Magic, ItemRole.Thing, GearKind.Gun);
        // Has no gear, and its one row names its own Shop.
        var portal = new Family(ItemCategory.Pet, ItemTab.Magic, ItemRole.Thing);
        var broom = new Family(ItemCategory.Equipment, ItemTab.Magic, ItemRole.Thing, GearKind.Armor);
        // A copy of the broom's family with another tab, so the jet pack keeps the Equipment
        // category and the Armor gear. Its row then replaces the usual Shop with Sold.AsJetPack.
        Family pack = broom with { Tab = ItemTab.Accessory };
        var headGear = new Family(ItemCategory.Pet, ItemTab.Accessory, ItemRole.Thing, GearKind.Xmen);
        return
        [
            spell.Row("Rang_BookMagic", "bookMagic", "Magic Book", 500, SpecialGear.Book, video: true) with { Shop = Sold.ToEmptyHand },
            spell.Row("Rang_Prisma", "prisma", "Flying Sword", 400, SpecialGear.Sword, video: true) with { Shop = Sold.ToEmptyHand },
            portal.Row("A_Tele", "Teleport", "Portal", 120, Portal.Blueprint, video: true) with { Shop = Sold.Ahead },
            broom.Row("Armor_Broom", "armor_Broom", "Broom", 110, SpecialGear.Broom, video: true),
            pack.Row("Armor_JetPack", "armor_JetPack", "Jet Pack", 90, SpecialGear.JetPack) with { Shop = Sold.AsJetPack },
            headGear.Row("A_XmenBlast", "xmenBlast", "Beam Visor", 450, HeadGears.Of(ItemXmen.XmenBlast), video: true),
            headGear.Row("A_CameraBlast", "cameraBlast", "Camera Head", 280, HeadGears.Of(ItemXmen.CameraBlast)),
            headGear.Row("A_SpeakerBlast", "speakerBlast", "Speaker Head", 400, HeadGears.Of(ItemXmen.SpeakerBlast), video: true),
            headGear.Row("A_TVBlast", "tvBlast", "Screen Head", 350, HeadGears.Of(ItemXmen.TVBlast)),
            headGear.Row("A_TeslaBlast", "teslaBlast", "Coil Helmet", 400, HeadGears.Of(ItemXmen.TeslaHelmet), video: true),
            headGear.Row("A_Pumpkin", "pumpkin", "Pumpkin Head", 270, HeadGears.Of(ItemXmen.pumpkin)),
            headGear.Row("A_Predator", "Predator", "Hunter Mask", 400, HeadGears.Of(ItemXmen.Predator)),
        ];
    }
}
