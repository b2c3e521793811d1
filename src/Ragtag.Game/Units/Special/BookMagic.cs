namespace Ragtag.Game.Units;

/// <summary>Turns one enemy fighter at a time to its holder's side, and turns it back when the book is gone.</summary>
public sealed class BookMagic : WornGear
{
    /// <summary>How long it lasts against another book.</summary>
    private const float StandOffSeconds = 10;

    /// <summary>How long a spell at a tower shows. A little less than the time between two, so that each one is seen.</summary>
    private const float SpellSeconds = 0.8f;

    /// <summary>Shown while a spell is being cast.</summary>
    public required Entity Casting;

    /// <summary>What each spell does to the enemy's tower, which cannot be turned.</summary>
    public required int towerDamage;

    private readonly List<Entity> enemyList = [];
    private CharacterController? target;

    /// <summary>The last search found a fighter to work on.</summary>
    public bool HasFoundFighter { get; private set; }

    protected override void Battle() => Every(1, 1, FindEnemyGame);

    protected override void OnHidden()
    {
        if (!target.IsLive() || target.isBookMagic) return;
        target.Magic(player.Side.Other);
        target.ShowMagicMark(false);
    }

    private void FindEnemyGame()
    {
        if (player.isDie || target.Exists()) return;
        Stage.Tags.FindAll(player.Side.Other.PlayerTag, enemyList);
        target = enemyList.Select(enemy => enemy.Get<CharacterController>()).FirstOrDefault(fighter => fighter is { isDie: false });
        HasFoundFighter = target is not null;
        if (target is null)
        {
            WearTowerDown();
            return;
        }
        if (target.isBookMagic)
        {
            Run(StandOff(target));
            return;
        }

        target.ShowMagicMark(true);
        target.Magic(player.Side);
        Casting.Show();
        After(CharacterController.MagicSeconds, Casting.Hide);
    }

    // Once the holder has come up to the enemy's tower, the book works on that instead, spell by spell.
    private void WearTowerDown()
    {
        foreach (Collider near in Stage.Physics.OverlapCircleAll(player.Body2.Position, player.limitX2, player.Side.Other.PlayerLayer))
        {
            if (near.Entity.Get<ITower>() is not { } tower) continue;
            tower.TakeDamage(towerDamage);
            Casting.Show();
            After(SpellSeconds, Casting.Hide);
            return;
        }
    }

    // Neither holder can turn the other, and fists do nothing to the armed. Unless the book gives out, the battle never ends.
    private IEnumerable<Wait> StandOff(CharacterController rival)
    {
        yield return Wait.Seconds(StandOffSeconds);
        if (rival.Exists() && !rival.isDie) player.LoseBook();
    }
}
