/*
 * Plays the endless mode from the first purchase to the fall of a tower, covering income, waves,
 * the reset, the ladder of defenders and the result boards. The first purchase starts the waves,
 * so most tests begin by buying a ragdoll and then let simulated time pass. Tests that need quiet
 * stop the wave clock with CancelTimers, and those about a falling tower lower its health or
 * damage it directly. Two wrappers at the end stand between the game and its configuration and ad
 * services, to make log timing predictable and ad requests countable.
 */
namespace Ragtag.Tests.Game;

public class EndlessTests
{
    /// <summary>
    /// Read through Instance at each use, so it refers to the game the running test opened last.
    /// </summary>
    private static EndlessManager Endless => EndlessManager.Instance;
    private static GameController Controller => GameController.Instance;

    [Fact]
    public void Nothing_comes_until_the_first_purchase_and_then_coins_and_waves_do()
    {
        var game = Playtest.Endless();
        game.Run(4);
        // Four idle seconds must bring neither income nor a wave, and the hand still points the
        // way to a first purchase.
        Assert.Equal((500, 0, true), (GameData.CoinEndless, Endless.wave, Endless.hand.IsActive));

        game.PressItem(ItemTable.Data["Ragdoll_Xam"]);
        game.Run(1.2f);
        Assert.Equal((1, 3, false), (Endless.wave, Controller.value_Right, Endless.hand.IsActive));
        // Adding the price back leaves the income alone: one payment, at or just below the full 70
        // since the ragdoll has hardly advanced.
        Assert.InRange(GameData.CoinEndless - (500 - ItemTable.Data["Ragdoll_Xam"].Price), 69, 70);

        // Three reds are enough to hold the next wave back.
        game.Run(6.5f);
        Assert.Equal(1, Endless.wave);
    }

    // Only the ad, analytics and configuration code writes to the log.
    [Fact]
    public void The_waves_write_nothing_to_the_log()
    {
        var lines = new StringWriter();
        var game = new Playtest(configure: options => options with { Log = new Log(lines) },
            rewire: stage => stage.Register<IRemoteConfig>(new FetchedAtOnce(stage.Service<IRemoteConfig>())));
        RootManager.Instance.isEndless = true;
        game.Open(SceneNames.Endless);
        game.Run(1);
        // Marks where the log stands before the first purchase, so that whatever starting up wrote
        // is left out of the comparison.
        int before = lines.ToString().Length;
        game.PressItem(ItemTable.Data["Ragdoll_Xam"]);
        Assert.True(game.RunUntil(() => Endless.wave == 1, 2));
        game.Run(1);
        Assert.Equal("", lines.ToString()[before..]);
    }

    /// <summary>
    /// After wave 30 the count goes on at 2 and not at 1, with the same five units that wave 2
    /// brings the first time.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 5)]
    [InlineData(29, 30, 22)]
    [InlineData(30, 2, 5)]
    public void Waves_follow_the_levels_and_wrap_past_the_first(int last, int next, int units)
    {
        var game = Playtest.Endless();
        // Set before the purchase that starts the clock, so the first wave to come is the one
        // after it.
        Endless.wave = last;
        game.PressItem(ItemTable.Data["Ragdoll_Xam"]);
        game.Run(1.2f);
        Assert.Equal((next, units), (Endless.wave, Controller.value_Right));
        if (next == 2) Assert.All(Controller.Teams[Side.Right].listObject, unit => Assert.True(unit.AimPoint().X < Endless.pointRight[3].X - 1));
    }

    /// <summary>
    /// The nearer the goal, the less is paid: 130 away earns the full 70, 58.5 earns 60, and 4
    /// earns the base of 50.
    /// </summary>
    [Theory]
    [InlineData(130, 70)]
    [InlineData(58.5f, 60)]
    [InlineData(4, 50)]
    public void Income_falls_as_the_green_side_advances(float distanceToGoal, int income)
    {
        var game = Playtest.Endless();
        game.PressItem(ItemTable.Data["Ragdoll_Xam"]);
        // Read after the purchase, so its price stays out of the difference.
        int before = GameData.CoinEndless;
        PanelProgessEndless.Instance.Progress(Side.Left, distanceToGoal);
        game.Run(0.6f);
        Assert.Equal(income, GameData.CoinEndless - before);
    }

