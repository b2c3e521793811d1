/*
 * Makes the rows for the melee weapons, the whole content of the Stabbing tab, so the order here
 * is the order of its buttons. Each row names a handler, a template and a caption separately, and
 * these need not agree: "Stab_Woon" has the template "woon" and the caption "Club". Only the
 * template name takes part in building the sided names.
 */
namespace Ragtag.Content.Templates;

public static partial class ItemTable
{
    /// <summary>
    /// The thunder axe passes its right name whole, giving "stormbreaker_L" and "stormbreake_R";
    /// without that argument Row would make "stormbreaker_R". The sword alone is given a Tutorial
    /// mark, and it keeps the usual Shop, since `with` changes nothing but what it lists.
    /// </summary>
    private static Item[] Melee()
    {
        // No row here overrides Shop, so the whole list is bought as Sold.Usually decides for a
        // Thing with Stab gear, and a Shop set on this family would change them all at once.
        var melee = new Family(ItemCategory.Stabbing, ItemTab.Stabbing, ItemRole.Thing, GearKind.Stab);
        return
        [
            melee.Row("Stab_Woon", "woon", "Club", 90, MeleeWeapons.Club),
            melee.Row("Stab_Knife", "knife", "Knife", 90, MeleeWeapons.Knife),
            melee.Row("Stab_Sword", "sword", "Sword", 130, MeleeWeapons.Sword) with { Tutorial = TutorialItem.Sword },
            melee.Row("Stab_Axe", "axe", "Axe", 240, MeleeWeapons.Axe),
            melee.Row("Stab_Pike", "pike", "Pike", 300, MeleeWeapons.Pike, video: true),
            melee.Row("Stab_ChainSword", "chainSword", "Twin Axes", 250, MeleeWeapons.TwinAxes),
            melee.Row("Stab_Hammer", "hammer", "War Hammer", 400, MeleeWeapons.Hammer, video: true),
            melee.Row("Stab_Scissors", "scissors", "Shears", 250, MeleeWeapons.Shears),
            melee.Row("Stab_Mace", "mace", "Mace", 290, MeleeWeapons.Mace),
            melee.Row("Stab_Shovel", "shovel", "Shovel", 120, MeleeWeapons.Shovel),
            melee.Row("Stab_ChainSaw", "chainSaw", "Chainsaw", 450, MeleeWeapons.Chainsaw, video: true),
            melee.Row("Stab_PowerPan", "powerPan", "Frying Pan", 140, MeleeWeapons.Pan),
            melee.Row("Stab_LightRed", "lightRed", "Ember Blade", 500, MeleeWeapons.EmberBlade, video: true),
            melee.Row("Stab_LightBlue", "lightBlue", "Plasma Blade", 500, MeleeWeapons.PlasmaBlade, video: true),
            melee.Row("Stab_Arbiter", "arbiter", "Greatsword", 850, MeleeWeapons.Greatsword),
            melee.Row("Stab_Stormbreaker", "stormbreaker", "Thunder Axe", 750, MeleeWeapons.ThunderAxe, video: true, right: "stormbreake_R"),
            melee.Row("Stab_Cerberus", "cerberus", "Triple Flail", 400, MeleeWeapons.TripleFlail),
            melee.Row("Stab_Dual_Sword", "dual_sword", "Twin Swords", 270, MeleeWeapons.TwinSwords),
            melee.Row("Stab_Ruyi", "ruyi", "Whirling Staff", 300, MeleeWeapons.Staff, video: true),
            melee.Row("Stab_Pollaxe", "pollase", "Poleaxe", 350, MeleeWeapons.Poleaxe),
            melee.Row("Stab_Yamato", "yamato", "Katana", 450, MeleeWeapons.Katana),
            melee.Row("Stab_ICE", "ice", "Frost Blade", 260, MeleeWeapons.FrostBlade),
            melee.Row("Stab_Blade", "blade", "Arm Blades", 300, MeleeWeapons.ArmBlades, video: true),
            melee.Row("Stab_RedCrown", "redCrown", "Blood Scythe", 450, MeleeWeapons.Scythe, video: true),
            melee.Row("Stab_Guitar", "guitar", "Guitar", 200, MeleeWeapons.Guitar),
            melee.Row("Stab_Gloves", "gloves", "Boxing Glove", 120, MeleeWeapons.Glove),
        ];
    }
}
