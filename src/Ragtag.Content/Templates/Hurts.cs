/*
 * Prepares the particle effects and wound colours for hits, blows and bleeding, and hands them out
 * by body kind through Of. Each kind gives Showing two functions, one making debris of a given
 * count and one making the bleeding, and Showing wraps them in templates. The functions are called
 * inside the templates' build steps, so each build asks for its own Particles.
 */
namespace Ragtag.Content.Templates;

/// <summary>How each kind of body shows its hurts: dolls bleed, androids spark, bamboo splinters and bones chip.</summary>
public static class Hurts
{
    private static readonly Rgba[] Blood = Palette.Red[1..];
    private static readonly Rgba[] Sparks = [.. Palette.Fire[..3], Palette.Teal[0]];
    private static readonly Rgba[] Pith = [Palette.Wood[0], Palette.Wood[1], Palette.Leaf[1]];
    private static readonly Rgba[] Chips = [Palette.Cream, Palette.Wood[0]];

    private static readonly HurtEffects Ragdoll = Showing(
        count => Puffs.Spray(count, Blood), () => Puffs.Spray(8, Blood, perSecond: 22), new(Palette.Red[1], Palette.Red[2], Palette.Red[3]));

    private static readonly HurtEffects Android = Showing(
        count => Puffs.Spray(count, Sparks), () => Puffs.Spray(10, Sparks, perSecond: 14), new(Palette.Steel[4], Palette.Fire[3], Palette.Outline));

    /// <summary>
    /// Whole-number division halves the debris: a hit asks for 8 and gets 4 splinters, a blow asks
    /// for 3 and gets 1. A count of 1 would give none.
    /// </summary>
    private static readonly HurtEffects Bamboo = Showing(
        count => Puffs.Splinters(count / 2, Pith), () => Puffs.Splinters(8, Pith), new(Palette.Wood[1], Palette.Wood[2], Palette.Wood[0])) with
    {
        effect_S = new(side => new Template("Splinters", effect => effect.Add(Puffs.Splinters(10, [.. Pith, .. Palette.Team(side)[..2]])))),
    };

    /// <summary>
    /// Must stay below Ragdoll: static fields are set in the order they are written, and this one
    /// reads Ragdoll.Colours at once.
    /// </summary>
    private static readonly HurtEffects Bone = Showing(count => Puffs.Splinters(count / 2, Chips), () => Puffs.Splinters(6, Chips), Ragdoll.Colours);

    /// <summary>
    /// A kind without a case of its own bleeds like a ragdoll.
    /// </summary>
    public static HurtEffects Of(BodyKind kind) => kind switch
    {
        BodyKind.Android => Android,
        BodyKind.Bambo => Bamboo,
        BodyKind.Bone => Bone,
        _ => Ragdoll,
    };

    /// <summary>The crackle on a part that lightning has struck.</summary>
    public static Particles Crackle() => new()
    {
        Sprites = [Art.Of("effects/puff")["star"]],
        Colours = [Palette.Teal[0], Palette.Blue[0]],
        PerSecond = 10,
        Duration = 3,
        Size = (0.3f, 0.7f),
        Speed = (0, 2),
        Life = (0.08f, 0.2f),
        Scatter = new Vector2(0.5f, 0.8f),
    };

    private static HurtEffects Showing(Func<int, Particles> debris, Func<Particles> bleeding, WoundColours colours) => new()
    {
        effectRagdoll = new Template("Hit", effect => effect.Add(debris(8))),
        Effect_Bleed = new Template("Bleeding", effect => effect.Add(bleeding())),
        Blow = new Template("Blow", effect =>
        {
            effect.Add(Puffs.Stars(1, [Rgba.White, Palette.Gold[0]]));
            effect.Add(debris(3));
        }),
        Colours = colours,
    };
}
