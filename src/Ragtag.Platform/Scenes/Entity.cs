namespace Ragtag.Platform.Scenes;

/// <summary>An object of a scene: a place in the tree, a pose, and the components that give it behaviour.</summary>
public sealed partial class Entity
{
    public const string Untagged = "Untagged";

    private readonly List<Entity> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes an empty object at the top of the current scene.</summary>
    public Entity(string name) : this(name, underConstruction: false) { }

    internal Entity(string name, bool underConstruction)
    {
        Name = name;
        Stage = Stage.Current;
        Serial = Stage.Enrol(this);
        Root = this;
        IsUnderConstruction = underConstruction;
        IsActive = !underConstruction;
    }

    public string Name { get; }
    public Stage Stage { get; }
    public Entity? Parent { get; private set; }
    public Entity Root { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Counts up in order of creation.</summary>
    public int Serial { get; }

    /// <summary>This object's own switch. It is only really active when all its ancestors are too.</summary>
    public bool IsActiveSelf { get; private set; } = true;
    public bool IsActive { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a top-level object to let it outlive scene loads.</summary>
    public bool IsKeptAcrossScenes { get; set; }

    /// <summary>Set on a top-level object. Bulkier ones are drawn behind, so that they hide nothing smaller.</summary>
    public int Bulk { get; set; }

    public string Tag
    {
        get;
        set
        {
            if (field == value || IsDestroyed) return;
            Stage.Tags.Move(this, field, value);
            field = value;
        }
    } = Untagged;

    public Layer Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidateColliders();
        }
    }

    private bool IsUnderConstruction { get; set; }

    /// <summary>Makes an empty child on this object's layer.</summary>
    public Entity AddChild(string name, Vector2 localPosition = default, bool active = true)
    {
        var child = new Entity(name, underConstruction: true) { Layer = Layer, IsActiveSelf = active, localPosition = localPosition };
        child.SetParent(this, keepWorldPose: false);
        child.FinishConstruction();
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of this very object that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>This object and everything below it, hidden or not, parents first.</summary>
    public IEnumerable<Entity> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public IEnumerable<T> AllBelow<T>() => Subtree().SelectMany(entity => entity.components).OfType<T>();

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed) return;
        IsActiveSelf = active;
        RefreshActivity();
    }

    public void Show() => SetActive(true);
    public void Hide() => SetActive(false);

    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true }) return;
        for (Entity? ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
            if (ancestor == this) throw new InvalidOperationException($"{this} cannot become a child of its own descendant.");

        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        AdoptRoot(parent?.Root ?? this);
        if (keepWorldPose) DeriveLocalPose();
        PlaceByHand();
        RefreshActivity();
    }

    /// <summary>Removes this object and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    public void DestroyAfter(float seconds) => Stage.Scheduler.DestroyLater(this, seconds);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void FinishConstruction()
    {
        IsUnderConstruction = false;
        RefreshActivity();
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Hide();
        Parent?.children.Remove(this);
        Dismantle();
    }

    private void Dismantle()
    {
        Tag = Untagged;
        IsDestroyed = true;
        foreach (Component component in components) component.Finish();
        for (int i = 0; i < children.Count; i++) children[i].Dismantle();
    }

    private void AdoptRoot(Entity root)
    {
        Root = root;
        foreach (Entity child in children) child.AdoptRoot(root);
    }

    // The whole subtree is flagged before any callback runs, so a component wakes among neighbours that are already active.
    private void RefreshActivity()
    {
        if (FlagActivity()) NotifyActivity();
    }

    private bool FlagActivity()
    {
        bool active = IsActiveSelf && !IsUnderConstruction && Parent is not { IsActive: false };
        if (active == IsActive) return false;
        IsActive = active;
        foreach (Entity child in children) child.FlagActivity();
        return true;
    }

    private void NotifyActivity()
    {
        for (int i = 0; i < components.Count; i++) components[i].RefreshState();
        for (int i = 0; i < children.Count; i++) children[i].NotifyActivity();
    }
}
