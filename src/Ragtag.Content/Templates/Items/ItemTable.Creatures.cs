namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Creatures()
    {
        var creature = new Family(ItemCategory.Pet, ItemTab.Pet, ItemRole.Unit);
        return
        [
            creature.Row("Pet_Wolf", "wolf", "Wolf", 800, Beasts.Wolf),
            creature.Row("Pet_Saber", "saber", "Sabre-Tooth", 1700, Beasts.SabreTooth, video: true),
            creature.Row("Pet_Tiger", "tiger", "Tiger", 2000, Beasts.Tiger) with { Shop = Sold.AsMount },
            creature.Row("Pet_Fish", "fish", "Land Shark", 1200, Beasts.LandShark),
            creature.Row("Pet_Eagle", "eagle", "Eagle", 1300, Flyers.Eagle),
            creature.Row("Pet_Bee", "bee", "Giant Bee", 900, Flyers.Bee),
            creature.Row("Pet_KingKong", "kingkong", "Giant Ape", 3800, Beasts.GiantApe, video: true),
            creature.Row("Pet_Dragon", "dragon", "Dragon", 4500, Beasts.Dragon, video: true),
            creature.Row("Pet_Kamakize", "kamikaze", "Keg Runner", 500, Contraptions.KegRunner),
            creature.Row("Pet_ToiletRagdoll", "toiletRagdoll", "Angry Toilet", 1600, Contraptions.Toilet),
            creature.Row("Pet_ToiletAndroid", "toiletAndroid", "Toilet Droid", 2700, Contraptions.ToiletDroid, video: true),
            creature.Row("Pet_Toile_3Ragdoll", "toilet_3Ragdoll", "Triple Toilet", 3200, Contraptions.TripleToilet, video: true),
            creature.Row("Pet_BonCauRagdoll", "boncauRagdoll", "Angry Urinal", 1300, Contraptions.Urinal),
            creature.Row("Pet_BonCauAndroid", "boncauAndroid", "Urinal Droid", 2500, Contraptions.UrinalDroid, video: true),
            creature.Row("Pet_ThungRacRagdoll", "thungracRagdoll", "Bin Beast", 1600, Contraptions.Bin),
            creature.Row("Pet_ThungRacAndroid", "thungracAndroid", "Dumpster Droid", 2600, Contraptions.Dumpster),
        ];
    }
}
