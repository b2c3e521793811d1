/*
 * Checks guns and thrown things: fetching, rate of fire, changing sides, drawing order, burning
 * and the loss of an arm. Most tests arm a fighter through Stand and Give and then press Battle.
 * Those on rate of fire and on changing sides call Battle on the gun itself, so that they decide
 * when firing starts. Shots are short-lived objects, so these tests gather them in sets while time
 * runs instead of counting them at the end.
 */
namespace Ragtag.Tests.Game;

public class RangedTests
{
    private readonly Playtest game = Playtest.Sandbox();

    public static IEnumerable<object[]> Weapons => ItemTable.Data.Items
        .Where(item => item is { Gear: GearKind.Gun, Tab: not ItemTab.Magic }).Select((item, n) => new object[] { item.Handler, Sides.Both[n % 2] });

    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_gun_is_fetched_kills_an_enemy_on_its_home_side_and_leaves_nothing_after_a_reset(string handler, Side side)
    {
        CharacterController fighter = game.Stand(side, 10);
        CharacterController enemy = game.Stand(side.Other, 10);
        game.Give(fighter, handler, ahead: 6);
        // The enemy goes from 10 ahead of the centre to 40 behind it, so the gunner at 10 behind
        // has to turn round to hit it.
        enemy.Entity.Position -= new Vector2(50 * side.Forward, 0);
        game.Press("Battle");
        Assert.True(game.RunUntil(() => game.Winner is not null, 40));
        Assert.Equal(side, game.Winner);

        GameManager.Instance.panelGame.Btn_Reset();
        game.Run(8);
        // Eight seconds after the reset no body may remain, be it a fighter, the gun or a shot
        // still in flight.
        Assert.Empty(game.Stage.Physics.Bodies);
    }

    [Fact]
    public void A_rifle_fires_in_bursts_and_a_frozen_gunner_gets_off_one_shot_an_engagement()
    {
        CharacterController fighter = game.Stand(Side.Left);
        Gun2D rifle = game.Give(fighter, "Rang_Rifle").Entity.Require<Gun2D>();
        game.Run(0.5f);
        int ShotsIn(float seconds)
        {
            var shots = new HashSet<Bullet_Ak47>();
            rifle.Battle();
            // The condition returns false on purpose, so the full time runs. It looks at the stage
            // as time passes because a bullet may be gone by the end, and the set counts one seen
            // repeatedly just once.
            game.RunUntil(() => { shots.UnionWith(game.Stage.FindAll<Bullet_Ak47>()); return false; }, seconds);
            rifle.StopAllAction();
            // The pause lets old bullets clear and the gun come to rest, so they don't leak into
            // the next count.
            game.Run(5);
            return shots.Count;
        }
        // The time allows for two bursts of limit - 1 shots each; with a limit of 4 that would be
        // 6.
        Assert.Equal(2 * (rifle.limit - 1), ShotsIn(2 * rifle.time + 1.3f));

        rifle.RangGun.isStop = true;
        Assert.Equal(1, ShotsIn(4));
    }

