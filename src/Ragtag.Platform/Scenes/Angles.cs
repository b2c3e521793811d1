namespace Ragtag.Platform.Scenes;

/// <summary>Angles in degrees, anticlockwise from the positive x axis.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The shortest signed turn that leads from one angle to another.</summary>
    public static float Between(float from, float to)
    {
        float turn = to - from;
        return turn - 360 * MathF.Ceiling((turn - 180) / 360);
    }
}
