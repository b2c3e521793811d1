/*
 * Turns compact text into the lists of placements that make up each red army. Army hands the gear
 * string and the unit string to Read, which expands the point ranges and looks each name up in
 * ItemTable for the right side, and it gathers the results into a Layout. All this runs when the
 * type is initialised, so ItemTable.Data must be usable by then, and an entry that cannot be
 * parsed makes the whole type fail, not just its own army. Waves is derived from Campaign through
 * Fold and must stay below it, because static fields are initialised in the order in which they
 * are written.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The thirty red armies. An entry is a spawn point or a range of them, followed by what goes to each.</summary>
public static class Layouts
{
    /// <summary>
    /// An army's index is one less than the number beside it, and Waves picks armies by index, so
    /// inserting or moving one near the top changes which are folded. Entries add up and never
    /// replace each other: in army 30, point 10 lies in the range of trebuchet_R and of dragon_R
    /// and also has an entry for hwacha_R, so it gets all three, in that order. A name may also be
    /// repeated within an entry, as at point 11 of army 8, where two units come with two sets of
    /// gear. Where a string is split over two lines, the separator must survive at the join.
    /// </summary>
    public static readonly IReadOnlyList<Layout> Campaign =
    [
        Army( // 1
            gear: "0 woon_R; 1 knife_R; 2 sword_R",
            units: "0-2 Ragdoll_Do_R"),
        Army( // 2
            gear: "0-1 knife_R armor_Leather_R; 2 sword_R armor_Leather_R; 3 dual_sword_R; 4 axe_R",
            units: "0-1 Ragdoll_Do_R; 2-3 Bambo_Do_R; 4 Android_Do_R"),
        Army( // 3
            gear: "0-1 sword_R armor_Leather_R; 2 axe_R armor_Leather_R; 3 dual_sword_R armor_Iron_R; 4-5 axe_R armor_Iron_R",
            units: "0-2 Ragdoll_Do_R; 3-4 Bambo_Do_R; 5 Android_Do_R"),
        Army( // 4
            gear: "0-1 sword_R armor_Leather_R; 2-3 dual_sword_R armor_Leather_R; 4 pike_R armor_Iron_R; 5 pike_R armor_Roman_R; "
                + "6-7 Bow_R armor_Iron_R; 8 hammer_R armor_Iron_R",
            units: "0-7 Ragdoll_Do_R; 8 Android_Do_R"),
        Army( // 5
            gear: "0-1 chainSaw_R armor_Roman_R; 2-3 shovel_R; 4 pike_R armor_Persion_R; 5 chainSaw_R; 6-7 hammer_R armor_Iron_R; "
                + "8 Shotgun_R armor_Roman_R chainSaw_R armor_Roman_R",
            units: "0-3 Ragdoll_Do_R; 4 Bambo_Do_R; 5-7 Bone_Do_R; 8-9 Android_Do_R"),
        Army( // 6
            gear: "0-1 shovel_R; 2 cross_R armor_Persion_R; 3-4 cross_R; 5-8 dual_sword_R armor_Roman_R; 9 chainSaw_R; "
                + "10 chainSaw_R armor_Iron_R; 11 Machine_R armor_Vantor_R",
            units: "0-2 Ragdoll_Do_R; 3-8 Bone_Do_R; 9-11 Android_Do_R"),
        Army( // 7
            gear: "0-1 dual_sword_R armor_Roman_R; 2 chainSaw_R; 3 chainSaw_R armor_Roman_R; 4-6 hammer_R armor_Persion_R; "
                + "7 Shotgun_R armor_Persion_R; 8 Magic_R armor_Iron_R; 9-10 Shotgun_R armor_Persion_R; 11 Rifle_R armor_Vantor_R",
            units: "0-3 Bone_Do_R; 4-7 Ragdoll_Do_R; 8 Bambo_Do_R; 9-11 Android_Do_R"),
        Army( // 8
            gear: "0-1 shovel_R; 2-3 dual_sword_R armor_Roman_R; 4-5 Shotgun_R armor_Persion_R; 6-7 cross_R armor_Persion_R; "
                + "8 chainSaw_R; 9 hammer_R; 10 hammer_R armor_Vantor_R; "
                + "11 arbiter_R armor_Miliki_R shield_Police_R arbiter_R armor_Miliki_R shield_Police_R",
            units: "0-7 Bone_Do_R; 8-10 Android_Do_R; 11 Android_Do_R Android_Do_R"),
        Army( // 9
            gear: "0-2 Pistol_R armor_Roman_R; 3-4 shovel_R; 5 hammer_R; 6 hammer_R armor_Miliki_R; 7 cross_R armor_Vantor_R; "
                + "8-9 Machine_R armor_Vantor_R; 10-11 arbiter_R armor_Miliki_R shield_Police_R; 12 Magic_R",
            units: "0-5 Ragdoll_Do_R; 6-11 Android_Do_R; 12 Bone_Do_R"),
        Army( // 10
            gear: "0 lightBlue_R armor_Persion_R; 1 lightRed_R armor_Persion_R; 2-3 stormbreake_R; "
                + "4-5 stormbreake_R armor_Persion_R; 6-7 Shotgun_R armor_Miliki_R; 8-9 Rifle_R armor_Iron_R; "
                + "10-11 arbiter_R armor_Miliki_R shield_Police_R; 12 Pistol_R armor_Miliki_R shield_Police_R; "
                + "13-14 tesla_R armor_Star_R",
            units: "0-5 Ragdoll_Do_R; 6-11 Bone_Do_R; 12-14 Android_Do_R"),
        Army( // 11
            gear: "0-1 mace_R armor_Roman_R; 2 shovel_R armor_Miliki_R shield_Police_R; 3 chainSaw_R armor_Vantor_R; "
                + "4 armor_Vantor_R shield_Power_R; 5 ruyi_R; 6 arbiter_R armor_Miliki_R shield_Police_R; 7 Rifle_R armor_Miliki_R; "
                + "8 Machine_R armor_Star_R",
            units: "0-1 Bone_Do_R; 2 Bambo_Do_R; 3 Ragdoll_Do_R; 4 Bone_Do_R; 5-7 Android_Do_R; 8 Bone_Do_R"),
        Army( // 12
            gear: "0-1 cerberus_R armor_Roman_R; 2-3 shovel_R armor_China_R; 4-6 pollase_R armor_China_R; 7 ruyi_R; "
                + "8 Sniper_R armor_Miliki_R; 9 Rifle_R armor_Vantor_R; 10 Magic_R armor_Miliki_R; 11 Sonic_R armor_Star_R",
            units: "0-1 Bone_Do_R; 2-3 Bambo_Do_R; 4-6 Ragdoll_Do_R; 7-11 Android_Do_R"),
        Army( // 13
            gear: "0-1 mace_R armor_Roman_R; 2 arbiter_R armor_Roman_R; 3 arbiter_R armor_Vantor_R; 4 armor_Vantor_R shield_Power_R; "
                + "5 hammer_R armor_Miliki_R shield_Police_R; 6 Sniper_R armor_Vantor_R; 7 Shotgun_R armor_Miliki_R; "
                + "8 Rocket_R armor_Miliki_R",
            units: "0-1 Bone_Do_R; 2 Android_Do_R; 3 Ragdoll_Do_R; 4 Bone_Do_R; 5-8 Android_Do_R; 9 hwacha_R"),
        Army( // 14
            gear: "0-1 lightBlue_R armor_Roman_R; 2-3 stormbreake_R armor_China_R; 4 pollase_R armor_China_R; "
                + "5 arbiter_R armor_China_R; 6 hammer_R armor_Miliki_R shield_Police_R; 7 Flame_R armor_Miliki_R; "
                + "8 ShotgunAuto_R armor_Miliki_R; 9 Machine_R armor_Star_R",
            units: "0-3 Android_Do_R; 4 Ragdoll_Do_R; 5-9 Android_Do_R; 10 trebuchet_R"),
        Army( // 15
            gear: "0 mace_R armor_Iron_R; 1-2 stormbreake_R armor_Miliki_R shield_Police_R; 3 pollase_R; 4 Pistol_R armor_Vantor_R; "
                + "5 Rocket_R armor_Vantor_R; 6 Shotgun_R armor_Vantor_R; 7 Rocket_R armor_Miliki_R",
            units: "0 Android_Do_R; 1 Bambo_Do_R; 2-7 Android_Do_R; 8 mcBallisa_R"),
        Army( // 16
            gear: "0-1 cerberus_R armor_Roman_R; 2 arbiter_R armor_China_R shield_Magic_R; 3 arbiter_R armor_China_R; 4 pollase_R; "
                + "5 hammer_R armor_Miliki_R shield_Police_R; 6 Rifle_R armor_Miliki_R; 7 Sniper_R armor_Star_R; "
                + "8 Sonic_R armor_Vantor_R",
            units: "0-2 Android_Do_R; 3 Bone_Do_R; 4-8 Android_Do_R; 9 trebuchet_R"),
        Army( // 17
            gear: "0 chainSaw_R armor_Iron_R; 1 stormbreake_R armor_Miliki_R shield_Police_R; 2 pollase_R armor_Vantor_R; "
                + "3 arbiter_R armor_Vantor_R shield_Power_R; 4 Shotgun_R armor_Vantor_R; 5 Flame_R armor_Vantor_R; "
                + "6 ShotgunAuto_R armor_Vantor_R; 7 Machine_R armor_Star_R",
            units: "0 Bone_Do_R; 1 Bambo_Do_R; 2 Bone_Do_R; 3-7 Android_Do_R; 8 panzer_R"),
        Army( // 18
            gear: "0-1 stormbreake_R armor_Roman_R; 2 arbiter_R armor_China_R; 3 ruyi_R armor_China_R; 4 Flame_R armor_China_R; "
                + "5 hammer_R armor_Miliki_R shield_Police_R; 6 Rifle_R armor_Miliki_R; 7 Shotgun_R armor_Vantor_R; "
                + "8 tesla_R armor_Miliki_R; 9 Java_R armor_Miliki_R",
            units: "0-1 Ragdoll_Do_R; 2-3 Android_Do_R; 4 Ragdoll_Do_R; 5-9 Android_Do_R"),
        Army( // 19
            gear: "0 chainSaw_R armor_Roman_R; 1 chainSaw_R armor_Vantor_R; 2 arbiter_R armor_Miliki_R shield_Police_R; "
                + "3 arbiter_R armor_China_R shield_Magic_R; 4 Shotgun_R armor_Vantor_R; 5 Rocket_R armor_Vantor_R; "
                + "6 Rocket_R armor_Miliki_R; 7 Magic_R armor_Star_R",
            units: "0 Ragdoll_Do_R; 1 Bambo_Do_R; 2-6 Android_Do_R; 7 Bone_Do_R; 8 mcBallisa_R"),
        Army( // 20
            gear: "0-1 stormbreake_R armor_Iron_R; 2-3 arbiter_R armor_China_R; 4 ruyi_R armor_Vantor_R; "
                + "5 arbiter_R armor_China_R shield_Magic_R; 6 hammer_R armor_Vantor_R shield_Power_R; 7 Rifle_R armor_Miliki_R; "
                + "9 tesla_R armor_Miliki_R; 10 xm25_R armor_Star_R",
            units: "0-1 Ragdoll_Do_R; 2-10 Android_Do_R"),
        Army( // 21
            gear: "0-2 pollase_R armor_Roman_R; 3-5 stormbreake_R armor_Vantor_R; 6 arbiter_R armor_China_R; "
                + "7-8 hammer_R armor_Persion_R; 9 Rifle_R armor_Vantor_R; 10 ShotgunAuto_R armor_Miliki_R; 11 tesla_R armor_Star_R; "
                + "12-13 Sonic_R armor_Star_R",
            units: "0-2 Ragdoll_Do_R; 3-5 Bone_Do_R; 6-13 Android_Do_R; 14-15 mcBallisa_R"),
        Army( // 22
            gear: "0-1 pollase_R armor_Iron_R; 2-3 stormbreake_R armor_Miliki_R shield_Police_R; "
                + "4 arbiter_R armor_Miliki_R shield_Police_R; 5 hammer_R armor_China_R shield_Magic_R; 6-7 Rocket_R armor_Vantor_R; "
                + "8 ShotgunAuto_R armor_Vantor_R; 9 tesla_R armor_Star_R; 10-11 Magic_R armor_Miliki_R",
            units: "0-5 Ragdoll_Do_R; 6-11 Bone_Do_R; 12-13 trebuchet_R"),
        Army( // 23
            gear: "0-1 lightBlue_R armor_Roman_R; 2 lightRed_R armor_Roman_R; 3-4 pollase_R armor_Vantor_R; "
                + "5 ruyi_R armor_Miliki_R shield_Police_R; 6 ruyi_R armor_China_R shield_Magic_R; 7 Shotgun_R armor_Vantor_R; "
                + "8-9 ShotgunAuto_R armor_Miliki_R; 10-11 Magic_R armor_Star_R; 12 armor_Vantor_R Magic_R",
            units: "0-2 Bone_Do_R; 3-7 Android_Do_R; 8-9 Bone_Do_R; 10-12 Android_Do_R; 14-15 panzer_R"),
        Army( // 24
            gear: "0-1 arbiter_R armor_China_R; 2-4 arbiter_R armor_Miliki_R shield_Police_R; 5 ruyi_R armor_Vantor_R; "
                + "6-7 ruyi_R armor_Vantor_R shield_Power_R; 8 Shotgun_R armor_Vantor_R; "
                + "9-10 arbiter_R armor_Miliki_R shield_Police_R; 11 Magic_R armor_Star_R; 12-13 Rocket_R armor_Star_R",
            units: "0-4 Bone_Do_R; 5-13 Android_Do_R; 14-15 panzer_R"),
        Army( // 25
            gear: "0 lightRed_R armor_China_R; 1-3 arbiter_R armor_Miliki_R shield_Police_R; 4 ruyi_R armor_Vantor_R; "
                + "5 ruyi_R armor_Vantor_R shield_Police_R; 6-7 Rocket_R armor_Vantor_R; "
                + "8-9 arbiter_R armor_Miliki_R shield_Police_R; 10-12 Magic_R armor_Star_R",
            units: "0-3 Android_Do_R; 4 Bone_Do_R; 5-12 Android_Do_R; 13-14 panzer_R"),
        Army( // 26
            gear: "0-1 ruyi_R armor_Miliki_R shield_Police_R; 2-3 arbiter_R armor_Vantor_R; 4-5 Magic_R armor_Star_R; "
                + "12-13 Sonic_R armor_Star_R",
            units: "0-1 Android_Do_R; 2-3 Ragdoll_Do_R; 4-5 Android_Do_R; 6-7 mcBallisa_R; 8 terminator_R; 9 dragon_R; 10 saber_R; "
                + "11 saber_R hwacha_R; 12-13 Android_Do_R"),
        Army( // 27
            gear: "0-1 ruyi_R armor_Miliki_R shield_Police_R; 2-4 arbiter_R armor_Vantor_R; 5-6 Magic_R armor_Star_R; "
                + "13-14 Magic_R armor_Miliki_R",
            units: "0-1 Android_Do_R; 2-4 Ragdoll_Do_R; 5-6 Android_Do_R; 7-8 mcBallisa_R; 9 terminator_R; 10-11 kingkong_R; "
                + "10-11 saber_R; 12 hwacha_R; 13-14 Android_Do_R"),
        Army( // 28
            gear: "0-1 lightBlue_R armor_Miliki_R shield_Police_R; 2-4 arbiter_R armor_China_R; 5-6 Magic_R armor_Star_R; "
                + "13-14 Magic_R armor_Vantor_R",
            units: "0-1 Android_Do_R; 2-4 Ragdoll_Do_R; 5-6 Android_Do_R; 7-8 trebuchet_R; 9 terminator_R; 10 terminator_R dragon_R; "
                + "11-12 saber_R; 10 hwacha_R; 12 hwacha_R; 13-14 Android_Do_R"),
        Army( // 29
            gear: "0-1 lightBlue_R armor_Miliki_R shield_Police_R; 2-3 arbiter_R armor_China_R; "
                + "4-5 ruyi_R armor_China_R shield_Magic_R; 13-14 xmenBlast_R armor_Vantor_R",
            units: "0-5 Android_Do_R; 6-8 trebuchet_R; 9 terminator_R; 10 terminator_R kingkong_R; 11 kingkong_R saber_R; 12 saber_R; "
                + "10 hwacha_R; 12 hwacha_R; 13-14 Android_Do_R"),
        Army( // 30
            gear: "0-2 lightBlue_R armor_Miliki_R shield_Police_R; 3-5 arbiter_R armor_Star_R; "
                + "6-8 ruyi_R armor_China_R shield_Magic_R; 13-14 Magic_R armor_Star_R",
            units: "0-8 Android_Do_R; 9-11 trebuchet_R; 9-10 dragon_R; 12-13 kingkong_R; 11-12 saber_R; 10 hwacha_R; 12 hwacha_R; "
                + "13-14 Android_Do_R"),
    ];

    /// <summary>The same armies, except that the second and third waves crowd onto the first three points.</summary>
    public static readonly IReadOnlyList<Layout> Waves =
        [.. Campaign.Select((army, index) => index is 1 or 2 ? new Layout(Fold(army.Gear), Fold(army.Units)) : army)];

    /// <summary>
    /// Gear and units are read by the same rules but separately, and only equal point numbers tie
    /// them together: in army 1, point 2 gets sword_R from the first string and Ragdoll_Do_R from
    /// the second. A point may have units and no gear, as point 9 of army 13 does with hwacha_R.
    /// Read is lazy, and the spreads run it to its end here, so a layout holds finished placements
    /// and a mistake in the text shows up while Campaign is being built, not when that army is
    /// first used.
    /// </summary>
    private static Layout Army(string gear, string units) => new([.. Read(gear)], [.. Read(units)]);

    /// <summary>
    /// Yields one placement for each point and name, point by point: "0-1 knife_R armor_Leather_R"
    /// gives knife and armour at 0, then both at 1. A single number is its own first and last
    /// element, so "4" counts 4 - 4 + 1 = 1 point. Ranges include both ends and must ascend: "3-1"
    /// asks for -1 points and throws, while "3-2" asks for none and silently places nothing.
    /// Entries are parted by a semicolon and exactly one space, words by one space. A separator at
    /// the very end leaves an empty entry, on which int.Parse throws, and a doubled space is looked
    /// up as an empty name.
    /// </summary>
    private static IEnumerable<Placement> Read(string entries) =>
        from entry in entries.Split("; ")
        let words = entry.Split(' ')
        let ends = Array.ConvertAll(words[0].Split('-'), int.Parse)
        from point in Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
        from name in words[1..]
        select new Placement(ItemTable.Data.Find(name).Item.Templates[Side.Right], point);

    /// <summary>
    /// Points 0 to 2 stay, and higher ones wrap round onto them, starting at 1: 3 goes to 1, 4 to
    /// 2, 5 to 0, 6 to 1. Gear and units must both be folded, and by the same rule, or a unit would
    /// be parted from its gear. In the third army, point 5 moves to 0 in both lists, so point 0
    /// ends up with sword_R and axe_R, each with its armour, and with Ragdoll_Do_R and
    /// Android_Do_R. The order of the list is kept, so what was there already comes first. The with
    /// expression makes a changed copy, which leaves the placements in Campaign as they were.
    /// </summary>
    private static Placement[] Fold(IEnumerable<Placement> placements) =>
        [.. placements.Select(placement => placement.Point < 3 ? placement : placement with { Point = (placement.Point + 1) % 3 })];
}
