namespace Ragtag.Game.Units;

public enum ItemTypeMachine { Trap, LandMine, Ballista, Trebuchet, Canon, Hwacha, Panzer, Dragon, Terminator, Drone, RobotBom }

/// <summary>A war machine. This file holds its life: waiting, one repeating action from the start of the battle, and the wreck.</summary>
public sealed partial class MachineManager : Component, IMachine
{
    private const float WreckSeconds = 3;

    public required ItemTypeMachine itemTypeMachine;
    public required Side Side;
    public required float Healthy;

    /// <summary>The period of its action, and the pause for a reload.</summary>
    public required float time;

    /// <summary>The fire and smoke of its wreck.</summary>
    public required Template Effect;

    /// <summary>The firing range.</summary>
    public float farValue;

    /// <summary>A ballista that guards the endless mode's tower, and never drives.</summary>
    public bool isTower;
    public bool isDie;

    private readonly List<Entity> enemyList = [];

    /// <summary>The enemy that it drives up to. It fires at the nearest, which may be another.</summary>
    private Entity? Enemy;
    private bool hasStarted;

    public event Action? Wrecked;

    float IHealthGauge.Health => Healthy;

    private bool CanAct => this.IsLive() && HasEnemy;

    // An enemy that magic has turned is as good as gone.
    private bool HasEnemy => Enemy.Exists() && Enemy.Tag == Side.Other.PlayerTag;

    public void TakeDamage(int damage)
    {
        if (isDie) return;
        Healthy -= damage;
        if (Healthy < 0) DestroyMachine();
    }

    public void Battle()
    {
        if (!this.IsLive() || hasStarted || isDie) return;
        hasStarted = true;
        StartAction(firstAfter: itemTypeMachine switch
        {
            ItemTypeMachine.Trebuchet => 0.5f,
            ItemTypeMachine.Terminator => time,
            _ => 1,
        });
    }

    protected override void Start()
    {
        GameManager.Instance.JoinBattle(Side, this, Battle);
        Every(0.1f, 0.5f, FindEnemy);
        animRobot?.Play("Idle", speed: 1);
    }

    protected override void OnDestroyed() => GameController.minus(Side);

    private void StartAction(float firstAfter)
    {
        (Action? action, float period) = itemTypeMachine switch
        {
            ItemTypeMachine.Ballista => (Engage(SpawnBullet), time),
            ItemTypeMachine.Trebuchet => (Engage(SpawnBullet_Trebuchet), time),
            ItemTypeMachine.Canon => (Engage(SpawnBullet_Canon), time),
            ItemTypeMachine.Hwacha => (Engage(SpawnBullet_Hawcha), 1),
            ItemTypeMachine.Panzer => (Engage(SpawnBullet_Panzer), time),
            ItemTypeMachine.Terminator => (Engage(SpawnBullet_Terminator), 0.1f),
            ItemTypeMachine.Drone => (SpawnBullet_Drone, time),
            ItemTypeMachine.RobotBom => (SpawnBullet_Robot, time),
            _ => ((Action?)null, 0f),
        };
        if (action is not null) Every(firstAfter, period, action);
    }

    /// <summary>The action of a machine with a weapon: fire if the nearest enemy is in range, or else drive on.</summary>
    private Action Engage(Action fire) => () =>
    {
        if (!CanAct || NearestEnemy() is not { } nearest) return;
        if (DistanceTo(nearest) < farValue) fire();
        else
        {
            numberHawcha = 0;
            if (!isTower || itemTypeMachine != ItemTypeMachine.Ballista) Drive();
        }
    };

    private void FindEnemy()
    {
        if (this.IsLive() && !HasEnemy) Enemy = Stage.Tags.FindFirst(Side.Other.PlayerTag);
    }

    private Entity? NearestEnemy() => Enemies.Nearest(Side, Entity.Position, enemyList);

    private float DistanceTo(Entity enemy) => Vector2.Distance(Entity.Position, enemy.AimPoint());

    private void DestroyMachine()
    {
        isDie = true;
        CancelTimers();
        StopRoutines();
        foreach (WheelJoint wheel in wheels) wheel.Enabled = false;
        if (itemTypeMachine == ItemTypeMachine.Ballista) ShowLoad(false);
        effect?.Hide();
        Effect.Spawn(Entity.Position - Vector2.UnitY, parent: Entity).LocalScale = Vector2.One;
        Entity.DestroyAfter(WreckSeconds);
        Wrecked?.Invoke();
    }
}
