/*
 * Builds the templates of what machines shoot, one for each side, which the machine builders pick
 * by indexing with their side. Bolt, Stone, Ball and Arrow go through Lasting, which marks them as
 * machine shots and adds a SpentShot, while Shell and Slug become templates directly. Rocket and
 * the shards of Shrapnel are put together by AddWarhead, which takes the body from a Shot and
 * hands its damage and force to a DameDrone.
 */
namespace Ragtag.Content.Templates;

/// <summary>What machines throw and fire.</summary>
public static class MachineShots
{
    /// <summary>
    /// The trebuchet, cannon, hwacha and tanks pass these same figures to their GunLayer, so a
    /// change here alters flight and aim together. The ballista does not: its GunLayer has a figure
    /// of its own.
    /// </summary>
    public const float StoneGravity = 2.5f, BallGravity = 0.7f, ArrowGravity = 0.8f, ShellGravity = 0.5f;

    private const string Drawing = "machines/shots";
    private const int Shards = 9;

    public static readonly Sided<Template> Bolt = Lasting(new Shot(Drawing, "bolt", Damage: 900, Force: 14_000) { Radius = 0.5f, Mass = 1 }, shot =>
    {
        shot.Add(new ArrowBallisa { speed = 42 });

        // A bolt whose ballista is gone would hang in the air for ever.
        shot.DestroyAfter(5);
    });

    public static readonly Sided<Template> Stone = Lasting(
        new Shot(Drawing, "stone", Damage: 560, Force: 20_000) { Radius = 1, Mass = 25, Gravity = StoneGravity });

    public static readonly Sided<Template> Ball = Lasting(
        new Shot(Drawing, "ball", Damage: 620, Force: 16_000) { Radius = 0.7f, Mass = 18, Gravity = BallGravity, Trail = Palette.Steel[..2] });

    public static readonly Sided<Template> Arrow = Lasting(
        new Shot(Drawing, "arrow", Damage: 240) { Gravity = ArrowGravity, Trail = Palette.Fire[1..], Impact = Blasts.Explosion(1.2f) },
        shot => shot.Add(new ArrowHawa()));

    public static readonly Sided<Template> Shell = new Shot(Drawing, "shell", Damage: 700, Force: 12_000)
    {
        Radius = 0.4f,
        Gravity = ShellGravity,
        Burst = (7, 260),
        Trail = Palette.Steel[..2],
        Extras = (shell, _) => shell.Entity.Add(new ArrowBzk()),
    }.Templates();

    public static readonly Sided<Template> Slug = new Shot(Drawing, "slug", Damage: 210, Force: 6000)
    {
        Gravity = ShellGravity,
        Burst = (2.5f, 30),
        BurstColours = Palette.Teal,
    }.Templates();

    public static readonly Sided<Template> Rocket = new(side => new Template("Rocket", rocket =>
    {
        AddWarhead(rocket, side, new Shot(Drawing, "rocket", Damage: 620, Force: 9000) { Trail = Palette.Steel[..2] }, Blasts.Explosion(3));
        rocket.AddSound(GunSounds.Rocket).Volume = 0.5f;
        // Bounds the flight of a rocket that meets nothing.
        rocket.DestroyAfter(0.9f);
    }));

    /// <summary>The robot's blast. A bomb hurts only fighters, so it flings scrap for machines and creatures.</summary>
    public static readonly Sided<Template> Shrapnel = new(side => new Template("RobotBlast", effect =>
    {
        var chest = new Vector2(0, 3.5f);
        effect.AddChild("Fire", chest).AddExplosion(radius: 10);
        for (int i = 0; i < Shards; i++)
        {
            Entity shard = effect.AddChild("Shard", chest);
            AddWarhead(shard, side, new Shot(Drawing, "shard", Damage: 220) { Gravity = 4 }, burst: null);
            // AddWarhead must run first, since it gives the shard the body used here. The nine
            // shards fan out in steps of 9 degrees, from -15 at i = 0 to 57 at i = 8, and Forward
            // mirrors the fan for the other side.
            shard.Body!.Velocity = Angles.Direction(9 * i - 15) * new Vector2(55 * side.Forward, 55);
        }
    }));

    /// <summary>A shot that outlasts its first hit, to roll on or stay stuck for a while.</summary>
    private static Sided<Template> Lasting(Shot shot, Action<Entity>? addFlight = null) => (shot with
    {
        Extras = (bullet, _) =>
        {
            // Setting Extras replaces one that the given shot already had, so further parts must
            // come through addFlight, which runs last, once SpentShot is in place.
            bullet.isMachine = true;
            bullet.Entity.Add(new SpentShot());
            addFlight?.Invoke(bullet.Entity);
        },
    }).Templates();

    /// <summary>
    /// The caller sets velocity and lifetime. A null burst, as the shards pass, leaves effectRock
    /// null.
    /// </summary>
    private static void AddWarhead(Entity entity, Side side, Shot shot, Template? burst)
    {
        shot.AddBody(entity, side);
        entity.Add(new DameDrone { damage_Min = shot.DamageRange.Min, damage_Max = shot.DamageRange.Max, force = shot.Force, effectRock = burst });
    }
}
