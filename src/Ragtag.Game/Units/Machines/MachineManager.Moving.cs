/*
 * Closes the distance to the enemy. Drive starts a routine that runs the motors and looks again
 * every half second until Enemy is lost or within farValue. The drone and the robot instead move
 * one step toward Quarry's goal at each call of their action.
 */
namespace Ragtag.Game.Units;

// Driving on wheels, and the drone's and the robot's way to the enemy.
public sealed partial class MachineManager
{
    private const float MotorSpeed = 100;
    private const float ProbeRadius = 110;
    private const float DroneHaste = 2, RobotSpeed = 8;

    /// <summary>The driven wheels. They come loose in a wreck.</summary>
    public WheelJoint[] wheels = [];

    /// <summary>A tank's engine.</summary>
    public SoundClip? panzerMove;

    /// <summary>The robot's "Idle" and "Walk".</summary>
    public ClipPlayer? animRobot;

    private bool isDriving;

    private void Drive()
    {
        // The action can call again while the routine runs, and this keeps it to one.
        if (isDriving) return;
        if (panzerMove is not null) audioShoot.PlayIfSoundOn(panzerMove);
        Run(CheckDistance());
    }

    private IEnumerable<Wait> CheckDistance()
    {
        SetMotors(running: true);
        while (HasEnemy && DistanceTo(Enemy!) > farValue)
        {
            yield return Wait.Seconds(0.5f);
            if (panzerMove is not null && audioShoot is { IsPlaying: false }) audioShoot.PlayIfSoundOn(panzerMove);
        }
        SetMotors(running: false);
    }

    private void SetMotors(bool running)
    {
        isDriving = running;
        // The motor stays on at speed 0, so that it brakes the wheels instead of letting them roll
        // free.
        foreach (WheelJoint wheel in wheels) (wheel.UseMotor, wheel.MotorSpeed) = (true, running ? MotorSpeed * Side.Forward : 0);
    }

    private void SpawnBullet_Drone()
    {
        if (Quarry() is { } goal) Entity.Position = Vector2.Lerp(Entity.Position, goal, DroneHaste * Clock.FrameSeconds);
    }

    private void SpawnBullet_Robot()
    {
        if (Quarry() is not { } goal) return;
        animRobot?.Play("Walk", speed: 1);
        float distance = Vector2.Distance(Entity.Position, goal);
        // Dividing by the distance keeps an even pace, where the drone slows as it nears; the cap
        // at 1 prevents overshooting.
        Entity.Position = Vector2.Lerp(Entity.Position, goal, MathF.Min(1, RobotSpeed * Clock.FrameSeconds / distance));
    }

    /// <summary>
    /// The circle only tells whether a target is near; the goal is looked up separately.
    /// </summary>
    private Vector2? Quarry() =>
        CanAct && Stage.Physics.OverlapCircle(Entity.Position, ProbeRadius, Side.Other.TargetMask) is not null ? NearestEnemy()?.AimPoint() : null;
}