    [Fact]
    public void A_flame_whose_holder_is_turned_stops_burning_for_the_old_side_and_burns_on_for_the_new()
    {
        CharacterController fighter = game.Stand(Side.Left);
        Gun2D flame = game.Give(fighter, "Rang_Flame").Entity.Require<Gun2D>();
        game.Run(0.5f);
        fighter.Magic(Side.Right);
        // Half a second of the change passes before the flame is lit, so the stream is young when
        // the side switches.
        game.Run(0.5f);
        flame.Battle();

        // A stream lit before the turn is still burning when it comes, and the gun fights on for its new side, as in a battle.
        HashSet<Jet> lit = [];
        Assert.True(game.RunUntil(() => { lit.UnionWith(game.Stage.FindAll<Jet>()); return fighter.Side == Side.Right; }, CharacterController.MagicSeconds));
        // Streams that burnt out by themselves before the turn prove nothing, so just those still
        // alive are kept.
        lit.RemoveWhere(stream => !stream.Exists());
        Assert.NotEmpty(lit);
        // Shots already in the air at the turn may carry the old side's layer, so they are noted
        // here and left out below.
        HashSet<Bullet_Ak47> before = [.. game.Stage.FindAll<Bullet_Ak47>()];
        flame.Battle();

        game.Run(0.2f);
        Assert.All(lit, stream => Assert.False(stream.Exists()));
        var after = new HashSet<Bullet_Ak47>();
        game.RunUntil(() => { after.UnionWith(game.Stage.FindAll<Bullet_Ak47>()); return false; }, 1.5f);
        after.ExceptWith(before);
        Assert.Contains(after, shot => shot.Entity.Layer == Side.Right.BulletLayer);
        Assert.DoesNotContain(after, shot => shot.Entity.Layer == Side.Left.BulletLayer);
    }

    [Fact]
    public void A_standing_gunner_reaches_the_next_enemy_in_line()
    {
        game.Give(game.Stand(Side.Left, 10), "Rang_Bow");
        game.Stand(Side.Right, 10);
        CharacterController far = game.Stand(Side.Right, 70);
        // The far enemy is held at 70 so that it cannot walk into range; the gunner has to deal
        // with it after the one at 10.
        far.StopMovePlayer();
        game.Press("Battle");
        Assert.True(game.RunUntil(() => far.isDie, 60));
    }

    [Theory]
    [InlineData("Rang_Ninja")]
    [InlineData("A_Grenade")]
    [InlineData("Rang_Stone")]
    [InlineData("Rang_Pistol")]
    public void A_small_thing_held_in_one_hand_is_drawn_in_front_of_that_hand(string handler)
    {
        CharacterController fighter = game.Stand(Side.Right, body: 3);
        GearItem item = game.Give(fighter, handler);
        SpriteRenderer hand = fighter.LowerHandRight.Look;

        // Sprites are sorted by the object they belong to, so the order only tells once the item is the fighter's.
        Assert.Same(fighter.Entity, item.Entity.Root);
        SpriteRenderer[] looks = [.. item.Entity.AllBelow<SpriteRenderer>().Where(look => look.IsRunning)];
        Assert.NotEmpty(looks);
        // Tuples compare Depth first and Order only on a tie, so (1, 0) lies in front of (0, 5).
        Assert.All(looks, look => Assert.True((look.Depth, look.Order).CompareTo((hand.Depth, hand.Order)) > 0, $"{look.Entity.Name} lies behind the hand"));
    }

    [Fact]
    public void A_fire_bottle_burns_a_fighter_to_death()
    {
        // Bare: a shield stops the bottle as it stops any shot, and would leave the burning to a stray throw.
        game.Give(game.Stand(Side.Left, 8), "A_Moloto");
        CharacterController enemy = game.Stand(Side.Right, 8, body: 1);
        game.Press("Battle");
        Assert.True(game.RunUntil(() => enemy.isFire, 20));
        Assert.True(game.RunUntil(() => enemy.isDie, 2.5f));
    }

    [Fact]
    public void A_gunner_that_loses_an_arm_drops_the_gun_and_brawls()
    {
        CharacterController fighter = game.Stand(Side.Left, 10, body: 3);
        game.Give(fighter, "Rang_Sniper");
        CharacterController enemy = game.Stand(Side.Right, 10);
        // With the enemy held still, any closing of the gap is the fighter's doing.
        enemy.StopMovePlayer();
        game.Press("Battle");
        game.Run(0.3f);
        fighter.LowerHandLeft.TakeDamage(300, 0);
        // From -10 it must come within 4 of the enemy at about 10, far nearer than a sniper needs,
        // so it has turned to its fists.
        Assert.True(game.RunUntil(() => fighter.Body3.Position.X > enemy.Body3.Position.X - 4, 10));
        Assert.Null(fighter.ranged);
    }
}
