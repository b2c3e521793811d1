/*
 * Plays whole journeys through presses, taps and drags, then compares scenes, selection, coins,
 * speed and saved state with what the player should get. ScreenTests runs with ads off, so a video
 * offer pays at once, while VideoRewardTests builds on AdBench and has to sit through or close
 * each ad. Results are read from static state such as GameData and the Instance properties, so a
 * game has to be built before they are set or read. Campaign and AwaitScene hold the shared route
 * from the home screen into a level.
 */
using Ragtag.Tests.Services;

namespace Ragtag.Tests.Game;

/// <summary>The screens with ads off, played by pointer.</summary>
public class ScreenTests
{
    /// <summary>
    /// Looks up Instance on each use, so it still gives the current controller after a scene change
    /// or a new game.
    /// </summary>
    private static GameController Controller => GameController.Instance;

    [Fact]
    public void A_new_player_gets_from_boot_through_the_tutorial_by_following_the_hand()
    {
        var game = new Playtest();
        Assert.True(game.RunUntil(() => game.Stage.SceneName == SceneNames.Home, 6.1f));
        game.RunFrames(2);
        game.Press("Glacier");
        AwaitScene(game, SceneNames.MainGame);
        Assert.Equal(2, GameData.MapIndex);

        // GetValues returns the steps in order of their numeric values, so those values must
        // follow the order in which the tutorial goes through them.
        foreach (TutorialStep step in Enum.GetValues<TutorialStep>())
        {
            // Stray presses lead nowhere, and a second tap places no second copy.
            foreach (string stray in (string[])["Reset", "Clear Left", "Pet", "Random box"]) game.Press(stray);
            if (step is TutorialStep.PlaceLeft or TutorialStep.OpenMelee or TutorialStep.OpenRanged) game.TapField(new Vector2(30, 5));
            // Comparing with a list of one checks two things: this step's hint is showing, and no
            // other is. It runs after the stray presses, so it also shows that they did not move
            // the tutorial on.
            Assert.Equal([step], Controller.tutorial.Hints.Where(hint => hint.Value.IsActive).Select(hint => hint.Key));
            game.FollowHint();
            game.Run(0.5f);
        }
        // Two fighters a side is what the hints alone place; a stray tap that had placed a copy
        // would make it three.
        Assert.All(Sides.Both, side => Assert.Equal(2, Controller.Teams[side].listObject.Count));
        Assert.Equal(0, GameData.Tutorial);

        // Following the last hint does not end the tutorial; the flag changes only when the battle
        // has its result, for which up to 120 seconds of game time are allowed. The same buttons
        // that were dead before must then work.
        Assert.True(game.RunUntil(() => GameData.Tutorial == 1, 120));
        game.Press("Reset");
        game.Press("Pet");
        game.Press("Pet_Wolf");
        Assert.Equal("Pet_Wolf", GameManager.Instance.Selected?.Handler);
    }

    [Fact]
    public void Every_item_button_can_be_reached_and_selects_its_own_item()
    {
        var game = Playtest.Sandbox();
        foreach (IGrouping<ItemTab, Item> page in ItemTable.Data.Items.GroupBy(item => item.Tab))
        {
            game.Press(page.Key.ToString());
            foreach (Item item in page)
            {
                // Unlocked first, since pressing a locked item leads to a video and not to a
                // selection.
                Controller.VideoLocks.Unlock(item);
                game.Press(item.Handler);
                Assert.Same(item, GameManager.Instance.Selected);
            }
        }
    }

    [Fact]
    public void A_drag_in_the_drawer_only_scrolls_and_a_popup_shields_the_field()
    {
        var game = Playtest.Sandbox();
        Vector2 camera = game.Stage.Camera.Position;
        // The pointer travels 400 units to the left, and more than 300 of that must come out as
        // scrolling.
        game.Drag(new Vector2(900, 660), new Vector2(500, 400), frames: 20);
        Assert.True(game.Stage.FindAll<ScrollList>().Single().Scroll > 300);

        foreach (string opener in (string[])["Settings", "Backdrops"])
        {
            game.Press(opener);
            // Both points lie outside the drawer, over the field. If the popup let a tap through,
            // the selected fighter would be placed and the count below would no longer be 0.
            game.Tap(new Vector2(640, 200));
            game.Tap(new Vector2(100, 300));
            game.Press("Close");
        }
        Assert.Equal(("Ragdoll_Xam", 0, camera),
            (GameManager.Instance.Selected?.Handler, Controller.value_Left + Controller.value_Right, game.Stage.Camera.Position));
    }

