namespace Ragtag.Platform.Graphics;

/// <summary>The visuals of a stage, put in order for drawing.</summary>
internal sealed class WorldView
{
    private readonly List<Visual> visuals = [];
    private readonly List<((Depth, int, int, int) Key, int Index)> sorted = [];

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
        sorted.Sort();
        foreach ((_, int index) in sorted) visuals[index].Draw(list, camera, blend);
    }
}
