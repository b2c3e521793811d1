namespace Ragtag.Game.Units;

/// <summary>A homing rocket. It climbs towards points above the nearest enemy, and dives on the enemy itself after a second.</summary>
/// <param name="speed2">Its flight speed.</param>
public sealed class BzkBullet(Side side, float speed2) : Component, IPhysicsStep
{
    private const float ClockRate = 40;
    private const float WindowLength = 4;

    // Beyond and above the target, one for each window of the steering clock.
    private static readonly Vector2[] Offsets = [new(25, 3), new(20, 7), new(15, 9), new(10, 12)];

    private Entity? target;
    private Vector2 tar;
    private float time;

    public void PhysicsStep()
    {
        if (!target.Exists()) return;
        time += ClockRate * Clock.PhysicsSeconds;
        int window = (int)(time / WindowLength);
        if (time > ClockRate) tar = target.AimPoint();
        else if (window < Offsets.Length) tar = target.AimPoint() + Offsets[window] * new Vector2(MathF.Sign(Entity.Body!.Velocity.X), 1);
        Entity.Body!.Velocity = Angles.Direction(Angles.Of(tar - Entity.Position)) * speed2;
    }

    protected override void Start() => After(0.1f, () => target = Enemies.Nearest(side, Entity.Position, []));
}
