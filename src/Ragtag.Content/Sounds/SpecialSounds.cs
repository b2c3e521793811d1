/*
 * Makes two sorts of clip: steady ones built on Drone, and short ones that glide, climb through
 * notes or burst as noise. Drone presets a volume of 0.05, and a with expression moves single
 * layers above or below it, so that a faint sine at 0.02 can sit under noise.
 */
namespace Ragtag.Content.Sounds;

/// <summary>
/// Beams, spells and flight. What loops is kept quiet, since a whole side may wear it, and a pure tone in it wavers, or a side
/// that fires together would hold one steady whistle.
/// </summary>
public static class SpecialSounds
{
    public static readonly SoundClip Laser = new(Drone(Wave.Saw, 440) with { Vibrato = (30, 0.05f) });
    public static readonly SoundClip Projector =
        new(Drone(Wave.Noise, 3000) with { Tremolo = (24, 1) }, Drone(Wave.Sine, 1200) with { Vibrato = (6, 0.04f), Volume = 0.025f });
    public static readonly SoundClip Bass = new(Drone(Wave.Square, 70) with { Tremolo = (8, 0.9f), Volume = 0.12f });
    /// <summary>
    /// Drone insists on a pitch, so noise that has none to give passes 0.
    /// </summary>
    public static readonly SoundClip Static = new(Drone(Wave.Noise, 0), Drone(Wave.Sine, 1000) with { Vibrato = (2, 0.06f), Volume = 0.02f });
    public static readonly SoundClip Arc = new(Drone(Wave.Saw, 100), Drone(Wave.Noise, 5000) with { Tremolo = (14, 1) });
    public static readonly SoundClip Howl = new(Drone(Wave.Triangle, 300) with { Vibrato = (6, 0.12f), Volume = 0.1f });
    public static readonly SoundClip Jet = new(Drone(Wave.Noise, 0) with { LowPass = (700, 700), Volume = 0.14f });
    public static readonly SoundClip Spit = new(new Tone(Wave.Noise, 0.3f) { LowPass = (2500, 400), Volume = 0.35f }, Glide(260, 90, 0.15f));
    public static readonly SoundClip Scorch = new(new Tone(Wave.Noise, 0.35f, 1500) { EndPitch = 200, Volume = 0.3f });
    public static readonly SoundClip Warp = new(Glide(180, 1500, 0.35f) with { Vibrato = (22, 0.1f) });
    /// <summary>
    /// Notes start every 0.11 seconds and last 0.4, so up to four sound together. The last starts
    /// at 0.55 and the clip ends at 0.95.
    /// </summary>
    public static readonly SoundClip Spell = Arpeggio(0.11f, 440, 523, 622, 740, 880, 1047);
    public static readonly SoundClip Charm = Arpeggio(0.06f, 784, 988, 1175, 1568);

    /// <summary>
    /// No decay and an equal low-pass pair keep the tone level from start to end, so a repeat
    /// brings no dip in loudness or colour.
    /// </summary>
    private static Tone Drone(Wave wave, float pitch) => new(wave, 0.5f, pitch) { Decay = 0, LowPass = (2600, 2600), Volume = 0.05f };
    private static Tone Glide(float from, float to, float seconds) => new(Wave.Sine, seconds, from) { EndPitch = to, Decay = 1, Volume = 0.2f };

    private static SoundClip Arpeggio(float gap, params float[] pitches) =>
        new([.. pitches.Select((pitch, nth) => new Tone(Wave.Triangle, 0.4f, pitch) { Delay = nth * gap, Volume = 0.14f })]);
}
