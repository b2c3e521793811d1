namespace Ragtag.Game.Units;

/// <summary>Turns one enemy fighter at a time to its holder's side, and turns it back when the book is gone.</summary>
public sealed class BookMagic : WornGear
{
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
        if (target is not { isBookMagic: false }) return;

        target.ShowMagicMark(true);
        target.Magic(player.Side);
        Casting.Show();
        After(CharacterController.MagicSeconds, Casting.Hide);
    }
}
