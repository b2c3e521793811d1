/*
 * Makes the rows for animals and vehicles to ride, placed after the creatures in the Pet tab.
 */
namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    /// <summary>
    /// These are units and gear at once: the role gives them a Bulk, while role and gear together
    /// choose their Shop.
    /// </summary>
    private static Item[] Mounts()
    {
        var mount = new Family(ItemCategory.Pet, ItemTab.Pet, ItemRole.Unit, GearKind.Pet);
        return
        [
            mount.Row("Pet_Horse", "horse", "Horse", 270, Rides.Horse),
            mount.Row("Pet_Camel", "camel", "Camel", 290, Rides.Camel),
            mount.Row("Pet_Reindeer", "reindeer", "Reindeer", 290, Rides.Reindeer),
            mount.Row("Pet_Elephants", "ele", "Elephant", 1900, Rides.Elephant),
            mount.Row("Pet_Ducati", "ducati", "Motorbike", 300, Rides.Motorbike),
            mount.Row("Pet_Car", "car", "Car", 800, Rides.Car, video: true),
        ];
    }
}
