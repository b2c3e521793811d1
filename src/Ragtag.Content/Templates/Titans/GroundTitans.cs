/*
 * Defines five titans as blueprints: Giant.Of takes a name, body kind, size and toughness, and a
 * callback arms the Giant it is handed. The robot's gun is driven by a clip keyed here, the
 * lumberjack and driller carry a motor-run blade, and both mutants get a spout. AddSmoke and
 * AddSpout attach Powered, which hides what they add once the titan is dead.
 */
namespace Ragtag.Content.Templates;

/// <summary>The twelve-part titans and mutants that keep their feet on the ground.</summary>
public static class GroundTitans
{
    /// <summary>
    /// Static fields are filled in textual order, so this stays above Robot, whose callback reads
    /// it for both muzzles.
    /// </summary>
    private static readonly Shot Slug = new(TitanParts.Shots, "slug", 190, 9000) { Radius = 0.35f, Burst = (2, 15) };

    public static readonly Blueprint Robot = Giant.Of("robot", BodyKind.Android, size: 2.5f, toughness: 4, robot =>
    {
        robot.Fighter.isBoss_Gun = true;
        Entity arm = robot["Gun"];
        GunRobot gun = arm.Add(new GunRobot
        {
            player = robot.Fighter,
            anim = arm.Add(new StateAnimator()),
            point1 = robot.Gun("Muzzle1", Slug, speed: 80),
            point2 = robot.Gun("Muzzle2", Slug, speed: 80),
            audio = robot.Voice(TitanSounds.TwinCannon),
        });
        // Six recoils start half a second apart, from 1.0 to 3.5. The last has settled by 3.8,
        // before EventAction at 4 and before the arm sinks from 4.2.
        gun.anim.Add("GunRo", 5)
            .Turn(arm, (0, 0), (0.5f, 40), (0.9f, 28), (4.2f, 28), (5, 0))
            .MoveY(arm, [(0, 0), .. Enumerable.Range(2, 6).SelectMany(shot => Recoil(shot * 0.5f))])
            .At(4, gun.EventAction);
        AddSmoke(robot, new Vector2(-4.9f, 6.8f));
    });

    public static readonly Blueprint Lumberjack = Giant.Of("lumberjack", BodyKind.Ragdoll, size: 1.9f, toughness: 8, lumberjack =>
    {
        lumberjack.Blade(width: 2.6f, damage: 85, force: 5000, TitanSounds.Chainsaw);
        lumberjack.RunMotor();
    });

    public static readonly Blueprint Driller = Giant.Of("drill", BodyKind.Android, size: 2.1f, toughness: 3.2f, driller =>
    {
        driller.Blade(width: 3.4f, damage: 100, force: 16_000, TitanSounds.Drill);
        driller.RunMotor();
        AddSmoke(driller, new Vector2(-4.9f, 5.5f));
    });

    public static readonly Blueprint BlueMutant = Giant.Of("blue-mutant", BodyKind.Ragdoll, size: 2, toughness: 9, mutant =>
    {
        mutant.Fighter.isBoss_Gun = true;
        mutant["Gun"].Add(new GunMutan(mutant.Fighter.LowerHandRight.Entity));
        mutant["Gun"].Require<SpriteRenderer>().Order = FighterBody.OrderOf(BodyType.UpHandRight) - 1;
        AddSpout(mutant, Palette.Fire, dip: 14, damage: 40, GunSounds.Flame);
    });

    public static readonly Blueprint SwampMutant = Giant.Of("swamp-mutant", BodyKind.Ragdoll, size: 1.8f, toughness: 7, mutant =>
    {
        mutant.Blade(width: 4.5f, damage: 70, force: 12_000, MeleeSounds.Snip);
        AddSpout(mutant, [.. Palette.Leaf[..3], Palette.Purple[0]], dip: 48, damage: 14, TitanSounds.Spores);
    });

    /// <summary>
    /// One kick of 0.7, reached in 0.05 s and gone by 0.3 s. Kicks closer together than 0.3 s would
    /// put their keys out of order.
    /// </summary>
    private static Key[] Recoil(float time) => [(time, 0), (time + 0.05f, 0.7f), (time + 0.3f, 0)];

    private static void AddSmoke(Giant titan, Vector2 onChest)
    {
        Entity stack = titan.Fighter.Body1.Entity.AddChild("Stack", onChest);
        // No duration is given, so the plume has no end of its own and relies on Powered to put it
        // out.
        stack.Add(TitanParts.Plume(Palette.Steel[..3], direction: 100, spread: 12, speed: 5, perSecond: 9, size: 0.7f));
        stack.Add(new Powered(titan.Fighter));
    }

    /// <summary>A spout that hurts everything from the mutant's own feet to where its plume ends.</summary>
    private static void AddSpout(Giant mutant, Rgba[] colours, float dip, int damage, SoundClip sound)
    {
        const float Length = 14;
        Entity nozzle = mutant["Muzzle1"];
        // Both vectors are corners measured from the nozzle. A nozzle at (5, 9) gives (-5, -8) and
        // (14, 6), so the box begins at x = 0 and y = 1 in the space of the nozzle's Position.
        var reach = new Rect(new Vector2(-nozzle.Position.X, 1 - nozzle.Position.Y), new Vector2(Length, 6));
        (Side side, CharacterController fighter) = (mutant.Side, mutant.Fighter);
        nozzle.Add(new FlameMutan
        {
            player = fighter,
            audio = mutant.Voice(sound),
            bulletPrefab = new Template("Spout", spout =>
            {
                // The dip is negated to point downwards: 14 with a spread of 22 sends puffs
                // between -36 and 8.
                spout.Add(TitanParts.Plume(colours, direction: -dip, spread: 22, speed: 34, perSecond: 190, size: 1, seconds: 1.6f));
                spout.AddHarm(side, new BoxCollider(reach), damage, force: 0).Pulse(0.3f);
                spout.Add(new Powered(fighter));
            }),
        });
    }
}
