namespace Ragtag.Game.Units;

/// <summary>The walking titans: the plain one, the scientist, the bomber and the slasher.</summary>
public enum ItemTitan { GmanToilet, ScientistSkibidi, BomberSkibidi, JasonVoorhees }

/// <summary>A walking titan: one great body with one store of health. On a slow beat it either walks, ever faster, or attacks.</summary>
public sealed class GmanToilet : Component, IPet, IFrameStep
{
    private const float Sight = 100, SightAhead = 10;
    private const float Pace = 4;
    private const float RestingHeight = 0.2f;

    public required Side Side;
    public required ItemTitan itemTitan;
    public required int healthy;

    /// <summary>The root, which is moved and destroyed.</summary>
    public required Entity parent;

    /// <summary>Reach is measured from here. A titan that strikes from close by has it far behind its back.</summary>
    public required Entity Probe;

    /// <summary>The front of its outline, at knee height. It walks no further while an enemy is between this and its middle.</summary>
    public required Entity Bumper;

    /// <summary>Holds "Idle", "Walk" and "Attack".</summary>
    public required Skeleton anim;
    public required Template effect_Fire;

    /// <summary>Its attack collider, which is on only while it attacks.</summary>
    public Collider? box;

    /// <summary>The bomber's muzzle, and the bomb in its hand.</summary>
    public Muzzle? poin;
    public Entity? imgBullet;

    private readonly List<Entity> enemyList = [];

    /// <summary>1 facing right, -1 facing left.</summary>
    private int a;

    /// <summary>The beats for which it has been walking. Each adds to its speed.</summary>
    private int strides;

    float IHealthGauge.Health => healthy;

    private (float Period, float Reach) Habit => itemTitan switch
    {
        ItemTitan.ScientistSkibidi => (1, 54),
        ItemTitan.JasonVoorhees => (1, 56),
        _ => (2, 65),
    };

    public void TakeDamage(int damage)
    {
        if (!this.IsLive() || healthy < 0) return;
        healthy -= damage;
        if (healthy >= 0) return;
        effect_Fire.SpawnFor(1, Entity.Position);
        parent.Destroy();
    }

    public void Step()
    {
        if (strides > 0 && IsBlocked()) Stand();
        Vector2 place = parent.Position;
        place.X += Pace * strides * a * Clock.FrameSeconds;
        if (Entity.Position.Y > RestingHeight) place.Y *= 1 - Clock.FrameSeconds;
        parent.Position = place;
    }

    protected override void Start()
    {
        Face(Side.Forward);
        Stand();
        GameManager.Instance.JoinBattle(Side, this, Battle);
    }

    protected override void OnDestroyed() => GameController.minus(Side);

    private void Battle()
    {
        FindEnemyGame();
        Every(0.1f, Habit.Period, Act);
    }

    private void Act()
    {
        if (FindEnemyGame() is not { } enemy || !SeesAnEnemy()) Stand();
        else if (IsBlocked() || DistanceTo(enemy) < Habit.Reach) Attack();
        else Pose("Walk", strides + 1);
    }

    /// <summary>Faces the nearest enemy, and returns it.</summary>
    private Entity? FindEnemyGame()
    {
        Entity? nearest = Enemies.Nearest(Side, parent.Position, enemyList);
        if (nearest is not null) Face(nearest.AimPoint().X > parent.Position.X ? 1 : -1);
        return nearest;
    }

    private void Face(int direction) => Entity.Mirror(a = direction);

    private bool SeesAnEnemy() => Stage.Physics.OverlapCircle(Entity.Position + new Vector2(a * SightAhead, 0), Sight, Side.Other.TargetMask) is not null;

    private bool IsBlocked() =>
        Stage.Physics.LineCast(Bumper.Position with { X = parent.Position.X }, Bumper.Position, Side.Other.ReachMask) is not null;

    // To its near side, since a tank's middle is a long way behind that.
    private float DistanceTo(Entity enemy)
    {
        Contact? nearSide = Stage.Physics.LineCast(parent.AimPoint(), enemy.AimPoint(), Side.Other.TargetMask);
        return Vector2.Distance(Probe.Position, nearSide?.Point ?? enemy.AimPoint());
    }

    private void Stand() => Pose("Idle", strides: 0);

    private void Attack()
    {
        Pose("Attack", strides: 0);
        if (poin is null || imgBullet is null) return;
        imgBullet.Hide();
        poin.Fire();
        After(1, imgBullet.Show);
    }

    private void Pose(string clip, int strides)
    {
        bool attacks = clip == "Attack";
        this.strides = strides;
        box?.Enabled = attacks;
        anim.Speed = Math.Max(1, strides);
        anim.Play(clip, loop: !attacks);
    }
}
