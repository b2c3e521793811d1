namespace Ragtag.Platform.Scenes;

/// <summary>A seeded source of chance (SplitMix64) that gives the same draws on every machine.</summary>
public sealed class Dice(ulong seed)
{
    private ulong state = seed;

    /// <summary>From <paramref name="min"/> up to <paramref name="max"/> - 1; <paramref name="min"/> when the two are equal.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)((long)max - min));

    public float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)((1 << 24) - 1));

    public bool OneIn(int odds) => Range(0, odds) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
