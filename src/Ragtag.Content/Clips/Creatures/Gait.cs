namespace Ragtag.Content.Clips;

/// <summary>A way of walking on four legs.</summary>
/// <param name="Sweep">How far a foot travels under the body while it is down.</param>
/// <param name="Stance">The share of the cycle for which it is down.</param>
/// <param name="ForeLag">The share of the cycle by which the forelegs trail the hind legs.</param>
/// <param name="FarLag">The same for the far legs against the near ones.</param>
/// <param name="Rock">How many degrees the body pitches.</param>
public sealed record Gait(float Sweep, float Stance, float ForeLag, float FarLag, float Rock)
{
    /// <summary>The ground covered in one cycle.</summary>
    public float Length => Sweep / Stance;

    public static Gait Plod(float sweep) => new(sweep, Stance: 0.6f, ForeLag: 0.25f, FarLag: 0.5f, Rock: 1);
    public static Gait Trot(float sweep) => new(sweep, Stance: 0.5f, ForeLag: 0.5f, FarLag: 0.5f, Rock: 1.5f);
    public static Gait Gallop(float sweep) => new(sweep, Stance: 0.42f, ForeLag: 0.45f, FarLag: 0.14f, Rock: 4);

    /// <summary>A camel's walk, with both legs of a side together.</summary>
    public static Gait Amble(float sweep) => new(sweep, Stance: 0.5f, ForeLag: 0.06f, FarLag: 0.5f, Rock: 2);

    /// <summary>Where a foot is: pushed evenly backwards along the ground, then swung forwards through the air.</summary>
    public Vector2 Step(Leg leg, float progress)
    {
        float phase = (progress + 2 - (leg.IsFore ? ForeLag : 0) - (leg.IsFar ? FarLag : 0)) % 1;
        if (phase < Stance) return new Vector2(Sweep * (0.5f - phase / Stance), 0);
        float swing = MathF.PI * (phase - Stance) / (1 - Stance);
        return new Vector2(-0.5f * MathF.Cos(swing), 0.33f * MathF.Sin(swing)) * Sweep;
    }
}
