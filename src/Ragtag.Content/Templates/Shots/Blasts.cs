namespace Ragtag.Content.Templates;

/// <summary>Fire and smoke. All of it is over within the second that an effect is given.</summary>
public static class Blasts
{
    /// <summary>Where a bullet meets the ground.</summary>
    public static readonly Template Ricochet = new("Ricochet", effect => effect.Add(Puffs.Spray(6, [Palette.Wood[1], Palette.Gold[0]])));

    /// <summary>Flames that stay on whatever they are put under.</summary>
    public static readonly Template Burning = new("Burning", effect => effect.Add(Flames(perSecond: 14)));

    private static Drawing Shapes => Art.Of("effects/blast");
    private static Sprite Puff => Art.Of("effects/puff")["puff"];

    /// <summary>A blast that is only seen and heard.</summary>
    public static Template Explosion(float radius) => new("Explosion", effect => effect.AddExplosion(radius));

    /// <summary>A blast that also hurts that side's enemies.</summary>
    public static Template Shell(Side side, float radius, int damage, Rgba[]? colours = null) => new("Shell", effect =>
    {
        effect.AddExplosion(radius, colours);
        effect.Add(new Splash(side, radius, damage));
    });

    public static void AddExplosion(this Entity effect, float radius, Rgba[]? colours = null)
    {
        colours ??= Palette.Fire;
        effect.Add(new Particles
        {
            Sprites = [Puff],
            Colours = Palette.Steel[1..4],
            Burst = 12,
            Size = (radius * 0.25f, radius * 0.45f),
            Speed = (radius, radius * 3.5f),
            Life = (0.6f, 0.95f),
            Drag = 4,
            Gravity = -14,
            Growth = 0.15f,
        });
        effect.Add(Puffs.Cloud(14, colours, size: radius * 0.45f, speed: radius * 4.5f));
        effect.Add(Puffs.Spray(14, colours));
        effect.Add(Pulse(Shapes["ring"], size: radius * 0.1f, growth: 4.5f, seconds: 0.22f));
        effect.Add(Pulse(Shapes["burst"], size: radius * 0.2f, growth: 1.8f, seconds: 0.14f));
        effect.AddSound(GunSounds.Explosion).Volume = Math.Clamp(radius / 8, 0.4f, 1);
    }

    /// <summary>A hidden muzzle flash that points along x, for a gun to show at each shot.</summary>
    public static Entity AddFlash(this Entity muzzle, float size = 1)
    {
        Entity flash = muzzle.AddChild("Flash", active: false);
        flash.LocalScale = new Vector2(size);
        flash.AddSprite(Shapes["flash"], depth: Depth.Effects);
        return flash;
    }

    /// <summary>Puffs that a flying thing leaves behind.</summary>
    public static Particles Trail(Rgba[] colours, float size = 0.5f) => new()
    {
        Sprites = [Puff],
        Colours = colours,
        PerSecond = 50,
        Size = (size * 0.6f, size),
        Speed = (0, 2),
        Life = (0.2f, 0.4f),
        Growth = 0.2f,
        Depth = Depth.Gear,
    };

    public static Particles Flames(float perSecond) => new()
    {
        Sprites = [Shapes["flame"]],
        PerSecond = perSecond,
        Size = (0.7f, 1.3f),
        Speed = (0, 1),
        Life = (0.3f, 0.5f),
        Scatter = new Vector2(0.6f),
        Gravity = -22,
        Growth = 0.3f,
    };

    private static Particles Pulse(Sprite sprite, float size, float growth, float seconds) =>
        new() { Sprites = [sprite], Burst = 1, Size = (size, size), Speed = (0, 0), Life = (seconds, seconds), Growth = growth, Fades = true };
}
