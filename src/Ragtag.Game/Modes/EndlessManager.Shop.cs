namespace Ragtag.Game.Modes;

// The coin shop. Nothing is paid unless it can be delivered.
public sealed partial class EndlessManager
{
    public required Vector2[] pointLeft;
    public required Vector2 pointBoss;

    /// <summary>The notices that there is no fighter, and that none can take the item. They hide themselves.</summary>
    public required Entity notCharacter, notEquipment;

    /// <summary>The bought units in order of purchase, living or not.</summary>
    public readonly List<Entity> listPeopel = [];

    /// <summary>The second handler of a shop button, after <see cref="GameManager.Select"/>.</summary>
    public void Buy(Item item)
    {
        if (GameController.Instance.VideoLocks.IsLocked(item)) return;
        switch (item.Shop)
        {
            case UnitPurchase unit:
                Deliver(item, unit.IsBig ? pointBoss : Dice.Pick(pointLeft), isListed: true);
                break;
            case GearPurchase gear:
                if (GameController.Instance.numCharacter == 0) notCharacter.Show();
                if (FirstTaker(gear.Conflicts, gear.TellsOfMisfit) is { } wearer) Deliver(item, wearer.Body1.Position, isListed: false);
                break;
            case BombPurchase bomb when FirstTaker(bomb.Conflicts, tellsOfMisfit: true) is { } bearer:
                Deliver(item, bearer.Body1.Position + bomb.Offset(Dice), bomb.IsListed);
                break;
        }
    }

    private static bool BuyCoin(int price)
    {
        bool canPay = GameData.CoinEndless >= price;
        if (canPay) PanelProgessEndless.Instance.SetBalance(GameData.CoinEndless - price);
        else GameController.Instance.panelLimitCoin.Show();
        return canPay;
    }

    private CharacterController? FirstTaker(Predicate<CharacterController>? conflicts, bool tellsOfMisfit)
    {
        foreach (Entity bought in listPeopel)
        {
            if (bought.IsDestroyed || bought.Get<CharacterController>() is not { } fighter) continue;
            if (conflicts is null || !conflicts(fighter)) return fighter;
            if (tellsOfMisfit && bought == listPeopel[^1]) notEquipment.Show();
        }
        return null;
    }

    private void Deliver(Item item, Vector2 position, bool isListed)
    {
        if (!BuyCoin(item.Price)) return;
        Entity bought = Spawn(item.Templates[Side.Left], position);
        if (isListed) listPeopel.Add(bought);

        // Whatever uncounts itself when it goes must be counted now, however it was delivered.
        if (item.Role != ItemRole.Thing) GameController.Instance.Addpeople(Side.Left, bought);
        else if (isListed) GameController.Instance.AddObject(Side.Left, bought);
    }
}
