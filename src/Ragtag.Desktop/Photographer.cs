using Microsoft.Xna.Framework.Graphics;
using Ragtag.Content;

namespace Ragtag.Desktop;

/// <summary>Takes pictures of a stage with the real renderer, and without a display. A process can have only one.</summary>
public sealed class Photographer : IDisposable
{
    private readonly Xna.Game host;
    private readonly Renderer renderer;
    private readonly DrawList drawList = new();
    private RenderTarget2D? target;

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
        RenderTarget2D film = Expose(stage, withInterface);
        var picture = new Bitmap(film.Width, film.Height);
        film.GetData(picture.Pixels);
        return picture;
    }

    /// <summary>Draws a picture and waits until it is finished, without fetching it: what a benchmark should time.</summary>
    public void Rehearse(Stage stage) => Expose(stage, withInterface: true).GetData(0, new Xna.Rectangle(0, 0, 1, 1), new Rgba[1], 0, 1);

    public void Dispose()
    {
        target?.Dispose();
        renderer.Dispose();
        host.Dispose();
    }

    private RenderTarget2D Expose(Stage stage, bool withInterface)
    {
        stage.Draw(drawList);
        (int width, int height) = ((int)drawList.ScreenSize.X, (int)drawList.ScreenSize.Y);
        if (target is null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget2D(host.GraphicsDevice, width, height);
        }
        host.GraphicsDevice.SetRenderTarget(target);
        renderer.Draw(drawList, withInterface);
        host.GraphicsDevice.SetRenderTarget(null);
        return target;
    }
}
