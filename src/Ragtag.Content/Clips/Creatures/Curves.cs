namespace Ragtag.Content.Clips;

/// <summary>A value over the course of a clip, which runs from 0 to 1.</summary>
public delegate float Curve(float progress);

public static class Curves
{
    public static readonly Curve Still = _ => 0;

    /// <param name="lag">The share of one swing by which it trails.</param>
    public static Curve Sway(float by, float lag = 0, int times = 1, float around = 0) =>
        progress => around + by * MathF.Sin(MathF.Tau * (progress * times - lag));

    /// <summary>Eases from 0 through the keys, and stays at the last.</summary>
    public static Curve Through(params Key[] keys) => progress =>
    {
        Key from = default;
        foreach (Key to in keys)
        {
            if (progress < to.Time)
            {
                float t = (progress - from.Time) / (to.Time - from.Time);
                return float.Lerp(from.Value, to.Value, Eases.Smooth(t));
            }
            from = to;
        }
        return from.Value;
    };
}
