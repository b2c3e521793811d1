using Microsoft.Xna.Framework.Graphics;
using Ragtag.Content;

namespace Ragtag.Desktop;

/// <summary>Takes pictures of a stage with the real renderer, and without a display. A process can have only one.</summary>
public sealed class Photographer : IDisposable
{
    private readonly Xna.Game host;
    private readonly Renderer renderer;
    private readonly DrawList drawList = new();

    public Photographer()
    {
        Sdl.UseNoDisplay();
        host = new Xna.Game();
        _ = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        host.RunOneFrame();
        renderer = new Renderer(host.GraphicsDevice, Art.Atlas);
    }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>What the stage's camera sees, at the size of its screen.</summary>
    public Bitmap Take(Stage stage, bool withInterface = true)
    {
        stage.Draw(drawList);
        var picture = new Bitmap((int)drawList.ScreenSize.X, (int)drawList.ScreenSize.Y);
        using var target = new RenderTarget2D(host.GraphicsDevice, picture.Width, picture.Height);
        host.GraphicsDevice.SetRenderTarget(target);
        renderer.Draw(drawList, withInterface);
        host.GraphicsDevice.SetRenderTarget(null);
        target.GetData(picture.Pixels);
        return picture;
    }

    public void Dispose()
    {
        renderer.Dispose();
        host.Dispose();
    }
}