    /// <summary>
    /// Winning the furthest level moves both numbers on, 2 to 3. Replaying level 3 with 8 reached
    /// leads to 4 and leaves 8 alone. At 29 there is no further level, so both stay.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3, 3, "People Stabbing Ranger")]
    [InlineData(3, 8, 4, 8, "People Stabbing Ranger Colther Bom")]
    [InlineData(29, 29, 29, 29, "People Stabbing Ranger Colther Machine Pet Bom Magic Accessory")]
    public void Winning_a_level_leads_on_and_opens_tabs(int level, int reached, int nextLevel, int nextReached, string openTabs)
    {
        Playtest game = Campaign(level, reached);
        string before = OpenTabs();
        game.Place("Ragdoll_Xanh_L", -20);
        game.Press("Battle");
        // Emptying the right side by hand decides the battle at once, and the few frames after it
        // let the game notice.
        Controller.RemoveObject(Side.Right);
        game.RunFrames(3);

        // The first result ends the tutorial, which must not open the locked tabs.
        Assert.Equal((1, before), (GameData.Tutorial, OpenTabs()));
        game.Press("Next level");
        Assert.Equal((nextLevel, nextReached, openTabs), (GameData.IndexLevel, GameData.IndexLevelCurrent, OpenTabs()));

        // Lists the keys in the order of Tabs, so the strings in the test data must follow that
        // order too.
        static string OpenTabs() =>
            string.Join(' ', GameManager.Instance.panelGame.Tabs.Where(tab => tab.Value.Button.Interactable).Select(tab => tab.Key));
    }

    [Fact]
    public void Coin_offers_climb_their_tiers_and_clearing_the_side_restores_the_budget()
    {
        Playtest game = Campaign(level: 2, reached: 2);
        int budget = GameData.Coin;
        // Totals above the starting budget, not single rewards: the videos add 999, 1664, 2500 and
        // 2500, so the last tier repeats.
        foreach (int total in (int[])[999, 2663, 5163, 7663])
        {
            game.Press("Coins");
            game.Press("Watch video");
            Assert.Equal($"{budget + total}", Controller.txt_Coin.Text);
        }
        game.Press("Clear Left");
        Assert.Equal(budget, GameData.Coin);
    }

    // Leaving keeps the battle's speed; the next battle starts at the usual one, with the free round of speeds ahead of it.
    [Fact]
    public void The_settings_lead_home_from_a_fast_battle_the_next_battle_starts_at_the_usual_speed_and_the_sound_stays_off()
    {
        var game = Playtest.Sandbox();
        game.Place("Ragdoll_Xanh_L", -20);
        game.Place("Ragdoll_Do_R", 20);
        // Two presses of Speed go from 1 through 1.3 to 1.6. "Sound on" is the button's label
        // while sound is on, so pressing it turns the sound off.
        foreach (string button in (string[])["Speed", "Speed", "Battle", "Settings", "Sound on", "Exit"]) game.Press(button);
        // A null winner shows that the battle was left undecided and not finished before the exit.
        Assert.Equal((null, 1.6f), (game.Winner, game.Stage.Clock.TimeScale));
        AwaitScene(game, SceneNames.Home);
        Assert.Equal(1.6f, game.Stage.Clock.TimeScale);

        game.Press("Play");
        AwaitScene(game, SceneNames.MainGame);
        Assert.Equal(1, game.Stage.Clock.TimeScale);
        // The first step being 1.3 again, without a video, shows that the free round has started
        // over.
        game.Press("Speed");
        Assert.Equal(1.3f, game.Stage.Clock.TimeScale);

        // Built only for its effect: a second game on the same store shows that the choice was
        // saved and not just held in memory.
        _ = new Playtest(configure: options => options with { Store = game.Stage.Store });
        Assert.False(GameData.Sound);
    }

    [Fact]
    public void Offline_the_home_screen_sends_the_player_to_the_settings_until_the_network_is_back()
    {
        var device = new HeadlessDevice { IsNetworkReachable = false };
        var game = new Playtest(configure: options => options with { Device = device });
        game.Open(SceneNames.Home);
        game.Press("Okay");
        device.IsNetworkReachable = true;
        // With the network back this press must only dismiss the notice. The list of requests
        // below would otherwise hold the wifi settings twice.
        game.Press("Okay");
        game.Press("Rate");
        game.Press("Rate now");
        Assert.Equal(["wifi settings", "open https://example.com/store/games.ragtag"], device.Requests);
    }

