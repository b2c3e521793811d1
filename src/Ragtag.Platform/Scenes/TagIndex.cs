namespace Ragtag.Platform.Scenes;

/// <summary>Finds the active objects that carry a tag, in the order in which they were tagged.</summary>
public sealed class TagIndex
{
    private readonly Dictionary<string, List<Entity>> byTag = [];

    /// <summary>Replaces the contents of <paramref name="found"/>.</summary>
    public void FindAll(string tag, List<Entity> found)
    {
        found.Clear();
        foreach (Entity entity in Carrying(tag))
            if (entity.IsActive) found.Add(entity);
    }

    public Entity? FindFirst(string tag) => Carrying(tag).Find(static entity => entity.IsActive);

    internal void Move(Entity entity, string from, string to)
    {
        if (from != Entity.Untagged) Carrying(from).Remove(entity);
        if (to != Entity.Untagged) Carrying(to).Add(entity);
    }

    private List<Entity> Carrying(string tag) => byTag.TryGetValue(tag, out List<Entity>? list) ? list : byTag[tag] = [];
}
