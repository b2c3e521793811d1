/*
 * Assembles the two tanks. A builder makes the Chassis, describes its MachineManager and passes
 * both to Arm, which adds the shared equipment, fits the machine and returns the clip of a shot.
 * The builder then lays its own recoil tracks on that clip. The clip belongs to the machine's
 * anim, which starts disabled, so here it is not tied to Fired as in the siege engines.
 */
namespace Ragtag.Content.Templates;

/// <summary>The tank with one heavy gun, and the one that fires bursts from two.</summary>
public static class Tanks
{
    public static readonly Blueprint Panzer = new("machines/tank", BuildPanzer);
    public static readonly Blueprint TwinGun = new("machines/twin-tank", BuildTwinGun);

    private static void BuildPanzer(Entity root, Side side)
    {
        var tank = new Chassis(root, side, Panzer.Picture, Chassis.Hull(-8.2f, 8.6f), mass: 800);
        Clip shot = Arm(tank, new MachineManager
        {
            itemTypeMachine = ItemTypeMachine.Panzer,
            Side = side,
            Healthy = 4400,
            time = 3,
            farValue = 36,
            speed = 70,
            Effect = tank.Burning,
            wheels = tank.AddWheels(5),
            bullet = MachineShots.Shell[side],
            effect = tank["flash"].AddFlash(size: 2.6f),
            panzerShoot = MachineSounds.TankGun,
        });
        // The tread takes its lead from the first wheel, so AddWheels must have run; it did so
        // while the machine was being described.
        root.Add(new Tread(tank["wheel1"], tank["links"], tank["links2"]));

        // The kick travels through the tank: the barrel is furthest back at 0.04 s, the turret at
        // 0.06 and the hull tips most at 0.08. The aerial follows and swings out in shrinking
        // arcs.
        shot.MoveX(tank["barrel"], (0, 0), (0.04f, -1.8f), (0.7f, 0))
            .Turn(tank["hull"], (0, 0), (0.08f, 2), (0.35f, -0.7f), (0.6f, 0))
            .MoveX(tank["turret"], (0, 0), (0.06f, -0.4f), (0.5f, 0))
            .Turn(tank["aerial"], (0, 0), (0.1f, -18), (0.3f, 14), (0.5f, -8), (0.7f, 4), (0.9f, 0));
    }

    private static void BuildTwinGun(Entity root, Side side)
    {
        var tank = new Chassis(root, side, TwinGun.Picture, Chassis.Hull(-7.8f, 8), mass: 700);
        Clip shot = Arm(tank, new MachineManager
        {
            itemTypeMachine = ItemTypeMachine.Terminator,
            Side = side,
            Healthy = 3000,
            time = 3,
            farValue = 30,
            speed = 80,
            Effect = tank.Burning,
            wheels = tank.AddWheels(3),
            bullet = MachineShots.Slug[side],
            effect = tank["flash"].AddFlash(size: 2),
            panzerShoot = MachineSounds.TwinGun,
        });

        // A burst restarts the clip every tenth of a second, so both barrels kick within that time.
        shot.MoveX(tank["barrel"], (0, -0.9f), (0.06f, 0))
            .MoveX(tank["barrel2"], (0, 0), (0.06f, -0.9f), (0.14f, 0))
            .MoveX(tank["turret"], (0, -0.2f), (0.1f, 0))
            .ScaleX(tank["dish"], (0.1f, 1), (0.5f, -1), (0.9f, 1));
    }

    /// <summary>Fits what both tanks share, and returns the empty clip of a shot.</summary>
    private static Clip Arm(Chassis tank, MachineManager machine)
    {
        // Points, anim and sounds are set before Fit puts the machine on the root. The caller must
        // have set speed, as the GunLayer copies it for aiming. ShellGravity suits both tanks
        // because Shell and Slug fall alike.
        Entity root = tank.Rig.Root;
        machine.points = [tank["muzzle"]];
        machine.anim = root.Add(new StateAnimator { Enabled = false });
        // Has no clip of its own, as the shot and engine sounds are handed to the machine
        // separately.
        machine.audioShoot = tank.AddVoice();
        machine.panzerMove = MachineSounds.Engine;
        tank.Fit(machine, "turret");
        root.Add(new GunLayer { machine = machine, gun = tank["gun"], speed = machine.speed, gravityScale = MachineShots.ShellGravity });
        tank["exhaust"].Add(MachineEffects.Exhaust());
        return machine.anim.Add("AnimPanzer", 0.95f);
    }
}
