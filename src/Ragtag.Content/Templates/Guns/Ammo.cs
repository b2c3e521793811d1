/*
 * Describes what weapons shoot and throw, and turns it into templates for each side. Most methods
 * fill in a Shot, attach special behaviour through its Extras callback, which receives the bullet
 * and its side, and finish with Templates(). Stones and javelins go through Thrown instead, which
 * takes the body and numbers from the Shot but puts a StoneObj on it. Fire and lightning go
 * through Stream, whose template is a Jet that is given the tongues to send out.
 */
namespace Ragtag.Content.Templates;

/// <summary>What hand-held weapons fire and throw.</summary>
public static class Ammo
{
    /// <summary>
    /// Small shots share this drawing and are told apart by piece name. Larger ones have a drawing
    /// of their own with a piece called "load".
    /// </summary>
    private const string Sheet = "guns/shots";

    private static readonly Rgba[] Smoke = [Rgba.White, Palette.Steel[1]];
    /// <summary>
    /// Colours both the trail and the burst of a firework.
    /// </summary>
    private static readonly Rgba[] Confetti = [Palette.Purple[0], Palette.Blue[0], Palette.Gold[1], Rgba.Hex(0xff9ec7), Palette.Teal[1]];
    /// <summary>
    /// Handed to BulletMagic by each orb, so one template serves them all.
    /// </summary>
    private static readonly Template Sparkle = new("Sparkle", effect => effect.Add(Puffs.Stars(12, Palette.Purple[..2])));

    /// <summary>
    /// The plain case: no extras, and a push of 3000 unless the gun asks for another.
    /// </summary>
    public static Sided<Template> Bullet(int damage, int force = 3000, string look = "bullet") => new Shot(Sheet, look, damage, force).Templates();

    /// <summary>
    /// The look names a piece of the shared sheet, so different bows can have their own arrows.
    /// </summary>
    public static Sided<Template> Arrow(string look, int damage) => new Shot(Sheet, look, damage)
    {
        Gravity = 3,
        Extras = (bullet, _) =>
        {
            bullet.isMachine = true;
            // Leaves the arrow without the bullet's effect template, as the flame does.
            bullet.effect = null;
            bullet.Entity.Add(new ArrowBullet());
        },
    }.Templates();

    /// <summary>
    /// Heavier in push and mass than a javelin needs to say, and it does not stick.
    /// </summary>
    public static Sided<Template> Stone(int damage) =>
        Thrown(new Shot("guns/stone", "load", damage, 9000) { Radius = 0.55f, Mass = 0.6f, Gravity = 4 }, sticks: false);

    /// <summary>
    /// The sticking flag marks the StoneObj as a javelin and also adds MoveJavan.
    /// </summary>
    public static Sided<Template> Javelin(int damage) => Thrown(new Shot(Sheet, "javelin", damage, 7000) { Gravity = 3 }, sticks: true);

    /// <summary>
    /// MoveHatche takes the side, as the hatchet's motion depends on which way it is thrown.
    /// </summary>
    public static Sided<Template> Hatchet(int damage) =>
        new Shot("guns/hatchet", "load", damage, 6000)
        {
            Radius = 0.7f,
            Gravity = 3,
            Extras = (bullet, side) => bullet.Entity.Add(new MoveHatche(side, 1100)),
        }.Templates();

    /// <summary>
    /// Has the fastest spin here and sets no gravity, unlike the other thrown things.
    /// </summary>
    public static Sided<Template> Star(int damage) => new Shot("guns/star", "load", damage, 1000) { Radius = 0.6f, Extras = Spinning(1500) }.Templates();

    /// <summary>
    /// The body's own hit is fixed at 60. The caller sets only the splash, which reaches 5 units.
    /// </summary>
    public static Sided<Template> Grenade(int splash) =>
        new Shot("guns/grenade", "load", 60) { Radius = 0.5f, Gravity = 3, Burst = (5, splash), Extras = Spinning(500) }.Templates();

    public static Sided<Template> FireBottle(int damage) => new Shot("guns/fire-bottle", "load", damage)
    {
        Radius = 0.5f,
        Gravity = 3,
        Trail = Palette.Fire,
        Extras = (bullet, side) =>
        {
            // Extras holds one callback, so the spin is invoked inside it rather than assigned
            // beside it.
            Spinning(600)(bullet, side);
            (bullet.effectMolotov, bullet.isToilet) = (Blasts.Burning, true);
            // Built as a template of its own, so that the flames and the sound of breaking glass
            // come together.
            bullet.effectRock = new Template("Blaze", effect =>
            {
                effect.Add(Puffs.Cloud(14, Palette.Fire, size: 1.3f, speed: 14));
                effect.AddSound(GunSounds.Glass);
            });
        },
    }.Templates();

    /// <summary>
    /// The radius and splash form the burst, apart from the damage of a direct hit. With the
    /// default gravity of zero the shell is not pulled down.
    /// </summary>
    public static Sided<Template> Shell(string look, int damage, float radius, int splash, float gravity = 0) =>
        new Shot(Sheet, look, damage, 8000)
        {
            Gravity = gravity,
            Burst = (radius, splash),
            Trail = Smoke,
            Extras = (bullet, _) => bullet.Entity.Add(new ArrowBzk()),
        }.Templates();

