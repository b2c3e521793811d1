namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Armour()
    {
        var armour = new Family(ItemCategory.Equipment, ItemTab.Colther, ItemRole.Thing, GearKind.Armor);
        var shield = new Family(ItemCategory.Shield, ItemTab.Colther, ItemRole.Thing, GearKind.Shiled);
        return
        [
            armour.Row("Armor_Leather", "armor_Leather", "Leather Armour", 150, Blueprint.Pending),
            armour.Row("Armor_Street", "armor_Street", "Street Clothes", 100, Blueprint.Pending),
            armour.Row("Armor_Suit", "armor_Suit", "Business Suit", 200, Blueprint.Pending, video: true),
            armour.Row("Armor_Docter", "armor_Docter", "Plague Doctor", 200, Blueprint.Pending),
            armour.Row("Armor_Persian", "armor_Persion", "Desert Guard", 300, Blueprint.Pending),
            armour.Row("Armor_Roman", "armor_Roman", "Legionary", 350, Blueprint.Pending, video: true),
            armour.Row("Armor_China", "armor_China", "Dynasty Guard", 350, Blueprint.Pending, video: true),
            armour.Row("Armor_Samurai", "armor_Samurai", "Samurai", 450, Blueprint.Pending, video: true),
            armour.Row("Armor_Iron", "armor_Iron", "Knight", 500, Blueprint.Pending),
            armour.Row("Armor_ww", "armor_WW", "Trench Coat", 300, Blueprint.Pending),
            armour.Row("Armor_Miliki", "armor_Miliki", "Soldier", 400, Blueprint.Pending),
            armour.Row("Armor_Swat", "armor_Swat", "Riot Gear", 500, Blueprint.Pending),
            armour.Row("Armor_Dracula", "armor_Dracula", "Vampire", 400, Blueprint.Pending, right: "armor_Dracual_R"),
            armour.Row("Armor_Vantor", "armor_Vantor", "Viking", 400, Blueprint.Pending),
            armour.Row("Armor_Star", "armor_Star", "Space Suit", 600, Blueprint.Pending, video: true),
            armour.Row("Armor_Satan", "armor_Satan", "Demon", 600, Blueprint.Pending),
            armour.Row("Armor_Kingarmor", "armor_Kingarmor", "Royal Armour", 700, Blueprint.Pending),
            armour.Row("Armor_Doomday", "armor_Doomday", "Doomsday Armour", 800, Blueprint.Pending),
            shield.Row("Shield_Wooden", "shield_Wooden", "Wooden Shield", 100, Blueprint.Pending),
            shield.Row("Shield_Iron", "shield_Iron", "Iron Shield", 250, Blueprint.Pending),
            shield.Row("Shield_Roman", "shield_Roman", "Tower Shield", 250, Blueprint.Pending),
            shield.Row("Shield_Police", "shield_Police", "Riot Shield", 300, Blueprint.Pending),
            shield.Row("Shield_Tactical", "shield_Tactical", "Tactical Shield", 350, Blueprint.Pending),
            shield.Row("Shield_Magic", "shield_Magic", "Magic Shield", 400, Blueprint.Pending, video: true),
            shield.Row("Shield_Power", "shield_Power", "Energy Shield", 500, Blueprint.Pending, video: true),
        ];
    }
}
