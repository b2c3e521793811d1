namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Creatures()
    {
        var creature = new Family(ItemCategory.Pet, ItemTab.Pet, ItemRole.Unit);
        return
        [
            creature.Row("Pet_Wolf", "wolf", "Wolf", 600, Blueprint.Pending),
            creature.Row("Pet_Saber", "saber", "Sabre-Tooth", 1200, Blueprint.Pending, video: true),
            creature.Row("Pet_Tiger", "tiger", "Tiger", 1200, Blueprint.Pending),
            creature.Row("Pet_Fish", "fish", "Land Shark", 900, Blueprint.Pending),
            creature.Row("Pet_Eagle", "eagle", "Eagle", 900, Blueprint.Pending),
            creature.Row("Pet_Bee", "bee", "Giant Bee", 700, Blueprint.Pending),
            creature.Row("Pet_KingKong", "kingkong", "Giant Ape", 3500, Blueprint.Pending, video: true),
            creature.Row("Pet_Dragon", "dragon", "Dragon", 5000, Blueprint.Pending, video: true),
            creature.Row("Pet_Kamakize", "kamikaze", "Bomb Runner", 700, Blueprint.Pending),
            creature.Row("Pet_ToiletRagdoll", "toiletRagdoll", "Toilet Doll", 1000, Blueprint.Pending),
            creature.Row("Pet_ToiletAndroid", "toiletAndroid", "Toilet Droid", 1500, Blueprint.Pending, video: true),
            creature.Row("Pet_Toile_3Ragdoll", "toilet_3Ragdoll", "Triple Toilet", 2500, Blueprint.Pending, video: true),
            creature.Row("Pet_BonCauRagdoll", "boncauRagdoll", "Urinal Doll", 1000, Blueprint.Pending),
            creature.Row("Pet_BonCauAndroid", "boncauAndroid", "Urinal Droid", 1500, Blueprint.Pending, video: true),
            creature.Row("Pet_ThungRacRagdoll", "thungracRagdoll", "Bin Doll", 1000, Blueprint.Pending),
            creature.Row("Pet_ThungRacAndroid", "thungracAndroid", "Bin Droid", 1500, Blueprint.Pending),
        ];
    }
}