    /// <summary>
    /// Like a shell with a fixed burst radius of 5.5, plus BzkBullet, which receives the side and
    /// the speed.
    /// </summary>
    public static Sided<Template> Missile(int damage, int splash, float speed) => new Shot(Sheet, "missile", damage, 9000)
    {
        Burst = (5.5f, splash),
        Trail = Smoke,
        Extras = (bullet, side) =>
        {
            bullet.Entity.Add(new ArrowBzk());
            bullet.Entity.Add(new BzkBullet(side, speed));
        },
    }.Templates();

    /// <summary>
    /// The splash reaches 5 units, as a grenade's does, but the direct hit is set by the caller.
    /// </summary>
    public static Sided<Template> Firework(int damage, int splash) => new Shot(Sheet, "firework", damage)
    {
        Gravity = 3,
        Burst = (5, splash),
        BurstColours = Confetti,
        Trail = Confetti,
        Extras = (bullet, _) => bullet.Entity.Add(new ArrowBzk()),
    }.Templates();

    /// <summary>
    /// Its mass of 6 and push of 30,000 are far above the other shots', so it shoves more than its
    /// damage suggests.
    /// </summary>
    public static Sided<Template> Wave(int damage) => new Shot(Sheet, "wave", damage, 30_000) { Radius = 1.2f, Mass = 6 }.Templates();

    public static Sided<Template> Orb(int damage) => new Shot(Sheet, "orb", damage, 8000)
    {
        Radius = 0.6f,
        Trail = Palette.Purple[..2],
        Extras = (bullet, _) =>
        {
            // The flag and the BulletMagic component go together on an orb.
            bullet.isMagic = true;
            bullet.Entity.Add(new BulletMagic(Sparkle));
        },
    }.Templates();

    public static Sided<Template> Candy(int damage) => new Shot(Sheet, "gumball", damage, 2000)
    {
        Radius = 0.45f,
        Gravity = 2,
        Extras = (bullet, side) =>
        {
            Entity shot = bullet.Entity;
            // The sweet is drawn by one of the children below, so the shot's own picture has to go
            // or it would show through.
            shot.Require<SpriteRenderer>().Remove();
            // All three looks start inactive and are handed over as a list. A new look needs a
            // piece of that name in the sheet.
            shot.Add(new CandyBulletRandom([.. ((string[])["sweet", "gumball", "lolly"]).Select(look =>
                shot.AddChild(look, active: false).AddSprite(Art.Of(Sheet)[look], depth: Depth.Shots).Entity)]));
            // The spin sits on the shot itself, so whichever child is shown turns with it.
            Spinning(700)(bullet, side);
        },
    }.Templates();

    // A flame goes less than its own width in a step, so it skips nothing. Met continuously, the flames that a gun throws from
    // inside an enemy, one that a portal has put there, would drag its parts away from their joints.
    public static Sided<Template> Fire(int damage) => Stream(speed: 42, period: 0.08f, GunSounds.Flame, new Shot(Sheet, "fire", damage, 0)
    {
        Radius = 0.8f,
        Mass = 0.01f,
        IsFast = false,
        Trail = Palette.Fire,
        Extras = (bullet, _) => (bullet.isFlame, bullet.isSungLuc, bullet.effect) = (true, true, null),
    });

    /// <summary>
    /// Keeps the Shot's default radius, mass and IsFast, which the flame overrides, since a tongue
    /// at speed 95 covers more than twice the flame's distance in a step.
    /// </summary>
    public static Sided<Template> Lightning(int damage) =>
        Stream(speed: 95, period: 0.1f, GunSounds.Crackle, new Shot(Sheet, "lightning", damage, 500) { Extras = (bullet, _) => bullet.isTesla = true });

    /// <summary>
    /// Multiplying by the side's Forward mirrors the spin, so that both sides' shots roll the same
    /// way relative to their flight.
    /// </summary>
    private static Action<Bullet_Ak47, Side> Spinning(float degrees) => (bullet, side) => bullet.Entity.Add(new LazeBullet(degrees * side.Forward));

    /// <summary>
    /// The body must come from the Shot, but the damage range and push are copied to the StoneObj,
    /// which deals the hit.
    /// </summary>
    private static Sided<Template> Thrown(Shot shot, bool sticks) => new(side => new Template(shot.Piece, thrown =>
    {
        shot.AddBody(thrown, side);
        thrown.Add(new StoneObj { Side = side, damage_Min = shot.DamageRange.Min, damage_Max = shot.DamageRange.Max, force = shot.Force, isJava = sticks });
        if (sticks) thrown.Add(new MoveJavan());
    }));

    /// <summary>
    /// Wraps a shot in a jet that sends out tongues at the given speed and period, with one sound
    /// for the whole stream.
    /// </summary>
    private static Sided<Template> Stream(float speed, float period, SoundClip sound, Shot tongue)
    {
        // Made once, outside the callback, so that jets share the tongue templates instead of
        // describing them anew.
        Sided<Template> tongues = tongue.Templates();
        return new(side => new Template("Jet", jet =>
        {
            // Indexing by the jet's side keeps the tongues on the side of whoever fires them.
            jet.Add(new Jet(side, tongues[side], speed, period));
            jet.AddSound(sound);
        }));
    }
}
