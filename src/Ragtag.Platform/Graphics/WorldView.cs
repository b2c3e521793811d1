/*
 * Keeps a stage's visuals from their creation, when they add themselves, until Sweep finds them
 * destroyed. RememberPoses has the running ones record the poses between which Draw later blends.
 * Draw sorts afresh on each call, so changed depths and orders take effect at once.
 */
using System.Buffers;

namespace Ragtag.Platform.Graphics;

/// <summary>The visuals of a stage, put in order for drawing.</summary>
internal sealed class WorldView
{
    private readonly List<Visual> visuals = [];
    private readonly List<((Depth, int, int, int) Key, int Index)> sorted = [];

    /// <summary>Lends particle emitters their arrays.</summary>
    public ArrayPool<Particles.Particle> SpareParticles { get; private set; } = CreatePool();

    public void Shrink()
    {
        SpareParticles = CreatePool();
        visuals.TrimExcess();
    }

    public void Add(Visual visual) => visuals.Add(visual);

    public void Sweep() => visuals.RemoveAll(static visual => visual.IsDestroyed);

    public void RememberPoses()
    {
        foreach (Visual visual in visuals)
            if (visual.IsRunning) visual.RememberPose();
    }

    public void Draw(DrawList list, Camera camera, float blend)
    {
        sorted.Clear();
        for (int i = 0; i < visuals.Count; i++)
            if (visuals[i].IsRunning) sorted.Add((visuals[i].SortKey, i));
        // The sort is not stable, but the index breaks ties between equal keys, so such visuals
        // keep their list order and do not swap from frame to frame.
        sorted.Sort();
        foreach ((_, int index) in sorted) visuals[index].Draw(list, camera, blend);
    }

    private static ArrayPool<Particles.Particle> CreatePool() => ArrayPool<Particles.Particle>.Create(maxArrayLength: 1024, maxArraysPerBucket: 512);
}
