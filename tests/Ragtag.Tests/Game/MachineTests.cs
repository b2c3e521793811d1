/*
 * Plays the siege machines out in a sandbox game to check how they advance, fire, take damage and
 * leave the count of their side. A test places its objects, presses Battle, lets game time run
 * through Run or RunUntil and then asserts. The wreck and bolt tests need no battle: one deals
 * damage directly, the other sets a target by hand. PlaceDummy supplies a passive enemy and has to
 * be called before Battle is pressed, because it works by clearing the handlers that would rouse
 * the dummy.
 */
namespace Ragtag.Tests.Game;

public class MachineTests
{
    /// <summary>
    /// Names lack the _L or _R ending, which the tests add from the side. Sides alternate, so eight
    /// rows cover both directions four times.
    /// </summary>
    public static TheoryData<string, Side> Machines => new()
    {
        { "mcBallisa", Side.Left }, { "trebuchet", Side.Right }, { "canon", Side.Left }, { "hwacha", Side.Right },
        { "panzer", Side.Left }, { "terminator", Side.Right }, { "drone", Side.Left }, { "robot", Side.Right },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_machine_closes_in_upright_and_kills_an_enemy_that_stays_away(string name, Side side)
    {
        var game = Playtest.Sandbox();
        Entity machine = game.Place(side.Pick($"{name}_L", $"{name}_R"), -35 * side.Forward);
        CharacterController dummy = PlaceDummy(game, side.Other, 35 * side.Forward);
        game.Press("Battle");

        // A machine that tips past 15 also ends the wait, so the next line is what tells a kill
        // from a fall.
        Assert.True(game.RunUntil(() => dummy.isDie || MathF.Abs(machine.Angle) > 15, 30));
        Assert.True(dummy.isDie);
        // It began at -35 in its own direction, so it must have advanced by more than 5 rather
        // than shot from where it stood.
        Assert.True(machine.Position.X * side.Forward > -30);
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_machine_hits_an_enemy_at_its_very_nose(string name, Side side)
    {
        var game = Playtest.Sandbox();
        game.Place(side.Pick($"{name}_L", $"{name}_R"), -6 * side.Forward);
        CharacterController dummy = PlaceDummy(game, side.Other, 4.5f * side.Forward);
        float health = dummy.body.Sum(part => part.healthy);
        game.Press("Battle");

        Assert.True(game.RunUntil(() => dummy.body.Sum(part => part.healthy) < health, 4));
    }

    [Theory]
    [InlineData("hwacha_L", 24, 9.5f)]
    [InlineData("terminator_L", 9, 6.5f)]
    public void A_load_is_followed_by_a_pause_however_often_the_battle_is_started(string name, int shots, float seconds)
    {
        var game = Playtest.Sandbox();
        MachineManager machine = game.Place(name, -15).Require<MachineManager>();
        // Both machines get a huge health so that neither is wrecked before the shots are counted.
        game.Place("trebuchet_R", 15).Require<MachineManager>().Healthy = 1e6f;
        machine.Healthy = 1e6f;
        int fired = 0;
        machine.Fired += () => fired++;
        game.Press("Battle");
        // This is a second start on top of the button's. Were the two to fire side by side, the
        // exact count below would be exceeded.
        machine.Battle();

        game.Run(seconds);
        Assert.Equal(shots, fired);
        // Two more seconds must bring new shots, which shows that the stop was a pause and not the
        // end of firing.
        game.Run(2);
        Assert.True(fired > shots);
    }

    // The probe looks for a body of the enemy within 110 of the machine, and nothing happens until it finds one.
    [Theory]
    [InlineData("drone", 100, true)]
    [InlineData("drone", 120, false)]
    [InlineData("robot", 100, true)]
    [InlineData("robot", 120, false)]
    public void A_drone_or_a_robot_sets_off_only_once_an_enemy_is_within_its_reach(string name, float apart, bool setsOff)
    {
        var game = Playtest.Sandbox();
        // Halving the distance centres the pair: 100 apart means -50 and 50, inside the reach of
        // 110, while 120 means -60 and 60, outside it.
        Entity machine = game.Place($"{name}_L", -apart / 2);
        PlaceDummy(game, Side.Right, apart / 2);
        float x = machine.Position.X;
        game.Press("Battle");
        game.Run(4);
        Assert.Equal(setsOff, machine.Position.X - x > 1);
    }

    [Fact]
    public void A_tower_ballista_stays_put()
    {
        var game = Playtest.Sandbox();
        MachineManager ballista = game.Place("mcBallisa_L", -50).Require<MachineManager>();
        ballista.isTower = true;
        PlaceDummy(game, Side.Right, 50);
        game.Press("Battle");
        game.Run(4);
        Assert.Equal(-50, ballista.Entity.Position.X, tolerance: 0.3f);
    }

    [Fact]
    public void A_machine_is_wrecked_below_zero_and_uncounted_three_seconds_later_or_by_a_reset()
    {
        var game = Playtest.Sandbox();
        MachineManager tank = game.Place("panzer_L", -20).Require<MachineManager>();
        game.Place("drone_L", -50);
        // Taking off the whole part of the health leaves zero or a fraction, which must not yet
        // count as dead. The next point takes it below zero.
        tank.TakeDamage((int)tank.Healthy);
        Assert.False(tank.isDie);

        tank.TakeDamage(1);
        Assert.All(tank.wheels, wheel => Assert.False(wheel.Enabled));
        // 2.9 seconds is just short of the three, so the wreck still counts beside the drone; 0.2
        // more passes the mark and leaves the drone alone.
        game.Run(2.9f);
        Assert.Equal(2, GameController.Instance.value_Left);
        game.Run(0.2f);
        Assert.Equal(1, GameController.Instance.value_Left);

        GameController.Instance.RemoveObject(Side.Left);
        game.RunFrames(1);
        Assert.Equal(0, GameController.Instance.value_Left);
    }

    [Theory]
    [InlineData("canon_R")]
    [InlineData("drone_R")]
    public void Fists_can_wreck_a_machine(string name)
    {
        var game = Playtest.Sandbox();
        game.PlaceFighter("Ragdoll_Xanh_L", -10);
        MachineManager machine = game.Place(name, 10, y: 6).Require<MachineManager>();
        machine.Healthy = 200;

        // Out of range for good, it closes in but holds its fire.
        machine.farValue = 0;
        game.Press("Battle");
        Assert.True(game.RunUntil(() => machine.isDie, 30));
    }

    [Fact]
    public void A_bolt_flies_straight_at_a_target_right_above_its_launcher()
    {
        var game = Playtest.Sandbox();
        ArrowBallisa bolt = MachineShots.Bolt[Side.Left].Spawn(new Vector2(0, 10)).Require<ArrowBallisa>();
        bolt.player = new Entity("Launcher") { Position = new Vector2(0, 10) };
        bolt.target = new Entity("Target") { Position = new Vector2(0, 30) };
        game.Run(1);
        // The launcher and target share the same X, so the flight is purely vertical, and after a
        // second the bolt must sit exactly on the target.
        Assert.Equal(bolt.target.Position, bolt.Entity.Position);

        bolt.target.Destroy();
        game.RunFrames(2);
        Assert.False(bolt.Exists());
    }

    /// <summary>A ragdoll that stands where it is put, and never hears of the battle.</summary>
    private static CharacterController PlaceDummy(Playtest game, Side side, float x)
    {
        CharacterController dummy = game.PlaceFighter(side.Pick("Ragdoll_Xanh_L", "Ragdoll_Do_R"), x);
        game.Run(0.5f);
        // The handlers are there to clear only after the fighter has been placed and has run a
        // little. Clearing empties the list for the whole side, so other fighters of that side
        // placed earlier would be silenced too.
        GameManager.Instance.Events[side].Clear();
        return dummy;
    }
}
