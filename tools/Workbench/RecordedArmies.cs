namespace Ragtag.Workbench;

/// <summary>An army that wins each campaign level, front to back. A change of prices or strengths may call for new ones.</summary>
public static class RecordedArmies
{
    private static readonly string[] ByLevel =
    [
        "6*Bambo_Xanh_L+knife_L",
        "6*Bambo_Xanh_L+dual_sword_L",
        "2*Bone_Xanh_L+arbiter_L, 8*Bambo_Xanh_L+shovel_L",
        "4*Bone_Xanh_L+Sonic_L, 6*Bambo_Xanh_L+cross_L",
        "6*Ragdoll_Xanh_L+Rocket_L",
        "9*Bone_Xanh_L+xm25_L",
        "11*Bone_Xanh_L+xm25_L",
        "7*Ragdoll_Xanh_L+firework_L",
        "6*Ragdoll_Xanh_L+arbiter_L, 8*Bambo_Xanh_L+xm25_L",
        "10*trebuchet_L",
        "10*Ragdoll_Xanh_L+candy_L, 5*trebuchet_L",
        "5*Bone_Xanh_L+Hatchet_L, 4*trebuchet_L, 3*panzer_L",
        "7*Ragdoll_Xanh_L+Java_L+armor_Leather_L, 8*trebuchet_L",
        "12*Bone_Xanh_L+Rocket_L+armor_Persion_L",
        "5*Bambo_Xanh_L+armcanon_L, 5*Bambo_Xanh_L+armcanon_L, 5*Bambo_Xanh_L+firework_L+armor_Iron_L",
        "5*Bone_Xanh_L+Sonic_L, 5*Bambo_Xanh_L+Rocket_L+armor_Satan_L, 3*canon_L",
        "5*Bambo_Xanh_L+dual_sword_L, 5*Bambo_Xanh_L+Grenade_L, 5*Bone_Xanh_L+firework_L+armor_Street_L",
        "10*panzer_L",
        "7*thungracRagdoll_L, 8*Bone_Xanh_L+Bzk_L+armor_Miliki_L",
        "8*Android_Xanh_L, 7*Bambo_Xanh_L+Bzk_L+armor_Street_L",
        "15*thungracAndroid_L",
        "15*trebuchet_L",
        "15*canon_L",
        "15*Bone_Xanh_L+Rocket_L+armor_Doomday_L",
        "15*Ragdoll_Xanh_L+Grenade_L+armor_Doomday_L",
        "7*Ragdoll_Xanh_L+Sniper_L+armor_Leather_L, 15*panzer_L",
        "7*eagle_L, 15*panzer_L",
        "7*fish_L, 15*panzer_L",
        "5*Bambo_Xanh_L+powerPan_L, 5*Bambo_Xanh_L+armcanon_L+armor_WW_L, 12*panzer_L",
        "5*Ragdoll_Xanh_L+ice_L+armor_Street_L, 5*Ragdoll_Xanh_L+Bow_L+armor_Swat_L, 12*panzer_L",
    ];

    /// <param name="level">From 1.</param>
    public static string For(int level) => ByLevel[level - 1];
}