    [Fact]
    public void The_green_bar_and_the_income_stay_as_they_were_when_the_last_green_member_falls()
    {
        var game = Playtest.Endless();
        // Stops the waves but not the income, which the last check still expects to be paid.
        Endless.CancelTimers();
        game.PressItem(ItemTable.Data["Ragdoll_Xam"]);
        game.Run(8);
        Slider bar = PanelProgessEndless.Instance.objLeft;
        float reached = bar.Value;
        // The bar must have moved off zero without filling up, or finding it unchanged later would
        // prove little.
        Assert.InRange(reached, 0.05f, 0.9f);

        Endless.listPeopel.Single().Destroy();
        int before = GameData.CoinEndless;
        game.Run(3);
        Assert.Equal(reached, bar.Value);
        // Three payments in three seconds, each still at the frozen progress: at 0.5 that is 50 +
        // 10, so 180 in all.
        Assert.Equal(3 * (50 + (int)((1 - reached) * 20)), GameData.CoinEndless - before);
    }

    [Theory]
    [InlineData(Side.Left)]
    [InlineData(Side.Right)]
    public void The_first_tower_to_fall_decides_the_game_and_a_replay_starts_afresh(Side loser)
    {
        var game = Playtest.Endless();
        game.PressItem(ItemTable.Data["Ragdoll_Xam"]);
        game.Run(1.2f);
        (TowerManager falling, TowerManager other) = loser.Pick((Endless.T1, Endless.T2), (Endless.T2, Endless.T1));
        // A blow equal to the full health leaves the tower at 0 and still standing. It takes one
        // point more to fell it.
        falling.TakeDamage(Endless.healthy);
        Assert.Equal(("0", false), (falling.txtHealth.Text, Endless.IsOver));

        falling.TakeDamage(1);
        game.Run(7);
        Assert.Equal(("0", false, true, Endless.healthy), (falling.txtHealth.Text, falling.IsLive(), other.IsLive(), other.healthy));
        // The result is keyed by the winner, so the board that shows is that of the loser's
        // opponent.
        Assert.Equal((false, true), (falling.panelEnd[loser].IsActive, falling.panelEnd[loser.Other].IsActive));
        Assert.Equal((0, 0, false, true), (Controller.value_Left, Controller.value_Right, GameManager.Instance.isBattle, Controller.btn_Battle.Entity.IsActive));

        game.Press("Replay");
        game.Run(0.1f);
        // A replay gives the starting coins back but does not bring up the hand of the first visit
        // again.
        Assert.Equal((500, false, false), (GameData.CoinEndless, Endless.IsOver, Endless.hand.IsActive));
        Assert.Equal((Endless.healthy, Endless.healthy), (Endless.T1.healthy, Endless.T2.healthy));
    }

