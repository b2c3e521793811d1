/*
 * Puts fighters who have run short of means through battles and checks that these still end: book
 * holders alone, gunners out of reach, skeletons without arms or feet, a bomb carrier who changes
 * sides. An army is one string, with commas between fighters and a plus before each piece of gear.
 * SetUp hands back a game that the test starts with Press and moves on with Run or RunUntil, while
 * Battle.Run plays the fight through and returns a result.
 */
namespace Ragtag.Tests.Game;

public sealed class StalemateTests
{
    // Nothing but book holders left: no book can turn another, so at their first search they all put their books away and fight.
    [Theory]
    [InlineData("Ragdoll_Xanh_L+bookMagic_L", "Ragdoll_Do_R+bookMagic_R")]
    [InlineData("Ragdoll_Xanh_L+bookMagic_L,Android_Xanh_L+bookMagic_L", "Bambo_Do_R+bookMagic_R")]
    public void Book_holders_left_alone_come_to_blows(string left, string right)
    {
        Playtest game = new Battle(left, right).SetUp();
        List<CharacterController> holders = [.. game.Stage.FindAll<CharacterController>()];
        Assert.All(holders, holder => Assert.True(holder.isBookMagic));
        game.Press("Battle");
        // Just over a second takes in the first search. The same holders listed before the start
        // are then asked again, so the check does not depend on who wins later.
        game.Run(1.05f);
        Assert.All(holders, holder => Assert.False(holder.isBookMagic));
        Assert.True(game.RunUntil(() => game.Winner is not null, 120));
        Assert.Empty(game.Faults);
    }

    // Each gunner stops for the first enemy in reach; once the fighters in front have fallen, the other gunner stands further off.
    [Theory]
    [InlineData("Android", "m249", 2, 1)]
    [InlineData("Android", "m1911", 2, 1)]
    [InlineData("Bambo", "firework", 5, 2)]
    public void A_gunner_whose_fire_falls_short_closes_in_on_a_far_enemy(string gunner, string gun, int fighters, int seed)
    {
        // With "Android", "m249" and 2 this gives
        // "Ragdoll_Xanh_L,Ragdoll_Xanh_L,Android_Xanh_L+m249_L", the gunner last.
        string left = string.Join(',', [.. Enumerable.Repeat("Ragdoll_Xanh_L", fighters), $"{gunner}_Xanh_L+{gun}_L"]);
        // The order of the two replacements matters. The first turns the fighters' names into
        // "Do_R", which leaves "_L" on the gun alone for the second; the other way round, "Xanh_L"
        // would already be "Xanh_R" and no longer match.
        string right = left.Replace("Xanh_L", "Do_R").Replace("_L", "_R");
        BattleResult result = new Battle(left, right) { Seed = seed, Seconds = 90 }.Run();
        Assert.Empty(result.Faults);
        Assert.NotEqual("none", result.Winner);
    }

    /// <summary>
    /// The second blow goes to the other leg, higher up, and must kill at once, with no frame run
    /// in between. The three seconds after the first blow leave time for a delayed death to show.
    /// </summary>
    [Fact]
    public void A_skeleton_outlives_one_foot_but_not_both()
    {
        var game = Playtest.Sandbox();
        CharacterController skeleton = game.PlaceFighter("Bone_Xanh_L", -10);
        game.Run(1);
        skeleton.LowerLegLeft.TakeDamage(1000, 0);
        game.Run(3);
        Assert.False(skeleton.isDie);
        skeleton.UpLegRight.TakeDamage(1000, 0);
        Assert.True(skeleton.isDie);
    }

    // With both forearms gone, a kick on one blow in five is all that either has left to fight with: a slow fight, but one that ends.
    [Fact]
    public void Two_skeletons_in_space_suits_that_have_lost_both_arms_kick_each_other_down()
    {
        Playtest game = ArmlessSkeletons();
        game.Press("Battle");
        Assert.True(game.RunUntil(() => game.Winner is not null, 240));
    }

    [Fact]
    public void A_fighter_without_forearms_kicks_at_only_some_of_its_blows()
    {
        Playtest game = ArmlessSkeletons();
        CharacterController kicker = game.Stage.FindAll<CharacterController>().First(fighter => fighter.Side == Side.Left);
        game.Press("Battle");

        (int blows, int kicks, bool striking, bool kicking) = (0, 0, false, false);
        // A blow or kick is counted in the frame where its sign first appears: the arm's target
        // reaching 90 degrees, or the leg's mass dropping below 1. Last frame's flags keep a swing
        // held over several frames from counting again, so targets of 0, 95, 95, 0, 95 make two
        // blows.
        for (int frame = 0; frame < Clock.FramesIn(60) && !kicker.isDie; frame++)
        {
            game.RunFrames(1);
            if (!striking && MathF.Abs(kicker.UpHandRight.targetRotation) >= 90) blows++;
            if (!kicking && kicker.UpLegRight.rb.Mass < 1) kicks++;
            (striking, kicking) = (MathF.Abs(kicker.UpHandRight.targetRotation) >= 90, kicker.UpLegRight.rb.Mass < 1);
        }
        // The bound is loose, as kicks come at random: whole-number division lets 9 blows hold up
        // to 4 kicks.
        Assert.True(kicks > 0 && kicks <= blows / 2, $"{kicks} kicks in {blows} blows");
    }

    private static Playtest ArmlessSkeletons()
    {
        Playtest game = new Battle("Bone_Xanh_L+armor_Star_L", "Bone_Do_R+armor_Star_R").SetUp();
        // ToList finishes the walk over the stage before the first arm is struck.
        foreach (CharacterController skeleton in game.Stage.FindAll<CharacterController>().ToList())
            foreach (Blance arm in (Blance[])[skeleton.UpHandLeft, skeleton.UpHandRight]) arm.TakeDamage(5000, 0);
        return game;
    }

    /// <summary>
    /// The carrier is turned to the side of the ragdoll it was set against, and the game runs one
    /// second past MagicSeconds before its side and life are checked.
    /// </summary>
    [Fact]
    public void A_turned_fighters_bomb_does_not_take_its_carrier_for_an_enemy()
    {
        Playtest game = new Battle("Ragdoll_Xanh_L", "Ragdoll_Do_R+bomb_R").SetUp();
        CharacterController carrier = game.Stage.FindAll<CharacterController>().Single(fighter => fighter.isBomb);
        carrier.Magic(Side.Left);
        game.Run(CharacterController.MagicSeconds + 1);
        Assert.Equal((Side.Left, false), (carrier.Side, carrier.isDie));
    }
}
