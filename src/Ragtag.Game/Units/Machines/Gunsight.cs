namespace Ragtag.Game.Units;

/// <summary>Keeps a machine's eye on the nearest enemy that is still standing, from the start of the battle to the wreck.</summary>
public abstract class Gunsight : Component
{
    private const float Glance = 0.25f;

    public required MachineManager machine;

    private readonly List<Entity> enemies = [];
    private Entity? watched;
    private float lastX;

    protected override void Start() => GameManager.Instance.JoinBattle(machine.Side, this, Battle);

    /// <param name="drift">The enemy's speed along x.</param>
    protected abstract void Sight(Vector2 goal, float drift);

    private void Battle()
    {
        CancelTimers();
        Every(0, Glance, Look);
    }

    private void Look()
    {
        if (machine.isDie || NearestStanding() is not { } enemy) return;
        Vector2 goal = enemy.AimPoint();
        Sight(goal, drift: enemy == watched ? (goal.X - lastX) / Glance : 0);
        (watched, lastX) = (enemy, goal.X);
    }

    private Entity? NearestStanding()
    {
        Stage.Tags.FindAll(machine.Side.Other.PlayerTag, enemies);
        enemies.RemoveAll(static enemy => enemy.Get<CharacterController>() is { isDie: true });
        return Enemies.NearestOf(enemies, Entity.Position);
    }
}

/// <summary>Raises and lowers a gun so that its shots come down on the enemy, near or far.</summary>
public sealed class GunLayer : Gunsight, IFrameStep
{
    public required Entity gun;

    /// <summary>The usual speed of its shots, and their gravity scale.</summary>
    public required float speed, gravityScale;
    public (float Min, float Max) limits = (-20, 40);

    /// <summary>In degrees a second.</summary>
    public float turnRate = 50;

    private float elevation;

    public void Step()
    {
        float turn = turnRate * Clock.FrameSeconds;
        if (!machine.isDie) gun.LocalAngle += Math.Clamp(elevation - gun.LocalAngle, -turn, turn);
    }

    protected override void Sight(Vector2 goal, float drift)
    {
        int forward = machine.Side.Forward;
        float ahead = MathF.Max(1, (goal.X - gun.Position.X) * forward);

        // It leads an enemy that is still walking up, but not one that is already at the hull.
        float nearest = MathF.Min(ahead, 10);
        ahead = MathF.Max(nearest, ahead + drift * forward * ahead / speed);
        elevation = Math.Clamp(Ballistics.Elevation(new Vector2(ahead, goal.Y - gun.Position.Y), speed, gravityScale), limits.Min, limits.Max);
    }
}

/// <summary>Turns a drone to its enemy, and fires a rocket whenever one is ready and the enemy is within the drone's range.</summary>
public sealed class RocketPod : Gunsight
{
    public required Entity craft, pod;
    public required Template rocket;
    public required float speed, reloadSeconds;

    private float readyAt;

    protected override void Sight(Vector2 goal, float drift)
    {
        Vector2 way = goal - pod.Position;
        craft.Mirror(way.X * machine.Side.Forward);
        if (Stage.Clock.Time < readyAt || way.Length() > machine.farValue) return;
        readyAt = Stage.Clock.Time + reloadSeconds;
        Entity shot = rocket.Spawn(pod.Position, Angles.Of(way));
        shot.Require<Body>().Velocity = shot.Right * speed;
    }
}
