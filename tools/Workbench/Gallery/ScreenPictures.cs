/*
 * Pairs each screen's name with an action that leads a freshly booted game there, and crosses
 * those pairs with the window sizes. All only builds names and functions; calling a function runs
 * Take, which boots, reaches the screen and photographs it. The helpers set flags and saved values
 * before they open a scene, because Battle chooses its scene by them. Faults are not tolerated
 * here, so one on the way throws instead of giving a picture.
 */
namespace Ragtag.Workbench;

/// <summary>Every screen and popup, in three shapes of window, reached by the buttons that a player would press.</summary>
public static class ScreenPictures
{
    /// <summary>
    /// Width to height is about 1.78, 1.33 and 2.37, so a layout is seen at a common, a narrow and
    /// a very wide shape.
    /// </summary>
    private static readonly Vector2[] Sizes = [new(1280, 720), new(1024, 768), new(2560, 1080)];

    /// <summary>
    /// The names end up in file names, so they must stay distinct even after lower-casing and
    /// turning spaces into hyphens.
    /// </summary>
    private static readonly (string Name, Action<Playtest> Reach)[] Screens =
    [
        ("boot", _ => { }),
        ("home-sandbox", game => Home(game)),
        ("home-campaign", game => Home(game, "Campaigns")),
        ("home-endless", game => Home(game, "Endless")),
        ("home-rating", game => Home(game, "Rate")),
        ("home-offline", game => Home(Offline(game))),
        ("home-fresh-start", game => FreshStart(game)),
        ("loading-battle", game => Home(game, "Play")),
        ("loading-home", game => Battle(game, "Settings", "Exit")),
        ("settings", game => Battle(game, "Settings")),
        ("backdrop-picker", game => Battle(game, "Backdrops")),
        ("notice", game => Battle(game).Stage.Service<GameController>().Teams[Side.Left].panelLimitHuman.Show()),
        ("result-red", game => Win(Battle(game), Side.Right)),
        ("result-green", game => Win(Battle(game), Side.Left)),
        ("campaign", game => Campaign(game)),
        ("campaign-coins", game => Campaign(game).Press("Coins")),
        ("campaign-result", game => Win(Campaign(game), Side.Left)),
        ("collapsible-ad", game => Collapsible(Battle(game))),
        ("endless", game => Endless(game)),
        ("endless-coins", game => Endless(game, "Coins")),
        ("endless-no-coins", game => Endless(game, "Ladder")),
        ("endless-no-fighter", game => Endless(game, "Stabbing", "Stab_Sword")),
        ("endless-siege", game => Siege(Endless(game))),
        ("endless-result-green", game => Endless(game).Stage.Service<EndlessManager>().T2.TakeDamage(int.MaxValue)),
        ("endless-result-red", game => Endless(game).Stage.Service<EndlessManager>().T1.TakeDamage(int.MaxValue)),
        ("endless-result-both", game => FellBoth(Endless(game))),
        .. Enum.GetValues<ItemTab>().Select(tab => Screen($"drawer-{tab}", game => Battle(game, tab.ToString()))),

        // The newest items wear a badge, and the last of them is selected.
        ("drawer-new", game => Battle(game, "Stabbing", ItemTable.Data.Items.Last(item => item.Tab == ItemTab.Stabbing).Handler)),
        .. Enum.GetValues<TutorialStep>().Select(step => Screen($"tutorial-{(int)step + 1}", game => Teach(game, step))),
        .. new[] { "City", "Arena", "Space", "Wild West", "Ruins" }
            .Select(name => Screen($"backdrop-{name}", game => PickBackdrop(game, name))),
    ];

    /// <summary>
    /// At 1280 by 720, "backdrop-Wild West" becomes screen-1280x720-backdrop-wild-west.
    /// </summary>
    public static IEnumerable<(string, Func<Bitmap>)> All() =>
        from size in Sizes
        from screen in Screens
        select ($"screen-{size.X}x{size.Y}-{screen.Name.Replace(' ', '-').ToLowerInvariant()}", (Func<Bitmap>)(() => Take(size, screen.Reach)));

    /// <summary>
    /// Gives the lambda its delegate type, which Select could not infer from a bare tuple.
    /// </summary>
    private static (string, Action<Playtest>) Screen(string name, Action<Playtest> reach) => (name, reach);

    /// <summary>
    /// The size is set through rewire, which runs before the first frame, so no frame is laid out
    /// for another shape. Moving the pointer to the corner takes it off the last button pressed,
    /// and the last 0.8 seconds let the screen settle.
    /// </summary>
    private static Bitmap Take(Vector2 size, Action<Playtest> reach)
    {
        var game = new Playtest(configure: options => options with { Settings = new Settings() },
            rewire: stage => stage.Camera.ScreenSize = size);
        game.Run(1);
        reach(game);
        game.Send(InputKind.PointerMoved, Vector2.Zero);
        game.Run(0.8f);
        return Sheet.Photographer.Take(game.Stage);
    }

