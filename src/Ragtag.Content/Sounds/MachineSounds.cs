/*
 * Assembles the sounds of machines, traps and bombs from tones that private helpers preset. Delays
 * place the tones within a clip, so a whole sequence, such as release, rush and rewind, comes from
 * one play. The helpers differ in argument order: Rush takes length then delay, Ratchet delay then
 * length. Both are plain floats, so a swap compiles unnoticed.
 */
namespace Ragtag.Content.Sounds;

/// <summary>The sounds of machines, traps and bombs.</summary>
public static class MachineSounds
{
    /// <summary>
    /// The ratchet waits 0.4 seconds, until the saw has ended, then runs for 0.55, which makes the
    /// whole clip 0.95 long.
    /// </summary>
    public static readonly SoundClip Twang = new(
        new Tone(Wave.Saw, 0.4f, 150) { EndPitch = 95, Vibrato = (28, 0.08f), LowPass = (2200, 400), Volume = 0.35f },
        Knock(260, 0), Rush(0.3f, 0.02f), Ratchet(0.4f, 0.55f));

    public static readonly SoundClip Heave = new(
        new Tone(Wave.Saw, 0.3f, 70) { EndPitch = 130, Tremolo = (30, 0.9f), LowPass = (900, 1400), Volume = 0.25f, Decay = 0.6f },
        Rush(0.35f, 0.18f), Knock(140, 0.38f), Ratchet(0.55f, 0.4f));

    public static readonly SoundClip TankGun = new(Boom(110, 0.45f), Roar(4200, 0.5f), Clang(520, 0.5f) with { Volume = 0.1f });
    public static readonly SoundClip TwinGun = new(new Tone(Wave.Square, 0.1f, 620) { EndPitch = 130, LowPass = (3500, 900), Volume = 0.2f }, Boom(150, 0.1f));
    /// <summary>
    /// Four rushes start at 0, 0.2, 0.4 and 0.6. Each lasts 0.25, so neighbours overlap by 0.05 and
    /// the volley ends at 0.85.
    /// </summary>
    public static readonly SoundClip Volley =
        new([.. Enumerable.Range(0, 4).Select(i => Rush(0.25f, 0.2f * i) with { Attack = 0.01f, LowPass = (6500, 1800) })]);

    public static readonly SoundClip Engine = new(
        new Tone(Wave.Saw, 1.5f, 46) { Tremolo = (12, 0.6f), LowPass = (380, 380), Attack = 0.1f, Decay = 0.25f, Volume = 0.22f },
        new Tone(Wave.Noise, 1.5f, 900) { Tremolo = (6, 1), Attack = 0.1f, Decay = 0.25f, Volume = 0.03f });

    public static readonly SoundClip Step = new(Clang(760, 0) with { Seconds = 0.06f, Volume = 0.1f });
    public static readonly SoundClip Wreck = new(Clang(210, 0.05f), Clang(470, 0.25f), Clang(330, 0.5f), Knock(120, 0.4f));
    public static readonly SoundClip Snap = new(Clang(1250, 0), Clang(2130, 0.01f), Roar(7000, 0.05f));
    public static readonly SoundClip Hiss = new(new Tone(Wave.Noise, 4.5f) { HighPass = 2500, Attack = 0.1f, Decay = 1.5f, Volume = 0.16f });

    public static readonly SoundClip Laser = new(
        new Tone(Wave.Saw, 1, 1500) { EndPitch = 260, Vibrato = (18, 0.25f), LowPass = (5000, 1500), Decay = 0.7f, Volume = 0.2f });

    /// <summary>
    /// The index sets the delay, so the six notes start 0.07 apart, the last at 0.35, and ring over
    /// one another.
    /// </summary>
    public static readonly SoundClip Chimes =
        new([.. ((float[])[523, 659, 784, 1047, 1319, 1568]).Select((pitch, i) => new Tone(Wave.Triangle, 0.7f, pitch) { Delay = 0.07f * i, Volume = 0.18f })]);

    private static Tone Boom(float pitch, float seconds) => new(Wave.Sine, seconds, pitch) { EndPitch = pitch / 3, Volume = 0.6f };
    private static Tone Roar(float brightness, float seconds) => new(Wave.Noise, seconds) { LowPass = (brightness, brightness / 10), Decay = 3 };
    private static Tone Rush(float seconds, float delay) => new(Wave.Noise, seconds) { Delay = delay, Attack = 0.08f, LowPass = (3000, 700), Volume = 0.3f };
    private static Tone Knock(float pitch, float delay) => new(Wave.Sine, 0.12f, pitch) { EndPitch = pitch / 2, Delay = delay, Decay = 3 };
    private static Tone Clang(float pitch, float delay) => new(Wave.Triangle, 0.3f, pitch) { Delay = delay, Decay = 4, Volume = 0.3f };
    /// <summary>
    /// At 16 cycles a second the square wave is too slow to be a note. The high-pass strips it to
    /// its edges, which are heard as separate clicks.
    /// </summary>
    private static Tone Ratchet(float delay, float seconds) => new(Wave.Square, seconds, 16) { Delay = delay, HighPass = 1200, Decay = 0.3f, Volume = 0.1f };
}
