using static Ragtag.Game.Fighters.ItemShield;
using static Ragtag.Game.Fighters.ItemTypeArmor;

namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Armour()
    {
        var armour = new Family(ItemCategory.Equipment, ItemTab.Colther, ItemRole.Thing, GearKind.Armor);
        var shield = new Family(ItemCategory.Shield, ItemTab.Colther, ItemRole.Thing, GearKind.Shiled);
        return
        [
            armour.Row("Armor_Leather", "armor_Leather", "Leather Armour", 150, ArmourSets.Of(LeatherArmor)),
            armour.Row("Armor_Street", "armor_Street", "Street Clothes", 100, ArmourSets.Of(StreetArmor)) with { Shop = null },
            armour.Row("Armor_Suit", "armor_Suit", "Business Suit", 200, ArmourSets.Of(suitArmor), video: true),
            armour.Row("Armor_Docter", "armor_Docter", "Plague Doctor", 200, ArmourSets.Of(DocterArmor)),
            armour.Row("Armor_Persian", "armor_Persion", "Desert Guard", 300, ArmourSets.Of(PersidenArmor)),
            armour.Row("Armor_Roman", "armor_Roman", "Legionary", 350, ArmourSets.Of(RomanArmor), video: true),
            armour.Row("Armor_China", "armor_China", "Dynasty Guard", 350, ArmourSets.Of(ChinaArmor), video: true),
            armour.Row("Armor_Samurai", "armor_Samurai", "Samurai", 450, ArmourSets.Of(SamuraiArmor), video: true),
            armour.Row("Armor_Iron", "armor_Iron", "Knight", 500, ArmourSets.Of(IronArmor)),
            armour.Row("Armor_ww", "armor_WW", "Trench Coat", 300, ArmourSets.Of(WWArmor)),
            armour.Row("Armor_Miliki", "armor_Miliki", "Soldier", 400, ArmourSets.Of(MilitaryArmor)),
            armour.Row("Armor_Swat", "armor_Swat", "Riot Gear", 500, ArmourSets.Of(SwatArmor)),
            armour.Row("Armor_Dracula", "armor_Dracula", "Vampire", 400, ArmourSets.Of(DraculaArmor), right: "armor_Dracual_R"),
            armour.Row("Armor_Vantor", "armor_Vantor", "Viking", 400, ArmourSets.Of(VantorArmor)),
            armour.Row("Armor_Star", "armor_Star", "Space Suit", 600, ArmourSets.Of(StarArmor), video: true),
            armour.Row("Armor_Satan", "armor_Satan", "Demon", 600, ArmourSets.Of(SatanArmor)),
            armour.Row("Armor_Kingarmor", "armor_Kingarmor", "Royal Armour", 700, ArmourSets.Of(KingArmor)) with { Shop = null },
            armour.Row("Armor_Doomday", "armor_Doomday", "Doomsday Armour", 800, ArmourSets.Of(DoomdayArmor)) with { Shop = null },
            shield.Row("Shield_Wooden", "shield_Wooden", "Wooden Shield", 100, Shields.Of(Shield_Wooden)),
            shield.Row("Shield_Iron", "shield_Iron", "Iron Shield", 250, Shields.Of(Shield_Iron)),
            shield.Row("Shield_Roman", "shield_Roman", "Tower Shield", 250, Shields.Of(Shield_Roman)),
            shield.Row("Shield_Police", "shield_Police", "Riot Shield", 300, Shields.Of(Shield_Police)),
            shield.Row("Shield_Tactical", "shield_Tactical", "Tactical Shield", 350, Shields.Of(Shield_Tactical)),
            shield.Row("Shield_Magic", "shield_Magic", "Magic Shield", 400, Shields.Of(Shield_Magic), video: true),
            shield.Row("Shield_Power", "shield_Power", "Energy Shield", 500, Shields.Of(Shield_Power), video: true) with { Shop = Sold.AsShieldForPistols },
        ];
    }
}
