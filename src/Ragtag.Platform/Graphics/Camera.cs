namespace Ragtag.Platform.Graphics;

/// <summary>An upright view of the world. The world has y up; the screen counts pixels from its top left corner.</summary>
public sealed class Camera
{
    private const float DefaultHalfHeight = 36;

    public Vector2 Position { get; set; }

    /// <summary>Half the view's height in world units.</summary>
    public float HalfHeight { get; set; } = DefaultHalfHeight;
    public Rgba Background { get; set; } = Rgba.Hex(0);
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public float PixelsPerUnit => ScreenSize.Y / (2 * HalfHeight);
    public Rect View => Rect.Around(Position, ScreenSize / PixelsPerUnit);

    public Vector2 ToScreen(Vector2 world) => ScreenSize / 2 + (world - Position) * new Vector2(PixelsPerUnit, -PixelsPerUnit);
    public Vector2 ToWorld(Vector2 screen) => Position + (screen - ScreenSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    internal void Reset()
    {
        Position = Vector2.Zero;
        HalfHeight = DefaultHalfHeight;
    }
}
