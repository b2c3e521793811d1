namespace Ragtag.Game.Units;

/// <summary>Turns one enemy fighter at a time to its holder's side, and turns it back when the book is gone.</summary>
public sealed class BookMagic : WornGear
{
    /// <summary>Shown while a spell is being cast.</summary>
    public required Entity Casting;

    private readonly List<Entity> enemyList = [];
    private CharacterController? target;

    /// <summary>The last search found enemies, so its holder stays where it is.</summary>
    public bool HasEnemies => enemyList.Count > 0;

    protected override void Battle() => Every(1, 1, FindEnemyGame);

    protected override void OnHidden()
    {
        if (!target.IsLive() || target.isBookMagic) return;
        target.Magic(player.Side.Other);
        target.ShowMagicMark(false);
    }

    private void FindEnemyGame()
    {
        if (player.isDie) return;
        if (!target.Exists()) Search();
        if (target is { isDie: false, isBookMagic: true } && OnlyBooksLeft()) GiveOutAll();
    }

    /// <summary>Takes the first enemy fighter found, and turns it unless it holds a book too: then it waits until that one is gone.</summary>
    private void Search()
    {
        Stage.Tags.FindAll(player.Side.Other.PlayerTag, enemyList);
        target = enemyList.Select(enemy => enemy.Get<CharacterController>()).FirstOrDefault(fighter => fighter is { isDie: false });
        if (target is null or { isBookMagic: true }) return;

        target.ShowMagicMark(true);
        target.Magic(player.Side);
        Casting.Show();
        After(CharacterController.MagicSeconds, Casting.Hide);
    }

    /// <summary>
    /// Whether all that is left alive on either side holds a book. No book can turn another, and a book harms nobody, so
    /// nothing is left that could bring either side down to none.
    /// </summary>
    private static bool OnlyBooksLeft()
    {
        foreach (Side side in Sides.Both)
            foreach (Entity member in GameController.Instance.Teams[side].listObject)
            {
                if (!member.Exists() || (member.Tag != Side.Left.PlayerTag && member.Tag != Side.Right.PlayerTag)) continue;
                if (member.Get<CharacterController>() is not { } fighter || !(fighter.isDie || fighter.isBookMagic)) return false;
            }
        return true;
    }

    // Every holder on the field stands in the same stand-off, so they all put their books away at once and come to blows.
    private void GiveOutAll()
    {
        foreach (BookMagic book in Stage.FindAll<BookMagic>().ToList()) book.player.LoseBook();
    }
}
