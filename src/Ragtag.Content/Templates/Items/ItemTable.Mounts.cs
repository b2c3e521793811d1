namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Mounts()
    {
        var mount = new Family(ItemCategory.Pet, ItemTab.Pet, ItemRole.Unit, GearKind.Pet);
        return
        [
            mount.Row("Pet_Horse", "horse", "Horse", 400, Rides.Horse),
            mount.Row("Pet_Camel", "camel", "Camel", 450, Rides.Camel),
            mount.Row("Pet_Reindeer", "reindeer", "Reindeer", 450, Rides.Reindeer),
            mount.Row("Pet_Elephants", "ele", "Elephant", 1500, Rides.Elephant),
            mount.Row("Pet_Ducati", "ducati", "Motorbike", 800, Rides.Motorbike),
            mount.Row("Pet_Car", "car", "Car", 1500, Rides.Car, video: true),
        ];
    }
}