    /// <summary>
    /// Returns the game so that the call can be wrapped in Home, which then opens its scene with
    /// the network already gone.
    /// </summary>
    private static Playtest Offline(Playtest game)
    {
        ((HeadlessDevice)game.Stage.Device).IsNetworkReachable = false;
        return game;
    }

    /// <summary>
    /// The panel belongs to the home scene, so that must be open first; Single throws unless
    /// exactly one is found.
    /// </summary>
    private static void FreshStart(Playtest game)
    {
        Home(game);
        game.Stage.FindAll<PanelFreshStart>().Single().Tell("save.json.unreadable-1");
    }

    /// <summary>
    /// The level is set before the scene opens. The buttons are pressed in the order given, and one
    /// that is not showing throws.
    /// </summary>
    private static void Home(Playtest game, params string[] presses)
    {
        GameData.IndexLevelCurrent = 12;
        game.Open(SceneNames.Home);
        foreach (string button in presses) game.Press(button);
    }

    /// <summary>
    /// Opens the field without starting a fight. isEndless must be set beforehand, since it picks
    /// the scene, and Tutorial must be 1 or the hints would come up. An ad that holds the clock is
    /// sat through before any button is pressed, as its close button has to go first.
    /// </summary>
    private static Playtest Battle(Playtest game, params string[] presses)
    {
        NativeAdmob.Instance.SpawnItemInGame();
        GameData.Tutorial = 1;
        game.Open(RootManager.Instance.isEndless ? SceneNames.Endless : SceneNames.MainGame);
        game.SitThroughAd();
        RootManager.Instance.isCapInter = false;
        foreach (string button in presses) game.Press(button);
        return game;
    }

    /// <summary>
    /// Level indexes count from 0, so 6 is the seventh level.
    /// </summary>
    private static Playtest Campaign(Playtest game)
    {
        RootManager.Instance.isCampaigns = true;
        GameData.IndexLevel = GameData.IndexLevelCurrent = 6;
        Battle(game, "Stabbing", "Stab_Sword").Run(0.6f);
        return game;
    }

    private static Playtest Endless(Playtest game, params string[] presses)
    {
        RootManager.Instance.isEndless = true;
        return Battle(game, presses);
    }

    /// <summary>
    /// The coins are handed out before Ladder is pressed once for each step; "endless-no-coins"
    /// shows the same button without them. The six units then come half a second apart, and the
    /// fight runs on for some nine seconds more.
    /// </summary>
    private static void Siege(Playtest game)
    {
        EndlessManager.Instance.wave = 12;
        GameData.CoinEndless = 64000;
        foreach (LadderStep _ in EndlessManager.Instance.ladder) game.Press("Ladder");
        foreach (string handler in (string[])["Android_Xam", "Stab_Arbiter", "Armor_Iron", "Bone_Xam", "Rang_Rifle", "Pet_Wolf"])
        {
            game.PressItem(ItemTable.Data[handler]);
            game.Run(0.5f);
        }
        Collapsible(game);
        game.Run(5);
    }

    // What is left on the field may fell the second tower too, and then both results show.
    private static void FellBoth(Playtest game)
    {
        EndlessManager.Instance.T1.TakeDamage(int.MaxValue);
        game.Run(0.5f);
        EndlessManager.Instance.T2.TakeDamage(int.MaxValue);
    }

    /// <summary>
    /// The ad must have arrived within these four seconds: the exclamation mark only quiets the
    /// compiler, and a null here would throw.
    /// </summary>
    private static void Collapsible(Playtest game)
    {
        game.Run(4);
        NativeAdmob.Instance.NativeCollapCurrent!.Show();
    }

    /// <summary>
    /// Each side gets one fighter on its own half, as Place demands. Clearing the other side after
    /// the start settles the winner without depending on how the fight goes.
    /// </summary>
    private static void Win(Playtest game, Side side)
    {
        game.Place("Ragdoll_Xanh_L", -10);
        game.Place("Ragdoll_Do_R", 10);
        game.Press("Battle");
        GameController.Instance.RemoveObject(side.Other);
    }

    /// <summary>
    /// Tutorial is left alone here, unlike in Battle, so the hints appear. One hint is followed for
    /// each earlier step: tutorial-3 has the value 2 and needs two taps.
    /// </summary>
    private static void Teach(Playtest game, TutorialStep step)
    {
        NativeAdmob.Instance.SpawnItemInGame();
        game.Open(SceneNames.MainGame);
        for (TutorialStep done = 0; done < step; done++) game.FollowHint();
    }

    /// <summary>
    /// The picker is closed only after any ad that the choice brings up, so that the backdrop
    /// itself is in view.
    /// </summary>
    private static void PickBackdrop(Playtest game, string name)
    {
        Battle(game, "Backdrops", name).SitThroughAd();
        game.Press("Close");
    }
}
