/*
 * Makes the rows for the beasts, flyers and contraptions that are units in their own right. They
 * share the Pet tab with the mounts and stand before them, because Data spreads Creatures() ahead
 * of Mounts().
 */
namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Creatures()
    {
        // Being units, they get a Bulk from the area of their picture, cut to a whole number: 2.5
        // by 1.5 is 3.75 and gives 3. Gear stays null, even for the tiger, whose row changes only
        // the Shop to Sold.AsMount.
        var creature = new Family(ItemCategory.Pet, ItemTab.Pet, ItemRole.Unit);
        return
        [
            creature.Row("Pet_Wolf", "wolf", "Wolf", 450, Beasts.Wolf),
            creature.Row("Pet_Saber", "saber", "Sabre-Tooth", 1050, Beasts.SabreTooth, video: true),
            creature.Row("Pet_Tiger", "tiger", "Tiger", 1550, Beasts.Tiger) with { Shop = Sold.AsMount },
            creature.Row("Pet_Fish", "fish", "Land Shark", 750, Beasts.LandShark),
            creature.Row("Pet_Eagle", "eagle", "Eagle", 750, Flyers.Eagle),
            creature.Row("Pet_Bee", "bee", "Giant Bee", 450, Flyers.Bee),
            creature.Row("Pet_KingKong", "kingkong", "Giant Ape", 2700, Beasts.GiantApe, video: true),
            creature.Row("Pet_Dragon", "dragon", "Dragon", 5400, Beasts.Dragon, video: true),
            creature.Row("Pet_Kamakize", "kamikaze", "Keg Runner", 400, Contraptions.KegRunner),
            creature.Row("Pet_ToiletRagdoll", "toiletRagdoll", "Angry Toilet", 900, Contraptions.Toilet),
            creature.Row("Pet_ToiletAndroid", "toiletAndroid", "Toilet Droid", 1300, Contraptions.ToiletDroid, video: true),
            creature.Row("Pet_Toile_3Ragdoll", "toilet_3Ragdoll", "Triple Toilet", 2300, Contraptions.TripleToilet, video: true),
            creature.Row("Pet_BonCauRagdoll", "boncauRagdoll", "Angry Urinal", 850, Contraptions.Urinal),
            creature.Row("Pet_BonCauAndroid", "boncauAndroid", "Urinal Droid", 1300, Contraptions.UrinalDroid, video: true),
            creature.Row("Pet_ThungRacRagdoll", "thungracRagdoll", "Bin Beast", 800, Contraptions.Bin),
            creature.Row("Pet_ThungRacAndroid", "thungracAndroid", "Dumpster Droid", 1350, Contraptions.Dumpster),
        ];
    }
}
