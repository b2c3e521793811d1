namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Mounts()
    {
        var mount = new Family(ItemCategory.Pet, ItemTab.Pet, ItemRole.Unit, GearKind.Pet);
        return
        [
            mount.Row("Pet_Horse", "horse", "Horse", 400, Blueprint.Pending),
            mount.Row("Pet_Camel", "camel", "Camel", 450, Blueprint.Pending),
            mount.Row("Pet_Reindeer", "reindeer", "Reindeer", 450, Blueprint.Pending),
            mount.Row("Pet_Elephants", "ele", "Elephant", 1500, Blueprint.Pending),
            mount.Row("Pet_Ducati", "ducati", "Motorbike", 800, Blueprint.Pending),
            mount.Row("Pet_Car", "car", "Car", 1500, Blueprint.Pending, video: true),
        ];
    }
}
