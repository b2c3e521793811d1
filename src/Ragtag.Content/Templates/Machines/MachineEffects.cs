namespace Ragtag.Content.Templates;

/// <summary>The flashes, fumes and fires of machines.</summary>
public static class MachineEffects
{
    public static readonly Sided<Template> PowderSmoke = new(side => new Template("PowderSmoke", effect =>
        effect.AddChild("Smoke", new Vector2(4 * side.Forward, 0)).Add(Puffs.Cloud(12, Palette.Steel[..2], size: 1.8f, speed: 12))));

    public static Particles Exhaust() => new()
    {
        Sprites = [Art.Of("effects/puff")["puff"]],
        Colours = Palette.Steel[1..3],
        PerSecond = 5,
        Size = (0.3f, 0.5f),
        Speed = (2, 4),
        Direction = (140, 170),
        Life = (0.5f, 0.9f),
        Gravity = -4,
        Growth = 2,
        Fades = true,
    };

    /// <summary>The sparks of a burning fuse.</summary>
    public static Particles Fizz() => new() { Colours = Palette.Fire, PerSecond = 40, Size = (1.5f, 3), Speed = (2, 6), Life = (0.08f, 0.25f) };

    /// <summary>Blows a hull up and leaves it burning. The effect lies one unit below its machine.</summary>
    public static void Burn(Entity wreck, Rect hull)
    {
        Entity heart = wreck.AddChild("Fire", new Vector2(0, hull.Centre.Y + 1));
        heart.AddExplosion(radius: hull.Width / 2 + 2);
        heart.Add(Puffs.Splinters(16, [.. Palette.Steel[1..4], Palette.Wood[2]]));
        heart.Add(Rising(Palette.Steel[2..], hull.Width / 3, perSecond: 14, life: 1.5f));
        for (float x = -hull.Width / 3; x <= hull.Width / 3; x += 1.3f)
        {
            Entity flames = heart.AddChild("Flames", new Vector2(x, MathF.Sin(2 * x) - 0.5f));
            flames.LocalScale = new Vector2(1.5f);
            flames.Add(Blasts.Flames(perSecond: 8));
        }
        wreck.AddSound(MachineSounds.Wreck);
    }

    /// <summary>Smoke that goes up from a strip twice as wide as <paramref name="spread"/>.</summary>
    public static Particles Rising(Rgba[] colours, float spread, float perSecond, float life) => new()
    {
        Sprites = [Art.Of("effects/puff")["puff"]],
        Colours = colours,
        PerSecond = perSecond,
        Scatter = new Vector2(spread, 1),
        Size = (0.8f, 1.5f),
        Speed = (3, 7),
        Direction = (75, 105),
        Life = (life / 2, life),
        Gravity = -6,
        Growth = 2,
        Fades = true,
    };
}
