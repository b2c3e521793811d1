/*
 * Makes the spawn effect and the particle recipes that blasts and machine effects combine. The
 * methods return new Particles on each call, so a caller may change its own without touching
 * another's. Negative gravity lets clouds rise, while sprays and splinters are pulled down to a
 * floor just above zero.
 */
namespace Ragtag.Content.Templates;

/// <summary>Small effects, and the particles that larger ones are made of.</summary>
public static class Puffs
{
    public static readonly Template Spawn = new("Spawn", effect =>
    {
        // With size 1.2 and speed 14, Cloud picks sizes from 0.72 to 1.2 and speeds from 5.6 to
        // 14.
        effect.AddChild("Dust", new Vector2(0, 2)).Add(Cloud(12, [Rgba.White], size: 1.2f, speed: 14));
        effect.AddChild("Stars", new Vector2(0, 3)).Add(Stars(5, Palette.Gold[..2]));
    });

    /// <summary>Round puffs that billow out and shrink away.</summary>
    public static Particles Cloud(int count, Rgba[] colours, float size, float speed) => new()
    {
        Sprites = [Art.Of("effects/puff")["puff"]],
        Colours = colours,
        Burst = count,
        Size = (size * 0.6f, size),
        Speed = (speed * 0.4f, speed),
        Life = (0.35f, 0.7f),
        Drag = 5,
        Gravity = -6,
        Growth = 0.1f,
    };

    /// <summary>
    /// Drag brakes the fast start, so the stars burst out and then hang while they spin and shrink.
    /// </summary>
    public static Particles Stars(int count, Rgba[] colours) => new()
    {
        Sprites = [Art.Of("effects/puff")["star"]],
        Colours = colours,
        Burst = count,
        Size = (0.5f, 0.9f),
        Speed = (8, 16),
        Life = (0.2f, 0.4f),
        Drag = 6,
        Spin = 400,
        Growth = 0.2f,
    };

    /// <summary>Drops, sparks or crumbs that are thrown up and fall to the floor.</summary>
    public static Particles Spray(int count, Rgba[] colours, float perSecond = 0) => new()
    {
        Colours = colours,
        Burst = count,
        PerSecond = perSecond,
        Duration = 2.5f,
        Size = (1.5f, 3),
        Speed = (3, 11),
        Direction = (10, 170),
        Life = (0.35f, 0.6f),
        Gravity = 45,
        Floor = 0.1f,
    };

    /// <summary>
    /// Unlike Spray, these have a drawn shape and tumble, and they may fly out level, since their
    /// directions span the whole upper half from 0 to 180.
    /// </summary>
    public static Particles Splinters(int count, Rgba[] colours) => new()
    {
        Sprites = [Art.Of("effects/puff")["splinter"]],
        Colours = colours,
        Burst = count,
        Size = (0.7f, 1.2f),
        Speed = (6, 15),
        Direction = (0, 180),
        Life = (0.45f, 0.6f),
        Gravity = 45,
        Spin = 900,
        Floor = 0.1f,
    };
}
