namespace Ragtag.Tests.Game;

public sealed class FootingTests
{
    [Theory]
    [InlineData("Bone_Xanh_L", false)]
    [InlineData("ChainSaw_Xanh_L", false)]
    [InlineData("wolf_L", false)]
    [InlineData("Bone_Xanh_L", true)]
    public void A_body_dropped_on_a_crowd_slides_off_it_to_the_ground(string template, bool isDead)
    {
        // Shoulder to shoulder, their heads make a floor; fallen, a heap.
        var game = Playtest.Sandbox();
        var crowd = Enumerable.Range(0, 8).Select(n => game.PlaceFighter("Ragdoll_Do_R", 6 + n * 1.2f)).ToList();
        game.Run(1);
        if (isDead) crowd.ForEach(fighter => fighter.Head.Dead());
        Entity dropped = game.Place(template, -1, isDead ? 12 : 30);
        dropped.Position += new Vector2(11, 0);
        game.Press("Battle");

        Assert.True(game.RunUntil(() => IsDown(dropped), 6));
    }

    // A flying titan comes down slowly, and would bob on their heads from one hop to the next.
    [Theory]
    [InlineData("TitanSpeaker_Xanh_L")]
    [InlineData("TitanClock_Xanh_L")]
    [InlineData("TitanCameraman_Xanh_L")]
    [InlineData("TitanChainSaw_Xanh_L")]
    [InlineData("TitanTvMan_Xanh_L")]
    [InlineData("TitanSonar_Xanh_L")]
    public void A_flying_titan_over_a_crowd_gets_down_to_the_ground(string template)
    {
        var game = Playtest.Sandbox();
        var crowd = Enumerable.Range(0, 12).Select(n => game.PlaceFighter("Ragdoll_Do_R", 4 + n * 2f)).ToList();
        game.Run(1);
        crowd.ForEach(fighter => fighter.Head.TakeDamage_Armor(1_000_000));
        Entity titan = game.Place(template, -1);
        titan.Position += new Vector2(17, 14);
        game.Press("Battle");

        Assert.True(game.RunUntil(() => IsDown(titan), 15));
    }

    [Theory]
    [InlineData("tiger_L", "panzer_R")]
    [InlineData("Ragdoll_Xanh_L", "panzer_R")]
    [InlineData("Bone_Xanh_L", "pertro_R")]
    public void A_body_dropped_on_a_machine_or_a_trap_slides_off_it(string template, string under)
    {
        var game = Playtest.Sandbox();
        game.Place(under, 20);
        game.Run(2);
        Entity dropped = game.Place(template, -1, 30);
        dropped.Position += new Vector2(21, 0);
        game.Press("Battle");

        Assert.True(game.RunUntil(() => IsDown(dropped), 6));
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
}
