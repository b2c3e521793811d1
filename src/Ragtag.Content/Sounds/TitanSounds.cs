/*
 * Builds the clips of the titans from a few presets: Thud for weight, Crack for the edge of a
 * shot, Motor for tools, Hiss for air, and Horn and Pipe for notes. A clip stacks several of them,
 * and where a preset does not fit, a with expression replaces single settings, even the length,
 * for that tone alone.
 */
namespace Ragtag.Content.Sounds;

/// <summary>Titans sound an octave or two below everything else.</summary>
public static class TitanSounds
{
    public static readonly SoundClip Footfall = new(Thud(70, 0.22f) with { Volume = 0.3f });
    public static readonly SoundClip Jets = new(new Tone(Wave.Noise, 1) { LowPass = (500, 1800), Attack = 0.05f, Decay = 0.7f }, Thud(60, 0.6f));
    /// <summary>
    /// Two cracks 0.07 apart share one thud, so the pair is heard as a double shot with a single
    /// body.
    /// </summary>
    public static readonly SoundClip TwinCannon = new(Crack(0), Crack(0.07f), Thud(130, 0.2f));
    public static readonly SoundClip Chainsaw = new(Motor(62, 140, rattle: 28), Hiss(2600, 0.5f));
    public static readonly SoundClip Drill = new(Motor(210, 520, rattle: 55), Motor(52, 70, rattle: 14));
    public static readonly SoundClip Buzzsaw = new(Motor(900, 620, rattle: 80) with { Volume = 0.1f }, Hiss(7000, 0.4f));
    public static readonly SoundClip Spores = new(
        Hiss(3200, 1.9f) with { Decay = 0.4f },
        new Tone(Wave.Sine, 1.6f, 110) { Vibrato = (9, 0.5f), Volume = 0.25f });
    /// <summary>
    /// The pitches are a root, its fifth and its octave, brought in 0.02 seconds apart.
    /// </summary>
    public static readonly SoundClip Fanfare = new(Horn(87, 0), Horn(131, 0.02f), Horn(175, 0.04f));
    public static readonly SoundClip Cuckoo = new(Pipe(784, 0), Pipe(622, 0.2f));
    public static readonly SoundClip Comet = new(new Tone(Wave.Triangle, 0.3f, 2100) { EndPitch = 500, Vibrato = (30, 0.05f), Volume = 0.18f });
    public static readonly SoundClip Foghorn = new(
        Horn(73, 0) with { Seconds = 0.8f, LowPass = (500, 300) },
        Horn(110, 0) with { Seconds = 0.8f, LowPass = (500, 300) });
    public static readonly SoundClip Ping = new(new Tone(Wave.Sine, 0.7f, 1320) { Decay = 4, Volume = 0.16f });
    public static readonly SoundClip Ram = new(Thud(95, 0.4f), Crack(0) with { LowPass = (900, 200) });
    /// <summary>
    /// Equal pitches stop the motor's glide. The high-pass at 500 takes out the saw's base note of
    /// 100 and leaves its harmonics, a buzz.
    /// </summary>
    public static readonly SoundClip Shock = new(Motor(100, 100, rattle: 23) with { Seconds = 0.35f, Vibrato = (47, 0.7f), HighPass = 500 }, Crack(0));
    public static readonly SoundClip Reap = new(Hiss(3000, 0.3f) with { Volume = 0.45f }, new Tone(Wave.Sine, 0.5f, 1760) { Decay = 3, Volume = 0.07f });
    public static readonly SoundClip Grunt = new(new Tone(Wave.Saw, 0.35f, 120) { EndPitch = 65, LowPass = (800, 300), Tremolo = (30, 0.5f), Volume = 0.4f });

    /// <summary>
    /// The pitch falls to two fifths of its start, so 70 ends at 28.
    /// </summary>
    private static Tone Thud(float pitch, float seconds) => new(Wave.Sine, seconds, pitch) { EndPitch = pitch / 2.5f, Volume = 0.55f };
    private static Tone Crack(float delay) => new(Wave.Noise, 0.2f) { Delay = delay, LowPass = (3200, 500), Decay = 3 };
    private static Tone Hiss(float brightness, float seconds) =>
        new(Wave.Noise, seconds) { Attack = 0.08f, LowPass = (brightness, brightness / 3), Volume = 0.2f };
    private static Tone Horn(float pitch, float delay) =>
        new(Wave.Saw, 0.6f, pitch) { Delay = delay, Attack = 0.04f, LowPass = (1700, 700), Decay = 0.6f, Volume = 0.17f };
    private static Tone Pipe(float pitch, float delay) => new(Wave.Sine, 0.18f, pitch) { Delay = delay, Attack = 0.02f, Decay = 0.8f, Volume = 0.2f };

    /// <summary>
    /// The pitch may rise, as from 62 to 140 for the chainsaw, or fall, as from 900 to 620 for the
    /// buzzsaw. The rattle sets the pace of the tremolo apart from the pitch, so a tool can whine
    /// high and still shake slowly.
    /// </summary>
    private static Tone Motor(float from, float to, float rattle) =>
        new(Wave.Saw, 0.6f, from) { EndPitch = to, Attack = 0.05f, LowPass = (2600, 1800), Tremolo = (rattle, 0.6f), Decay = 0.7f, Volume = 0.2f };
}
