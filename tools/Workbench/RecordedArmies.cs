/*
 * Maps a campaign level to the text of an army by its place in a fixed array. The texts are
 * returned just as written, without being parsed or checked here, so a misspelt name shows up only
 * once a caller makes use of the text.
 */
namespace Ragtag.Workbench;

/// <summary>An army that wins each campaign level, front to back. A change of prices or strengths may call for new ones.</summary>
public static class RecordedArmies
{
    /// <summary>
    /// The order of the entries is the order of the levels, so an entry added or removed in the
    /// middle shifts each level after it. The array holds 30 texts: level 1 reads index 0 and level
    /// 30 reads index 29, while level 0 or 31 throws IndexOutOfRangeException.
    /// </summary>
    private static readonly string[] ByLevel =
    [
        "3*Ragdoll_Xanh_L+yamato_L",
        "3*Android_Xanh_L+chainSword_L",
        "TitanJason_Xanh_L, 7*Bambo_Xanh_L+shovel_L",
        "TitanJason_Xanh_L, 7*Bone_Xanh_L+Java_L",
        "TitanJason_Xanh_L, 7*Bone_Xanh_L+click_L",
        "5*Bambo_Xanh_L+m249_L, 2*Bambo_Xanh_L+Java_L",
        "15*Bambo_Xanh_L+Shotgun_L",
        "3*TitanBomberToilet_Xanh_L",
        "8*Ragdoll_Xanh_L+Rocket_L+armor_Persion_L",
        "8*Android_Xanh_L+Rocket_L",
        "MutanGreen_Xanh_L, 5*Ragdoll_Xanh_L+xm25_L+armor_Miliki_L",
        "MutanGreen_Xanh_L, 7*Ragdoll_Xanh_L+xm25_L+armor_Miliki_L",
        "4*Bone_Xanh_L+Rocket_L+armor_Iron_L, 4*Bambo_Xanh_L+Bzk_L+armor_Vantor_L",
        "11*Bambo_Xanh_L+Rocket_L+armor_Persion_L",
        "7*toiletRagdoll_L, 8*Bambo_Xanh_L+xm25_L+armor_Vantor_L",
        "8*panzer_L",
        "3*TitanBomberToilet_Xanh_L, 12*toiletRagdoll_L",
        "5*Titan_Xanh_L",
        "7*toiletRagdoll_L, 8*Bone_Xanh_L+Bzk_L+armor_Miliki_L",
        "2*Mutan_Xanh_L, 5*Android_Xanh_L+Bzk_L+armor_Street_L",
        "15*Bone_Xanh_L+xm25_L+armor_Docter_L",
        "14*panzer_L",
        "7*TitanSpeaker_Xanh_L",
        "3*TitanBomberToilet_Xanh_L, 3*TitanDrillMan_Xanh_L",
        "4*TitanBomberToilet_Xanh_L, 3*TitanDrillMan_Xanh_L",
        "2*TitanTvMan_Xanh_L, 3*TitanChainSaw_Xanh_L, 6*Android_Xanh_L+Rifle_L+armor_Persion_L",
        "5*Ragdoll_Xanh_L+mace_L, 5*Android_Xanh_L+shovel_L+armor_Kingarmor_L, 5*TitanTvMan_Xanh_L",
        "3*TitanDrillMan_Xanh_L, 12*Bone_Xanh_L+Sniper_L+armor_WW_L",
        "9*MutanGreen_Xanh_L, 6*thungracAndroid_L",
        "5*TitanChainSaw_Xanh_L, 10*Ragdoll_Xanh_L+Bzk_L+armor_Leather_L",
    ];

    /// <param name="level">From 1.</param>
    public static string For(int level) => ByLevel[level - 1];
}
