namespace Ragtag.Game.Core;

/// <summary>A component of which the first to be created is the only one: any later one destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T Instance => Stage.Current.Service<T>();

    /// <summary>For callers that may run in a scene without one, or while its scene is being unloaded.</summary>
    public static T? InstanceOrNull => Stage.Current.Registered<T>();

    /// <summary>Whether the first instance outlives scene loads. It must sit on a top-level object.</summary>
    protected virtual bool IsPersistent => false;

    /// <summary>The creation step of the instance that won.</summary>
    protected virtual void Init() { }

    protected sealed override void OnCreated()
    {
        if (InstanceOrNull is not null)
        {
            Enabled = false;
            Entity.Destroy();
            return;
        }
        Stage.Register((T)this);
        Entity.IsKeptAcrossScenes |= IsPersistent;
        Init();
    }
}

/// <summary>A single-instance component that is found in the scene, or made, when it is first asked for.</summary>
public abstract class SingletonMonoBehavior<T> : Component where T : SingletonMonoBehavior<T>, new()
{
    public static T Instance
    {
        get
        {
            Stage stage = Stage.Current;
            if (stage.Registered<T>() is { } known) return known;

            // A scene's objects wake one by one, so the one asked for may not be active yet.
            T found = stage.FindAll<T>().FirstOrDefault()
                ?? stage.Entities.Where(entity => !entity.IsDestroyed).Select(entity => entity.Get<T>()).OfType<T>().FirstOrDefault()
                ?? new Entity(typeof(T).Name).Add(new T());
            stage.Register(found);
            return found;
        }
    }

    protected override void OnCreated()
    {
        if (Stage.Registered<T>() is { } first && first != this) Entity.Destroy();
    }
}
