namespace Ragtag.Game.Screens;

/// <summary>Scales a canvas by the screen's width on tablet-shaped screens, and by its height on all others.</summary>
public sealed class UIMeage(Canvas can) : Component
{
    protected override void Start()
    {
        Vector2 size = Stage.Camera.ScreenSize;
        float ratio = MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y);
        can.Match = ratio is < 1.3f or (> 1.3f and < 1.5f) or 1.6f ? 0 : 1;
    }
}
