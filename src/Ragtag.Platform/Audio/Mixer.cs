namespace Ragtag.Platform.Audio;

/// <summary>
/// Sums what is playing into one stream for the speakers. A crowd is turned down rather than let clip, and a sound that is cut
/// short fades out in a few milliseconds rather than click, as a loop fades in. Each start of a sound, and each pass of a loop, is
/// a little higher or lower than the last, so that a volley of one shot or a loop of steps does not harden into a tone.
/// </summary>
public sealed class Mixer
{
    private const int MostVoices = 32;
    private const int MostOfOneClip = 3;
    private const int FadeSamples = SoundClip.SampleRate / 200;

    // Two copies of a sound that start closer together than this are heard as one, only louder.
    private const int ShortestGap = SoundClip.SampleRate / 40;
    private const float PitchSpread = 0.06f;

    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly Dice dice = new(1);

    /// <summary>Set by a host that has speakers. Without any, no sound is ever synthesised.</summary>
    public bool IsConnected { get; set; }

    public void Mix(Span<short> output)
    {
        for (int i = 0; i < output.Length; i++)
        {
            float sum = 0;
            foreach (Voice voice in voices) sum += voice.NextSample();
            output[i] = (short)(limiter.Next(sum) * short.MaxValue);
        }
        voices.RemoveAll(static voice => voice.IsOver);
    }

    internal void Play(AudioSource source, SoundClip clip, float volume, bool loops)
    {
        if (!IsConnected) return;
        Voice? oldest = null;
        int playing = 0;
        foreach (Voice voice in voices)
        {
            if (voice.Clip != clip || voice.IsFading) continue;
            if (voice.Heard < ShortestGap) return;
            oldest ??= voice;
            playing++;
        }
        if (playing >= MostOfOneClip) oldest!.FadeOut();
        if (voices.Count < MostVoices) voices.Add(new Voice(source, clip, volume, loops, this));
    }

    internal void Stop(AudioSource source)
    {
        foreach (Voice voice in voices)
            if (voice.Source == source) voice.FadeOut();
    }

    private float NextRate() => 1 + dice.Range(-PitchSpread, PitchSpread);

    private sealed class Voice(AudioSource source, SoundClip clip, float volume, bool loops, Mixer mixer)
    {
        private float[]? samples;
        private double position;
        private float rate = mixer.NextRate();
        private int fading = -1;

        public AudioSource Source => source;
        public SoundClip Clip => clip;
        public bool IsFading => fading >= 0;
        public bool IsOver { get; private set; }

        /// <summary>How many samples of it have been heard: none while it is still being synthesised.</summary>
        public int Heard { get; private set; }

        public void FadeOut()
        {
            if (!IsFading) fading = FadeSamples;
        }

        public float NextSample()
        {
            samples ??= clip.SamplesIfReady(loops);
            if (IsOver || samples is null) return 0;
            if (position >= samples.Length)
            {
                IsOver = !loops || samples.Length == 0;
                if (IsOver) return 0;
                position -= samples.Length;
                rate = mixer.NextRate();
            }

            int at = (int)position;
            float after = at + 1 < samples.Length ? samples[at + 1] : loops ? samples[0] : 0;
            float sample = samples[at] + (after - samples[at]) * (float)(position - at);
            position += rate;
            Heard++;

            // A loop's tones are held across its seam, so none of them rises from silence at its start.
            if (loops && Heard < FadeSamples) sample *= (float)Heard / FadeSamples;
            if (IsFading)
            {
                sample *= (float)fading / FadeSamples;
                IsOver |= fading-- == 0;
            }
            return source.Mute ? 0 : sample * volume * source.Volume;
        }
    }
}