    // A shot still in flight when the first tower falls may fell the other one too. Then both results are up, side by side, each
    // with its own request for the medium rectangle and its own way to a fresh game, on screens from 4:3 to 21:9.
    [Theory]
    [InlineData(1280, 720, Side.Left)]
    [InlineData(1024, 768, Side.Right)]
    [InlineData(2560, 1080, Side.Left)]
    public void Both_towers_may_fall_and_then_both_results_show_and_either_replays(int width, int height, Side replayed)
    {
        // Assigned inside the rewire callback, which wraps the ad service the stage already has.
        CountedMediation ads = null!;
        var game = new Playtest(configure: options => options with { Settings = new Settings() }, rewire: stage =>
        {
            stage.Camera.ScreenSize = new Vector2(width, height);
            stage.Register<IMediation>(ads = new CountedMediation(stage.Service<IMediation>()));
        });
        game.Run(1);
        RootManager.Instance.isEndless = true;
        game.Open(SceneNames.Endless);
        game.SitThroughAd();
        // With one point left, a single rifle shot is enough for either tower.
        Endless.T1.healthy = Endless.T2.healthy = 1;
        // At a speed of 40 this shot needs about 0.75 seconds for its 30 units, while the one
        // fired next covers 3 in less than a tenth. T1 thus falls with this one still in the air.
        Entity late = Fire(Side.Left, Endless.T2, distance: 30);
        Fire(Side.Right, Endless.T1, distance: 3);

        Assert.True(game.RunUntil(() => !Endless.T1.IsLive(), 1));
        Assert.Equal((true, true, 1, 1), (late.IsLive(), Endless.T2.IsLive(), Endless.T2.healthy, ads.MRecShows));
        Assert.True(game.RunUntil(() => !Endless.T2.IsLive(), 2), "The shot in flight should fell the other tower as well.");
        game.Run(0.5f);
        foreach (TowerManager tower in (TowerManager[])[Endless.T1, Endless.T2])
            Assert.Equal(("0", true), (tower.txtHealth.Text, tower.panelEnd[tower.Side.Other].IsActive));
        // The second result asks for the medium rectangle again instead of relying on the first
        // request.
        Assert.Equal((2, true, true), (ads.MRecShows, ads.IsMRecUp, Endless.IsOver));
        Assert.Equal((0, 0, false, true), (Controller.value_Left, Controller.value_Right, GameManager.Instance.isBattle, Controller.btn_Battle.Entity.IsActive));

        // Each board lies whole on the screen, clear of the other and of the ad, and its button takes the pointer.
        game.Stage.Ui.LayOut();
        Rect screen = new(Vector2.Zero, new Vector2(width, height));
        Rect ad = game.Stage.Entities.Single(entity => entity is { Name: "Ad panel", IsActive: true }).Require<Widget>().ScreenRect;
        // Keyed by the winning side, so the fall of the green T1 shows the board under Side.Right.
        Sided<Widget> boards = new(side => Endless.T1.panelEnd[side].Children.Single(child => child.Name == "Body").Require<Widget>());
        Sided<Button> replays = new(side => boards[side].Entity.Subtree().Single(entity => entity.Name == "Replay").Require<Button>());
        Assert.True(boards[Side.Left].ScreenRect.Intersect(boards[Side.Right].ScreenRect).IsEmpty, "The two results overlap.");
        foreach (Side side in Sides.Both)
        {
            Rect board = boards[side].ScreenRect;
            // A board equals its intersection with the screen only if no part of it sticks out.
            Assert.True(screen.Intersect(board) == board && ad.Intersect(board).IsEmpty, $"The {side} board at {board} is cut off or lies under the ad at {ad}.");
            // Whatever lies on top at the button's centre must lead up to that same button; a
            // widget covering it would lead elsewhere.
            Assert.Same(replays[side], UiSystem.AtOrAbove<Button>(game.Stage.Ui.HitTest(replays[side].ScreenRect.Centre)));
        }

        // Tapped by position, since both boards carry a button named Replay and a name alone would
        // not tell them apart.
        game.Tap(replays[replayed].ScreenRect.Centre);
        game.Run(0.1f);
        Assert.Equal((500, false, false), (GameData.CoinEndless, Endless.IsOver, ads.IsMRecUp));
        foreach (TowerManager tower in (TowerManager[])[Endless.T1, Endless.T2])
            Assert.Equal((true, Endless.healthy, false), (tower.IsLive(), tower.healthy, tower.panelEnd[tower.Side.Other].IsActive));
    }

    // A stone or javelin hurts fighters only. On the tower it is spent all the same, and gone a second later.
    [Theory]
    [InlineData("stone")]
    [InlineData("javelin")]
    public void A_thrown_stone_or_javelin_leaves_the_enemy_tower_whole(string name)
    {
        var game = Playtest.Endless();
        Gun thrown = name == "stone" ? Guns.Stone : Guns.Javelin;
        Vector2 wall = Endless.T2.Entity.AimPoint();
        // Six units at a speed of 40 take 0.15 seconds, so the shot reaches the wall and still has
        // time to vanish within the limit below.
        Entity shot = thrown.Ammunition[Side.Left].Spawn(wall - new Vector2(6, 0));
        shot.Require<Body>().Velocity = new Vector2(40, 0);

        Assert.True(game.RunUntil(() => !shot.Exists(), 1.5f));
        Assert.Equal(Endless.healthy, Endless.T2.healthy);
    }

