namespace Ragtag.Content.Clips;

/// <summary>A leg of three pieces that hangs from a creature's body, and the angles that put its foot on a given spot.</summary>
public sealed class Leg(Drawing drawing, string name)
{
    private readonly Vector2 trunk = drawing.Piece("body").Position;
    private readonly Vector2 hip = drawing.Piece(name).Position;
    private readonly Vector2 knee = drawing.Piece(name + "Shin").Position;
    private readonly Vector2 ankle = drawing.Piece(name + "Foot").Position;

    public string Name => name;
    public bool IsFore => name.StartsWith("fore", StringComparison.Ordinal);
    public bool IsFar => name.EndsWith("Far", StringComparison.Ordinal);

    /// <summary>How far along the ground the foot must go, forwards or backwards, for the leg to lie straight below a lowered body.</summary>
    /// <param name="direction">1 forwards, -1 backwards.</param>
    public float Outstretched(Vector2 bodyShift, float bodyPitch, int direction)
    {
        Vector2 from = HipAt(bodyShift, bodyPitch);
        float length = Vector2.Distance(hip, knee) + Vector2.Distance(knee, ankle), drop = from.Y - ankle.Y;
        return direction * (from.X - ankle.X) + MathF.Sqrt(MathF.Max(length * length - drop * drop, 0));
    }

    /// <summary>How far each piece turns from its drawn pose. The knee bends the way it is drawn, and the foot stays level.</summary>
    /// <param name="step">Where the foot is, from its drawn place on the ground.</param>
    public (float Thigh, float Shin, float Foot) Solve(Vector2 bodyShift, float bodyPitch, Vector2 step)
    {
        Vector2 from = HipAt(bodyShift, bodyPitch);
        Vector2 span = ankle + step - from;
        float upper = Vector2.Distance(hip, knee), lower = Vector2.Distance(knee, ankle);
        float reach = Math.Clamp(span.Length(), MathF.Abs(upper - lower) + 0.1f, upper + lower - 0.001f);
        float bend = float.RadiansToDegrees(MathF.Acos((upper * upper + reach * reach - lower * lower) / (2 * upper * reach)));
        float heading = Angles.Of(span) + MathF.CopySign(bend, Angles.Between(Angles.Of(ankle - hip), Angles.Of(knee - hip)));

        float thigh = Angles.Between(Angles.Of(knee - hip), heading);
        float shin = Angles.Between(Angles.Of(ankle - knee), Angles.Of(Vector2.Normalize(span) * reach - Angles.Direction(heading) * upper));
        return (thigh - bodyPitch, shin - thigh, -shin);
    }

    private Vector2 HipAt(Vector2 bodyShift, float bodyPitch) =>
        trunk + bodyShift + Vector2.Transform(hip - trunk, Matrix3x2.CreateRotation(float.DegreesToRadians(bodyPitch)));
}
