namespace Ragtag.Platform.Audio;

internal static class Synthesiser
{
    // Every tone ends in a ramp this long, or it would click.
    private const float Release = 0.004f;

    public static float[] Render(Tone[] tones, float seconds)
    {
        float[] samples = new float[(int)(seconds * SoundClip.SampleRate)];
        foreach (Tone tone in tones) Add(tone, samples.AsSpan(Math.Min(samples.Length, (int)(tone.Delay * SoundClip.SampleRate))));
        return samples;
    }

    private static void Add(Tone tone, Span<float> output)
    {
        var noise = new Dice((ulong)(tone.Seconds * 1e6f + tone.Pitch));
        int count = Math.Min(output.Length, (int)(tone.Seconds * SoundClip.SampleRate));
        float phase = 0, hiss = 0, low = 0, lower = 0, rumble = 0;
        for (int i = 0; i < count; i++)
        {
            float time = (float)i / SoundClip.SampleRate;
            float progress = time / tone.Seconds;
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

            float envelope = MathF.Min(1, MathF.Min(time / MathF.Max(tone.Attack, 1e-4f), (tone.Seconds - time) / Release))
                * MathF.Pow(1 - progress, tone.Decay);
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
