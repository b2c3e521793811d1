/*
 * Assembles the flying drone and the walking bomb robot on a Chassis, without wheels. Each builder
 * creates the Chassis first, because its constructor joins the team and that must precede any
 * other child of the root. It then fits a MachineManager, adds the part that attacks (RocketPod or
 * BombAttack) and lays out looping clips. The drone's clip runs on a StateAnimator, while the
 * robot's clips go to its MachineManager through animRobot.
 */
namespace Ragtag.Content.Templates;

/// <summary>The two machines that go to the enemy themselves.</summary>
public static class Robots
{
    public static readonly Blueprint Drone = new("machines/drone", BuildDrone);
    public static readonly Blueprint Bomber = new("machines/robot", BuildBomber);

    private static void BuildDrone(Entity root, Side side)
    {
        // Overrides the fall that Chassis gives a body: no gravity, strong damping and no rotation
        // keep the drone level in the air. Fit's wreck handler restores gravity and lowers the
        // damping, which is what brings it down.
        var drone = new Chassis(root, side, Drone.Picture, new Rect(-3, -1, 6, 3.6f), mass: 12);
        (drone.Body.GravityScale, drone.Body.LinearDamping, drone.Body.Freeze) = (0, 8, Freeze.Rotation);

        // Fighters look for enemies at knee height, where there is nothing of a drone but its downwash.
        root.AddChild("Downwash").Add(new BoxCollider(new Rect(-2, -6, 4, 5)) { IsTrigger = true });

        // The hull's underside is at y = -1, and the trigger above fills the space from there down
        // to -6.
        MachineManager machine = drone.Fit(new MachineManager
        {
            itemTypeMachine = ItemTypeMachine.Drone,
            Side = side,
            Healthy = 1600,
            time = Clock.PhysicsSeconds,
            farValue = 28,
            Effect = drone.Burning,
        }, "rotor1", "rotor2");
        // Subscribed after Fit, so it runs after the common wreck handler. Rotation has to be
        // unfrozen for the spin to show.
        machine.Wrecked += () => (drone.Body.Freeze, drone.Body.AngularVelocity) = (Freeze.None, 300 * side.Forward);
        root.Add(new RocketPod
        {
            machine = machine,
            craft = drone["craft"],
            pod = drone["pod"],
            rocket = MachineShots.Rocket[side],
            speed = 45,
            reloadSeconds = 1.2f,
        });

        // Flicks the rotor width between full and a quarter every 0.05 s. The 25 keys end at 24 ×
        // 0.05 = 1.2 s, the clip's length, and key 24 is even like key 0, so the loop has no jump.
        Key[] whirl = [.. Enumerable.Range(0, 25).Select(i => new Key(0.05f * i, i % 2 == 0 ? 1 : 0.25f))];
        root.Add(new StateAnimator()).Add("Hover", 1.2f, loops: true)
            .ScaleX(drone["rotor1"], whirl).ScaleX(drone["rotor2"], whirl)
            .MoveY(drone["craft"], (0, 0.1f), (0.6f, 0.6f), (1.2f, 0.1f))
            .Turn(drone["craft"], (0, 0), (0.3f, -4), (0.9f, 2), (1.2f, 0));
    }

    private static void BuildBomber(Entity root, Side side)
    {
        var robot = new Chassis(root, side, Bomber.Picture, new Rect(-1.8f, 0, 3.4f, 7.6f), mass: 60);
        // Keeps the robot upright, as it stands on its narrow hull.
        robot.Body.Freeze = Freeze.Rotation;
        robot["fuse"].Add(MachineEffects.Fizz());
        AudioSource feet = robot.AddVoice(MachineSounds.Step);

        ClipPlayer player = root.Add(new ClipPlayer { BlendSeconds = 0.1f });
        player.Add("Idle", 1, loops: true).MoveY(robot["body"], (0, 0), (0.5f, -0.2f), (1, 0)).Turn(robot["arm"], (0, 0), (0.5f, 10), (1, 0));
        // One stride is two steps of 0.3 s. A leg is lifted while it swings from -34 to 34 and
        // stays down on the way back, and the other does the same half a cycle later. The step
        // sounds at 0 and 0.3 fall where a foot comes down.
        player.Add("Walk", 0.6f, loops: true)
            .Turn(robot["leg1"], (0, -34), (0.3f, 34), (0.6f, -34)).Turn(robot["leg2"], (0, 34), (0.3f, -34), (0.6f, 34))
            .MoveY(robot["leg1"], (0, 0), (0.15f, 0.5f), (0.3f, 0)).MoveY(robot["leg2"], (0.3f, 0), (0.45f, 0.5f), (0.6f, 0))
            .MoveY(robot["body"], (0, -0.2f), (0.15f, 0.2f), (0.3f, -0.2f), (0.45f, 0.2f), (0.6f, -0.2f))
            .Turn(robot["body"], (0, -9), (0.3f, -4), (0.6f, -9)).Turn(robot["arm"], (0, 50), (0.3f, 80), (0.6f, 50))
            .At(0, () => feet.PlayIfSoundOn()).At(0.3f, () => feet.PlayIfSoundOn());

        robot.Fit(new MachineManager
        {
            itemTypeMachine = ItemTypeMachine.RobotBom,
            Side = side,
            Healthy = 600,
            time = Clock.FrameSeconds,
            Effect = robot.Burning,
            animRobot = player,
        }, "body");
        root.Add(new BombAttack { Side = side, effect = MachineShots.Shrapnel[side], fieldoImpact = 13, force = 1400 });
    }
}
