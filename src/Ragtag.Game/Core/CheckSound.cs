namespace Ragtag.Game.Core;

/// <summary>Mutes a source that plays by itself, if the sound switch is off when it appears.</summary>
public sealed class CheckSound(AudioSource audio) : Component
{
    protected override void OnShown() => audio.Mute = !GameData.Sound;
}

public static class SoundSwitch
{
    /// <summary>Plays the source, or another clip on it, unless the source is absent or the sound switch is off.</summary>
    public static void PlayIfSoundOn(this AudioSource? source, SoundClip? clip = null)
    {
        if (source is null || !GameData.Sound) return;
        source.Clip = clip ?? source.Clip;
        source.Play();
    }
}
