namespace Ragtag.Game.Core;

/// <summary>The three sounds of one kind of body. Each has one source, so a crowd is no louder than a single fighter.</summary>
public sealed record BodyVoice(AudioSource Landing, AudioSource Walking, AudioSource Hit);

/// <summary>Each scene's sound player. All of it is silent while the sound switch is off.</summary>
public sealed class AudioManager : SingletonMonoBehavior<AudioManager>
{
    public List<AudioSource> listFxSound = [];
    public Dictionary<BodyKind, BodyVoice> Voices = [];
    public SoundClip? pressBattle, dropCharacterItem, itemUser, keyButton;

    public static void Click() => Instance.PlaySoundFX(Instance.keyButton);

    /// <summary>Plays on the first idle source of the pool. When all are busy the sound is dropped.</summary>
    public void PlaySoundFX(SoundClip? audio)
    {
        if (this.IsLive() && GameData.Sound && audio is not null) listFxSound.Find(static source => !source.IsPlaying)?.PlayOneShot(audio);
    }

    public void PlayWalk(AudioSource? src, bool isloop) => Restart(src, isloop, volume: 0.4f, loop: true);

    /// <summary>Plays a landing or a hit, in place of the one before.</summary>
    public void PlaySound_Drop(AudioSource? src) => Restart(src, wanted: true, volume: 0.6f, loop: false);

    private void Restart(AudioSource? source, bool wanted, float volume, bool loop)
    {
        if (!this.IsLive() || source is null) return;
        source.Stop();
        source.Mute = !wanted || !GameData.Sound;
        if (source.Mute) return;
        source.Volume = volume;
        source.Loop = loop;
        source.Play();
    }
}
