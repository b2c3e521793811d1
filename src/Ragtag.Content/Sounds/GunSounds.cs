/*
 * Builds the clips for firearms, blasts, launchers and small effects as static fields, for callers
 * to share. Firearms go through Report, which wraps the noise and sine pair from Shot; Cannon
 * takes the same pair and adds a Rumble, and the rest list their tones directly. The helpers read
 * nothing but their arguments, so the fields may stand in any order.
 */
namespace Ragtag.Content.Sounds;

/// <summary>Shots and blasts. Firearms are one crack over one thump, in different sizes.</summary>
public static class GunSounds
{
    /// <summary>
    /// The arguments are length, low-pass start and thump pitch. Here the filter pair works out at
    /// 7000 and about 1167, and the thump falls from 260 to about 87 within 0.084 seconds, at
    /// volume 0.4 * 0.14 / 0.3, or about 0.19.
    /// </summary>
    public static readonly SoundClip Pistol = Report(0.14f, brightness: 7000, thump: 260);
    public static readonly SoundClip Revolver = Report(0.28f, 5500, 190);
    public static readonly SoundClip Rifle = Report(0.1f, 5000, 170);
    public static readonly SoundClip Minigun = Report(0.09f, 3200, 120);
    public static readonly SoundClip Shotgun = Report(0.4f, 3600, 110);
    public static readonly SoundClip Sniper = Report(0.7f, 9000, 150);
    /// <summary>
    /// Shot's two tones are spread into a longer list because Report would close the clip without a
    /// rumble. The rumble sets no delay, so it sounds under the shot and outlasts it, 1.6 seconds
    /// against 0.7.
    /// </summary>
    public static readonly SoundClip Cannon = new([.. Shot(0.7f, 1500, 75), Rumble(1.6f)]);
    public static readonly SoundClip Explosion = new(
        new Tone(Wave.Noise, 0.9f, 3000) { EndPitch = 400, LowPass = (2200, 150), Volume = 0.55f },
        new Tone(Wave.Sine, 0.5f, 90) { EndPitch = 30, Volume = 0.4f },
        Rumble(1.4f));

    public static readonly SoundClip Launcher = new(new Tone(Wave.Sine, 0.14f, 330) { EndPitch = 110 }, new Tone(Wave.Noise, 0.08f) { LowPass = (1500, 600) });
    public static readonly SoundClip Rocket = new(new Tone(Wave.Noise, 0.6f) { LowPass = (900, 3500), Attack = 0.04f, Decay = 1 });
    public static readonly SoundClip Whistle = new(
        new Tone(Wave.Sine, 0.7f, 1100) { EndPitch = 2600, Volume = 0.15f, Decay = 1 },
        new Tone(Wave.Noise, 0.3f) { HighPass = 2000, Volume = 0.2f });
    // The string's twang, and the rush of the arrow leaving it.
    public static readonly SoundClip Bow = new(
        new Tone(Wave.Saw, 0.3f, 196) { EndPitch = 185, LowPass = (2400, 300), Vibrato = (7, 0.01f), Decay = 3, Volume = 0.45f },
        new Tone(Wave.Noise, 0.28f) { Delay = 0.02f, LowPass = (1200, 4000), HighPass = 500, Attack = 0.06f, Decay = 1.5f, Volume = 0.3f });
    public static readonly SoundClip Throw = new(new Tone(Wave.Noise, 0.22f) { LowPass = (600, 2600), Attack = 0.09f, Decay = 1 });
    public static readonly SoundClip Flame = new(new Tone(Wave.Noise, 1.9f) { LowPass = (1100, 800), Attack = 0.1f, Decay = 0.3f, Tremolo = (13, 0.3f) });
    /// <summary>
    /// The high-pass at 700 lies far above the saw's pitch of 120, so what is left is mostly upper
    /// harmonics, a rasp rather than a note.
    /// </summary>
    public static readonly SoundClip Crackle =
        new(new Tone(Wave.Saw, 1.9f, 120) { Vibrato = (31, 0.5f), Tremolo = (17, 0.9f), HighPass = 700, Decay = 0.3f, Volume = 0.14f });
    public static readonly SoundClip Zap = new(new Tone(Wave.Square, 0.2f, 1500) { EndPitch = 200, LowPass = (5000, 2000), Volume = 0.2f });
    public static readonly SoundClip Wub = new(new Tone(Wave.Saw, 0.45f, 70) { Vibrato = (14, 0.3f), LowPass = (1200, 200), Decay = 1, Volume = 0.6f });
    public static readonly SoundClip Spell = new(new Tone(Wave.Sine, 0.45f, 600) { EndPitch = 1700, Vibrato = (22, 0.08f), Volume = 0.25f });
    public static readonly SoundClip Pop = new(new Tone(Wave.Sine, 0.08f, 400) { EndPitch = 1200, Volume = 0.4f });
    public static readonly SoundClip Glass = new(
        new Tone(Wave.Noise, 0.25f) { HighPass = 4000, Decay = 3 },
        new Tone(Wave.Noise, 0.6f) { LowPass = (500, 1400), Attack = 0.08f });

    private static SoundClip Report(float seconds, float brightness, float thump) => new(Shot(seconds, brightness, thump));

    // A small gun's report is nearly all crack; the thump grows with the gun, and a rapid fire of thumps would hum.
    private static Tone[] Shot(float seconds, float brightness, float thump) =>
    [
        new(Wave.Noise, seconds) { LowPass = (brightness, brightness / 6), Decay = 3, Volume = 0.6f },
        new(Wave.Sine, seconds * 0.6f, thump) { EndPitch = thump / 3, Volume = 0.4f * MathF.Min(1, seconds / 0.3f) },
    ];

    // What a heavy blast leaves rolling away after it.
    private static Tone Rumble(float seconds) =>
        new(Wave.Noise, seconds) { LowPass = (320, 70), Attack = 0.02f, Decay = 1.5f, Volume = 0.9f };
}
