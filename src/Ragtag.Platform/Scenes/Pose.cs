namespace Ragtag.Platform.Scenes;

/// <summary>A place, an angle in degrees and a signed scale. Points are scaled first, then turned, then moved.</summary>
public readonly struct Pose
{
    public static readonly Pose Identity = new(Vector2.Zero, 0, Vector2.One);

    private readonly Vector2 heading;

    public Pose(Vector2 position, float angle, Vector2 scale) : this(position, angle, scale, Angles.Direction(angle)) { }

    private Pose(Vector2 position, float angle, Vector2 scale, Vector2 heading)
    {
        Position = position;
        Angle = angle;
        Scale = scale;
        this.heading = heading;
    }

    public Vector2 Position { get; }
    public float Angle { get; }
    public Vector2 Scale { get; }

    /// <summary>-1 when mirrored along exactly one axis, so that clockwise and anticlockwise swap; else 1.</summary>
    public float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    // An animation may shrink an object to nothing, and its children must survive that.
    internal Vector2 SafeScale => new(Scale.X == 0 ? 1e-6f : Scale.X, Scale.Y == 0 ? 1e-6f : Scale.Y);

    public Vector2 Rotate(Vector2 v) => new(v.X * heading.X - v.Y * heading.Y, v.X * heading.Y + v.Y * heading.X);
    public Vector2 Unrotate(Vector2 v) => new(v.X * heading.X + v.Y * heading.Y, v.Y * heading.X - v.X * heading.Y);
    public Vector2 ToWorld(Vector2 local) => Position + Rotate(local * Scale);
    public Vector2 ToLocal(Vector2 world) => Unrotate(world - Position) / SafeScale;
    public float ToWorldAngle(float local) => Angle + local * Handedness;
    public float ToLocalAngle(float world) => (world - Angle) * Handedness;

    /// <summary>Another pose, without the cost of a sine when its angle is this one's.</summary>
    internal Pose With(Vector2 position, float angle, Vector2 scale) =>
        angle == Angle ? new(position, angle, scale, heading) : new(position, angle, scale);
}
