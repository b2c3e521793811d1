/*
 * Layers each melee sound from short tones: Air gives the rush of the swing, and Ring, Hum, Click
 * or Pluck add to it or, in Snip and Strum, replace it. Where a clip needs another delay, volume
 * or wobble than the helper gives, a with expression sets it on that one tone and leaves the
 * helper's preset alone.
 */
namespace Ragtag.Content.Sounds;

/// <summary>The sounds of a swing: air, and whatever the weapon adds to it.</summary>
public static class MeleeSounds
{
    public static readonly SoundClip Flick = new(Air(0.1f, 7000));
    public static readonly SoundClip Swish = new(Air(0.2f, 5000), Ring(2350, 0.22f));
    /// <summary>
    /// The second stroke starts at 0.12, just before the first ends at 0.14, so the two run
    /// together as one double swing.
    /// </summary>
    public static readonly SoundClip TwinSwish = new(Air(0.14f, 5500), Air(0.14f, 4200) with { Delay = 0.12f }, Ring(2800, 0.3f));
    public static readonly SoundClip Slice = new(Air(0.12f, 9000), Ring(3520, 0.45f), Ring(5270, 0.25f));
    public static readonly SoundClip Whoosh = new(Air(0.26f, 2200));
    public static readonly SoundClip Heave = new(Air(0.4f, 1200), Hum(Wave.Sine, 110, 55, 0.4f));
    public static readonly SoundClip Clang = new(Air(0.2f, 2400), Ring(587, 0.4f) with { Volume = 0.16f }, Ring(1490, 0.3f));
    public static readonly SoundClip Snip = new(Click(0), Click(0.13f), Ring(4100, 0.08f));
    public static readonly SoundClip Chains = new(Air(0.3f, 1800), Click(0.02f), Click(0.09f), Click(0.14f), Click(0.23f));
    public static readonly SoundClip Whirl = new(Air(0.7f, 2600) with { Tremolo = (9, 0.9f) });
    public static readonly SoundClip Jab = new(Air(0.1f, 1600), Hum(Wave.Sine, 220, 80, 0.12f));
    public static readonly SoundClip Roar = new(Air(0.45f, 1500), new Tone(Wave.Noise, 0.4f, 90) { Volume = 0.12f });
    public static readonly SoundClip Surge = new(Air(0.15f, 6000), Hum(Wave.Square, 880, 220, 0.25f) with { Volume = 0.08f });
    public static readonly SoundClip Thunder = new(Air(0.3f, 1500), new Tone(Wave.Noise, 0.5f, 1400) { EndPitch = 120, Volume = 0.16f });
    public static readonly SoundClip Chime = new(Air(0.2f, 6000), Ring(2093, 0.3f), Ring(2637, 0.3f) with { Delay = 0.06f });
    public static readonly SoundClip Wail = new(Air(0.3f, 3000), Hum(Wave.Triangle, 620, 310, 0.5f) with { Vibrato = (7, 0.04f), Volume = 0.1f });
    public static readonly SoundClip Rev = new(Hum(Wave.Saw, 85, 170, 0.9f) with { Tremolo = (34, 0.6f), Decay = 0.6f }, Air(0.8f, 3000));
    /// <summary>
    /// Select passes each pitch with its index, which Pluck takes as nth, so its signature must
    /// keep that pair. The strings start 0.025 apart, the last at 0.1, close enough to blur into a
    /// chord.
    /// </summary>
    public static readonly SoundClip Strum = new([.. ((float[])[165, 247, 330, 415, 494]).Select(Pluck)]);

    /// <summary>
    /// The swell takes 40% of the length, 0.08 of a 0.2 second swing. Brightness should stay above
    /// 800: the low-pass ends at a quarter of it, and would otherwise drop under the high-pass at
    /// 200 and leave next to nothing. The darkest here, 1200, ends at 300.
    /// </summary>
    private static Tone Air(float seconds, float brightness) =>
        new(Wave.Noise, seconds) { Attack = seconds * 0.4f, LowPass = (brightness, brightness / 4), HighPass = 200, Volume = 0.4f, Decay = 1.2f };

    private static Tone Hum(Wave wave, float from, float to, float seconds) =>
        new(wave, seconds, from) { EndPitch = to, Attack = seconds / 5, LowPass = (2400, 1600), Volume = 0.2f };

    private static Tone Ring(float pitch, float seconds) => new(Wave.Sine, seconds, pitch) { Decay = 3, Volume = 0.07f };
    private static Tone Click(float delay) => new(Wave.Noise, 0.04f) { Delay = delay, HighPass = 3000, Decay = 3, Volume = 0.25f };
    private static Tone Pluck(float pitch, int nth) => new(Wave.Saw, 0.7f, pitch) { Delay = nth * 0.025f, LowPass = (3200, 500), Volume = 0.08f };
}
