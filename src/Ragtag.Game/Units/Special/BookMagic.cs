namespace Ragtag.Game.Units;

/// <summary>Turns one enemy fighter at a time to its holder's side, and turns it back when the book is gone.</summary>
public sealed class BookMagic : WornGear
{
    /// <summary>How long it lasts against another book.</summary>
    private const float StandOffSeconds = 10;

    /// <summary>Shown while a spell is being cast.</summary>
    public required Entity Casting;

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
        if (target is null) return;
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

    // Neither holder can turn the other, and fists do nothing to the armed. Unless the book gives out, the battle never ends.
    private IEnumerable<Wait> StandOff(CharacterController rival)
    {
        yield return Wait.Seconds(StandOffSeconds);
        if (rival.Exists() && !rival.isDie) player.LoseBook();
    }
}