    [Fact]
    public void The_reds_march_past_a_lone_ragdoll_and_batter_its_tower_down()
    {
        var game = Playtest.Endless();
        // Lowered to shorten the siege; T2 keeps its full health for the last check.
        Endless.T1.healthy = 1000;
        game.PressItem(ItemTable.Data["Ragdoll_Xam"]);
        Assert.True(game.RunUntil(() => Endless.T1.panelEnd[Side.Right].IsActive, 120));
        Assert.Equal(Endless.healthy, Endless.T2.healthy);
    }

    [Fact]
    public void An_army_bought_with_free_coins_fells_the_red_tower()
    {
        var game = Playtest.Endless();
        Endless.T2.healthy = 1000;
        // Starting from 500, the gains are 1000, 3000, 9000 and 9000: twice the balance at first,
        // but no more than 9000 at the end.
        foreach (int balance in (int[])[1500, 4500, 13500, 22500])
        {
            game.Press("Coins");
            game.Press("Watch video");
            Assert.Equal($"{balance}", Controller.txt_Coin.Text);
        }
        for (int n = 0; n < 8; n++)
        {
            // The fighter comes before its weapon because gear is sold only when someone can take
            // it, and the pause lets each purchase settle first.
            foreach (string handler in (string[])["Android_Xam", "Stab_Arbiter"])
            {
                game.PressItem(ItemTable.Data[handler]);
                game.Run(0.3f);
            }
        }
        Assert.True(game.RunUntil(() => Endless.T2.panelEnd[Side.Left].IsActive, 120));
    }

    // The wave clock runs on through a reset, but nothing fights until Battle is pressed. Before the first purchase the enemy
    // clock sets the battle going again by itself, so the next wave marches at once and only what was bought waits.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_reset_the_bought_and_the_next_wave_wait_for_Battle(bool duringTheWaves)
    {
        var game = Playtest.Endless();
        Item titan = ItemTable.Data["Titan_Xam"];
        GameData.CoinEndless = 2 * titan.Price;
        if (duringTheWaves)
        {
            game.PressItem(titan);
            Assert.True(game.RunUntil(() => Endless.wave == 1, 2));
        }
        // Either 1 or 0, depending on whether the waves had begun, so the later checks count from
        // here.
        int wave = Endless.wave;
        game.Press("Reset");
        Assert.Equal((false, true), (GameManager.Instance.isBattle, Controller.btn_Battle.Entity.IsActive));
        GameData.CoinEndless = titan.Price;
        game.PressItem(titan);
        // The newest purchase is the last in the list.
        Entity bought = Endless.listPeopel[^1];

        Assert.True(game.RunUntil(() => Endless.wave == wave + 1, 7), "The waves keep their clock through a reset.");
        Entity red = Controller.Teams[Side.Right].listObject[^1];
        (float boughtAt, float redAt) = (bought.AimPoint().X, red.AimPoint().X);
        game.Run(4);
        // Moving less than one unit in four seconds counts as waiting; the march after Battle must
        // cover more than eight.
        Assert.InRange(bought.AimPoint().X - boughtAt, -1, 1);
        if (duringTheWaves) Assert.InRange(red.AimPoint().X - redAt, -1, 1);
        else Assert.True(red.AimPoint().X < redAt - 4, "Before the first purchase the next wave marches at once.");
        Assert.True(Controller.btn_Battle.Entity.IsActive);

        game.Press("Battle");
        Assert.Equal((true, false), (GameManager.Instance.isBattle, Controller.btn_Battle.Entity.IsActive));
        game.Run(4);
        Assert.True(bought.AimPoint().X > boughtAt + 8, "What was bought should march once Battle is pressed.");
        Assert.True(game.RunUntil(() => Endless.wave == wave + 2, 90), "The wave after the reset should be fought off, and the next come.");
    }

