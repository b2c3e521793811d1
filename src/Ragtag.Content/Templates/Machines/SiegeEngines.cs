/*
 * Assembles the ballista, trebuchet, cannon and hwacha: a Chassis with wheels, a MachineManager
 * with its shot and muzzles, a GunLayer that aims, and a clip for the moving pieces. In three of
 * them the machine leads and the clip follows, since AddShotClip plays it on Fired. The trebuchet
 * is the other way round: its clip calls ActionAnim at the moment of release. The speed and
 * gravity given to a GunLayer should match the shot's flight, or the aim is off.
 */
namespace Ragtag.Content.Templates;

/// <summary>The machines of wood and iron.</summary>
public static class SiegeEngines
{
    public static readonly Blueprint Ballista = new("machines/ballista", BuildBallista);
    public static readonly Blueprint Trebuchet = new("machines/trebuchet", BuildTrebuchet);
    public static readonly Blueprint Cannon = new("machines/cannon", BuildCannon);
    public static readonly Blueprint Hwacha = new("machines/hwacha", BuildHwacha);

    private static void BuildBallista(Entity root, Side side)
    {
        // The hull runs from x = -5.8 to 6. The two wheels added below share a third of the mass,
        // 260 / 3 / 2 or about 43 each.
        var cart = new Chassis(root, side, Ballista.Picture, Chassis.Hull(-5.8f, 6), mass: 260);
        MachineManager machine = cart.Fit(new MachineManager
        {
            itemTypeMachine = ItemTypeMachine.Ballista,
            Side = side,
            Healthy = 1500,
            time = 3,
            farValue = 46,
            fieldoImpact = 48,
            Effect = cart.Burning,
            wheels = cart.AddWheels(2),
            bullet = MachineShots.Bolt[side],
            points = [cart["muzzle"]],
            pSpawn = cart["muzzle"],
            arows = [cart["load"]],
            audioShoot = cart.AddVoice(MachineSounds.Twang),
        }, "gun");
        // The speed of 42 is the one that MachineShots.Bolt gives its ArrowBallisa, so the two
        // must change together.
        root.Add(new GunLayer { machine = machine, gun = cart["gun"], speed = 40, gravityScale = 2.5f, limits = (0, 28) });

        // The taut string and the slack one trade places: slack from the shot until 0.45 s, then
        // taut again. The winch turns from 0.3 to 1 s, 450 degrees or one and a quarter turns.
        AddShotClip(machine, 1)
            .Show(cart["string"], (0, 0), (0.45f, 1)).Show(cart["slack"], (0, 1), (0.45f, 0))
            .ScaleY(cart["bow"], (0, 1.12f), (0.08f, 0.95f), (0.16f, 1.05f), (0.3f, 1))
            .MoveX(cart["gun"], (0, 0), (0.06f, -0.5f), (0.4f, 0))
            .Turn(cart["winch"], (0.3f, 0), (1, 450))
            .Turn(cart["flag"], (0, 0), (0.1f, 7), (0.3f, -4), (0.5f, 0));
    }

    private static void BuildTrebuchet(Entity root, Side side)
    {
        // Speed goes to both the machine and the GunLayer, so that the throw and its aim agree.
        // Release is the clip time at which the stone leaves.
        const float Speed = 42, Release = 0.3f;
        var cart = new Chassis(root, side, Trebuchet.Picture, Chassis.Hull(-6.8f, 6.4f), mass: 380);
        // Starts disabled, so the arm rests until the animator is enabled through the machine's
        // anim.
        StateAnimator anim = root.Add(new StateAnimator { Enabled = false });
        MachineManager machine = cart.Fit(new MachineManager
        {
            itemTypeMachine = ItemTypeMachine.Trebuchet,
            Side = side,
            Healthy = 1300,
            time = 5.5f,
            farValue = 44,
            speed = Speed,
            Effect = cart.Burning,
            wheels = cart.AddWheels(2),
            bullet = MachineShots.Stone[side],
            points = [cart["muzzle"]],
            arows = [cart["load"]],
            anim = anim,
            audioShoot = cart.AddVoice(MachineSounds.Heave),
        }, "arm");
        // Aims the muzzle alone, since the clip below moves the visible arm. The range from -75 to
        // 45 is far wider than the ballista's 0 to 28.
        root.Add(new GunLayer
        {
            machine = machine,
            gun = cart["muzzle"],
            speed = Speed,
            gravityScale = MachineShots.StoneGravity,
            limits = (-75, 45),
            turnRate = 400,
        });

        // The weight hangs plumb, so it turns against the arm. The sling trails, and then whips over the top.
        anim.Add("Trebu", 0.98f)
            .Turn(cart["arm"], (0, 0), (0.06f, 3), (0.4f, -140), (0.5f, -128), (0.98f, 0))
            .Turn(cart["weight"], (0, 0), (0.06f, -3), (0.4f, 128), (0.52f, 140), (0.98f, 0))
            .Turn(cart["sling"], (0, 0), (0.14f, 10), (0.4f, -110), (0.6f, 110), (0.98f, 0))
            .At(Release, machine.ActionAnim);
    }

