/*
 * Supplies the particles, bursts and bobbing motion that the special gear shares. Twinkle and
 * Flames return fresh emitters for the caller to attach, while the static templates are complete
 * effects with their own sound. Burst makes three of those templates, and Mark combines a sprite
 * with Twinkle and Bob.
 */
namespace Ragtag.Content.Templates;

/// <summary>The sparkle and fire of the special gear.</summary>
public static class SpecialEffects
{
    /// <summary>
    /// Must stay above TeamChange: static fields are set in the order they are written, and Burst
    /// would otherwise be handed null.
    /// </summary>
    public static readonly Rgba[] Magic = [Palette.Purple[0], Palette.Purple[1], Palette.Gold[0], Rgba.White];

    public static readonly Template FireBurst = Burst("Fire burst", Palette.Fire, SpecialSounds.Scorch, size: 0.9f);
    public static readonly Template TeamChange = Burst("Team change", Magic, SpecialSounds.Charm, size: 1.8f);
    public static readonly Template Warp = Burst("Warp", Palette.Purple[..3], SpecialSounds.Warp, size: 1.8f);

    public static readonly Template Mark = new("Spell mark", mark =>
    {
        // A child carries the sprite, so that Bob moves it and leaves the mark's own position to
        // whoever places it.
        Entity eye = mark.AddChild("Eye", new Vector2(0, 2.4f));
        eye.AddSprite(Drawing["mark"], depth: Depth.Effects);
        eye.Add(Twinkle(10, Magic, speed: 4));
        Bob(eye);
    });

    /// <summary>
    /// Looked up at each use, so it does not depend on the order of the static fields.
    /// </summary>
    public static Drawing Drawing => Art.Of("special/effects");

    /// <summary>A steady stream of small stars.</summary>
    public static Particles Twinkle(float perSecond, Rgba[] colours, float speed, Vector2 scatter = default) => new()
    {
        Sprites = [Art.Of("effects/puff")["star"]],
        Colours = colours,
        PerSecond = perSecond,
        Size = (0.4f, 0.85f),
        Speed = (speed / 3, speed),
        Life = (0.25f, 0.6f),
        Scatter = scatter,
        Drag = 4,
        Growth = 0.2f,
    };

    /// <summary>A steady flame, blown downwards.</summary>
    public static Particles Flames(float perSecond, float speed) => new()
    {
        Sprites = [Art.Of("effects/puff")["puff"]],
        Colours = Palette.Fire,
        PerSecond = perSecond,
        Size = (0.45f, 0.7f),
        Speed = (speed * 0.7f, speed),
        Direction = (255, 272),
        Life = (0.15f, 0.3f),
        Growth = 0.2f,
    };

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jump. It adds a
    /// StateAnimator of its own to the entity.
    /// </summary>
    public static void Bob(Entity floating) =>
        floating.Add(new StateAnimator()).Add("Bob", 1.4f, loops: true).MoveY(floating, (0, 0), (0.7f, 0.35f), (1.4f, 0));

    /// <summary>
    /// The size also sets the speed of the cloud, so 0.9 gives 10.8 and 1.8 gives 21.6; the stars
    /// stay the same.
    /// </summary>
    private static Template Burst(string name, Rgba[] colours, SoundClip sound, float size) => new(name, effect =>
    {
        effect.Add(Puffs.Cloud(14, colours, size, speed: 12 * size));
        effect.Add(Puffs.Stars(8, colours));
        effect.AddSound(sound);
    });
}
