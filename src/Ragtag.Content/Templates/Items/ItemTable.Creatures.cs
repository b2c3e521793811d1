namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Creatures()
    {
        var creature = new Family(ItemCategory.Pet, ItemTab.Pet, ItemRole.Unit);
        return
        [
            creature.Row("Pet_Wolf", "wolf", "Wolf", 500, Beasts.Wolf),
            creature.Row("Pet_Saber", "saber", "Sabre-Tooth", 1200, Beasts.SabreTooth, video: true),
            creature.Row("Pet_Tiger", "tiger", "Tiger", 1800, Beasts.Tiger) with { Shop = Sold.AsMount },
            creature.Row("Pet_Fish", "fish", "Land Shark", 850, Beasts.LandShark),
            creature.Row("Pet_Eagle", "eagle", "Eagle", 900, Flyers.Eagle),
            creature.Row("Pet_Bee", "bee", "Giant Bee", 500, Flyers.Bee),
            creature.Row("Pet_KingKong", "kingkong", "Giant Ape", 3000, Beasts.GiantApe, video: true),
            creature.Row("Pet_Dragon", "dragon", "Dragon", 6900, Beasts.Dragon, video: true),
            creature.Row("Pet_Kamakize", "kamikaze", "Keg Runner", 450, Contraptions.KegRunner),
            creature.Row("Pet_ToiletRagdoll", "toiletRagdoll", "Angry Toilet", 1000, Contraptions.Toilet),
            creature.Row("Pet_ToiletAndroid", "toiletAndroid", "Toilet Droid", 1450, Contraptions.ToiletDroid, video: true),
            creature.Row("Pet_Toile_3Ragdoll", "toilet_3Ragdoll", "Triple Toilet", 2700, Contraptions.TripleToilet, video: true),
            creature.Row("Pet_BonCauRagdoll", "boncauRagdoll", "Angry Urinal", 1000, Contraptions.Urinal),
            creature.Row("Pet_BonCauAndroid", "boncauAndroid", "Urinal Droid", 1500, Contraptions.UrinalDroid, video: true),
            creature.Row("Pet_ThungRacRagdoll", "thungracRagdoll", "Bin Beast", 950, Contraptions.Bin),
            creature.Row("Pet_ThungRacAndroid", "thungracAndroid", "Dumpster Droid", 1550, Contraptions.Dumpster),
        ];
    }
}
