/*
 * Listens to SDL's events from construction until Dispose and sorts them into two paths. Input is
 * translated and pushed to the stage within the callback, while window changes wait in a queue
 * until ReportWindowChanges is called from outside it. Events that mean nothing to the stage are
 * dropped.
 */
using static Ragtag.Desktop.Sdl;

namespace Ragtag.Desktop;

/// <summary>Passes the window's events on to a stage. Polling would miss a click that begins and ends between two frames.</summary>
internal sealed class EventWatch : IDisposable
{
    private const int LeftButton = 1;
    private const int MouseMadeOfTouch = -1;
    private const int RightArrow = 0x4000004F, LeftArrow = 0x40000050;

    private readonly Stage stage;
    /// <summary>
    /// SDL holds only a native pointer to this delegate, so the field keeps it from being
    /// collected. Dispose must also hand over the same one to remove it.
    /// </summary>
    private readonly EventFilter filter;
    private readonly Queue<WindowChange> windowChanges = new();

    public EventWatch(Stage stage)
    {
        this.stage = stage;
        filter = OnEvent;
        SDL_AddEventWatch(filter, 0);
    }

    /// <summary>These notices run game code, which must not happen inside SDL's own callback.</summary>
    public void ReportWindowChanges()
    {
        // Changes are applied in the order they came, so the last one decides the state.
        while (windowChanges.TryDequeue(out WindowChange change))
        {
            if (change is WindowChange.Minimised or WindowChange.Maximised or WindowChange.Restored) stage.SetPaused(change == WindowChange.Minimised);
            if (change is WindowChange.FocusGained or WindowChange.FocusLost) stage.SetFocused(change == WindowChange.FocusGained);
        }
    }

    public void Dispose() => SDL_DelEventWatch(filter, 0);

    /// <summary>
    /// A letter is looked up by name, so 'a' finds A whatever the case. A key without a name
    /// becomes None, and its event is still passed on.
    /// </summary>
    private static KeyName KeyOf(int code) => code switch
    {
        LeftArrow => KeyName.Left,
        RightArrow => KeyName.Right,
        >= 'a' and <= 'z' when Enum.TryParse($"{(char)code}", ignoreCase: true, out KeyName key) => key,
        _ => KeyName.None,
    };

    private unsafe int OnEvent(nint userData, nint sdlEvent)
    {
        Event e = *(Event*)sdlEvent;
        if (e.Type == EventType.Window) windowChanges.Enqueue(e.WindowChange);
        else if (Translate(e) is { } input) stage.Input.Push(input);
        // SDL ignores what an event watch returns, so this holds nothing back.
        return 0;
    }

    private InputEvent? Translate(Event e)
    {
        // SDL also reports a touch as a mouse event. Dropping that copy keeps one tap from
        // arriving both as pointer and as finger.
        InputEvent? Mouse(InputKind kind) => e.Mouse == MouseMadeOfTouch ? null : new InputEvent(kind, new Vector2(e.X, e.Y));
        // SDL gives a finger's place as a fraction of the window: (0.5, 0.5) on a 1280 by 720
        // screen becomes (640, 360), the same units as the mouse.
        InputEvent Finger(InputKind kind) => new(kind, e.FingerPlace * stage.Camera.ScreenSize, Finger: e.Finger);
        return e.Type switch
        {
            EventType.MouseMotion => Mouse(InputKind.PointerMoved),
            EventType.MouseDown when e.Button == LeftButton => Mouse(InputKind.PointerDown),
            EventType.MouseUp when e.Button == LeftButton => Mouse(InputKind.PointerUp),
            EventType.MouseWheel => new InputEvent(InputKind.Wheel, Amount: e.WheelSteps),
            EventType.KeyDown => new InputEvent(InputKind.KeyDown, Key: KeyOf(e.Key)),
            EventType.KeyUp => new InputEvent(InputKind.KeyUp, Key: KeyOf(e.Key)),
            EventType.FingerDown => Finger(InputKind.TouchDown),
            EventType.FingerMotion => Finger(InputKind.TouchMoved),
            EventType.FingerUp => Finger(InputKind.TouchUp),
            _ => null,
        };
    }
}