    // Set aside, the unreadable save and the one before it bring a new player's start back: the consent card and the tutorial.
    [Fact]
    public void A_fresh_start_for_want_of_a_readable_save_is_told_once_on_the_home_screen_with_where_the_old_one_lies()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Both files hold JSON that breaks off, so the game cannot fall back from the save to
            // the previous one.
            foreach (string file in (string[])["save.json", "save.json.previous"]) File.WriteAllText(Path.Combine(folder, file), "{\"Coin\": ");
            List<string> told = [];
            for (int start = 0; start < 2; start++)
            {
                // Disposed at the end of each pass, so the second start opens the folder after the
                // first has let go of it.
                using var data = new DataFolder(folder, TextWriter.Null);
                var game = new Playtest(configure: options => options with { Store = data.Store });
                game.Run(1);
                // Consent is asked only on the first start; on the second the answer comes from
                // the save written in between.
                if (start == 0) game.Press("Decline");
                Assert.True(game.RunUntil(() => game.Stage.SceneName == SceneNames.Home, 6));
                game.RunFrames(2);
                told.AddRange(Showing(game));
                if (start > 0) continue;

                game.Press("Okay");
                Assert.Empty(Showing(game));
                // Leaving home and coming back within the same run must not bring the notice up
                // again.
                game.Open(SceneNames.MainGame);
                game.Open(SceneNames.Home);
                told.AddRange(Showing(game));
            }
            // Single covers three looks at the home screen: the first arrival, the return from the
            // game and the second start. Only the first may add a message.
            Assert.Equal("Your saved progress could not be read, so the game starts afresh. The old save is kept beside it as save.json.unreadable-1.",
                Assert.Single(told));
            Assert.True(File.Exists(Path.Combine(folder, "save.json.unreadable-1")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static IEnumerable<string> Showing(Playtest game) =>
            game.Stage.Ui.LayOut().OfType<Label>().Where(label => label.Text.Contains("afresh")).Select(label => label.Text).ToList();
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, false, true)]
    public void The_sky_is_tinted_or_scrolls_by_the_map(int map, bool isTinted, bool scrolls)
    {
        var game = Playtest.Sandbox(map: map);
        game.Run(1);
        Band sky = game.Stage.FindAll<BGManager>().Single().bg;
        Assert.Equal(isTinted, sky.Tint != Rgba.White);
        // One second has been played, so a scrolling sky moves 0.05 a second, within 0.002.
        Assert.Equal(scrolls ? 0.05f : 0, sky.Offset.X, 0.002f);
    }

    /// <summary>
    /// Progress is set before the home screen opens, so that the level cards are built from it.
    /// </summary>
    private static Playtest Campaign(int level, int reached)
    {
        var game = new Playtest();
        GameData.IndexLevelCurrent = reached;
        game.Open(SceneNames.Home);
        game.Press("Campaigns");
        // Buttons count from 1 and levels from 0. With 2 reached, "Level 4" is the first locked
        // card and must lead nowhere, after which "Level 3" opens level 2. At 29 reached there is
        // no card beyond to try.
        if (reached < 29) game.Press($"Level {reached + 2}");
        game.Press($"Level {level + 1}");
        AwaitScene(game, SceneNames.MainGame);
        game.Run(0.6f);
        return game;
    }

    /// <summary>
    /// RunUntil returns false when its 3 seconds run out, and the assertion turns that into a
    /// failure here instead of a confusing one later.
    /// </summary>
    private static void AwaitScene(Playtest game, string scene)
    {
        Assert.True(game.RunUntil(() => game.Stage.SceneName == scene, 3));
        game.RunFrames(2);
    }
}

/// <summary>What the HUD trades for videos.</summary>
public class VideoRewardTests : AdBench
{
    public VideoRewardTests()
    {
        Boot();
        RootManager.Instance.isCapInter = false;
    }

    [Fact]
    public void One_watched_video_unlocks_one_item()
    {
        Game.Press("Pet");
        // This first video is closed early and must unlock nothing, which the check of the locks
        // below confirms.
        Game.Press("Pet_Saber");
        Game.Press("Close ad");
        Game.Run(1);
        Game.Press("Pet_Dragon");
        Game.SitThroughAd();
        // Watching the video unlocks the item but does not select it; that takes a second press.
        Assert.Null(GameManager.Instance.Selected);
        Assert.Contains("ads_reward_show_Item", Reported);

        IReadOnlyDictionary<Item, Entity> locks = GameController.Instance.panelRewardScripts.Locks;
        // An inactive lock means an open item. The list must hold the dragon alone, so the saber
        // is still locked.
        Assert.Equal(["Pet_Dragon"], locks.Where(pair => !pair.Value.IsActiveSelf).Select(pair => pair.Key.Handler));
        Game.Press("Pet_Dragon");
        Assert.Equal("Pet_Dragon", GameManager.Instance.Selected?.Handler);
    }

    [Fact]
    public void The_first_round_of_speeds_is_free_and_the_next_step_costs_a_video()
    {
        // The fourth press leaves the speed at 1, because it starts a video; the step to 1.3 comes
        // only once that has been watched.
        foreach (float speed in (float[])[1.3f, 1.6f, 1, 1])
        {
            Game.Press("Speed");
            Assert.Equal(speed, Game.Stage.Clock.TimeScale);
        }
        Game.SitThroughAd();
        Assert.Equal(1.3f, Game.Stage.Clock.TimeScale);
    }

    [Fact]
    public void A_backdrop_that_costs_a_video_stays_away_when_the_video_is_cut_short()
    {
        Game.Press("Backdrops");
        Game.Press("City");
        Game.Press("Space");
        Game.Press("Close ad");
        Game.Run(1);
        Assert.Equal("City", Hanging());
        Game.Press("Space");
        Game.SitThroughAd();
        Assert.Equal("Space", Hanging());

        // Single throws when no backdrop or more than one is active, so each call also checks that
        // exactly one hangs.
        string Hanging() => Game.Stage.FindAll<BGManager>().Single().Entity.Children.Single(backdrop => backdrop.IsActive).Name;
    }
}
