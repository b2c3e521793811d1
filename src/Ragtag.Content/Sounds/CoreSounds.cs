/*
 * Synthesises its sounds from short tones and wires them to the scene's AudioManager. Each body
 * material is a triple of landing, walking and hit clips, mixed from small recipes such as Thud,
 * Rustle and Crack, whose volumes are at times overridden with a with-expression. AddAudioManager
 * puts all its sources on one entity and passes them on as a pool and as one voice for each kind
 * of body.
 */
namespace Ragtag.Content.Sounds;

/// <summary>The interface's sounds and those of bodies, with the scene object that plays them.</summary>
public static class CoreSounds
{
    /// <summary>
    /// How many sources go into the pool for effects.
    /// </summary>
    private const int PoolSize = 8;

    private static readonly SoundClip Click = new(new Tone(Wave.Triangle, 0.06f, 900) { EndPitch = 1300, Volume = 0.35f });

    private static readonly SoundClip Drop = new(
        new Tone(Wave.Sine, 0.13f, 260) { EndPitch = 720, Volume = 0.45f },
        new Tone(Wave.Noise, 0.18f) { LowPass = (2500, 500), Volume = 0.3f });

    /// <summary>
    /// Two notes in a row: the second starts at 0.07, just as the first ends, and is a fifth higher
    /// (990 / 660 = 1.5).
    /// </summary>
    private static readonly SoundClip PickUp = new(
        new Tone(Wave.Square, 0.07f, 660) { LowPass = (3000, 3000), Volume = 0.18f, Decay = 0.5f },
        new Tone(Wave.Square, 0.16f, 990) { LowPass = (3000, 2000), Volume = 0.18f, Delay = 0.07f });

    /// <summary>
    /// A rising C major chord. The first two notes last 0.13 each and follow one another; the upper
    /// two then start together at 0.26 with the thud and ring until 0.86.
    /// </summary>
    private static readonly SoundClip Fanfare =
        new(Horn(262, 0, 0.13f), Horn(330, 0.13f, 0.13f), Horn(392, 0.26f, 0.6f), Horn(523, 0.26f, 0.6f), Thud(110, 0.26f, 0.4f) with { Volume = 0.5f });

    /// <summary>
    /// The order landing, walking, hit is binding, as the triples below leave their elements
    /// unnamed and are matched by position. Each walking clip sets Seconds well past the end of its
    /// last tone, here 0.5 against 0.09.
    /// </summary>
    private static readonly (SoundClip Landing, SoundClip Walking, SoundClip Hit) Cloth = (
        new(Thud(120, 0, 0.16f), Rustle(700, 0.12f)),
        new(Thud(100, 0, 0.09f) with { Volume = 0.4f }, Rustle(900, 0.06f) with { Volume = 0.4f }) { Seconds = 0.5f },
        new(Thud(190, 0, 0.12f), Rustle(1400, 0.1f)));

    /// <summary>
    /// Clang returns several tones, hence the spreads. Clang(310, 0.45, 0.3) gives 310, about 856
    /// and 1674, with lengths of 0.45, 0.225 and 0.15.
    /// </summary>
    private static readonly (SoundClip, SoundClip, SoundClip) Metal = (
        new([Thud(90, 0, 0.2f) with { Volume = 0.5f }, .. Clang(310, 0.45f, 0.3f)]),
        new([Thud(80, 0, 0.1f) with { Volume = 0.35f }, .. Clang(470, 0.12f, 0.12f), new Tone(Wave.Saw, 0.2f, 180) { EndPitch = 300, Delay = 0.2f, Volume = 0.05f, Attack = 0.08f }])
        {
            // The last tone, the faint rising saw, starts at 0.2 and ends at 0.4.
            Seconds = 0.52f
        },
        new([.. Clang(620, 0.7f, 0.4f), Rustle(6000, 0.03f) with { Volume = 0.3f }]));

    /// <summary>
    /// The landing is two taps, the second 0.06 later, higher and softer.
    /// </summary>
    private static readonly (SoundClip, SoundClip, SoundClip) Cane = (
        new([.. Hollow(420, 0, 0.45f), .. Hollow(560, 0.06f, 0.35f)]),
        new(Hollow(500, 0, 0.18f)) { Seconds = 0.46f },
        new(Hollow(820, 0, 0.55f)));

