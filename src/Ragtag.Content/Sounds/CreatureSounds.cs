/*
 * Defines the voices of creatures and mounts as up to three clips each, for calling, moving and
 * dying; a null means there is no such clip. The clips are mixed from a few parameterised tones,
 * in which a rising or falling pitch and the wobble set one creature apart from another. Some
 * movement clips are shared between voices, and a few sounds stand alone outside any voice.
 */
namespace Ragtag.Content.Sounds;

/// <param name="Call">What it utters when it attacks; a steed, when it appears.</param>
public sealed record CreatureVoice(SoundClip? Call, SoundClip? Move, SoundClip? Death);

/// <summary>The voices of creatures and mounts.</summary>
public static class CreatureSounds
{
    /// <summary>
    /// The three pings come at growing gaps, at 0.03, 0.11 and 0.2, over one burst of noise and a
    /// low step.
    /// </summary>
    public static readonly SoundClip Smash = new(
        new Tone(Wave.Noise, 0.5f) { HighPass = 1800, Volume = 0.4f }, Ping(2100, 0.03f), Ping(3050, 0.11f), Ping(1650, 0.2f), Step(110, 0));

    /// <summary>
    /// These three must stay above the voices, since static fields are initialised in textual order
    /// and a voice would otherwise capture null.
    /// </summary>
    private static readonly SoundClip Paws = Steps(130, count: 6, apart: 0.2f);
    private static readonly SoundClip Hooves = Steps(420, count: 3, apart: 0.11f);
    private static readonly SoundClip Stomps = Steps(65, count: 3, apart: 0.55f);

    public static readonly CreatureVoice Wolf = new(new(Growl(260, 150, 0.22f), Snap(0.1f)), Paws, new(Cry(900, 420, 0.7f, wobble: 7)));
    public static readonly CreatureVoice BigCat = new(new(Growl(150, 85, 0.6f), Breath(1400, 0.5f)), Paws, new(Growl(190, 55, 0.9f)));
    public static readonly CreatureVoice Shark =
        new(new(Snap(0.05f), Step(150, 0.05f), Breath(900, 0.2f)), Paws, new(Cry(320, 90, 0.8f, wobble: 16)));
    /// <summary>
    /// The second growl starts at 0.22, just before the first ends at 0.25, so the rising and the
    /// falling one join into a single call.
    /// </summary>
    public static readonly CreatureVoice Ape =
        new(new(Growl(110, 170, 0.25f), Growl(180, 80, 0.4f) with { Delay = 0.22f }), Stomps, new(Growl(140, 45, 0.95f)));
    public static readonly CreatureVoice Dragon =
        new(new(Growl(95, 60, 0.9f), Breath(2400, 1.2f)), Stomps, new(Growl(170, 38, 0.95f), Breath(700, 0.9f)));

    /// <summary>
    /// Moving is two wing beats, at 0 and 0.6.
    /// </summary>
    public static readonly CreatureVoice Eagle = new(
        new(Cry(2600, 1700, 0.45f, wobble: 38)), new(Breath(600, 0.2f), Breath(600, 0.2f) with { Delay = 0.6f }),
            new(Cry(2200, 700, 0.7f, wobble: 20)));

    /// <summary>
    /// The pitch tells the three apart: it climbs for the attack, hardly moves in flight (200 to
    /// 215 over 1.2 seconds) and sinks for the death.
    /// </summary>
    public static readonly CreatureVoice Bee = new(new(Buzz(240, 380, 0.35f)), new(Buzz(200, 215, 1.2f)), new(Buzz(300, 70, 0.8f)));
    public static readonly CreatureVoice Plumbing =
        new(null, Steps(300, count: 6, apart: 0.25f), new(Cry(420, 110, 0.9f, wobble: 13), Breath(1600, 0.9f)));
    /// <summary>
    /// Has a call only. A wobble of 0 leaves a straight glide from 700 up to 2200.
    /// </summary>
    public static readonly CreatureVoice Keg = new(new(Cry(700, 2200, 0.3f, wobble: 0), Breath(6000, 0.3f)), null, null);

    public static readonly CreatureVoice Horse = new(new(Cry(1000, 520, 0.7f, wobble: 12)), Hooves, new(Cry(800, 240, 0.9f, wobble: 10)));
    public static readonly CreatureVoice Camel = new(new(Growl(130, 165, 0.6f)), Steps(150, count: 2, apart: 0.25f), new(Growl(170, 70, 0.9f)));
    /// <summary>
    /// The ping at 0.1 falls between the two steps, at 0 and 0.24.
    /// </summary>
    public static readonly CreatureVoice Deer = new(
        new(Ping(2350, 0), Ping(2800, 0.08f), Ping(2350, 0.17f)), new(Step(420, 0), Step(420, 0.24f), Ping(2600, 0.1f)),
            new(Cry(600, 260, 0.8f, wobble: 6)));

