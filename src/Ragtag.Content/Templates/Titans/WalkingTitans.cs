/*
 * Defines four titans as blueprints that Colossus.Of builds around one solid box and a rig of
 * named parts. Each callback sets the idle and walking motion, keys the Attack clip, and then says
 * how the attack hurts: three use Strike with a box in front of them, while the ogre gets a muzzle
 * that fires Bomb. The times given to Strike are matched by hand to the keys of the clip, so the
 * two must be changed together.
 */
namespace Ragtag.Content.Templates;

/// <summary>The four titans that are one solid body.</summary>
public static class WalkingTitans
{
    /// <summary>
    /// The extra component takes its sign from the side's Forward, so the value is mirrored along
    /// with the direction of fire. Ogre's callback reads this field, so it stays above it.
    /// </summary>
    private static readonly Shot Bomb = new(TitanParts.Shots, "bomb", 200, 12_000)
    {
        Radius = 1.5f,
        Gravity = 5,
        Burst = (8, 130),
        Trail = Palette.Steel[1..3],
        Extras = (bullet, side) => bullet.Entity.Add(new LazeBullet(300 * side.Forward)),
    };

    public static readonly Blueprint Keep = Colossus.Of(
        "keep", ItemTitan.GmanToilet, health: 9500, new Rect(-6, 0.4f, 12, 21), setBack: 48, attackSeconds: 2, keep =>
    {
        Rig rig = keep.Rig;
        // The radius has to fit the drawn wheel, or the wheel would seem to slip over the ground.
        foreach (string wheel in (string[])["wheelBack", "wheelFront"]) rig[wheel].Add(new Rolling(radius: 2.6f));
        keep.Sway("flag", -10);
        keep.Attack
            .MoveX(rig["ram"], (0, 0), (0.55f, -4), (0.65f, 6), (1.1f, 6), (2, 0))
            .Turn(rig["body"], (0, 0), (0.55f, 5), (0.67f, -5), (1.1f, 1), (2, 0));
        // The box runs from x = 0 to 18, which is 12 beyond the front of the body at 6. The time
        // 0.62 falls inside the ram's thrust, between 0.55 and 0.65.
        keep.Strike(new Rect(0, 0.5f, 18, 8.5f), damage: 100, force: 40_000, TitanSounds.Ram, 0.62f);
    });

    public static readonly Blueprint Ogre = Colossus.Of(
        "ogre", ItemTitan.BomberSkibidi, health: 6000, new Rect(-5, 0.4f, 10.5f, 21), setBack: 18, attackSeconds: 2, ogre =>
    {
        Rig rig = ogre.Rig;
        ogre.Stride("legNear", 15);
        // The opposite sign keeps this leg out of step with the near one.
        ogre.Stride("legFar", -15);
        ogre.Sway("armFar", 12);
        ogre.Sway("head", -5);
        ogre.Attack
            .Turn(rig["arm"], (0, -40), (0.15f, -115), (0.4f, -100), (0.9f, 65), (1.05f, 65), (1.5f, 10), (1.85f, 30), (2, 0))
            .Turn(rig["body"], (0, 0), (0.15f, -9), (0.9f, 4), (1.5f, 0), (1.85f, 5), (2, 0));
        ogre.Sound(ogre.Attack, TitanSounds.Grunt, 0);
        rig["fuse"].Add(CreatureEffects.FuseSparks());
        // AddMuzzle picks the bomb's template for the titan's own side, so the side must already
        // be known here.
        ogre.Titan.poin = rig["muzzle"].AddMuzzle(ogre.Titan.Side, Bomb, speed: 42);
        ogre.Titan.imgBullet = rig["bomb"];
    });

    public static readonly Blueprint Brain = Colossus.Of(
        "brain", ItemTitan.ScientistSkibidi, health: 7000, new Rect(-5, 0.4f, 10, 24), setBack: 33, attackSeconds: 1, brain =>
    {
        Rig rig = brain.Rig;
        // Legs that are diagonal to each other swing together, and the other pair swings against
        // them.
        foreach (string leg in (string[])["legNearBack", "legFarFront"]) brain.Stride(leg, 11);
        foreach (string leg in (string[])["legNearFront", "legFarBack"]) brain.Stride(leg, -11);
        rig["rotor"].Add(new WheelTitan());
        rig["arcs"].AddChild("Sparks", new Vector2(5, 0)).Add(Puffs.Stars(8, Palette.Teal[..2]));
        // The arcs show from 0.35 to 0.75. Meanwhile their height turns over every 0.1 s, which
        // makes a single drawing flicker.
        brain.Attack
            .Turn(rig["arm"], (0, 0), (0.25f, -50), (0.35f, 14), (0.75f, 14), (1, 0))
            .Turn(rig["prod"], (0, 0), (0.25f, 60), (0.35f, -24), (0.75f, -20), (1, 0))
            .Show(rig["arcs"], (0, 0), (0.35f, 1), (0.75f, 0))
            .ScaleY(rig["arcs"], (0.35f, 1), (0.45f, -1), (0.55f, 1), (0.65f, -1), (0.75f, 1));
        // Two times are given, 0.35 and 0.6, and both fall while the arcs are showing.
        brain.Strike(new Rect(0, 0.5f, 22, 10), damage: 26, force: 3000, TitanSounds.Shock, 0.35f, 0.6f);
    });

    public static readonly Blueprint Scarecrow = Colossus.Of(
        "scarecrow", ItemTitan.JasonVoorhees, health: 7000, new Rect(-2.5f, 0.4f, 5, 25), setBack: 38, attackSeconds: 1, scarecrow =>
    {
        Rig rig = scarecrow.Rig;
        scarecrow.Stride("legNear", 12);
        scarecrow.Stride("legFar", -12);
        scarecrow.Sway("armFar", -16);
        scarecrow.Sway("head", 8);
        scarecrow.Attack
            .Turn(rig["arm"], (0, 0), (0.3f, 50), (0.48f, -62), (0.62f, -66), (1, 0))
            .Turn(rig["body"], (0, 0), (0.3f, 8), (0.48f, -16), (0.62f, -16), (1, 0))
            .Show(rig["sweep"], (0, 0), (0.4f, 1), (0.54f, 0));
        // At 0.42 the arm is in the middle of its swing from 50 to -62, and the sweep has just
        // appeared.
        scarecrow.Strike(new Rect(0, 0.5f, 19, 18), damage: 60, force: 9000, TitanSounds.Reap, 0.42f);
    });

    /// <summary>Turns a wheel by as much as it has travelled.</summary>
    private sealed class Rolling(float radius) : Component, IFrameStep
    {
        /// <summary>
        /// Distance over radius is the angle in radians: at X = 5.2 a radius of 2.6 gives 2, or
        /// about -114.6 degrees. It is worked out afresh from the position at each step, so no
        /// error builds up and a wheel at rest stays still.
        /// </summary>
        public void Step() => Entity.Angle = -float.RadiansToDegrees(Entity.Position.X / radius);
    }
}