    /// <summary>
    /// Cracks at uneven gaps and falling volumes make a clatter: the landing has them at 0, 0.035
    /// and 0.08.
    /// </summary>
    private static readonly (SoundClip, SoundClip, SoundClip) Rattle = (
        new(Crack(0, 0.5f), Crack(0.035f, 0.4f), Crack(0.08f, 0.3f), Knock(1100, 0) with { Volume = 0.15f }),
        new(Crack(0, 0.16f), Crack(0.05f, 0.12f)) { Seconds = 0.5f },
        new(Crack(0, 0.65f), Crack(0.018f, 0.45f), Knock(1600, 0) with { Volume = 0.2f }));

    public static void AddAudioManager(Scene scene)
    {
        Entity audio = scene.Add("Audio");
        // Without a clip the source starts empty, as those of the pool do.
        AudioSource Source(SoundClip? clip = null) => audio.Add(new AudioSource { Clip = clip });
        // Adds three sources at each call, so the four voices make 12, and the pool brings the
        // entity to 20.
        BodyVoice Voice((SoundClip Landing, SoundClip Walking, SoundClip Hit) clips) => new(Source(clips.Landing), Source(clips.Walking), Source(clips.Hit));

        // The braces after Voices write into a dictionary that AudioManager must already have
        // created; they do not assign a new one.
        audio.Add(new AudioManager
        {
            listFxSound = [.. Enumerable.Range(0, PoolSize).Select(_ => Source())],
            Voices = { [BodyKind.Ragdoll] = Voice(Cloth), [BodyKind.Android] = Voice(Metal), [BodyKind.Bambo] = Voice(Cane), [BodyKind.Bone] = Voice(Rattle) },
            keyButton = Click,
            dropCharacterItem = Drop,
            itemUser = PickUp,
            pressBattle = Fanfare,
        });
    }

    private static Tone Horn(float pitch, float delay, float seconds) =>
        new(Wave.Saw, seconds, pitch) { Delay = delay, Attack = 0.02f, Decay = 0.7f, LowPass = (2600, 1200), Volume = 0.22f, Vibrato = (6, 0.006f) };

    /// <summary>
    /// The pitch drops to two fifths while it sounds, for instance from 120 to 48.
    /// </summary>
    private static Tone Thud(float pitch, float delay, float seconds) =>
        new(Wave.Sine, seconds, pitch) { EndPitch = pitch / 2.5f, Delay = delay, Volume = 0.7f };
    /// <summary>
    /// The second low-pass figure is a third of the first, so the noise gets duller as it fades.
    /// </summary>
    private static Tone Rustle(float brightness, float seconds) =>
        new(Wave.Noise, seconds) { LowPass = (brightness, brightness / 3), Volume = 0.6f, Decay = 3 };
    private static Tone Knock(float pitch, float delay) => new(Wave.Sine, 0.07f, pitch) { EndPitch = pitch * 0.8f, Delay = delay, Decay = 4, Volume = 0.55f };

    // Struck metal rings at partials that are no multiples of one another, and the higher ones die sooner.
    private static Tone[] Clang(float pitch, float seconds, float volume) =>
        [.. ((float[])[1, 2.76f, 5.4f]).Select((ratio, n) => new Tone(Wave.Sine, seconds / (1 + n), pitch * ratio) { Decay = 3, Volume = volume / (1 + n) })];

    // Bamboo is a tube closed at its knots: a tap on it sounds a short woody click and the tube's odd partials.
    private static Tone[] Hollow(float pitch, float delay, float volume) =>
    [
        new(Wave.Noise, 0.012f) { Delay = delay, LowPass = (4000, 2000), Decay = 2, Volume = volume * 0.7f },
        new(Wave.Sine, 0.16f, pitch) { EndPitch = pitch * 0.96f, Delay = delay, Decay = 3, Volume = volume },
        new(Wave.Sine, 0.07f, pitch * 3) { Delay = delay, Decay = 3, Volume = volume * 0.3f },
    ];

    // Bone is hard and dry: a crack of bright noise with hardly a tone in it.
    private static Tone Crack(float delay, float volume) => new(Wave.Noise, 0.025f) { Delay = delay, LowPass = (6000, 2500), HighPass = 1500, Decay = 4, Volume = volume * 2.4f };
}