    private static void BuildCannon(Entity root, Side side)
    {
        var cart = new Chassis(root, side, Cannon.Picture, Chassis.Hull(-6.4f, 5.4f), mass: 240);
        // With one axle the cart would tip onto its tail. The skid has a radius of 0.5, so at -5.9
        // it reaches exactly to the tail at -6.4, and it touches the ground at y = 0.
        cart.AddSkid(-5.9f);
        MachineManager machine = cart.Fit(new MachineManager
        {
            itemTypeMachine = ItemTypeMachine.Canon,
            Side = side,
            Healthy = 1600,
            time = 3.8f,
            farValue = 34,
            Effect = cart.Burning,
            wheels = cart.AddWheels(1),
            bullet = MachineShots.Ball[side],
            points = [cart["muzzle"]],
            effect = cart["flash"].AddFlash(size: 2.6f),
            canonSmoke = MachineEffects.PowderSmoke[side],
            audioShoot = cart.AddVoice(GunSounds.Cannon),
        }, "gun");
        // No limits are given, so GunLayer's own defaults apply.
        root.Add(new GunLayer { machine = machine, gun = cart["gun"], speed = 39, gravityScale = MachineShots.BallGravity });

        // The barrel jumps back 1.3 within 0.05 s and creeps forward until the clip ends, while
        // its upward kick of 9 degrees is over by 0.5 s.
        AddShotClip(machine, 0.8f)
            .MoveX(cart["barrel"], (0, 0), (0.05f, -1.3f), (0.8f, 0))
            .Turn(cart["barrel"], (0, 0), (0.08f, 9), (0.5f, 0))
            .ScaleY(cart["barrel"], (0, 1.2f), (0.15f, 1));
    }

    private static void BuildHwacha(Entity root, Side side)
    {
        var cart = new Chassis(root, side, Hwacha.Picture, Chassis.Hull(-6.6f, 4.6f), mass: 200);
        cart.AddSkid(-5.2f);
        // Collects numbered pieces in order, so Four("muzzle") gives muzzle1 to muzzle4. Muzzles
        // and loads thus share an index, and the drawing must have all four of both.
        Entity[] Four(string piece) => [.. Enumerable.Range(1, 4).Select(n => cart[$"{piece}{n}"])];
        MachineManager machine = cart.Fit(new MachineManager
        {
            itemTypeMachine = ItemTypeMachine.Hwacha,
            Side = side,
            Healthy = 1600,
            time = 3,
            farValue = 40,
            Effect = cart.Burning,
            wheels = cart.AddWheels(1),
            bullet = MachineShots.Arrow[side],
            points = Four("muzzle"),
            arows = Four("load"),
            audioShoot = cart.AddVoice(MachineSounds.Volley),
        }, "gun");
        root.Add(new GunLayer { machine = machine, gun = cart["gun"], speed = 35, gravityScale = MachineShots.ArrowGravity });

        // Kept very short: the gun is back at rest 0.18 s after a shot.
        AddShotClip(machine, 0.18f)
            .MoveX(cart["gun"], (0, 0), (0.04f, -0.3f), (0.18f, 0))
            .Turn(cart["flag"], (0, 0), (0.06f, 3), (0.18f, 0));
    }

    /// <summary>An empty clip that plays whenever the machine fires.</summary>
    private static Clip AddShotClip(MachineManager machine, float seconds)
    {
        // The machine must already have been through Fit, which puts it on the entity that
        // receives the player. Callers add their tracks to the returned clip afterwards, which
        // works because Play looks the clip up by name only when the machine fires.
        ClipPlayer player = machine.Entity.Add(new ClipPlayer());
        machine.Fired += () => player.Play("Shot");
        return player.Add("Shot", seconds);
    }
}
