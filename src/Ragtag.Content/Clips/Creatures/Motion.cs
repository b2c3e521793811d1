namespace Ragtag.Content.Clips;

/// <summary>Writes one clip of a creature from curves. Pieces that the drawing lacks are skipped, so one motion suits many animals.</summary>
public sealed class Motion(Rig rig, Clip clip)
{
    private const int Samples = 32;

    private static readonly string[] LegNames = ["hind", "hindFar", "fore", "foreFar"];

    public Clip Clip => clip;

    public Motion Turn(string piece, Curve degrees)
    {
        if (Has(piece)) clip.Turn(rig[piece], Ease.Linear, Sample(degrees));
        return this;
    }

    /// <summary>Shifts and pitches the body. The feet stay where they are drawn, unless <paramref name="step"/> moves them.</summary>
    public Motion Body(Curve x, Curve y, Curve pitch, Func<Leg, float, Vector2>? step = null)
    {
        Entity body = rig["body"];
        Vector2 rest = body.LocalPosition;
        clip.Track(body, "x", by => body.LocalPosition = body.LocalPosition with { X = rest.X + by }, 0, Ease.Linear, Sample(x));
        clip.Track(body, "y", by => body.LocalPosition = body.LocalPosition with { Y = rest.Y + by }, 0, Ease.Linear, Sample(y));

        foreach (Leg leg in LegNames.Where(Has).Select(name => new Leg(rig.Drawing, name)))
        {
            (float Thigh, float Shin, float Foot) At(float t) => leg.Solve(new Vector2(x(t), y(t)), pitch(t), step?.Invoke(leg, t) ?? default);
            Turn(leg.Name, t => At(t).Thigh).Turn(leg.Name + "Shin", t => At(t).Shin).Turn(leg.Name + "Foot", t => At(t).Foot);
        }
        return Turn("body", pitch);
    }

    /// <summary>Raises the two events of an attack at those shares of the clip.</summary>
    public Motion Raise(float first, float second)
    {
        clip.Raise(first * clip.Length, PetManager.eventNameDragon).Raise(second * clip.Length, PetManager.eventNameDragon2);
        return this;
    }

    /// <summary>Shows a hidden object between those shares of the clip.</summary>
    public Motion Show(Entity target, float from, float until)
    {
        clip.Show(target, (0, 0), (from * clip.Length, 1), (until * clip.Length, 0));
        return this;
    }

    private bool Has(string piece) => rig.Drawing.Pieces.Any(known => known.Name == piece);

    private Key[] Sample(Curve curve) =>
        [.. Enumerable.Range(0, Samples + 1).Select(k => new Key(clip.Length * k / Samples, curve((float)k / Samples)))];
}
