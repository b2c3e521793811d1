namespace Ragtag.Platform.Audio;

/// <summary>Plays sounds for its object, and falls silent when that is hidden.</summary>
public sealed class AudioSource : Component
{
    private double busyUntil;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;
    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying => Stage.Clock.RealTime < busyUntil;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null) Sound(Clip, 1, Loop);
    }

    /// <summary>Plays a clip once, on top of whatever this source is playing.</summary>
    public void PlayOneShot(SoundClip clip, float volume = 1) => Sound(clip, volume, loops: false);

    public void Stop()
    {
        busyUntil = 0;
        Stage.Mixer.Stop(this);
    }

    protected override void OnShown()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnHidden() => Stop();

    private void Sound(SoundClip clip, float volume, bool loops)
    {
        if (!IsRunning) return;
        busyUntil = Math.Max(busyUntil, loops ? double.PositiveInfinity : Stage.Clock.RealTime + clip.Seconds);
        Stage.Mixer.Play(this, clip, volume, loops);
    }
}
