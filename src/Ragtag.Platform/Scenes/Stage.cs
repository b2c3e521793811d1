using System.Collections.Concurrent;

namespace Ragtag.Platform.Scenes;

/// <summary>
/// One running game: its objects, its time and everything they share. A stage belongs to the thread that made it, so tests and
/// tools can run several side by side.
/// </summary>
public sealed partial class Stage
{
    [ThreadStatic]
    private static Stage? current;

    private readonly StageOptions options;
    private readonly List<Entity> entities = [];
    private readonly List<Entity> doomed = [];
    private readonly Dictionary<Type, object> registered = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private int lastSerial;
    private string? nextScene;

    public Stage(StageOptions options)
    {
        current = this;
        this.options = options;
        Dice = new Dice(options.Seed);
        Looks = new Dice(~options.Seed);
        Scheduler = new Scheduler(this);
        Physics = new PhysicsWorld(options.Layers);
        Ui = new UiSystem(this);
        Input = new InputState();
        pointerRouter = new PointerRouter(this);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage runs on this thread.");

    /// <summary>Raised, after logging, for every exception that a callback lets escape.</summary>
    public event Action<string>? Faulted;

    public Clock Clock { get; } = new();
    public Dice Dice { get; }

    /// <summary>Chance for mere looks and sounds, kept apart so that they can never change an outcome.</summary>
    public Dice Looks { get; }
    public TagIndex Tags { get; } = new();
    public PhysicsWorld Physics { get; }
    public InputState Input { get; }
    public UiSystem Ui { get; }
    public Camera Camera { get; } = new();
    public Mixer Mixer { get; } = new();
    public Log Log => options.Log;
    public IntStore Store => options.Store;
    public Settings Settings => options.Settings;
    public IDevice Device => options.Device;
    public string SceneName { get; private set; } = "";

    /// <summary>Every object, hidden or not, in order of creation.</summary>
    public IReadOnlyList<Entity> Entities => entities;

    internal Scheduler Scheduler { get; }
    internal WorldView WorldView { get; } = new();

    /// <summary>Files the one <typeparamref name="T"/> of this stage: a service client, or a single-instance component.</summary>
    public void Register<T>(T value) where T : class => registered[typeof(T)] = value;

    /// <summary>What was registered, unless it is a component that has since been destroyed.</summary>
    public T? Registered<T>() where T : class =>
        registered.TryGetValue(typeof(T), out object? value) && value is not Component { IsDestroyed: true } ? (T)value : null;

    public T Service<T>() where T : class => Registered<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    /// <summary>The components of that type on all active objects. It searches the whole scene.</summary>
    public IEnumerable<T> FindAll<T>() => entities.Where(entity => entity.IsActive).SelectMany(entity => entity.Components).OfType<T>();

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void LoadScene(string name) =>
        nextScene = options.Scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>Runs an action at the start of the next frame. The only member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs an action after a wait that goes on while game time is held, and across scene loads.</summary>
    public void AfterRealTime(float seconds, Action action) => Scheduler.ScheduleInRealTime(action, seconds);

    internal int Enrol(Entity entity)
    {
        entities.Add(entity);
        return ++lastSerial;
    }

    internal void Doom(Entity entity) => doomed.Add(entity);

    internal void Guard<T>(Entity? culprit, T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            ReportFault(culprit, error);
        }
    }

    internal void ReportFault(Entity? culprit, Exception error)
    {
        string fault = $"{culprit?.ToString() ?? SceneName}: {error}";
        Log.Error(fault);
        Faulted?.Invoke(fault);
    }

    private void RemoveDoomed()
    {
        if (doomed.Count == 0) return;
        for (int i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
        entities.RemoveAll(static entity => entity.IsDestroyed);
        SweepRosters();
    }

    private void SwitchScene(string name)
    {
        nextScene = null;

        // Everything is hidden first, so that no farewell callback finds a half-dismantled neighbour still at work.
        Entity[] leaving = [.. entities.Where(entity => entity.Parent is null && !entity.IsKeptAcrossScenes)];
        foreach (Entity root in leaving) root.Hide();
        doomed.AddRange(leaving);
        RemoveDoomed();
        ForgetTheDeparted();
        Camera.Reset();

        SceneName = name;
        Log.Info($"Scene {name}");
        var scene = new Scene();
        Guard(null, scene, options.Scenes[name]);
        scene.Wake();
    }

    // One destroyed component that is still referred to would keep its whole scene in memory.
    private void ForgetTheDeparted()
    {
        foreach ((Type type, object value) in registered)
            if (value is Component { IsDestroyed: true }) registered.Remove(type);
        Scheduler.DropCancelled();
        Physics.Shrink();
        WorldView.Shrink();
        entities.TrimExcess();
    }
}
