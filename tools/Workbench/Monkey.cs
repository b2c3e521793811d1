/*
 * Plays a Playtest at random through Act, one whim at a time, while GoHome steers it back to the
 * home screen on purpose. Both find buttons through ReachableButtons and press by pointer, as a
 * player would. The one seed feeds both the game and the whims. Faults are gathered for the caller
 * to read rather than thrown.
 */
namespace Ragtag.Workbench;

/// <summary>A player without a plan. It presses what it can reach, taps, drags, zooms, and minimises and resizes the window.</summary>
public sealed class Monkey
{
    private static readonly Vector2[] Screens = [new(1280, 720), new(1024, 768), new(2560, 1080), new(640, 480)];

    // What leads from anywhere to the home screen, the most pressing first.
    private static readonly string[] WayHome = ["Accept", "Close ad", "btn_X_ads", "Okay", "Exit", "Close", "Settings"];

    private readonly Playtest game;
    private readonly Dice whim;
    private string scene = "";

    public Monkey(int seed)
    {
        // The initializer runs after the constructor, so a fault in the very first frame still
        // throws.
        game = new Playtest(seed, options => options with { Settings = new Settings() }) { ToleratesFaults = true };
        whim = new Dice((ulong)seed);
    }

    public int Taps { get; private set; }

    /// <summary>How often it has entered each scene.</summary>
    public SortedDictionary<string, int> Scenes { get; } = [];
    public IReadOnlyList<string> Faults => game.Faults;
    public float Minutes => game.Stage.Clock.Time / 60;
    public bool HasFought { get; private set; }

    private Vector2 AnyPixel => game.Stage.Camera.ScreenSize * new Vector2(whim.Range(0f, 1f), whim.Range(0f, 1f));

    public void Act()
    {
        // The bounds add up: presses take 40 numbers, taps the next 38, drags 8, while resizing
        // and minimising get one each.
        switch (whim.Range(0, 100))
        {
            case < 40: PressAnything(); break;
            case < 78: Tap(AnyPixel); break;
            case < 86: game.Drag(AnyPixel, AnyPixel, whim.Range(2, 60)); break;
            case < 92: game.Send(InputKind.Wheel, default, whim.Range(-2, 3)); break;
            case < 97: game.Run(whim.Range(2f, 10f)); break;
            case < 98: game.Stage.Camera.ScreenSize = whim.Pick(Screens); break;
            case < 99: Minimise(); break;
            default: FlickerNetwork(); break;
        }
        game.RunFrames(whim.Range(1, 40));
        HasFought |= GameManager.InstanceOrNull is { isBattle: true };
        // The index is evaluated first, so scene already holds the new name when the old count is
        // read. Only a change seen after an act counts as an entry.
        if (game.Stage.SceneName != scene) Scenes[scene = game.Stage.SceneName] = Scenes.GetValueOrDefault(scene) + 1;
    }

    /// <summary>Finds its way back by the game's own buttons. False if it is stuck somewhere.</summary>
    public bool GoHome()
    {
        ((HeadlessDevice)game.Stage.Device).IsNetworkReachable = true;
        for (int tries = 0; tries < 100 && (game.Stage.SceneName != SceneNames.Home || game.Stage.Clock.IsHeld); tries++)
        {
            Button[] reachable = ReachableButtons();
            // The order of WayHome outranks that of the layout: if both Settings and Close can be
            // reached, Close is tapped.
            if (WayHome.SelectMany(name => reachable.Where(button => button.Entity.Name == name)).FirstOrDefault() is { } next) Tap(next.ScreenRect.Centre);
            game.Run(0.5f);
        }
        return game.Stage.SceneName == SceneNames.Home;
    }

    /// <summary>
    /// A button counts only if a hit at its centre lands on it or on something inside it, which
    /// leaves out those covered by a popup.
    /// </summary>
    private Button[] ReachableButtons() => [.. game.Stage.Ui.LayOut().OfType<Button>().ToList()
        .Where(button => button.Interactable && game.Stage.Ui.HitTest(button.ScreenRect.Centre)?.Entity is { } hit && button.Entity.Subtree().Contains(hit))];

    private void PressAnything()
    {
        if (ReachableButtons() is { Length: > 0 } buttons) Tap(whim.Pick(buttons).ScreenRect.Centre);
    }

    /// <summary>
    /// Button presses come through here too and are counted, also those of GoHome; drags are not.
    /// </summary>
    private void Tap(Vector2 pixel)
    {
        Taps++;
        game.Tap(pixel);
    }

    private void Minimise()
    {
        game.Stage.SetPaused(true);
        game.Stage.SetPaused(false);
    }

    /// <summary>
    /// Up to three presses are made offline, and the network must come back afterwards or later
    /// acts would play without it.
    /// </summary>
    private void FlickerNetwork()
    {
        var device = (HeadlessDevice)game.Stage.Device;
        device.IsNetworkReachable = false;
        for (int presses = 0; presses < 3; presses++) PressAnything();
        device.IsNetworkReachable = true;
    }
}
