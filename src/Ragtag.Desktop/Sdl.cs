using System.Runtime.InteropServices;

namespace Ragtag.Desktop;

/// <summary>The few calls that we make past MonoGame, to the SDL library that it ships.</summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;
    private const uint ErrorBox = 0x10;
    private const uint BytesInRgbaOrder = 0x16762004;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, _, path) => name != Library ? 0 : NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", typeof(Xna.Game).Assembly, path));

    public delegate int EventFilter(nint userData, nint sdlEvent);

    /// <summary>Left to itself, SDL would quietly run the game off screen.</summary>
    /// <param name="program">What a task bar calls the window and groups it by; else it would be the runtime's host, dotnet.</param>
    public static void RequireDisplay(string program)
    {
        if (OperatingSystem.IsLinux()) SDL_SetHint("SDL_VIDEODRIVER", "x11,wayland");
        // SDL reads these from the environment as the video starts, and a player's own choice stands.
        SDL_setenv("SDL_VIDEO_X11_WMCLASS", program, overwrite: 0);
        SDL_setenv("SDL_VIDEO_WAYLAND_WMCLASS", program, overwrite: 0);
        SDL_SetHint("SDL_APP_NAME", program);
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (SDL_InitSubSystem(Video) != 0) throw new StartException("Ragtag needs a display to open its window on, and found none.");
    }

    /// <summary>Says why the game cannot start, in a small window that waits for the player. Without a display it shows nothing.</summary>
    public static void ShowRefusal(string message) => SDL_ShowSimpleMessageBox(ErrorBox, "Ragtag cannot start", Wrapped(message), window: 0);

    /// <summary>The picture that the window's title bar and the task bar show. SDL keeps its own copy.</summary>
    public static unsafe void SetWindowIcon(nint window, Bitmap picture)
    {
        fixed (Rgba* pixels = picture.Pixels)
        {
            nint surface = SDL_CreateRGBSurfaceWithFormatFrom((nint)pixels, picture.Width, picture.Height, 32, picture.Width * 4, BytesInRgbaOrder);
            if (surface == 0) return;
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    public static void UseNoDisplay() => SDL_SetHintWithPriority("SDL_VIDEODRIVER", "offscreen", priority: 2);

    // SDL's own box, which X11 gets, breaks lines only where the text does, and a long one runs off the screen.
    private static string Wrapped(string text, int width = 80)
    {
        var lines = new List<string> { "" };
        foreach (string word in text.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > width) lines.Add("");
            lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
        }
        return string.Join('\n', lines);
    }

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(EventFilter filter, nint userData);

    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(EventFilter filter, nint userData);

    [LibraryImport(Library)]
    private static partial int SDL_InitSubSystem(uint flags);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceWithFormatFrom(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_setenv(string name, string value, int overwrite);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetHintWithPriority(string name, string value, int priority);

    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300, KeyUp,
        MouseMotion = 0x400, MouseDown, MouseUp, MouseWheel,
        FingerDown = 0x700, FingerUp, FingerMotion,
    }

    public enum WindowChange : byte { Minimised = 7, Maximised, Restored, FocusGained = 12, FocusLost }

    /// <summary>The fields of SDL's event union that we read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange WindowChange;
        [FieldOffset(12)] public int Mouse;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(20)] public int WheelSteps;
        [FieldOffset(20)] public int Key;
        [FieldOffset(16)] public long Finger;
        [FieldOffset(24)] public Vector2 FingerPlace;
    }
}
