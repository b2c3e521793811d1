namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    private static Item[] Melee()
    {
        var melee = new Family(ItemCategory.Stabbing, ItemTab.Stabbing, ItemRole.Thing, GearKind.Stab);
        return
        [
            melee.Row("Stab_Woon", "woon", "Club", 100, Blueprint.Pending),
            melee.Row("Stab_Knife", "knife", "Knife", 100, Blueprint.Pending),
            melee.Row("Stab_Sword", "sword", "Sword", 200, Blueprint.Pending) with { Tutorial = TutorialItem.Sword },
            melee.Row("Stab_Axe", "axe", "Axe", 250, Blueprint.Pending),
            melee.Row("Stab_Pike", "pike", "Pike", 300, Blueprint.Pending, video: true),
            melee.Row("Stab_ChainSword", "chainSword", "Twin Axes", 400, Blueprint.Pending),
            melee.Row("Stab_Hammer", "hammer", "War Hammer", 400, Blueprint.Pending, video: true),
            melee.Row("Stab_Scissors", "scissors", "Shears", 250, Blueprint.Pending),
            melee.Row("Stab_Mace", "mace", "Flail", 300, Blueprint.Pending),
            melee.Row("Stab_Shovel", "shovel", "Shovel", 150, Blueprint.Pending),
            melee.Row("Stab_ChainSaw", "chainSaw", "Chainsaw", 500, Blueprint.Pending, video: true),
            melee.Row("Stab_PowerPan", "powerPan", "Frying Pan", 200, Blueprint.Pending),
            melee.Row("Stab_LightRed", "lightRed", "Ember Blade", 600, Blueprint.Pending, video: true),
            melee.Row("Stab_LightBlue", "lightBlue", "Plasma Blade", 600, Blueprint.Pending, video: true),
            melee.Row("Stab_Arbiter", "arbiter", "Greatsword", 500, Blueprint.Pending),
            melee.Row("Stab_Stormbreaker", "stormbreaker", "Thunder Axe", 700, Blueprint.Pending, video: true, right: "stormbreake_R"),
            melee.Row("Stab_Cerberus", "cerberus", "Triple Flail", 600, Blueprint.Pending),
            melee.Row("Stab_Dual_Sword", "dual_sword", "Twin Swords", 400, Blueprint.Pending),
            melee.Row("Stab_Ruyi", "ruyi", "Whirling Staff", 600, Blueprint.Pending, video: true),
            melee.Row("Stab_Pollaxe", "pollase", "Poleaxe", 350, Blueprint.Pending),
            melee.Row("Stab_Yamato", "yamato", "Katana", 500, Blueprint.Pending),
            melee.Row("Stab_ICE", "ice", "Frost Blade", 550, Blueprint.Pending),
            melee.Row("Stab_Blade", "blade", "Arm Blades", 500, Blueprint.Pending, video: true),
            melee.Row("Stab_RedCrown", "redCrown", "Blood Scythe", 600, Blueprint.Pending, video: true),
            melee.Row("Stab_Guitar", "guitar", "Guitar", 250, Blueprint.Pending),
            melee.Row("Stab_Gloves", "gloves", "Boxing Glove", 200, Blueprint.Pending),
        ];
    }
}
