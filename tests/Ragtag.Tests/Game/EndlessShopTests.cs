namespace Ragtag.Tests.Game;

public class EndlessShopTests
{
    private readonly Playtest game = Playtest.Endless();

    private static EndlessManager Endless => EndlessManager.Instance;
    private static GameController Controller => GameController.Instance;

    // The referee checks the green head count all along, through the resets too.
    [Fact]
    public void Every_button_sells_its_item_for_its_price_and_not_for_a_coin_less()
    {
        // The income would blur the sums.
        PanelProgessEndless.Instance.Enabled = false;
        Item[] stock = [.. ItemTable.Data.Items.Where(item => item.Shop is not null)];
        Assert.Equal(143, stock.Length);
        foreach (Item item in stock)
        {
            Buy("Bone_Xam");
            Controller.VideoLocks.Unlock(item);
            game.Press(item.Tab.ToString());
            Assert.Equal((item, 0, 0), Try(item, item.Price - 1));
            Assert.True(Controller.panelLimitCoin.IsActive);
            Assert.Equal((item, 1, item.Price), Try(item, item.Price));
            game.RunFrames(10);
            game.Press("Reset");
        }
    }

    [Fact]
    public void A_locked_item_is_not_sold()
    {
        Item dragon = ItemTable.Data["Pet_Dragon"];
        game.Press(dragon.Tab.ToString());
        Assert.Equal((dragon, 0, 0), Try(dragon, dragon.Price));
    }

    [Theory]
    [InlineData("Stab_Sword", "Rang_Pistol", false, true)]
    [InlineData("Stab_Sword", "A_Pumpkin", false, true)]
    [InlineData("Stab_Sword", "Shield_Iron", true, false)]
    [InlineData("Shield_Iron", "Rang_Rifle", false, true)]
    [InlineData("Shield_Iron", "Rang_Pistol", true, false)]
    [InlineData("Rang_Pistol", "Shield_Iron", false, true)]
    [InlineData("Rang_Pistol", "Shield_Power", true, false)]
    [InlineData("Rang_Revoler", "Shield_Power", false, true)]
    [InlineData("Armor_Leather", "Armor_Iron", false, true)]
    [InlineData("A_Bomb", "A_Bomb", false, true)]
    [InlineData("Pet_Horse", "Pet_Camel", false, false)]
    public void Gear_is_only_sold_to_a_fighter_without_conflicting_gear(string first, string second, bool sold, bool notice)
    {
        Buy("Ragdoll_Xam");
        Buy(first);
        game.Run(0.8f);
        Assert.Equal((sold, notice), (Buy(second), Endless.notEquipment.IsActive));
    }

    [Fact]
    public void Gear_needs_a_fighter_and_goes_to_the_first_that_can_take_it()
    {
        Buy("Pet_Wolf");
        Assert.False(Buy("MC_Landmine") || Endless.notCharacter.IsActive);
        Assert.False(Buy("Stab_Sword"));
        Assert.True(Endless.notCharacter.IsActive);

        foreach (string handler in (string[])["Ragdoll_Xam", "Stab_Sword", "Bone_Xam", "Rang_Bow"])
        {
            Assert.True(Buy(handler));
            game.Run(0.5f);
        }
        CharacterController[] fighters = [.. Endless.listPeopel.Skip(1).Select(bought => bought.Require<CharacterController>())];
        Assert.True(fighters is [{ isStabbing: true }, { isRanger: true }]);
        Assert.False(Endless.notCharacter.IsActive, "The first wave must not leave the notice standing.");
    }

    // What leaves a tower alone by its own rules: a javelin hurts fighters only, and a book only turns them. Drones, robots and
    // flyers set off only once an enemy is within 110 of them, and from behind the green tower the red one is farther.
    private static readonly string[] SparesTowers = ["Rang_Javalin", "Rang_BookMagic", "MC_Drone", "MC_RobotBom", "Pet_Eagle", "Pet_Bee"];

    // From the farthest green point, with no wave to meet on the way. What flies above its bearer is then left on its own.
    [Fact]
    public void Every_other_unit_and_weapon_on_sale_wears_the_red_tower_down_by_itself()
    {
        List<string> harmless = [];
        foreach (Item item in ItemTable.Data.Items.Where(item => item.Shop is not null && !SparesTowers.Contains(item.Handler)))
        {
            if (item.Role == ItemRole.Thing && item.Gear is not (GearKind.Stab or GearKind.Gun)) continue;
            var siege = Playtest.Endless();
            Endless.CancelTimers();
            Endless.pointLeft = [Endless.pointLeft.MinBy(point => point.X)];
            if (item.Shop is not UnitPurchase) Assert.True(Buy("Ragdoll_Xam"));
            siege.Run(0.5f);
            Assert.True(Buy(item.Handler), item.Handler);
            if (item.Shop is BombPurchase) Endless.listPeopel[0].Destroy();
            if (!siege.RunUntil(() => Endless.T2.healthy < Endless.healthy, 60)) harmless.Add(item.Handler);
        }
        Assert.True(harmless.Count == 0, $"Harmless: {string.Join(", ", harmless)}");
    }

    // The book turns fighters and does nothing else: with nobody left to turn, its holder stands at the wall and harms nothing.
    [Fact]
    public void A_magic_book_leaves_a_tower_whole()
    {
        Endless.CancelTimers();
        Assert.True(Buy("Ragdoll_Xam"));
        game.Run(0.5f);
        Assert.True(Buy("Rang_BookMagic"));
        game.Run(1);
        CharacterController mage = Endless.listPeopel.Single().Require<CharacterController>();
        Assert.True(mage.isBookMagic);

        mage.Entity.Position += new Vector2(Endless.T2.Entity.AimPoint().X - 4 - mage.Body3.Position.X, 0);
        game.Run(5);
        Assert.Equal(Endless.healthy, Endless.T2.healthy);
    }

    private static bool Buy(string handler)
    {
        Item item = ItemTable.Data[handler];
        Controller.VideoLocks.Unlock(item);
        GameData.CoinEndless = item.Price;
        Endless.Buy(item);
        return GameData.CoinEndless == 0;
    }

    private (Item Item, int Created, int Paid) Try(Item item, int balance)
    {
        int newest = game.Stage.Entities.Max(entity => entity.Serial);
        GameData.CoinEndless = balance;
        game.Press(item.Handler);
        int created = game.Stage.Entities.Count(entity => entity.Serial > newest && entity.Name == item.Templates[Side.Left].Name);
        return (item, created, balance - GameData.CoinEndless);
    }
}
