global using Aether = nkast.Aether.Physics2D;

namespace Ragtag.Platform.Physics;

/// <summary>The border between our vectors and the physics library's.</summary>
internal static class Native
{
    public static Aether.Common.Vector2 ToNative(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToVector(this Aether.Common.Vector2 v) => new(v.X, v.Y);

    /// <summary>Moves a body without the search for new contacts; the world makes one search for all before it steps.</summary>
    public static void MoveTo(this Aether.Dynamics.Body body, in Pose pose)
    {
        Aether.Common.Vector2 position = pose.Position.ToNative();
        body.SetTransformIgnoreContacts(ref position, float.DegreesToRadians(pose.Angle));
    }
}
