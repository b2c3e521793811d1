/*
 * Builds four traps, each from Ordnance.Stand and one component that holds its blast or bite. The
 * bear trap, land mine and petrol can are on their side's trap layer; the claymore is on the
 * debris layer and has a tripwire drawn ahead of it. The land mine and petrol can are given the
 * layers of both teams, so their blasts are not limited to the enemy.
 */
namespace Ragtag.Content.Templates;

/// <summary>What lies in wait for a foot, a passer-by or a stray shot.</summary>
public static class Traps
{
    public static readonly Blueprint BearTrap = new("explosives/trap", BuildBearTrap);
    public static readonly Blueprint LandMine = new("explosives/land-mine", BuildLandMine);
    public static readonly Blueprint Claymore = new("explosives/claymore", BuildClaymore);
    public static readonly Blueprint PetrolCan = new("explosives/petrol-can", BuildPetrolCan);

    private static void BuildBearTrap(Entity root, Side side)
    {
        // Only the plate in the middle is solid, so that the jaws close on the leg and not beside it.
        Rig rig = Ordnance.Stand(root, side, BearTrap.Picture, side.TrapLayer, width: 0.8f, height: 1.2f);
        // Disabled at first, so that the jaws do not snap as soon as the trap is set.
        StateAnimator anim = root.Add(new StateAnimator { Enabled = false });
        // Comes between the animator and its clip: it holds the one, and the other calls its
        // AudioOn.
        TrapColider trap = root.Add(new TrapColider { damage = 200, force = 0, anim = anim, adio = root.Add(new AudioSource { Clip = MachineSounds.Snap }) });

        // The jaws take the same keys with opposite signs: shut to 50 degrees, spring back to 30,
        // settle at 48.
        Key[] Bite(int way) => [(0, 0), (0.06f, 50 * way), (0.16f, 30 * way), (0.22f, 48 * way)];
        anim.Add("Snap", 0.3f).Turn(rig["jaw1"], Bite(-1)).Turn(rig["jaw2"], Bite(1)).At(0.2f, trap.AudioOn);
    }

    private static void BuildLandMine(Entity root, Side side)
    {
        Ordnance.Stand(root, side, LandMine.Picture, side.TrapLayer, width: 1.6f, height: 1.3f).Blink(1.2f);
        root.Add(new LandMineCollider { damage = 1100, force = 1400, fieldoImpact = 9, layerPoint = Ordnance.BothTeams, effect = BombEffects.Mine });
    }

    private static void BuildClaymore(Entity root, Side side) => root.Add(new Claymore
    {
        Side = side,
        anim = AddTripwire(Ordnance.Stand(root, side, Claymore.Picture, Layers.Debris, width: 2.6f, height: 2.8f)),
        far = new Vector2(7, 2),
        fieldoImpact = 8,
        force = 1300,
        effect = BombEffects.Mine,
        effectAhead = BombEffects.Buckshot[side],
    });

    private static StateAnimator AddTripwire(Rig mine)
    {
        Entity wire = mine.Root.AddChild("Tripwire", mine["lamp"].LocalPosition, active: false);
        LineRenderer beam = wire.Add(new LineRenderer { Points = { Vector2.Zero, new Vector2(8.5f, -0.8f) }, Width = 0.15f, Tint = Palette.Fire[3] });
        StateAnimator animator = mine.Blink(0.6f);
        // The wire is inactive until this clip shows it. The fade ends at 0.6 seconds, the Blink
        // period, on the value it began with, so the loop has no jump; change the two together.
        animator["Blink"].Show(wire, (0, 1)).Fade(beam, (0, 1), (0.3f, 0.4f), (0.6f, 1));
        return animator;
    }

    private static void BuildPetrolCan(Entity root, Side side)
    {
        Ordnance.Stand(root, side, PetrolCan.Picture, side.TrapLayer, width: 3.8f, height: Chassis.Shoulder);
        root.Add(new PetroGas { fieldoImpact = 13, force = 1100, layerPoint = Ordnance.BothTeams, effect = BombEffects.Fireball });
    }
}
