/*
 * Makes effect templates and particle settings for creatures and mounts. The templates are spawned
 * as effects in their own right, while AddSlashes and the particle factories add to an entity that
 * the caller already has, as the exhaust smoke is added to a vehicle's rig. The private Flash
 * component fades the claw marks, and refills its timer on each showing, so one set of marks
 * serves strike after strike.
 */
namespace Ragtag.Content.Templates;

/// <summary>What creatures and mounts give off.</summary>
public static class CreatureEffects
{
    public static readonly Template Vanishing =
        new("Vanishing", effect => effect.Add(Puffs.Cloud(22, [Rgba.White, Palette.Steel[0]], size: 2.4f, speed: 26)));

    public static readonly Template Hurt = new("Hurt", effect => effect.Add(Puffs.Stars(3, [Rgba.White, Palette.Gold[1]])));

    private static Sprite Puff => Art.Of("effects/puff")["puff"];

    /// <summary>A cloud of dust, and shards in those colours.</summary>
    public static Template Shattering(Rgba[] shards) => new("Shattering", effect =>
    {
        Entity centre = effect.AddChild("Centre", new Vector2(0, 3));
        centre.Add(Puffs.Cloud(16, [Rgba.White, Palette.Steel[1]], size: 2.2f, speed: 22));
        centre.Add(Puffs.Splinters(24, shards));
        effect.AddSound(CreatureSounds.Smash);
    });

    /// <summary>Claw marks that flash up ahead of a beast.</summary>
    public static void AddSlashes(this Entity harm, Vector2 at)
    {
        // Needs harm to have a child already: the marks hang under the first one.
        Entity marks = harm.Children[0].AddChild("Slashes", at);
        marks.AddSprite(Art.Of("creatures/missiles")["slash"], depth: Depth.Effects);
        marks.Add(new Flash(marks.Require<SpriteRenderer>()));
    }

    public static Particles FireBreath() => new()
    {
        Sprites = [Puff],
        Colours = [.. Palette.Fire, Palette.Fire[3]],
        PerSecond = 170,
        Direction = (-24, 0),
        Speed = (22, 36),
        Life = (0.25f, 0.45f),
        Size = (0.5f, 0.9f),
        Growth = 3,
        Gravity = -14,
        Spin = 300,
        Floor = 0.8f,
    };

    /// <summary>
    /// Angles are in degrees from straight ahead, so 160 to 185 blows the smoke backwards, and the
    /// negative gravity lifts it.
    /// </summary>
    public static Particles Exhaust() => new()
    {
        Sprites = [Puff],
        Colours = Palette.Steel[..3],
        PerSecond = 22,
        Direction = (160, 185),
        Speed = (3, 7),
        Size = (0.4f, 0.7f),
        Growth = 2,
        Gravity = -5,
        Fades = true,
    };

    public static Particles FuseSparks() =>
        new() { Colours = Palette.Fire, PerSecond = 40, Size = (1.5f, 2.5f), Life = (0.15f, 0.35f), Gravity = 15 };

    /// <summary>Fades a picture out each time it is shown.</summary>
    private sealed class Flash(Visual look) : Component, IFrameStep
    {
        private const float Seconds = 0.22f;

        private float left;

        /// <summary>
        /// Doubling the fraction holds the value at 1 or more for the first half: with 0.11 seconds
        /// left it is 1, with 0.055 left it is 0.5.
        /// </summary>
        public void Step() => look.Tint = Rgba.White.WithOpacity(2 * (left -= Clock.FrameSeconds) / Seconds);

        protected override void OnShown() => left = Seconds;
    }
}
