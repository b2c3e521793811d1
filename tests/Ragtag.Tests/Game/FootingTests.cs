namespace Ragtag.Tests.Game;

public sealed class FootingTests
{
    [Theory]
    [InlineData("Bone_Xanh_L")]
    [InlineData("ChainSaw_Xanh_L")]
    [InlineData("wolf_L")]
    public void A_body_dropped_on_a_crowd_slides_off_it_to_the_ground(string template)
    {
        // Shoulder to shoulder, their heads make a floor.
        var game = Playtest.Sandbox();
        for (int n = 0; n < 8; n++) game.PlaceFighter("Ragdoll_Do_R", 6 + n * 1.2f);
        game.Run(1);
        Entity dropped = game.Place(template, -1, 30);
        dropped.Position += new Vector2(11, 0);
        game.Press("Battle");

        Assert.True(game.RunUntil(() => dropped.AllBelow<Body>().Min(body => body.Position.Y) < 3, 6));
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
}
