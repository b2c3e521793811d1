namespace Ragtag.Game.Units;

/// <summary>
/// Carries its wearer to the nearest enemy. It steers the torso by its velocity, so the body still meets what is in its way, and it
/// keeps low enough for the reach and scan lines of both sides to work.
/// </summary>
public abstract class Carrier : WornGear, IPhysicsStep
{
    private const float Grip = 0.3f;
    private const float Spring = 5;
    private const float BobHeight = 0.2f, BobRate = 4;

    /// <summary>The share of a gun's reach at which its holder is set down.</summary>
    private const float GunStandOff = 0.7f;

    public required float speed;

    /// <summary>It stops this near to the enemy.</summary>
    public required float farValue;

    /// <summary>The height at which the lower torso is held.</summary>
    public required float Height;

    /// <summary>The exhaust.</summary>
    public required Entity effect;

    private Entity? Enemy;

    public void PhysicsStep()
    {
        if (player.isDie) effect.Hide();
        if (player.isDie || !player.IsFlying) return;

        Vector2 at = player.Body3.Position;
        float way = Enemy.IsLive() ? Enemy.AimPoint().X - at.X : 0;
        float stop = player is { isWeapon: true, isStabbing: false } ? player.limitX2 * GunStandOff : farValue;
        var wanted = new Vector2(
            MathF.Abs(way) > stop ? MathF.CopySign(speed, way) : 0,
            Math.Clamp((Height + BobHeight * MathF.Sin(Stage.Clock.Time * BobRate) - at.Y) * Spring, -speed, speed));
        if (wanted.X != 0) Cruise();
        foreach (Blance part in player.body)
        {
            if (!part.Enabled) continue;
            part.rb.GravityScale = 0;
            if (!part.body.IsArm) part.rb.Velocity = Vector2.Lerp(part.rb.Velocity, wanted, Grip);
        }
    }

    protected override void Battle()
    {
        effect.Show();
        Every(1, 1, Steer);
    }

    /// <summary>Runs at every step in which it is under way.</summary>
    protected virtual void Cruise() { }

    private void Steer()
    {
        Enemy = NearestEnemy();
        if (player.IsFlying && Enemy is not null && (Enemy.AimPoint().X - player.Body1.Position.X) * player.Facing < 0) player.Battle();
    }
}

/// <summary>Lights at the start of the battle, and lifts off once it has warmed up.</summary>
public sealed class JetPack : Carrier
{
    private const float WarmUp = 2;

    protected override void Battle()
    {
        base.Battle();
        After(WarmUp, player.TakeOff);
    }

    protected override void Cruise() => player.PoseLegs(-8, 22, -35, -40);
}

/// <summary>Hovers from the moment it is mounted.</summary>
public sealed class Broom : Carrier
{
    protected override void Start()
    {
        player.TakeOff();
        base.Start();
    }
}
