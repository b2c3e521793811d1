namespace Ragtag.Platform.Scenes;

/// <summary>
/// One piece of an object's behaviour. Its life: created when its object is first active, shown each time it starts running,
/// started once before its first frame, destroyed at the end of a frame. Regular steps are opted into through
/// <see cref="IFrameStep"/> and its siblings.
/// </summary>
public abstract class Component
{
    private bool isCreated;
    private bool isStartQueued;

    public Entity Entity { get; private set; } = null!;
    public Stage Stage => Entity.Stage;

    /// <summary>A disabled component gets no steps, but still gets contacts, and its timers and routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Entity is not null) RefreshState();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }
    public bool IsDestroyed { get; private set; }

    // Cancelling is a new epoch: whatever was scheduled in an older one is dropped when it falls due.
    internal int TimerEpoch { get; private set; }
    internal int RoutineEpoch { get; private set; }

    /// <summary>The one source of chance that outcomes may depend on.</summary>
    protected Dice Dice => Stage.Dice;

    public void After(float seconds, Action action) => Stage.Scheduler.Schedule(this, action, seconds, period: null);
    public void Every(float firstAfter, float period, Action action) => Stage.Scheduler.Schedule(this, action, firstAfter, period);
    public void CancelTimers() => TimerEpoch++;

    /// <summary>Runs the first step at once and each further one after the wait before it. A hidden object starts nothing.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        if (Entity.IsActive) routine.Resume();
        return routine;
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        if (IsDestroyed) return;
        Enabled = false;
        Entity.Remove(this);
        Finish();
    }

    protected virtual void OnCreated() { }
    protected virtual void OnShown() { }
    protected virtual void Start() { }
    protected virtual void OnHidden() { }
    protected virtual void OnDestroyed() { }

    /// <summary>A solid collider of this very object has met another.</summary>
    protected virtual void OnCollisionEnter(Contact contact) { }

    /// <summary>A collider of this very object has begun to overlap another, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Lets the platform's own components be found before their object is active.</summary>
    private protected virtual void OnAttached() { }

    internal void AttachTo(Entity entity)
    {
        Entity = entity;
        OnAttached();
        RefreshState();
    }

    internal void RefreshState()
    {
        if (IsDestroyed) return;
        if (!Entity.IsActive) StopRoutines();
        else if (!isCreated)
        {
            isCreated = true;
            Guard(static c => c.OnCreated());
        }

        bool running = Enabled && Entity.IsActive;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running && !isStartQueued)
        {
            isStartQueued = true;
            Stage.QueueStart(this);
        }
        Guard(running ? static c => c.OnShown() : static c => c.OnHidden());
    }

    /// <summary>Runs the start step, or puts it off until the next showing if the component was hidden meanwhile.</summary>
    internal bool TryStart()
    {
        if (!IsRunning) return isStartQueued = false;
        Guard(static c => c.Start());
        return true;
    }

    internal void Finish()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        CancelTimers();
        StopRoutines();
        if (isCreated) Guard(static c => c.OnDestroyed());
    }

    internal void Receive(ContactPhase phase, Contact contact)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.CollisionEnter: OnCollisionEnter(contact); break;
                case ContactPhase.TriggerEnter: OnTriggerEnter(contact.Collider); break;
                case ContactPhase.TriggerExit: OnTriggerExit(contact.Collider); break;
                case ContactPhase.Stay: (this as IContactStay)?.OnContactStay(contact.Collider); break;
            }
        }
        catch (Exception error)
        {
            Stage.ReportFault(Entity, error);
        }
    }

    internal void Guard(Action<Component> callback) => Stage.Guard(Entity, this, callback);
}
