namespace Ragtag.Game.Units;

public enum ItemDoubleGun { M1911, M249 }

/// <summary>One of a pair of guns, mounted on a forearm. It finds its own enemies, and is started by the battle, not by its holder.</summary>
public sealed class DoubleGun : FireControl
{
    public required ItemDoubleGun item;

    // It reaches a little beyond the point at which its holder stops to fire, which is measured to the enemy's near side.
    private const float Overreach = 5;

    private readonly List<Entity> player = [];

    protected override void Start()
    {
        if (Side is { } side) GameManager.Instance.JoinBattle(side, this, Battle);
    }

    private void Battle()
    {
        if (item == ItemDoubleGun.M249) Every(0, BurstPeriod, Fire);
        else Every(time, time, Fire);
    }

    private void Fire()
    {
        CharacterController character = Entity.Parent!.Require<Blance>().player;
        if (Side is not { } side || character.isDie) return;
        Vector2 from = character.Body2.Position;
        if (Enemies.Nearest(side, from, player) is not { } enemy || Vector2.Distance(from, enemy.AimPoint()) > character.limitX2 + Overreach) return;
        if (item == ItemDoubleGun.M249 && !CountBurst(Fire, BurstPeriod)) return;

        Launch(side, character.EnemyDirection);
        FlashAndBang();
    }
}
