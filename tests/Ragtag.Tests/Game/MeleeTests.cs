/*
 * Follows hand weapons from the ground to the end of a fight: being fetched, gripped, turned
 * round, dropped and used to hurt. Fighters come from Stand and weapons from Give, which returns
 * only after the item has been touched, so a weapon is already picked up when the next step runs.
 * The tests share one sandbox field, which xUnit creates afresh for each test case.
 */
namespace Ragtag.Tests.Game;

public class MeleeTests
{
    private readonly Playtest game = Playtest.Sandbox();

    /// <summary>
    /// The index is taken after the filter, so sides alternate from one stabbing weapon to the
    /// next.
    /// </summary>
    public static IEnumerable<object[]> Weapons =>
        ItemTable.Data.Items.Where(item => item.Gear == GearKind.Stab).Select((item, n) => new object[] { item.Handler, Sides.Both[n % 2] });

    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_weapon_fetched_from_behind_stays_in_the_hand_and_wins_the_fight(string handler, Side side)
    {
        CharacterController fighter = game.Stand(side, 10);
        game.Stand(side.Other, 10);
        var weapon = (StabbingManager)game.Give(fighter, handler, ahead: -6);
        game.Press("Battle");
        game.Run(0.5f);

        Assert.True(game.RunUntil(
            () =>
            {
                // The item given may be gone while a DualSword hangs below the hand in its place,
                // so the check then follows that one. The asserts sit inside the condition so that
                // a slip during the fight fails, not just one at its end.
                Entity held = weapon.IsLive() ? weapon.Entity : fighter.LowerHandRight.Entity.AllBelow<DualSword>().First().Entity;
                Assert.InRange(Vector2.Distance(held.Position, fighter.LowerHandRight.Position), 0, 2);
                Assert.Equal(fighter.Facing, held.Pose.Handedness);
                return game.Winner is not null;
            },
            30));
        Assert.Equal(side, game.Winner);
    }

    [Theory]
    [InlineData("Stab_Sword", 1)]
    [InlineData("Stab_ChainSaw", 2)]
    public void A_fighter_with_an_enemy_behind_it_turns_its_weapon_round(string handler, int welds)
    {
        CharacterController fighter = game.Stand(Side.Left);
        CharacterController enemy = game.Stand(Side.Right);
        Entity weapon = game.Give(fighter, handler).Entity;
        // This moves the enemy from 20 to -50, which is 30 behind the fighter at -20.
        enemy.Entity.Position -= new Vector2(70, 0);
        game.Run(0.1f);
        game.Press("Battle");
        game.Run(1);

        // A point 5 along the weapon's own axis must now lie to the left of the body, so the blade
        // itself has turned.
        Assert.InRange(weapon.Pose.ToWorld(new Vector2(5, 0)).X - fighter.Body2.Position.X, -7, -4);
        // A weld left over from the old grip would raise this count.
        Assert.Equal(welds, weapon.AllBelow<Weld>().Count());
        Assert.True(game.RunUntil(() => enemy.isDie, 20));
    }

    [Fact]
    public void A_weapon_touched_in_mid_battle_is_gripped_although_the_fight_restarts()
    {
        CharacterController fighter = game.Stand(Side.Left, 40);
        game.Stand(Side.Right, 40);
        game.Press("Battle");
        // The battle is already running here, with the fighters 80 apart, so the sword is touched
        // before they meet.
        Entity sword = game.Give(fighter, "Stab_Sword", ahead: 6).Entity;
        game.Run(2);
        Assert.InRange(Vector2.Distance(sword.Position, fighter.pointStabb_1.Position), 0, 0.2f);
        Assert.Equal((7, 1), (fighter.limitX1, fighter.speed_Stabbing));
    }

    [Fact]
    public void Two_skeletons_that_have_lost_their_sword_arms_drop_their_swords_and_still_finish_the_fight()
    {
        CharacterController[] fighters = [.. Sides.Both.Select(side => game.Stand(side, 6, body: 3))];
        Entity[] swords = [.. fighters.Select(fighter => game.Give(fighter, "Stab_Sword").Entity)];
        foreach (CharacterController fighter in fighters) fighter.LowerHandRight.TakeDamage(300, 0);
        game.Press("Battle");
        game.Run(1.5f);
        // Near the floor means dropped; a sword still in a hand would hang higher.
        Assert.All(swords, sword => Assert.InRange(sword.Position.Y, 0, 1.5f));
        Assert.True(game.RunUntil(() => fighters.Any(fighter => fighter.isDie), 90));
    }

    [Fact]
    public void The_frost_blade_stops_whom_it_touches()
    {
        game.Give(game.Stand(Side.Left, 8), "Stab_ICE");
        CharacterController enemy = game.Stand(Side.Right, 8);
        float unhurt = enemy.Health();
        game.Press("Battle");
        Assert.True(game.RunUntil(() => enemy.Health() < unhurt, 10));
        Assert.Equal("idle2", enemy.anim.Playing?.Name);
    }
}
