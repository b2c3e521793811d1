namespace Ragtag.Platform.Audio;

/// <summary>
/// Keeps the sum of a crowd below full scale without flattening its peaks: it hears each sample a little before it lets it out,
/// and has eased the gain down to what that sample needs by then. Afterwards the gain creeps back up.
/// </summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const int Lookahead = 64;
    private const float RecoveryPerSample = 3f / SoundClip.SampleRate;

    private readonly float[] line = new float[Lookahead];
    private int next;
    private float gain = 1, floor = 1, slope;
    private int holding;

    public float Next(float input)
    {
        float wanted = Ceiling / MathF.Max(MathF.Abs(input), Ceiling);
        if (wanted < 1) holding = Lookahead;
        if (wanted < gain)
        {
            floor = MathF.Min(floor, wanted);
            slope = MathF.Max(slope, (gain - wanted) / Lookahead);
        }

        if (gain > floor) gain = MathF.Max(floor, gain - slope);
        else
        {
            slope = 0;
            if (holding > 0) holding--;
            else gain = floor = MathF.Min(1, gain + RecoveryPerSample);
        }

        float output = line[next] * gain;
        line[next] = input;
        next = (next + 1) % Lookahead;
        return output;
    }
}