    /// <summary>
    /// The call replaces Buzz's own low-pass and raises its volume from 0.16 to 0.25. With a count
    /// of 1 the gap plays no part, so it is 0.
    /// </summary>
    public static readonly CreatureVoice Elephant = new(
        new(Buzz(380, 620, 0.7f) with { LowPass = (3200, 2400), Volume = 0.25f }), Steps(60, count: 1, apart: 0),
            new(Buzz(520, 140, 0.95f) with { Volume = 0.25f }));

    /// <summary>
    /// The motorbike and the car have only a movement clip, so whoever plays a call or a death must
    /// allow for null.
    /// </summary>
    public static readonly CreatureVoice Motorbike = new(null, new(Engine(85, 120)), null);
    public static readonly CreatureVoice Car = new(null, new(Engine(55, 72)), null);

    public static readonly SoundClip Spit =
        new(new Tone(Wave.Sine, 0.1f, 240) { EndPitch = 640, Volume = 0.22f }, Breath(2200, 0.09f) with { Volume = 0.15f });
    /// <summary>
    /// Both tones are overridden: the step lasts 0.25 instead of 0.09, and the breath's attack
    /// shrinks from 0.05 to 0.003, so that it strikes at once.
    /// </summary>
    public static readonly SoundClip Thump =
        new(Step(80, 0) with { Seconds = 0.25f, Volume = 0.7f }, Breath(900, 0.25f) with { Attack = 0.003f });

    /// <summary>
    /// Every second step is 15 percent lower, like alternating feet. Steps(130, 6, 0.2) gives 130
    /// and 110.5 in turn, at 0, 0.2 and so on up to 1.0.
    /// </summary>
    private static SoundClip Steps(float pitch, int count, float apart) =>
        new([.. Enumerable.Range(0, count).Select(n => Step(pitch * (n % 2 == 0 ? 1 : 0.85f), n * apart))]);

    /// <summary>
    /// The pitch falls by half within 0.09 seconds, which makes a knock and not a note.
    /// </summary>
    private static Tone Step(float pitch, float delay) =>
        new(Wave.Sine, 0.09f, pitch) { EndPitch = pitch / 2, Delay = delay, Decay = 3, Volume = 0.35f };
    private static Tone Ping(float pitch, float delay) => new(Wave.Triangle, 0.2f, pitch) { Delay = delay, Decay = 4, Volume = 0.15f };
    private static Tone Snap(float delay) => new(Wave.Noise, 0.06f) { HighPass = 1200, Delay = delay, Decay = 4 };
    /// <summary>
    /// The slow attack lets the noise swell; Thump overrides it for a hard start.
    /// </summary>
    private static Tone Breath(float brightness, float seconds) =>
        new(Wave.Noise, seconds) { LowPass = (brightness, brightness / 2), Attack = 0.05f, Decay = 1, Volume = 0.4f };

    /// <summary>
    /// A tremolo of 31 roughens the saw wave into a growl. Whether it rises or falls depends only
    /// on from and to.
    /// </summary>
    private static Tone Growl(float from, float to, float seconds) =>
        new(Wave.Saw, seconds, from) { EndPitch = to, Attack = 0.04f, Decay = 1, LowPass = (1500, 500), Tremolo = (31, 0.6f), Volume = 0.45f };

    /// <summary>
    /// The wobble is the first vibrato figure, from 0 in Keg to 38 in Eagle; the second is the same
    /// for every cry.
    /// </summary>
    private static Tone Cry(float from, float to, float seconds, float wobble) =>
        new(Wave.Triangle, seconds, from) { EndPitch = to, Attack = 0.03f, Decay = 1, Vibrato = (wobble, 0.08f), Volume = 0.28f };

    private static Tone Buzz(float from, float to, float seconds) =>
        new(Wave.Saw, seconds, from)
        {
            EndPitch = to,
            Attack = 0.06f,
            Decay = 0.7f,
            LowPass = (1800, 1400),
            Vibrato = (9, 0.03f),
            Volume = 0.16f
        };

    /// <summary>
    /// The low-pass opens from 700 to 1000 as the pitch rises, where the other recipes here close
    /// theirs.
    /// </summary>
    private static Tone Engine(float from, float to) =>
        new(Wave.Saw, 0.55f, from) { EndPitch = to, Attack = 0.02f, Decay = 0.2f, LowPass = (700, 1000), Tremolo = (26, 0.5f), Volume = 0.22f };
}
