namespace Ragtag.Content.Templates;

/// <summary>What titans of every build are armed with.</summary>
public static class TitanParts
{
    public const string Shots = "titans/shots";

    public static Entity AddHarm(this Entity piece, Side side, Collider outline, int damage, int force)
    {
        Entity harm = piece.AddChild("Harm");
        harm.Layer = side.WeaponLayer;
        harm.Add(outline).IsTrigger = true;
        harm.Add(new TitanBlow(damage, force));
        return harm;
    }

    /// <summary>A harm only hurts what enters it. Switching it off and on lets a flame or a saw go on hurting what stays in it.</summary>
    public static void Pulse(this Entity harm, float period) =>
        harm.Parent!.Add(new StateAnimator()).Add("Pulse", period, loops: true).Show(harm, (0, 0), (0.04f, 1));

    public static Muzzle AddMuzzle(this Entity point, Side side, Shot shot, float speed, Entity? flash = null) => point.Add(new Muzzle
    {
        Side = side,
        bulletPrefab = shot.Templates()[side],
        bulletSpeed = speed,
        Sights = point.Add(new Sights(wobble: 2) { AimsAllRound = true }),
        Flash = flash,
    });

    /// <summary>A stream of puffs that swell as they go.</summary>
    public static Particles Plume(
        Rgba[] colours, float direction, float spread, float speed, float perSecond, float size, float seconds = float.PositiveInfinity) => new()
        {
            Sprites = [Art.Of("effects/puff")["puff"]],
            Colours = colours,
            PerSecond = perSecond,
            Duration = seconds,
            Direction = (direction - spread, direction + spread),
            Speed = (speed * 0.6f, speed),
            Life = (0.3f, 0.55f),
            Size = (size * 0.6f, size),
            Growth = 2.6f,
            Gravity = -10,
            Spin = 300,
            Floor = 0.8f,
            Fades = true,
        };
}

/// <summary>Hides its object once the titan is dead, or the limb that carries it has come off.</summary>
public sealed class Powered(CharacterController titan) : Component, IFrameStep
{
    public void Step()
    {
        if (titan.isDie || Entity.Layer == Layers.Debris) Entity.Hide();
    }
}

/// <summary>Sounds a blade when it meets something.</summary>
public sealed class Bite(AudioSource sound) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!sound.IsPlaying) sound.PlayIfSoundOn();
    }
}
