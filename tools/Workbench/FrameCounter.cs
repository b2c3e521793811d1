using System.Diagnostics;

namespace Ragtag.Workbench;

/// <summary>Draws nothing, but counts the pictures that a window draws of its stage, and reports them each second.</summary>
public sealed class FrameCounter : Visual
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private int frames;

    protected override void Draw(DrawList list, Camera camera, in Pose pose)
    {
        frames++;
        if (clock.Elapsed.TotalSeconds < 1) return;
        Report.Line(new { FramesPerSecond = Math.Round(frames / clock.Elapsed.TotalSeconds, 1), Screen = $"{camera.ScreenSize.X}x{camera.ScreenSize.Y}" });
        Console.Out.Flush();
        frames = 0;
        clock.Restart();
    }
}
