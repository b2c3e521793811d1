using Ragtag.Services;

namespace Ragtag.Workbench;

/// <summary>The real game without a window, run frame by frame and played through its own buttons and field.</summary>
public sealed class Playtest
{
    private readonly Referee referee;

    /// <summary>Boots the game, by default with ads off and a save that holds only a no to being recorded.</summary>
    /// <param name="rewire">May register other service clients before the first frame.</param>
    public Playtest(int seed = 1, Func<StageOptions, StageOptions>? configure = null, string? dataFolder = null, Action<Stage>? rewire = null)
    {
        var store = new IntStore();
        LocalConsent.Remember(store, isAccepted: false);
        StageOptions options = GameContent.Options with { Seed = (ulong)seed, Settings = new Settings { Ads = false }, Store = store };
        Stage = GameSetup.Boot(configure?.Invoke(options) ?? options, dataFolder);
        rewire?.Invoke(Stage);
        referee = new Referee(Stage);
        RunFrames(1);
    }

    public Stage Stage { get; }
    public IReadOnlyList<string> Faults => referee.Faults;

    /// <summary>By default a fault throws, which is what a test wants.</summary>
    public bool ToleratesFaults { get; set; }

    /// <summary>The side whose result panel is showing.</summary>
    public Side? Winner =>
        GameController.InstanceOrNull?.Teams is not { } teams ? null
        : teams[Side.Left].panelWin.IsActive ? Side.Left
        : teams[Side.Right].panelWin.IsActive ? Side.Right : null;

    /// <summary>Goes straight to the sandbox, past the tutorial.</summary>
    public static Playtest Sandbox(int seed = 1, int map = 0)
    {
        var game = new Playtest(seed);
        GameData.Tutorial = 1;
        GameData.MapIndex = map;
        game.Open(SceneNames.MainGame);
        return game;
    }

    /// <summary>Goes straight to a campaign level, from 1, as a player who has just reached it.</summary>
    public static Playtest Campaign(int level, int seed = 1)
    {
        var game = new Playtest(seed);
        RootManager.Instance.isCampaigns = true;
        GameData.IndexLevel = GameData.IndexLevelCurrent = level - 1;
        game.Open(SceneNames.MainGame);
        return game;
    }

    public static Playtest Endless(int seed = 1)
    {
        var game = new Playtest(seed);
        RootManager.Instance.isEndless = true;
        game.Open(SceneNames.Endless);
        return game;
    }

    public void Open(string scene)
    {
        Stage.LoadScene(scene);
        RunFrames(2);
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Stage.RunFrame();
            referee.Watch();
            if (!ToleratesFaults && Faults.Count > 0) throw new InvalidOperationException(Faults[0]);
        }
    }

    public void Run(float seconds) => RunFrames(Clock.FramesIn(seconds));

    /// <summary>False when the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (int left = Clock.FramesIn(seconds); left > 0 && !condition(); left--) RunFrames(1);
        return condition();
    }

    public void Send(InputKind kind, Vector2 pixel, float amount = 0)
    {
        Stage.Input.Push(new InputEvent(kind, pixel, amount));
        RunFrames(1);
    }

    public void Tap(Vector2 pixel)
    {
        Send(InputKind.PointerDown, pixel);
        Send(InputKind.PointerUp, pixel);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 50)
    {
        Send(InputKind.PointerDown, from);
        for (int i = 1; i <= frames; i++) Send(InputKind.PointerMoved, Vector2.Lerp(from, to, (float)i / frames));
        Send(InputKind.PointerUp, to);
    }

    /// <summary>Clicks the foremost showing button of that name by pointer, after scrolling it into view.</summary>
    public void Press(string name)
    {
        Button button = Stage.Ui.LayOut().OfType<Button>().LastOrDefault(button => button.Entity.Name == name)
            ?? throw new InvalidOperationException($"No button \"{name}\" is showing.");
        for (Entity? above = button.Entity; above is not null; above = above.Parent) above.Get<ScrollList>()?.Reveal(button);
        Stage.Ui.LayOut();
        Tap(button.ScreenRect.Centre);
    }

    /// <summary>Opens an item's tab and clicks its button.</summary>
    public void PressItem(Item item)
    {
        Press(item.Tab.ToString());
        Press(item.Handler);
    }

    /// <summary>Taps a point of the world, moving the camera there for the moment.</summary>
    public void TapField(Vector2 point)
    {
        Camera camera = Stage.Camera;
        Vector2 home = camera.Position;
        camera.Position = point;
        RunFrames(1);
        Tap(camera.ToScreen(point));
        camera.Position = home;
    }

    /// <summary>Selects a template's item, unlocked if need be, and taps the field. Returns what was placed.</summary>
    public Entity Place(string templateName, float x, float y = 1)
    {
        (Item item, Side side) = ItemTable.Data.Find(templateName);
        if (x * side.Forward >= 0) throw new ArgumentException($"{templateName} belongs on the other half.");
        GameController.Instance.VideoLocks.Unlock(item);
        if (GameManager.Instance.Selected != item) GameManager.Instance.Select(item, GameManager.Instance.posRagdoll);

        List<Entity> listed = GameController.Instance.Teams[side].listObject;
        int before = listed.Count;
        TapField(new Vector2(x, y));
        return listed.Count > before ? listed[before] : throw new StartException($"{templateName} was refused.");
    }

    public CharacterController PlaceFighter(string templateName, float x, float y = 1) => Place(templateName, x, y).Require<CharacterController>();
}
