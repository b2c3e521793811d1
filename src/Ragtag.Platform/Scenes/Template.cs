namespace Ragtag.Platform.Scenes;

/// <summary>A recipe for an object. It is built whole, at the origin, and placed before any of its components wakes.</summary>
public sealed class Template(string name, Action<Entity> build)
{
    public string Name => name;

    /// <summary>Makes a copy at a world position, at the template's own angle unless one is given.</summary>
    public Entity Spawn(Vector2 position, float? angle = null, Entity? parent = null) => Spawn(copy =>
    {
        copy.Position = position;
        copy.Angle = angle ?? copy.Angle;
        copy.SetParent(parent);
    });

    /// <summary>Makes a copy whose own pose counts from <paramref name="parent"/>, as widgets and attached effects want.</summary>
    public Entity SpawnUnder(Entity parent) => Spawn(copy => copy.SetParent(parent, keepWorldPose: false));

    /// <summary>Makes a copy and lets <paramref name="place"/> arrange it before it wakes.</summary>
    public Entity Spawn(Action<Entity> place)
    {
        var copy = new Entity(name, underConstruction: true);
        build(copy);
        place(copy);
        copy.FinishConstruction();
        return copy;
    }

    public override string ToString() => name;
}
