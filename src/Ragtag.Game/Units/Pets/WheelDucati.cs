namespace Ragtag.Game.Units;

/// <summary>A wheel that rolls as fast as its vehicle goes, backwards too.</summary>
public sealed class WheelDucati(PetManager vehicle, float radius) : Component, IFrameStep
{
    public void Step() => Entity.LocalAngle -= float.RadiansToDegrees(vehicle.Pace / radius) * Clock.FrameSeconds;
}
