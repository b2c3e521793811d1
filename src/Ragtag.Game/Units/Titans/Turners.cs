namespace Ragtag.Game.Units;

/// <summary>Keeps turning its body back to an angle.</summary>
/// <param name="force">The share of the remaining angle that is closed in a second.</param>
public sealed class EnemyToilet(float targetRotation, float force) : Component, IFrameStep
{
    public void Step() =>
        Entity.Body!.TurnTo(Entity.Angle + Angles.Between(Entity.Angle, targetRotation) * Math.Clamp(force * Clock.FrameSeconds, 0, 1));
}

/// <summary>Spins its object forwards for ever.</summary>
/// <param name="speed">In degrees a second.</param>
public abstract class Spinner(float speed) : Component, IFrameStep
{
    public void Step() => Entity.LocalAngle = (Entity.LocalAngle - speed * Clock.FrameSeconds) % 360;
}

public sealed class WheelTitan() : Spinner(400);

public sealed class RotationWheel() : Spinner(500);
