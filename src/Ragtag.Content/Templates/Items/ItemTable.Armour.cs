/*
 * Makes the rows for armour and shields, which share one tab and stand there in the order written,
 * shields last. Data calls Armour once, while the table is being initialised, and spreads the
 * result in among the other lists. Row derives the two template names, so "armor_Leather" becomes
 * "armor_Leather_L" and "armor_Leather_R".
 */
using static Ragtag.Game.Fighters.ItemShield;
using static Ragtag.Game.Fighters.ItemTypeArmor;

namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    /// <summary>
    /// A Shop given after Row replaces the one that Row has chosen. The null has to go on the
    /// finished item, because a null Shop on a Family only makes Row fall back to Sold.Usually. The
    /// value for right is a whole name and gets no suffix, so the vampire's templates are
    /// "armor_Dracula_L" and "armor_Dracual_R".
    /// </summary>
    private static Item[] Armour()
    {
        var armour = new Family(ItemCategory.Equipment, ItemTab.Colther, ItemRole.Thing, GearKind.Armor);
        // The gear kind is also handed to Sold.Usually, so moving a row between these two families
        // can change how it is bought as well as its category.
        var shield = new Family(ItemCategory.Shield, ItemTab.Colther, ItemRole.Thing, GearKind.Shiled);
        return
        [
            armour.Row("Armor_Leather", "armor_Leather", "Leather Armour", 180, ArmourSets.Of(LeatherArmor)),
            armour.Row("Armor_Street", "armor_Street", "Street Clothes", 160, ArmourSets.Of(StreetArmor)) with { Shop = null },
            armour.Row("Armor_Suit", "armor_Suit", "Business Suit", 210, ArmourSets.Of(suitArmor), video: true),
            armour.Row("Armor_Docter", "armor_Docter", "Plague Doctor", 220, ArmourSets.Of(DocterArmor)),
            armour.Row("Armor_Persian", "armor_Persion", "Desert Guard", 270, ArmourSets.Of(PersidenArmor)),
            armour.Row("Armor_Roman", "armor_Roman", "Legionary", 300, ArmourSets.Of(RomanArmor), video: true),
            armour.Row("Armor_China", "armor_China", "Dynasty Guard", 290, ArmourSets.Of(ChinaArmor), video: true),
            armour.Row("Armor_Samurai", "armor_Samurai", "Samurai", 450, ArmourSets.Of(SamuraiArmor), video: true),
            armour.Row("Armor_Iron", "armor_Iron", "Knight", 450, ArmourSets.Of(IronArmor)),
            armour.Row("Armor_ww", "armor_WW", "Trench Coat", 260, ArmourSets.Of(WWArmor)),
            armour.Row("Armor_Miliki", "armor_Miliki", "Soldier", 350, ArmourSets.Of(MilitaryArmor)),
            armour.Row("Armor_Swat", "armor_Swat", "Riot Gear", 450, ArmourSets.Of(SwatArmor)),
            armour.Row("Armor_Dracula", "armor_Dracula", "Vampire", 350, ArmourSets.Of(DraculaArmor), right: "armor_Dracual_R"),
            armour.Row("Armor_Vantor", "armor_Vantor", "Viking", 400, ArmourSets.Of(VantorArmor)),
            armour.Row("Armor_Star", "armor_Star", "Space Suit", 600, ArmourSets.Of(StarArmor), video: true),
            armour.Row("Armor_Satan", "armor_Satan", "Demon", 650, ArmourSets.Of(SatanArmor)),
            armour.Row("Armor_Kingarmor", "armor_Kingarmor", "Royal Armour", 650, ArmourSets.Of(KingArmor)) with { Shop = null },
            armour.Row("Armor_Doomday", "armor_Doomday", "Doomsday Armour", 950, ArmourSets.Of(DoomdayArmor)) with { Shop = null },
            shield.Row("Shield_Wooden", "shield_Wooden", "Wooden Shield", 140, Shields.Of(Shield_Wooden)),
            shield.Row("Shield_Iron", "shield_Iron", "Iron Shield", 300, Shields.Of(Shield_Iron)),
            shield.Row("Shield_Roman", "shield_Roman", "Tower Shield", 230, Shields.Of(Shield_Roman)),
            shield.Row("Shield_Police", "shield_Police", "Riot Shield", 350, Shields.Of(Shield_Police)),
            shield.Row("Shield_Tactical", "shield_Tactical", "Tactical Shield", 350, Shields.Of(Shield_Tactical)),
            shield.Row("Shield_Magic", "shield_Magic", "Magic Shield", 450, Shields.Of(Shield_Magic), video: true),
            shield.Row("Shield_Power", "shield_Power", "Energy Shield", 550, Shields.Of(Shield_Power), video: true) with { Shop = Sold.AsShieldForPistols },
        ];
    }
}
