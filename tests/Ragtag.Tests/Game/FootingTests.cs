namespace Ragtag.Tests.Game;

public sealed class FootingTests
{
    // Shoulder to shoulder, their heads make a floor; fallen, a heap. A trap with nobody to fight stands alone.
    public static TheoryData<string, string> Perches => new()
    {
        { "Bone_Xanh_L", "crowd" },
        { "ChainSaw_Xanh_L", "crowd" },
        { "wolf_L", "crowd" },
        { "tiger_L", "panzer_R" },
        { "Ragdoll_Xanh_L", "panzer_R" },
        { "Bone_Xanh_L", "pertro_R" },
    };

    [Theory]
    [MemberData(nameof(Perches))]
    public void Before_the_battle_a_body_dropped_on_others_stays_where_it_fell(string template, string under)
    {
        var game = Playtest.Sandbox();
        Entity dropped = DropOn(game, template, under);
        Assert.True(game.RunUntil(() => IsHeldUp(dropped), 4));
        float landedAt = dropped.AllBelow<Body>().First().Position.X;
        game.Run(4);

        Assert.True(IsHeldUp(dropped));
        Assert.InRange(dropped.AllBelow<Body>().First().Position.X - landedAt, -1.5f, 1.5f);
    }

    [Theory]
    [MemberData(nameof(Perches))]
    [InlineData("Bone_Xanh_L", "dead")]
    public void In_a_battle_a_body_held_up_by_others_out_of_its_enemys_reach_gets_down(string template, string under)
    {
        var game = Playtest.Sandbox();
        Entity dropped = DropOn(game, template, under);
        if (under == "pertro_R") game.PlaceFighter("Ragdoll_Do_R", 60);
        game.Press("Battle");

        Assert.True(game.RunUntil(() => IsDown(dropped), 6));
    }

    private static Entity DropOn(Playtest game, string template, string under)
    {
        if (under is "crowd" or "dead")
        {
            var crowd = Enumerable.Range(0, 8).Select(n => game.PlaceFighter("Ragdoll_Do_R", 6 + n * 1.2f)).ToList();
            game.Run(1);
            if (under == "dead") crowd.ForEach(fighter => fighter.Head.Dead());
            Entity dropped = game.Place(template, -1, under == "dead" ? 12 : 30);
            dropped.Position += new Vector2(11, 0);
            return dropped;
        }
        game.Place(under, 20);
        game.Run(2);
        Entity perched = game.Place(template, -1, 30);
        perched.Position += new Vector2(21, 0);
        return perched;
    }

