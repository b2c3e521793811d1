namespace Ragtag.Platform.Audio;

internal static class Synthesiser
{
    // Every tone ends in a ramp this long, or it would click.
    private const float Release = 0.004f;

    // A loop's held tones run on this far past its end, and that fades into its start.
    private const int Seam = SoundClip.SampleRate / 50;

    /// <summary>
    /// Renders the tones into a clip. In one that loops, a tone that sounds to the end is held across the seam: it has no
    /// release there, nor an attack if it starts with the clip, and what it would have gone on to play crossfades into the start.
    /// </summary>
    public static float[] Render(Tone[] tones, float seconds, bool loops)
    {
        float[] samples = new float[(int)(seconds * SoundClip.SampleRate)];
        foreach (Tone tone in tones)
        {
            int start = Math.Min(samples.Length, (int)(tone.Delay * SoundClip.SampleRate));
            if (loops && tone.Delay + tone.Seconds >= seconds) Hold(tone, samples, start);
            else Add(tone, samples.AsSpan(start), held: false);
        }
        return samples;
    }

    private static void Hold(Tone tone, float[] samples, int start)
    {
        int seam = Math.Min(Seam, samples.Length / 4);
        float[] voice = new float[samples.Length - start + seam];
        Add(start == 0 ? InWholeCycles(tone, samples.Length) : tone, voice, held: true);
        for (int i = start; i < samples.Length; i++) samples[i] += voice[i - start];

        // The run-on and the start are alike for a steady tone, so their sum must not swell; unlike for noise, so it must not dip.
        Span<float> head = start == 0 ? voice.AsSpan(0, seam) : new float[seam];
        Span<float> runOn = voice.AsSpan(^seam..);
        float likeness = Likeness(head, runOn);
        for (int i = 0; i < seam; i++)
        {
            float into = (i + 0.5f) / seam;
            float power = 1 / MathF.Sqrt(into * into + (1 - into) * (1 - into) + 2 * into * (1 - into) * likeness);
            samples[i] += head[i] * (into * power - 1) + runOn[i] * (1 - into) * power;
        }
    }

    // A held tone that starts with the loop is tuned a little, so that it is where it began when the loop comes round.
    private static Tone InWholeCycles(Tone tone, int length)
    {
        float cycles = tone.Pitch * length / SoundClip.SampleRate;
        float tuning = cycles > 0 ? MathF.Max(1, MathF.Round(cycles)) / cycles : 1;
        return tone with { Pitch = tone.Pitch * tuning, EndPitch = tone.EndPitch * tuning };
    }

    private static float Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        float both = 0, onlyA = 0, onlyB = 0;
        for (int i = 0; i < a.Length; i++) (both, onlyA, onlyB) = (both + a[i] * b[i], onlyA + a[i] * a[i], onlyB + b[i] * b[i]);
        return onlyA * onlyB > 0 ? Math.Clamp(both / MathF.Sqrt(onlyA * onlyB), 0, 1) : 0;
    }

    private static void Add(Tone tone, Span<float> output, bool held)
    {
        var noise = new Dice((ulong)(tone.Seconds * 1e6f + tone.Pitch));
        int count = held ? output.Length : Math.Min(output.Length, (int)(tone.Seconds * SoundClip.SampleRate));
        float attack = held && tone.Delay == 0 ? 0 : MathF.Max(tone.Attack, 1e-4f);
        float phase = 0, hiss = 0, low = 0, lower = 0, rumble = 0;
        for (int i = 0; i < count; i++)
        {
            float time = (float)i / SoundClip.SampleRate;
            float progress = MathF.Min(1, time / tone.Seconds);
            phase += Glide(tone.Pitch, tone.EndPitch ?? tone.Pitch, progress) * (1 + Wobble(tone.Vibrato, time)) / SoundClip.SampleRate;
            if (phase >= 1 || tone.Pitch == 0) hiss = noise.Range(-1f, 1f);
            phase %= 1;

            float sample = tone.Wave == Wave.Noise ? hiss : Oscillate(tone.Wave, phase);
            if (tone.LowPass is { } cutOff)
            {
                float smoothing = Smoothing(Glide(cutOff.From, cutOff.To, progress));
                low += (sample - low) * smoothing;
                sample = lower += (low - lower) * smoothing;
            }
            rumble += (sample - rumble) * Smoothing(tone.HighPass);

            float rise = attack > 0 ? time / attack : 1, fall = held ? 1 : (tone.Seconds - time) / Release;
            float envelope = MathF.Min(1, MathF.Min(rise, fall)) * MathF.Pow(1 - progress, tone.Decay);
            output[i] += (sample - rumble) * envelope * (1 + Wobble(tone.Tremolo, time)) * tone.Volume;
        }
    }

    private static float Oscillate(Wave wave, float phase) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
        Wave.Square => phase < 0.5f ? 1 : -1,
        _ => 2 * phase - 1,
    };

    private static float Glide(float from, float to, float progress) => from > 0 && to > 0 ? from * MathF.Pow(to / from, progress) : from;
    private static float Wobble((float Rate, float Depth) wobble, float time) => wobble.Depth * MathF.Sin(time * wobble.Rate * MathF.Tau);
    private static float Smoothing(float cutOff) => 1 - MathF.Exp(-MathF.Tau * cutOff / SoundClip.SampleRate);
}
