namespace Ragtag.Platform.Audio;

public enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>One voice of a sound: an oscillator gliding in pitch, through a filter and an envelope.</summary>
/// <param name="Pitch">In hertz. For noise, how often it changes; 0 for every sample.</param>
public sealed record Tone(Wave Wave, float Seconds, float Pitch = 0)
{
    public float? EndPitch { get; init; }
    public float Volume { get; init; } = 0.5f;
    public float Delay { get; init; }
    public float Attack { get; init; } = 0.003f;

    /// <summary>The power by which it dies away: 0 holds its level, 1 falls evenly, 4 is a short knock.</summary>
    public float Decay { get; init; } = 2;

    /// <summary>The cut-off in hertz at the start and at the end.</summary>
    public (float From, float To)? LowPass { get; init; }
    public float HighPass { get; init; }

    /// <summary>A wobble of pitch: its rate in hertz, and its depth as a share.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>A wobble of loudness.</summary>
    public (float Rate, float Depth) Tremolo { get; init; }
}

/// <summary>
/// A sound, synthesised from its tones on a worker thread when it is first wanted, so that no frame waits for it. A sound that
/// loops is synthesised apart, so that its end runs on into its start.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44_100;

    private readonly Lazy<Task<float[]>> once, looped;

    public SoundClip(params Tone[] tones)
    {
        Seconds = tones.Max(tone => tone.Delay + tone.Seconds);
        Lazy<Task<float[]>> Synthesis(bool loops) => new(() => Task.Run(() => Synthesiser.Render(tones, Seconds, loops)));
        (once, looped) = (Synthesis(loops: false), Synthesis(loops: true));
    }

    /// <summary>How long it lasts. Set longer than its tones, it ends in silence, which spaces out a loop.</summary>
    public float Seconds { get; init; }

    /// <summary>Waits for the synthesis, if it has to.</summary>
    public float[] Samples(bool loops = false) => Rendering(loops).Result;

    /// <summary>Starts the synthesis if it has not begun, and gives the samples once they are there.</summary>
    internal float[]? SamplesIfReady(bool loops) => Rendering(loops) is { IsCompletedSuccessfully: true } done ? done.Result : null;

    private Task<float[]> Rendering(bool loops) => (loops ? looped : once).Value;
}
