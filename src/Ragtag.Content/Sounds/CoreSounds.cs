namespace Ragtag.Content.Sounds;

/// <summary>The interface's sounds and those of bodies, with the scene object that plays them.</summary>
public static class CoreSounds
{
    private const int PoolSize = 8;

    private static readonly SoundClip Click = new(new Tone(Wave.Triangle, 0.06f, 900) { EndPitch = 1300, Volume = 0.35f });

    private static readonly SoundClip Drop = new(
        new Tone(Wave.Sine, 0.13f, 260) { EndPitch = 720, Volume = 0.45f },
        new Tone(Wave.Noise, 0.18f) { LowPass = (2500, 500), Volume = 0.3f });

    private static readonly SoundClip PickUp = new(
        new Tone(Wave.Square, 0.07f, 660) { LowPass = (3000, 3000), Volume = 0.18f, Decay = 0.5f },
        new Tone(Wave.Square, 0.16f, 990) { LowPass = (3000, 2000), Volume = 0.18f, Delay = 0.07f });

    private static readonly SoundClip Fanfare =
        new(Horn(262, 0, 0.13f), Horn(330, 0.13f, 0.13f), Horn(392, 0.26f, 0.6f), Horn(523, 0.26f, 0.6f), Thud(110, 0.26f, 0.4f));

    private static readonly (SoundClip Landing, SoundClip Walking, SoundClip Hit) Cloth = (
        new(Thud(120, 0, 0.16f), Rustle(700, 0.12f)),
        new(Thud(100, 0, 0.09f), Rustle(900, 0.06f)) { Seconds = 0.5f },
        new(Thud(190, 0, 0.12f), Rustle(2600, 0.1f)));

    private static readonly (SoundClip, SoundClip, SoundClip) Metal = (
        new(Thud(90, 0, 0.2f), Ring(310, 0.3f), Ring(833, 0.2f)),
        new(Thud(80, 0, 0.1f), Ring(470, 0.08f), new Tone(Wave.Saw, 0.2f, 180) { EndPitch = 300, Delay = 0.2f, Volume = 0.05f, Attack = 0.08f }) { Seconds = 0.52f },
        new(Ring(620, 0.3f), Ring(1711, 0.22f), Rustle(6000, 0.04f)));

    private static readonly (SoundClip, SoundClip, SoundClip) Cane = (
        new(Knock(420, 0), Knock(560, 0.06f)),
        new(Knock(500, 0) with { Volume = 0.3f }) { Seconds = 0.46f },
        new(Knock(820, 0), Rustle(5000, 0.05f)));

    private static readonly (SoundClip, SoundClip, SoundClip) Rattle = (
        new(Knock(1100, 0), Knock(1500, 0.04f), Knock(900, 0.09f)),
        new(Knock(1300, 0) with { Volume = 0.15f }, Knock(1000, 0.05f) with { Volume = 0.12f }) { Seconds = 0.5f },
        new(Knock(1600, 0), Knock(1200, 0.03f), Rustle(7000, 0.04f)));

    public static void AddAudioManager(Scene scene)
    {
        Entity audio = scene.Add("Audio");
        AudioSource Source(SoundClip? clip = null) => audio.Add(new AudioSource { Clip = clip });
        BodyVoice Voice((SoundClip Landing, SoundClip Walking, SoundClip Hit) clips) => new(Source(clips.Landing), Source(clips.Walking), Source(clips.Hit));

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
        new(Wave.Saw, seconds, pitch) { Delay = delay, Attack = 0.02f, Decay = 0.7f, LowPass = (2600, 1200), Volume = 0.25f, Vibrato = (6, 0.006f) };

    private static Tone Thud(float pitch, float delay, float seconds) =>
        new(Wave.Sine, seconds, pitch) { EndPitch = pitch / 2.5f, Delay = delay, Volume = 0.7f };
    private static Tone Rustle(float brightness, float seconds) =>
        new(Wave.Noise, seconds) { LowPass = (brightness, brightness / 3), Volume = 0.6f, Decay = 3 };
    private static Tone Ring(float pitch, float seconds) => new(Wave.Triangle, seconds, pitch) { Decay = 4, Volume = 0.35f };
    private static Tone Knock(float pitch, float delay) => new(Wave.Sine, 0.07f, pitch) { EndPitch = pitch * 0.8f, Delay = delay, Decay = 4, Volume = 0.55f };
}
