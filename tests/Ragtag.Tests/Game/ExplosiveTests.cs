/*
 * Plays out small sandbox scenes to pin down what sets each explosive off and whom it harms. A
 * test places hazards and fighters by template name at a horizontal position, lets time run, and
 * then checks health, death or whether the explosive still exists. Most tests first assert that
 * nothing has happened, then change one thing, such as pressing Battle or bringing in an enemy, so
 * the second assertion shows that this change was the trigger.
 */
namespace Ragtag.Tests.Game;

public class ExplosiveTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no entity or elapsed time carries over
    /// between cases.
    /// </summary>
    private readonly Playtest game = Playtest.Sandbox();

    [Theory]
    [InlineData("trap_L", false)]
    [InlineData("landmine_L", false)]
    [InlineData("clay_L", false)]
    [InlineData("rainbow_L", false)]
    [InlineData("chemicalBom_L", true)]
    public void A_hazard_waits_for_the_enemy_and_only_gas_hurts_its_own_side(string name, bool hurtsFriends)
    {
        game.Place(name, -14);
        CharacterController friend = game.PlaceFighter("Ragdoll_Xanh_L", -14);
        CharacterController enemy = game.PlaceFighter("Ragdoll_Do_R", 20);
        float whole = HealthOf(friend);
        game.Press("Battle");
        friend.CancelTimers();
        game.Run(2);
        // The friend stands on the hazard and the enemy starts 34 away, so neither the friend's
        // touch nor the start of battle may set it off. One baseline serves both, which needs the
        // two templates to have equal total health.
        Assert.Equal((whole, whole), (HealthOf(friend), HealthOf(enemy)));

        // Out of the way of fists, but not of the gas.
        friend.Entity.Position -= new Vector2(12, 0);
        Assert.True(game.RunUntil(() => enemy.isDie, 20));
        Assert.Equal(hurtsFriends, HealthOf(friend) < whole);
    }

    [Theory]
    [InlineData("clay_L")]
    [InlineData("rainbow_L")]
    [InlineData("chemicalBom_L")]
    public void A_watching_explosive_is_armed_by_the_battle(string name)
    {
        game.Place(name, -3);
        game.PlaceFighter("Ragdoll_Xanh_L", -80);
        CharacterController enemy = game.PlaceFighter("Ragdoll_Do_R", 5);
        float whole = HealthOf(enemy);
        game.Run(2);
        Assert.Equal(whole, HealthOf(enemy));

        game.Press("Battle");
        // The enemy stood unharmed on this spot for two seconds, and the other fighter is 85 away,
        // so a loss this soon comes from the explosive.
        Assert.True(game.RunUntil(() => HealthOf(enemy) < whole, 1.2f));
    }

    [Theory]
    [InlineData(Side.Left)]
    [InlineData(Side.Right)]
    public void A_tripwire_mine_of_either_side_goes_off_at_an_enemy_on_its_wire(Side side)
    {
        // Multiplying by the forward sign mirrors the scene: Left has its mine at -3 and the enemy
        // at 1.2, Right has 3 and -1.2.
        int ahead = side.Forward;
        Entity mine = game.Place(side.Pick("clay_L", "clay_R"), -3 * ahead);
        game.PlaceFighter(side.Pick("Ragdoll_Xanh_L", "Ragdoll_Do_R"), -80 * ahead);
        // Under the wire, short of the watched spot: near enough to the chest, not to the feet.
        CharacterController enemy = game.PlaceFighter(side.Pick("Ragdoll_Do_R", "Ragdoll_Xanh_L"), 1.2f * ahead);
        game.Press("Battle");
        enemy.CancelTimers();
        Assert.True(game.RunUntil(() => !mine.Exists(), 2));
        Assert.True(enemy.isDie);
    }

    [Fact]
    public void A_vest_goes_off_even_before_the_battle_and_spares_nobody()
    {
        CharacterController carrier = game.PlaceFighter("Ragdoll_Xanh_L", -1.6f);
        CharacterController friend = game.PlaceFighter("Ragdoll_Xanh_L", -8);
        game.Place("bomb_L", -1.6f, 6);
        game.Run(2);
        Assert.True(carrier.isBomb && !carrier.isDie);

        CharacterController enemy = game.PlaceFighter("Ragdoll_Do_R", 1.6f);
        game.Run(1.5f);
        // The friend is 6.4 from the carrier and dies too. The height check catches parts driven
        // down through the ground.
        Assert.All([carrier, friend, enemy], fighter => Assert.True(fighter.isDie && fighter.body.All(part => part.Position.Y > -0.5f)));
    }

    [Fact]
    public void A_laser_bomb_fastens_once_and_cuts_down_only_enemies()
    {
        CharacterController carrier = game.PlaceFighter("Ragdoll_Xanh_L", -12);
        CharacterController enemy = game.PlaceFighter("Ragdoll_Do_R", 12);
        game.Place("bomLaze_L", -12, 6);
        game.Run(1);
        // Fails both when the bomb never fastened and when it fastened twice.
        Assert.Single(carrier.Body2.Entity.AllBelow<BomLaze>());

        game.Press("Battle");
        Assert.True(game.RunUntil(() => enemy.isDie, 8));
        Assert.False(carrier.isDie);
    }

    [Theory]
    [InlineData(Side.Left)]
    [InlineData(Side.Right)]
    public void A_petrol_can_ignores_fighters_and_goes_off_at_a_shot_of_either_side(Side shooter)
    {
        Entity can = game.Place("pertro_L", -1);
        CharacterController[] near = [game.PlaceFighter("Ragdoll_Xanh_L", -6), game.PlaceFighter("Ragdoll_Do_R", 1)];
        game.Run(1.5f);
        Assert.True(can.Exists());

        // Falling 10 at a speed of 30 takes about a third of a second, within the half second run
        // next.
        MachineShots.Ball[shooter].Spawn(can.Position + new Vector2(-1, 10)).Body!.Velocity = new Vector2(0, -30);
        game.Run(0.5f);
        Assert.False(can.Exists());
        Assert.All(near, fighter => Assert.True(fighter.isDie));
    }

    private static float HealthOf(CharacterController fighter) => fighter.body.Sum(part => part.healthy);
}
