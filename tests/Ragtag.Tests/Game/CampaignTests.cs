/*
 * Plays campaign levels to check the red army's placement, the budget, the reset, and the progress
 * that a win saves. Tests that need just the red side open a level with Playtest.Campaign, while
 * those that need a green army go through CampaignRun and its SetUp. A restart is played by
 * building a second Playtest on the first one's store, so whatever it knows of the win must have
 * been saved.
 */
namespace Ragtag.Tests.Game;

public class CampaignTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the game opened last, which matters in the loop
    /// over levels.
    /// </summary>
    private static List<Entity> RedSide => GameController.Instance.Teams[Side.Right].listObject;

    [Fact]
    public void Every_level_places_its_army_which_arms_itself_and_keeps_its_ranks()
    {
        (int gear, int units, int offered, int armed) = (0, 0, 0, 0);
        foreach ((int index, Layout layout) in Layouts.Campaign.Index())
        {
            var game = Playtest.Campaign(index + 1);
            game.Run(0.6f);
            units += GameController.Instance.value_Right;
            // The list holds gear and units together while value_Right counts units, so the
            // difference is the gear.
            gear += RedSide.Count - GameController.Instance.value_Right;
            game.Run(1.5f);

            // Gear stands first in the list and the units follow in the layout's order. Skipping
            // the gear therefore pairs each unit with its own placement.
            foreach ((Entity unit, Placement place) in RedSide.Skip(layout.Gear.Count).Zip(layout.Units))
            {
                Assert.InRange(unit.AimPoint().X - CampainManager.Instance.pointSpawn[place.Point].X, -6, 6);
                if (unit.Get<CharacterController>() is not { } fighter) continue;
                // A fighter counts as offered a weapon just when one lay at its own spawn point;
                // shields and other gear do not count.
                if (!layout.Gear.Any(item => item.Point == place.Point && IsWeapon(item))) continue;
                offered++;
                if (fighter.isWeapon) armed++;
            }
        }
        Assert.Equal((633, 365), (gear, units));
        // Up to a tenth of the fighters may miss their weapon: of 100 offered, 90 must be armed.
        Assert.InRange(armed, offered * 0.9, offered);
    }

    /// <summary>
    /// Level 1 brings three units and three pieces of gear. With 9 present all three units come,
    /// making 12, so the limit is not applied unit by unit; with 10 present none comes and the
    /// notice shows.
    /// </summary>
    [Theory]
    [InlineData(9, 12, false)]
    [InlineData(10, 10, true)]
    public void A_crowded_red_side_gets_only_the_gear(int present, int afterwards, bool notice)
    {
        var game = Playtest.Campaign(1);
        for (int n = 0; n < present; n++)
            GameController.Instance.Addpeople(Side.Right, ItemTable.Data["Bone_Xam"].Templates[Side.Right].Spawn(new Vector2(50 + n, 0)));
        game.Run(0.6f);
        Assert.Equal((afterwards, afterwards + 3), (GameController.Instance.value_Right, RedSide.Count));
        Assert.Equal(notice, GameController.Instance.Teams[Side.Right].panelLimitHuman.IsActive);
    }

    [Theory]
    [InlineData("Ragdoll_Xam", false)]
    [InlineData("Stab_Sword", true)]
    public void The_red_army_drops_an_early_choice_of_unit_but_not_of_gear(string handler, bool stays)
    {
        var game = Playtest.Campaign(1);
        // Pressed before the army has appeared, which happens during the 0.6 seconds that follow.
        game.PressItem(ItemTable.Data[handler]);
        game.Run(0.6f);
        Assert.Equal(stays, GameManager.Instance.Selected is not null);
        Assert.Equal(stays, game.Stage.Entities.Any(entity => entity.IsLive() && entity.Name == GameManager.Instance.selectOn.Name));
    }

    [Fact]
    public void A_reset_brings_back_the_budget_and_the_army_and_never_takes_the_ground_away()
    {
        Playtest game = new CampaignRun(2, "2*Ragdoll_Xanh_L").SetUp();
        int budget = CampainManager.Instance.coin;
        Assert.Equal(budget - 2 * ItemTable.Data["Ragdoll_Xam"].Price, GameData.Coin);

        game.Press("Reset");
        // RunUntil has to time out here: true would mean that the ground was missing at some
        // moment of the reset.
        Assert.False(game.RunUntil(() => game.Stage.Tags.FindFirst(Tags.Ground) is null, 1.2f));
        Assert.Equal((budget, 0, 5), (GameData.Coin, GameController.Instance.value_Left, GameController.Instance.value_Right));
        Assert.Single(game.Stage.Entities, entity => entity.Tag == Tags.Ground);
    }

    [Fact]
    public void Winning_opens_the_next_level_and_its_tab_and_this_survives_a_restart()
    {
        Playtest game = new CampaignRun(3, RecordedArmies.For(3)).SetUp();
        game.Press("Battle");
        game.RunUntil(() => game.Winner is not null, 90);
        Assert.Equal(Side.Left, game.Winner);
        game.Run(1);

        // The coin hint points at what is in sight: the result's way on, and the bar's coin button once the result has gone.
        Entity Hinted() => Assert.Single(game.Stage.Entities, entity => entity is { Name: "Hand", IsActive: true }).Parent!;
        Assert.Equal("Next level", Hinted().Name);
        game.Press("Next level");
        game.Run(1);
        Assert.Equal((Level.level4, 9), (CampainManager.Instance.level, GameController.Instance.value_Right));
        Assert.Equal("More", Hinted().Name);

        // Only the store is handed over, so the level reached must come from what the first game
        // saved.
        var restarted = new Playtest(configure: options => options with { Store = game.Stage.Store });
        RootManager.Instance.isCampaigns = true;
        restarted.Open(SceneNames.MainGame);
        // The bow can be selected only if its tab is open, so this checks the tab as well as the
        // level.
        restarted.PressItem(ItemTable.Data["Rang_Bow"]);
        Assert.Equal((Level.level4, "Rang_Bow"), (CampainManager.Instance.level, GameManager.Instance.Selected?.Handler));
    }

    // None of these leads on from the result, and quitting does not even leave it.
    [Theory]
    [InlineData("Close")]
    [InlineData("Reset")]
    [InlineData("Close", "Settings", "Exit")]
    [InlineData]
    public void A_level_counts_as_won_however_its_result_is_left(params string[] presses)
    {
        Playtest game = new CampaignRun(1, RecordedArmies.For(1)).SetUp();
        game.Press("Battle");
        game.RunUntil(() => game.Winner is not null, 90);
        Assert.Equal(Side.Left, game.Winner);
        foreach (string button in presses) game.Press(button);
        game.Run(1);

        var restarted = new Playtest(configure: options => options with { Store = game.Stage.Store });
        restarted.Open(SceneNames.Home);
        restarted.Press("Campaigns");
        Button Card(int level) => restarted.Stage.Ui.LayOut().OfType<Button>().Single(button => button.Entity.Name == $"Level {level}");
        // Winning level 1 opens level 2 and nothing beyond it.
        Assert.Equal((true, false), (Card(2).Interactable, Card(3).Interactable));
    }

    [Fact]
    public void Every_recorded_army_can_be_bought_at_its_level()
    {
        for (int level = 1; level <= Levels.All.Count; level++)
        {
            string[][] spots = new CampaignRun(level, RecordedArmies.For(level)).Spots;
            Item[] army = [.. spots.SelectMany(spot => spot).Select(name => ItemTable.Data.Find(name).Item)];
            // Opened for its effect on GameData.Coin, which then holds this level's budget for the
            // check below.
            Playtest.Campaign(level);
            Assert.InRange(army.Sum(item => item.Price), 1, GameData.Coin);
            // A tab opens by winning the level that OpensAt names, so one with 3 can be used from
            // level 4 on.
            Assert.DoesNotContain(army, item => item.IsVideoLocked || PanelGameplay.OpensAt(item.Tab) >= level);
        }
    }

    private static bool IsWeapon(Placement item) => ItemTable.Data.Find(item.Template.Name).Item.Gear is GearKind.Stab or GearKind.Gun;
}
