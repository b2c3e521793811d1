namespace Ragtag.Game.Core;

/// <summary>Spins loading icons clockwise.</summary>
/// <param name="speed">In degrees a second.</param>
public sealed class RotationLoad(int speed, params Image[] icons) : Component, IFrameStep
{
    public void Step()
    {
        foreach (Image icon in icons) icon.Entity.LocalAngle -= speed * Clock.FrameSeconds;
    }
}
