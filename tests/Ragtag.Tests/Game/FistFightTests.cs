/*
 * Tests fighters on foot, from a single walk up to fifteen a side, along with repeatability,
 * allocation and the keyboard rig. Some scenes are built by hand in a sandbox; others come from
 * Battle, which takes a comma-separated line-up for each side and either plays it to a
 * BattleResult or hands back a game to step through. Outcomes that depend on chance are run over a
 * fixed number of seeds and checked against ranges, while faults must be entirely absent.
 */
namespace Ragtag.Tests.Game;

public class FistFightTests
{
    /// <summary>
    /// Each kind is a prefix that must exist for both sides: "Bone" becomes "Bone_Xanh_L" and
    /// "Bone_Do_R".
    /// </summary>
    public static TheoryData<string> Kinds => ["Ragdoll", "Android", "Bambo", "Bone"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_dropped_fighter_stands_then_walks_either_way_and_turns_to_an_enemy_behind_it(string kind)
    {
        var game = Playtest.Sandbox();
        CharacterController left = game.PlaceFighter($"{kind}_Xanh_L", -50, 30);
        CharacterController right = game.PlaceFighter($"{kind}_Do_R", 50, 30);
        game.Run(30);
        // After the drop it must neither drift more than half a unit nor lie down, which the head
        // height would show.
        Assert.InRange(left.Body3.Position.X, -50.5f, -49.5f);
        Assert.InRange(left.Head.Position.Y, 8.2f, 8.7f);

        game.Press("Battle");
        game.Run(4.5f);
        // Dividing by 4 although 4.5 seconds have run means the accepted travel is 16 to 32 units.
        Assert.InRange((left.Body3.Position.X + 50) / 4, 4, 8);
        Assert.InRange((50 - right.Body3.Position.X) / 4, 4, 8);

        // By now the right fighter is between 18 and 34, so this puts it between -102 and -86,
        // behind a left fighter that has reached -34 to -18.
        right.Entity.Position -= new Vector2(120, 0);
        game.Run(1.5f);
        Assert.Equal((-1, 1), (left.Facing, right.Facing));
        Assert.True(game.RunUntil(() => right.Body3.Position.X > left.Body3.Position.X - 5, 8));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Mirror_duels_end_and_either_side_can_win(string kind)
    {
        BattleResult[] duels = new Battle($"{kind}_Xanh_L", $"{kind}_Do_R").RunSeeds(12);
        Assert.Empty(duels.SelectMany(duel => duel.Faults));
        Assert.InRange(duels.Count(duel => duel.Winner == "none"), 0, 1);
        // With at most one draw in 12, ten wins for the left still leave the right at least one.
        Assert.InRange(duels.Count(duel => duel.Winner == "left"), 2, 10);
        // Index 6 of 12 sorted durations is the upper median, so a few very short or long duels do
        // not fail the test.
        Assert.InRange(duels.Select(duel => duel.Seconds).Order().ElementAt(6), 8, 60);
    }

    /// <summary>
    /// A draw counts against the android just as a loss does.
    /// </summary>
    [Fact]
    public void An_android_beats_a_ragdoll() =>
        Assert.InRange(new Battle("Ragdoll_Xanh_L", "Android_Do_R").RunSeeds(5).Count(duel => duel.Winner == "right"), 4, 5);

    [Fact]
    public void Fifteen_a_side_fight_it_out_on_the_ground_and_on_their_own_sides()
    {
        static string Army(string name) => string.Join(',', Enumerable.Repeat(name, 15));
        (int frames, int strays) = (0, 0);
        BattleResult result = new Battle(Army("Ragdoll_Xanh_L"), Army("Ragdoll_Do_R")).Run(game =>
        {
            // Samples frames 0, 50, 100 and so on. A fighter that stays astray is counted again at
            // each sample, but the total must be zero anyway.
            if (frames++ % 50 != 0) return;
            CharacterController[] living = [.. game.Stage.FindAll<CharacterController>().Where(fighter => !fighter.isDie)];
            // A stray is too high, off the field, or a left fighter with a living enemy more than
            // 2 behind it: at 10, an enemy at 7 counts and one at 9 does not. Checking from the
            // left alone finds each crossed pair.
            strays += living.Count(fighter => fighter.Body3.Position.Y > 12 || MathF.Abs(fighter.Body3.Position.X) > Field.HalfWidth
                || (fighter.isPlayer_Left && living.Any(enemy => !enemy.isPlayer_Left && enemy.Body3.Position.X < fighter.Body3.Position.X - 2)));
        });
        Assert.Empty(result.Faults);
        Assert.NotEqual("none", result.Winner);
        Assert.Equal(0, strays);
    }

    [Fact]
    public void An_ordinary_fighters_kick_harms_nobody()
    {
        // Its fists stop counting as fists, though it keeps them, so only its kicks could harm the other.
        Playtest game = new Battle("Bone_Xanh_L", "Bone_Do_R").SetUp();
        // False sorts before true, so the left fighter comes first and is the kicker.
        CharacterController[] pair = [.. game.Stage.FindAll<CharacterController>().OrderBy(fighter => fighter.Side == Side.Right)];
        (CharacterController kicker, CharacterController other) = (pair[0], pair[1]);
        foreach (Blance part in kicker.body.Where(part => part.body.IsArm)) part.Entity.Tag = Entity.Untagged;
        foreach (CharacterController fighter in pair) fighter.Head.TakeDamage_Armor(1_000_000);
        // Taken after the armour call, so only what happens in the battle can change it.
        float health = other.body.Sum(part => part.healthy);
        game.Press("Battle");

        (int kicks, bool kicking) = (0, false);
        for (int frame = 0; frame < Clock.FramesIn(60); frame++)
        {
            game.RunFrames(1);
            // Counts only the frame where the thigh's target reaches 80 degrees, so a kick held
            // over many frames counts once.
            if (!kicking && MathF.Abs(kicker.UpLegRight.targetRotation) >= 80) kicks++;
            kicking = MathF.Abs(kicker.UpLegRight.targetRotation) >= 80;
        }
        // Without a minimum number of kicks, the unchanged health below would prove nothing.
        Assert.InRange(kicks, 3, 60);
        Assert.Equal(health, other.body.Sum(part => part.healthy));
    }

    [Fact]
    public void One_seed_gives_one_battle_at_any_speed_and_on_any_display()
    {
        static string After10000Frames(int seed, float timeScale, double displayHertz)
        {
            Playtest game = new Battle("Android_Xanh_L,Bone_Xanh_L", "Android_Do_R,Bone_Do_R") { Seed = seed }.SetUp();
            game.Press("Battle");
            Clock clock = game.Stage.Clock;
            clock.TimeScale = timeScale;
            long last = clock.Frame + 10_000;
            var list = new DrawList();
            // One Advance may run several frames, so the loop stops short and RunFrames makes up
            // the exact remainder. Otherwise the runs would be compared at different frames.
            while (clock.Frame < last - 10)
            {
                game.Stage.Advance(1 / displayHertz);
                game.Stage.Draw(list);
            }
            game.RunFrames((int)(last - clock.Frame));
            // The next dice roll exposes a differing number of earlier draws even where the stage
            // hashes agree.
            return $"{Battle.HashOf(game.Stage)} {game.Stage.Dice.Range(0, int.MaxValue)}";
        }
        string reference = After10000Frames(seed: 7, timeScale: 1, displayHertz: 60);
        Assert.Equal(reference, After10000Frames(seed: 7, timeScale: 1.6f, displayHertz: 25));
        // A different seed must differ, or the hash could be blind to the battle.
        Assert.NotEqual(reference, After10000Frames(seed: 8, timeScale: 1, displayHertz: 25));
    }

    [Fact]
    public void A_frame_in_which_nothing_is_created_allocates_nothing()
    {
        Playtest game = new Battle("Ragdoll_Xanh_L,Android_Xanh_L", "Bambo_Do_R,Bone_Do_R").SetUp();
        var list = new DrawList();
        long BytesOver(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                game.Stage.RunFrame();
                game.Stage.Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Warm-up lets buffers grow and code get compiled before the measured frames.
        BytesOver(500);
        Assert.Equal(0, BytesOver(200));
    }

    [Fact]
    public void The_keyboard_rig_walks_and_takes_and_drops_the_rifle()
    {
        Stage stage = RigVerb.Open();
        var referee = new Referee(stage);
        // The release is only queued here, so it takes effect in frames run by a later call.
        void Press(KeyName key, int frames)
        {
            stage.Input.Push(new InputEvent(InputKind.KeyDown, Key: key));
            for (int i = 0; i < frames; i++) stage.RunFrame();
            stage.Input.Push(new InputEvent(InputKind.KeyUp, Key: key));
        }
        // No real key is pressed; this just lets 50 frames pass.
        Press(KeyName.None, 50);
        Movement rig = stage.FindAll<Movement>().Single();
        Press(KeyName.P, 50);
        Press(KeyName.Left, 300);
        Assert.True(rig.body[0].Position.X < -8);
        // Measured after the walk, so the rifle must have travelled with the rig.
        Assert.InRange(Vector2.Distance(rig.ak_47.Position, rig.pointGun.Position), 0, 2);

        Press(KeyName.O, 100);
        Assert.True(rig.ak_47.Position.Y < 2);
        Assert.Empty(referee.Faults);
    }
}
