namespace Ragtag.Platform.Scenes;

/// <summary>A scene being built. Its objects wake in the order of adding, once all of them stand.</summary>
public sealed class Scene
{
    private readonly List<Entity> roots = [];

    public Entity Add(string name)
    {
        roots.Add(new Entity(name, underConstruction: true));
        return roots[^1];
    }

    internal void Wake()
    {
        foreach (Entity root in roots) root.FinishConstruction();
    }
}
