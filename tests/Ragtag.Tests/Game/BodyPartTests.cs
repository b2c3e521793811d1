/*
 * Harms a fighter directly, through a body part, a freeze or a move past the field's edge, and
 * checks what follows over simulated seconds. Standing supplies the fighter on the green side, and
 * the game then runs for set times between blows and checks. Several checks sit just before and
 * just after an expected moment, so a small change to a delay or threshold in the game fails them.
 */
namespace Ragtag.Tests.Game;

public class BodyPartTests
{
    private readonly Playtest game = Playtest.Sandbox();

    [Theory]
    [InlineData("Ragdoll", 260, 2.9f)]
    [InlineData("Android", 650, 1.7f)]
    [InlineData("Bambo", 390, 3.9f)]
    public void A_head_wound_is_painted_on_the_head_alone_and_bleeds_the_fighter_out(string kind, int threshold, float seconds)
    {
        CharacterController fighter = Standing(kind);
        // Copied before the first blow, because the pixel count below compares the painted head
        // with an untouched one.
        Rgba[] unhurt = fighter.Head.Look.Sprite.CopyPixels().Pixels;
        // Leaves the head one point above the threshold, for example 261 for the Ragdoll, so the
        // single point that follows is what opens the wound.
        fighter.Head.TakeDamage((int)fighter.Head.healthy - threshold - 1, 0);
        Assert.False(fighter.isHealAll);

        fighter.Head.TakeDamage(1, 0);
        Assert.Equal([fighter.Head], fighter.body.Where(part => part.Look.Sprite is PaintedSprite));
        Assert.InRange(fighter.Head.Look.Paintable().Pixels.Pixels.Zip(unhurt).Count(pair => pair.First != pair.Second), 25, 170);

        // Brackets the moment of death: the Ragdoll must still live after 2.8 seconds and be dead
        // after 3.0.
        game.Run(seconds - 0.1f);
        Assert.False(fighter.isDie);
        game.Run(0.2f);
        Assert.True(fighter.isDie);
        game.Run(3);
        Assert.True(fighter.Head.Position.Y < 3);
        game.Run(1.1f);
        Assert.Equal((0, 0), (GameController.Instance.value_Left, GameController.Instance.numCharacter));
    }

    [Fact]
    public void A_skeleton_loses_an_arm_whole_and_lives_on()
    {
        CharacterController fighter = Standing("Bone");
        fighter.UpHandRight.TakeDamage(320, 0);
        game.Run(1.5f);
        Assert.True(fighter.UpHandRight.Position.Y < 3);
        game.Run(20);
        Assert.Equal((true, false), (fighter.breakHand, fighter.isDie));
        // Just the upper arm was struck, yet the lower one must be lost with it, and no other
        // part.
        Assert.Equal([fighter.UpHandRight, fighter.LowerHandRight], fighter.body.Where(part => !part.IsLive()));
    }

    [Fact]
    public void A_freeze_stops_a_fighter_for_a_while_and_no_thaw_restarts_a_dead_one()
    {
        CharacterController fighter = Standing("Ragdoll");
        game.Place("Ragdoll_Do_R", 50);
        game.Press("Battle");
        game.Run(1);
        fighter.ICE_Attack();
        game.Run(1);
        Assert.Equal("idle2", fighter.anim.Playing?.Name);

        game.Run(2);
        fighter.ICE_Attack();
        Assert.Equal("WalkLeft", fighter.anim.Playing?.Name);

        game.Run(1.5f);
        fighter.ICE_Attack();
        fighter.Head.Dead();
        // Outlasts a thaw: the first freeze had worn off within the same three seconds, so a
        // pending thaw would show as walking here.
        game.Run(3);
        Assert.Equal("idle2", fighter.anim.Playing?.Name);
    }

    [Fact]
    public void A_kill_zone_takes_a_fighter_whole()
    {
        CharacterController fighter = Standing("Ragdoll");
        fighter.Entity.Position = new Vector2(-Field.HalfWidth - 18, 0);
        Assert.True(game.RunUntil(() => !fighter.Exists(), 3));
        Assert.Equal(0, GameController.Instance.value_Left);
    }

    private CharacterController Standing(string kind)
    {
        CharacterController fighter = game.PlaceFighter($"{kind}_Xanh_L", -20);
        game.Run(1);
        return fighter;
    }
}