    // A rifleman on a floor of heads that neither move nor fall, with an enemy held at its own height, within its reach or beyond.
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, true)]
    public void In_a_battle_a_fighter_held_up_by_others_is_left_alone_while_its_enemy_is_within_its_reach(float reaches, bool getsDown)
    {
        var game = Playtest.Sandbox();
        List<CharacterController> floor = [.. Enumerable.Range(0, 8).Select(n => game.PlaceFighter("Ragdoll_Do_R", 6 + n * 1.2f))];
        CharacterController perched = game.Stand(Side.Left, 30);
        game.Give(perched, "Rang_Rifle");
        floor.ForEach(Hold);
        perched.Entity.Position += new Vector2(10 - perched.Body3.Position.X, 12);
        Assert.True(game.RunUntil(() => IsHeldUp(perched.Entity), 4));
        CharacterController enemy = game.PlaceFighter("Ragdoll_Do_R", 30);
        game.Run(0.1f);
        enemy.Entity.Position += perched.Body3.Position + new Vector2(reaches * perched.limitX2, 0) - enemy.Body3.Position;
        Hold(enemy);
        float perchedAt = perched.Body3.Position.X, health = enemy.body.Sum(part => part.healthy);
        game.Press("Battle");

        if (getsDown) Assert.True(game.RunUntil(() => IsDown(perched.Entity), 6));
        else
        {
            Assert.False(game.RunUntil(() => IsDown(perched.Entity) || MathF.Abs(perched.Body3.Position.X - perchedAt) > 1.5f, 6));
            Assert.True(enemy.body.Sum(part => part.healthy) < health, "It never fired.");
        }
    }

    // A creature at the end of a row of petrol cans, with an enemy held before it, within its bite or beyond. The enemy stands a
    // little off the ground, tall enough that the creature's probe meets it along the floor, where the creature looks for what to
    // bite, as well as from up there. Each creature's hind end lies over the middle of a can: one over a can's edge may catch it,
    // and shove it along as it slides.
    [Theory]
    [InlineData("wolf_L", 0.85f, false)]
    [InlineData("wolf_L", 2, true)]
    [InlineData("saber_L", 0.85f, false)]
    [InlineData("saber_L", 2, true)]
    public void In_a_battle_a_creature_held_up_by_others_is_left_alone_while_its_enemy_is_within_its_reach(
        string template, float reaches, bool getsDown)
    {
        var game = Playtest.Sandbox();
        for (int n = 0; n < 6; n++) game.Place("pertro_R", 4 + n * 2.5f);
        game.Run(2);
        Entity perched = game.Place(template, -1, 20);
        perched.Position += new Vector2(17.5f, 0);
        Assert.True(game.RunUntil(() => IsHeldUp(perched), 4));
        PetManager creature = perched.AllBelow<PetManager>().Single();
        CharacterController enemy = game.PlaceFighter("Ragdoll_Do_R", 40);
        game.Run(1);

        // Where its probe from up there meets the enemy: that many times its range ahead.
        float range = creature.itemTypePet.Range;
        Vector2 from = creature.Probe.Position + new Vector2(0, 2.2f);
        enemy.Entity.Position += new Vector2(from.X + reaches * range - enemy.Body3.Position.X, 1.2f);
        game.Run(0.02f);
        float meets = game.Stage.Physics.LineCast(from, from + new Vector2(100, 0), Side.Right.TargetMask)!.Value.Point.X - from.X;
        enemy.Entity.Position += new Vector2(reaches * range - meets, 0);
        Hold(enemy);
        float perchedAt = creature.parentRb2d.Position.X, health = enemy.body.Sum(part => part.healthy);
        game.Press("Battle");

        if (getsDown) Assert.True(game.RunUntil(() => IsDown(perched), 6));
        else
        {
            Assert.False(game.RunUntil(() => IsDown(perched) || MathF.Abs(creature.parentRb2d.Position.X - perchedAt) > 1.5f, 6));
            Assert.True(enemy.body.Sum(part => part.healthy) < health, "It never bit.");
        }
    }

    // A dead tiger lies where it fell for the second until it is gone.
    [Fact]
    public void In_a_battle_a_dead_creature_lying_on_others_is_left_there()
    {
        var game = Playtest.Sandbox();
        Entity dropped = DropOn(game, "tiger_L", "panzer_R");
        Assert.True(game.RunUntil(() => IsHeldUp(dropped), 4));
        dropped.AllBelow<PetManager>().Single().DestroyMachine();
        float lyingAt = dropped.AllBelow<Body>().First().Position.X;
        game.Press("Battle");

        Assert.False(game.RunUntil(() => !IsHeldUp(dropped) || MathF.Abs(dropped.AllBelow<Body>().First().Position.X - lyingAt) > 1, 0.9f));
    }

    private static readonly string[] FlyingTitanNames =
        ["TitanSpeaker_Xanh_L", "TitanClock_Xanh_L", "TitanCameraman_Xanh_L", "TitanChainSaw_Xanh_L", "TitanTvMan_Xanh_L", "TitanSonar_Xanh_L"];

    public static TheoryData<string, string> FlyingTitans
    {
        get
        {
            TheoryData<string, string> cases = [];
            foreach (string under in new[] { "crowd", "cans" })
                foreach (string titan in FlyingTitanNames) cases.Add(titan, under);
            return cases;
        }
    }

    // Over a crowd of its enemies, or on a row of petrol cans with its enemy out of reach, where it is pushed off: either way a
    // flying titan hops every 5 s, floats for 1 s, falls at twice the gravity, and has come down again by the next hop.
    [Theory]
    [MemberData(nameof(FlyingTitans))]
    public void A_flying_titan_held_up_by_others_hops_on_its_beat_and_comes_down_again(string template, string under)
    {
        var game = Playtest.Sandbox();
        CharacterController titan;
        if (under == "crowd")
        {
            var crowd = Enumerable.Range(0, 12).Select(n => game.PlaceFighter("Ragdoll_Do_R", 4 + n * 2f)).ToList();
            game.Run(1);
            crowd.ForEach(fighter => fighter.Head.TakeDamage_Armor(1_000_000));
            titan = game.Place(template, -1).Require<CharacterController>();
            titan.Entity.Position += new Vector2(17, 14);
        }
        else
        {
            for (int n = 0; n < 10; n++) game.Place("pertro_R", 4 + n * 2.5f);
            game.Run(2);
            titan = game.Place(template, -1).Require<CharacterController>();
            titan.Entity.Position += new Vector2(24, 20);
            CharacterController enemy = game.PlaceFighter("Ragdoll_Do_R", 60);
            game.Run(3);
            Assert.True(IsHeldUp(titan.Entity));
            Hold(enemy);
        }
        titan.Head.TakeDamage_Armor(1_000_000);
        game.Press("Battle");

        // The frames at which each float began and ended, and whether it had touched down before the next began.
        List<(int From, int Until, bool HasLanded)> hops = [];
        float gravity = titan.Body3.rb.GravityScale;
        for (int frame = 1; frame <= Clock.FramesIn(30); frame++)
        {
            game.RunFrames(1);
            float was = gravity;
            gravity = titan.Body3.rb.GravityScale;
            if (gravity == 0 && was != 0) hops.Add((frame, -1, false));
            else if (hops.Count == 0) continue;
            else if (gravity == 2 && was != 2 && hops[^1].Until < 0)
            {
                hops[^1] = hops[^1] with { Until = frame };
                Assert.All(titan.body, part => Assert.Equal(2, part.rb.GravityScale));
            }
            else if (hops[^1].Until > 0 && titan.body.Any(part => part.rb.Footing != Footing.None)) hops[^1] = hops[^1] with { HasLanded = true };
        }

        Assert.Equal([1, 6, 11, 16, 21, 26], hops.Select(hop => (int)MathF.Round(hop.From * Clock.FrameSeconds)));
        Assert.All(hops, hop => Assert.InRange(hop.Until - hop.From, Clock.FramesIn(1) - 2, Clock.FramesIn(1) + 2));
        Assert.All(hops[..^1], hop => Assert.True(hop.HasLanded));
    }

    [Fact]
    public void Two_walking_titans_dropped_on_a_crowd_both_come_down()
    {
        var game = Playtest.Sandbox();
        for (int n = 0; n < 12; n++)
        {
            game.PlaceFighter("Ragdoll_Xanh_L", -2 - n * 1.2f);
            game.PlaceFighter("Ragdoll_Do_R", 2 + n * 1.2f);
        }
        game.Run(1);
        Entity[] titans = [game.Place("TitanGmanToilet_Xanh_L", -4, 30), game.Place("TitanJason_Do_R", 4, 30)];
        game.Press("Battle");

        Assert.True(game.RunUntil(() => titans.All(titan => titan.Position.Y < 0.5f), 8));
    }

    // Out of each other's reach, the two would otherwise stand there for good.
    [Theory]
    [InlineData("TitanGmanToilet_Xanh_L")]
    [InlineData("TitanJason_Xanh_L")]
    public void A_fighter_on_top_of_a_walking_titan_slides_off_and_is_beaten(string titan)
    {
        var game = Playtest.Sandbox();
        game.Place(titan, -10);
        game.Run(4);
        CharacterController fighter = game.PlaceFighter("Ragdoll_Do_R", 10);
        game.Run(1);
        fighter.Entity.Position += new Vector2(-20, 26);
        game.Run(1);
        game.Press("Battle");

        Assert.True(game.RunUntil(() => game.Winner is not null, 60));
        Assert.Equal(Side.Left, game.Winner);
    }

    private static bool IsDown(Entity dropped) => dropped.AllBelow<Body>().Any(body => body.Footing == Footing.Ground);

    private static bool IsHeldUp(Entity dropped) =>
        !IsDown(dropped) && dropped.AllBelow<Body>().Any(body => body.Footing == Footing.Others);

    private static void Hold(CharacterController fighter)
    {
        fighter.Head.TakeDamage_Armor(1_000_000);
        foreach (Blance part in fighter.body) part.rb.Freeze = Freeze.All;
    }
}
