/*
 * Makes the rows for the plain fighters, which open the People tab ahead of the titans.
 */
namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Fighters()
    {
        // The Fighter role changes the suffixes: "Bone" gives "Bone_Xanh_L" and "Bone_Do_R". Row
        // sets no EventName, so each row adds its own.
        var fighter = new Family(ItemCategory.Character, ItemTab.People, ItemRole.Fighter);
        return
        [
            fighter.Row("Ragdoll_Xam", "Ragdoll", "Ragdoll", 200, PlainFighters.Ragdoll) with { EventName = "Ragdoll", Tutorial = TutorialItem.Ragdoll },
            fighter.Row("Android_Xam", "Android", "Android", 700, PlainFighters.Android) with { EventName = "Android" },
            fighter.Row("Bambo_Xam", "Bambo", "Bamboo", 200, PlainFighters.Bamboo) with { EventName = "Bambo" },
            fighter.Row("Bone_Xam", "Bone", "Skeleton", 240, PlainFighters.Skeleton) with { EventName = "Bone" },
        ];
    }
}