    [Fact]
    public void The_ladder_charges_each_step_once_and_its_defenders_hold_their_posts()
    {
        var game = Playtest.Endless();
        // One coin short of the first step: nothing is charged, no defender appears and the notice
        // comes up.
        GameData.CoinEndless = 1499;
        game.Press("Ladder");
        Assert.Equal((1499, 0, true), (GameData.CoinEndless, Controller.value_Left, Controller.panelLimitCoin.IsActive));

        foreach (int price in (int[])[1500, 3500, 7000, 10000, 14000, 20000])
        {
            Assert.Equal(price.ToString(), Endless.txtCoinArmor.Text);
            // Exactly the price of the next step, so a balance of zero afterwards shows that it
            // was charged once and in full.
            GameData.CoinEndless = price;
            game.Press("Ladder");
            Assert.Equal(0, GameData.CoinEndless);
        }
        Assert.Equal((6, false), (Controller.value_Left, Endless.btnArmor.IsActive));

        Assert.True(game.RunUntil(() => Endless.wave > 1, 60), "The defenders alone should see off the first wave.");
        // Defenders joined the list in the order of the steps and nobody else was bought, so the
        // two sequences match one to one.
        foreach ((Entity defender, LadderStep step) in Controller.Teams[Side.Left].listObject.Zip(Endless.ladder))
        {
            Assert.InRange(defender.AimPoint().X - step.Point.X, -3, 3);
            Assert.InRange(defender.AimPoint().Y - step.Point.Y, 0, 8);
            // A step without a weapon expects no ranger, which also holds for a defender that is
            // not a fighter at all, since the pattern fails on null.
            Assert.Equal(step.Weapon is not null, defender.Get<CharacterController>() is { isRanger: true });
        }
    }

    /// <summary>
    /// Spawns a rifle shot the given distance short of the target, on the shooter's side of it, and
    /// sends it forward at 40, so distance divided by 40 gives the flight time.
    /// </summary>
    private static Entity Fire(Side side, TowerManager target, float distance)
    {
        Entity shot = Guns.Rifle.Ammunition[side].Spawn(target.Entity.AimPoint() - new Vector2(distance * side.Forward, 0));
        shot.Require<Body>().Velocity = new Vector2(40 * side.Forward, 0);
        return shot;
    }

    /// <summary>The game's own ad service, with a tally of the requests to show the medium rectangle.</summary>
    // The configuration is fetched on a worker, whose lines could land in the middle of the waves; this one has them all written
    // before the fetch returns.
    private sealed class FetchedAtOnce(IRemoteConfig inner) : IRemoteConfig
    {
        public FetchInfo LastFetch => inner.LastFetch;
        public string this[string key] => inner[key];
        public void SetDefaults(IReadOnlyDictionary<string, object> values) => inner.SetDefaults(values);
        public void Activate() => inner.Activate();

        public Task Fetch()
        {
            Task fetch = inner.Fetch();
            // Blocks until the worker is done, so its lines are in the log before the caller goes
            // on. A failed fetch throws here instead of in the returned task.
            fetch.Wait();
            return fetch;
        }
    }

    /// <summary>
    /// Passes everything on to the real service and wraps just the medium rectangle panels, so the
    /// game behaves as before while the test can count.
    /// </summary>
    private sealed class CountedMediation(IMediation inner) : IMediation
    {
        public int MRecShows { get; private set; }
        /// <summary>
        /// Follows the latest call on any wrapped panel and is not a balance: after two Shows, one
        /// Hide makes it false.
        /// </summary>
        public bool IsMRecUp { get; private set; }

        public void Start(string key, Action started) => inner.Start(key, started);
        public IFullScreenAd CreateFullScreen(AdFormat format, string unitId, AdNotices notices) => inner.CreateFullScreen(format, unitId, notices);

        public IPanelAd CreatePanel(AdFormat format, string unitId, Vector2 anchor, AdNotices notices)
        {
            IPanelAd panel = inner.CreatePanel(format, unitId, anchor, notices);
            return format == AdFormat.MRec ? new MRec(this, panel) : panel;
        }

        private sealed class MRec(CountedMediation owner, IPanelAd panel) : IPanelAd
        {
            public void Show()
            {
                owner.MRecShows++;
                owner.IsMRecUp = true;
                panel.Show();
            }

            public void Hide()
            {
                owner.IsMRecUp = false;
                panel.Hide();
            }
        }
    }
}
