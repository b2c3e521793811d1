namespace Ragtag.Platform.Audio;

/// <summary>Sums what is playing into one stream for the speakers, turning a crowd down rather than letting it clip.</summary>
public sealed class Mixer
{
    private const int MostVoices = 32;
    private const int MostOfOneClip = 3;
    private const float Ceiling = 0.9f;
    private const float RecoveryPerSample = 3f / SoundClip.SampleRate;

    private readonly List<Voice> voices = [];
    private float gain = 1;

    /// <summary>Set by a host that has speakers. Without any, no sound is ever synthesised.</summary>
    public bool IsConnected { get; set; }

    public void Mix(Span<short> output)
    {
        for (int i = 0; i < output.Length; i++)
        {
            float sum = 0;
            foreach (Voice voice in voices) sum += voice.NextSample();
            gain = MathF.Min(gain + RecoveryPerSample, Ceiling / MathF.Max(MathF.Abs(sum), Ceiling));
            output[i] = (short)(sum * gain * short.MaxValue);
        }
        voices.RemoveAll(static voice => voice.IsOver);
    }

    internal void Play(AudioSource source, SoundClip clip, float volume, bool loops)
    {
        if (!IsConnected) return;
        if (voices.Count(voice => voice.Clip == clip) >= MostOfOneClip) voices.Remove(voices.First(voice => voice.Clip == clip));
        if (voices.Count < MostVoices) voices.Add(new Voice(source, clip, volume, loops));
    }

    internal void Stop(AudioSource source)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
            if (voices[i].Source == source) voices.RemoveAt(i);
    }

    private sealed class Voice(AudioSource source, SoundClip clip, float volume, bool loops)
    {
        private readonly float[] samples = clip.Samples;
        private int position;

        public AudioSource Source => source;
        public SoundClip Clip => clip;
        public bool IsOver => position >= samples.Length;

        public float NextSample()
        {
            if (IsOver) return 0;
            float sample = samples[position++];
            if (loops && IsOver) position = 0;
            return source.Mute ? 0 : sample * volume * source.Volume;
        }
    }
}
