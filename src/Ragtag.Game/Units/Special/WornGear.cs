namespace Ragtag.Game.Units;

/// <summary>Gear that acts by itself from the start of the battle on, for whichever side its wearer is on at the time.</summary>
public abstract class WornGear : Component
{
    private readonly List<Entity> enemyList = [];

    protected CharacterController player { get; private set; } = null!;

    protected override void OnCreated() => player = CharacterController.Owning(Entity)!;

    protected override void Start() => GameManager.Instance.JoinBattle(player.Side, this, Battle);

    protected abstract void Battle();

    protected Entity? NearestEnemy() => Enemies.Nearest(player.Side, Entity.Position, enemyList);
}
