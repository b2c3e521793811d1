using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Ragtag.Content;

namespace Ragtag.Desktop;

/// <summary>Runs a stage in a resizable window, at the display's rate.</summary>
public sealed class GameWindow : Xna.Game
{
    public const string Title = "Ragtag";

    // Without vertical sync, as on a virtual display, the loop would spin as fast as it can.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromMilliseconds(4);

    private readonly Stage stage;
    private readonly DrawList drawList = new();
    private Renderer? renderer;
    private Speakers? speakers;
    private EventWatch? events;
    private bool hasDrawn;

    private GameWindow(Stage stage)
    {
        this.stage = stage;
        Xna.Point size = FittingSize();
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.X,
            PreferredBackBufferHeight = size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        Window.Title = Title;
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    // A window larger than the screen would run past its edges, so a small screen gets a smaller window of the same shape.
    private static Xna.Point FittingSize()
    {
        DisplayMode screen = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        Vector2 room = new Vector2(screen.Width, screen.Height) / Canvas.ReferenceSize;
        float scale = Math.Clamp(MathF.Min(room.X, room.Y), 0.25f, 1);
        return new((int)(Canvas.ReferenceSize.X * scale), (int)(Canvas.ReferenceSize.Y * scale));
    }

    /// <summary>Returns when the player closes the window.</summary>
    /// <exception cref="StartException">There is no display, or it cannot draw.</exception>
    public static void Show(Stage stage)
    {
        Sdl.RequireDisplay(Title);
        try
        {
            using var window = new GameWindow(stage);
            window.Run();
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            throw new StartException($"Ragtag needs OpenGL, and this display has none: {error.Message}");
        }
    }

    protected override void LoadContent()
    {
        renderer = new Renderer(GraphicsDevice, Art.Atlas);
        events = new EventWatch(stage);
        Sdl.SetWindowIcon(Window.Handle, Icon());
    }

    // The large drawing at twice its size: a task bar shrinks a picture of that size more cleanly than it enlarges a small one.
    private static Bitmap Icon()
    {
        Bitmap drawn = Art.Atlas.Pixels.Crop(Art.Of("ui/icon").Piece("Large").Sprite!.Area);
        var icon = new Bitmap(drawn.Width * 2, drawn.Height * 2);
        icon.Stamp(drawn, 0, 0, zoom: 2);
        return icon;
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (hasDrawn) speakers ??= new Speakers(stage.Mixer, stage.Log);
        stage.Camera.ScreenSize = Vector2.Max(Vector2.One, new Vector2(Window.ClientBounds.Width, Window.ClientBounds.Height));
        events!.ReportWindowChanges();
        if (stage.IsPaused)
        {
            SuppressDraw();
            Thread.Sleep(50);
            return;
        }
        if (gameTime.ElapsedGameTime < ShortestFrame) Thread.Sleep(ShortestFrame);
        if (hasDrawn) stage.Advance(gameTime.ElapsedGameTime.TotalSeconds);
        else stage.RunFrame();
        speakers?.Feed();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        stage.Draw(drawList);
        renderer!.Draw(drawList);
        if (!hasDrawn) stage.Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms.");
        hasDrawn = true;
    }

    protected override void Dispose(bool disposing)
    {
        events?.Dispose();
        speakers?.Dispose();
        renderer?.Dispose();
        base.Dispose(disposing);
    }
}
