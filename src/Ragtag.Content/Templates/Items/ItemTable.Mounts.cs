namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Mounts()
    {
        var mount = new Family(ItemCategory.Pet, ItemTab.Pet, ItemRole.Unit, GearKind.Pet);
        return
        [
            mount.Row("Pet_Horse", "horse", "Horse", 300, Rides.Horse),
            mount.Row("Pet_Camel", "camel", "Camel", 350, Rides.Camel),
            mount.Row("Pet_Reindeer", "reindeer", "Reindeer", 350, Rides.Reindeer),
            mount.Row("Pet_Elephants", "ele", "Elephant", 2200, Rides.Elephant),
            mount.Row("Pet_Ducati", "ducati", "Motorbike", 300, Rides.Motorbike),
            mount.Row("Pet_Car", "car", "Car", 900, Rides.Car, video: true),
        ];
    }
}
