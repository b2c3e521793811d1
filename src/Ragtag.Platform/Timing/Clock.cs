namespace Ragtag.Platform.Timing;

/// <summary>
/// Game time, counted in whole frames. The time scale only sets how many frames run in a real second, so one seed and one list of
/// inputs give one outcome at any speed and on any display.
/// </summary>
public sealed class Clock
{
    public const int FramesPerSecond = 100;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float PhysicsSeconds = FramesPerPhysicsStep * FrameSeconds;

    private const int FramesPerPhysicsStep = 2;

    // A slow machine slows the game down rather than piling up frames.
    private const double LongestCatchUp = 0.1;

    private double framesOwed;
    private int holds;

    public long Frame { get; private set; }
    public float Time => Frame * FrameSeconds;
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds that the frames so far stand for outside the game, held ones included.</summary>
    public double RealTime { get; private set; }

    /// <summary>Game time stands; the interface and real-time waits go on.</summary>
    public bool IsHeld => holds > 0;

    internal bool IsPhysicsFrame => Frame % FramesPerPhysicsStep == 0;

    /// <summary>How far the display is from the last physics step towards the next.</summary>
    internal float PhysicsBlend => IsHeld ? 1 : (float)((Frame % FramesPerPhysicsStep + framesOwed) / FramesPerPhysicsStep);

    /// <summary>The whole frames that a wait lasts: never less than one.</summary>
    public static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Stops game time until the matching <see cref="Release"/>.</summary>
    public void Hold() => holds++;
    public void Release() => holds = Math.Max(0, holds - 1);

    internal void Owe(double realSeconds) => framesOwed += Math.Min(realSeconds, LongestCatchUp) * TimeScale * FramesPerSecond;

    internal bool TakeFrame()
    {
        if (framesOwed < 1) return false;
        framesOwed--;
        return true;
    }

    internal void CountFrame() => Frame++;
    internal void CountRealTime() => RealTime += 1.0 / FramesPerSecond / TimeScale;
}
