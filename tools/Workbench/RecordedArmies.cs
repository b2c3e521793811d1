namespace Ragtag.Workbench;

/// <summary>An army that wins each campaign level, front to back. A change of prices or strengths may call for new ones.</summary>
public static class RecordedArmies
{
    private static readonly string[] ByLevel =
    [
        "Android_Xanh_L+dual_sword_L, 2*Bone_Xanh_L+sword_L",
        "2*Android_Xanh_L+chainSword_L",
        "2*Android_Xanh_L+arbiter_L, 2*Android_Xanh_L+chainSword_L",
        "5*Bambo_Xanh_L+Rocket_L",
        "4*Android_Xanh_L+Rocket_L",
        "7*Ragdoll_Xanh_L+Bow_L, 4*Ragdoll_Xanh_L+firework_L",
        "3*Ragdoll_Xanh_L+arbiter_L+armor_Satan_L, 8*Bone_Xanh_L+mace_L",
        "9*Ragdoll_Xanh_L+firework_L",
        "7*Bone_Xanh_L+Grenade_L, 8*Ragdoll_Xanh_L+Revoler_L+armor_Leather_L",
        "5*Bambo_Xanh_L+arbiter_L+armor_Miliki_L, 10*Bambo_Xanh_L+axe_L",
        "7*Bambo_Xanh_L+ice_L, 5*Bone_Xanh_L+firework_L+armor_Vantor_L",
        "8*Android_Xanh_L+guitar_L+armor_Leather_L, 7*Bambo_Xanh_L+candy_L",
        "8*Bone_Xanh_L+arbiter_L+armor_Street_L, 7*Bone_Xanh_L+firework_L",
        "12*Bambo_Xanh_L+Rocket_L+armor_Persion_L",
        "4*Android_Xanh_L+armcanon_L, 5*Bambo_Xanh_L+armcanon_L, 4*Android_Xanh_L+firework_L+armor_Iron_L",
        "11*trebuchet_L",
        "5*Bambo_Xanh_L+dual_sword_L, 5*Android_Xanh_L+Grenade_L, 5*Bone_Xanh_L+firework_L+armor_Street_L",
        "14*trebuchet_L",
        "15*Bambo_Xanh_L+Rocket_L+armor_Street_L",
        "7*Android_Xanh_L+firework_L+armor_Kingarmor_L, 8*Bambo_Xanh_L+m249_L+armor_WW_L",
        "5*Ragdoll_Xanh_L+ice_L+armor_WW_L, 5*thungracAndroid_L, 5*Android_Xanh_L+xm25_L",
        "15*canon_L",
        "12*panzer_L",
        "15*Bone_Xanh_L+Rocket_L+armor_Doomday_L",
        "15*panzer_L",
        "8*Android_Xanh_L+Bzk_L+armor_Dracula_L, 7*trebuchet_L",
        "5*Android_Xanh_L+Grenade_L+armor_Docter_L, 5*Bambo_Xanh_L+m249_L+armor_Satan_L, 5*panzer_L",
        "15*Bambo_Xanh_L+Bzk_L+armor_Doomday_L",
        "15*Android_Xanh_L+Bzk_L+armor_Doomday_L",
        "4*Ragdoll_Xanh_L+axe_L",
    ];

    /// <param name="level">From 1.</param>
    public static string For(int level) => ByLevel[level - 1];
}
