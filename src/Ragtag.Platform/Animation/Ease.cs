namespace Ragtag.Platform.Animation;

/// <summary>How a track gets from one key to the next.</summary>
public enum Ease { Smooth, Linear, Hold }

public static class Eases
{
    /// <summary>The curve of <see cref="Ease.Smooth"/>: from 0 to 1 as t goes from 0 to 1, leaving and arriving at rest.</summary>
    public static float Smooth(float t) => t * t * (3 - 2 * t);
}
