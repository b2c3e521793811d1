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
}
