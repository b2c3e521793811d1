/*
 * Turns real time into whole frames: Advance pays it into the clock, and RunFrame carries out each
 * frame that falls due. Posted actions, input and removals go on in every frame, but RunGameTime
 * is skipped while the clock is held. New components wait in a queue until StartNewcomers starts
 * them and offers them to the rosters, through which the later steps reach them.
 */
namespace Ragtag.Platform.Scenes;

// The way of a frame: input, timers and routines, per-frame steps, physics, contacts, late steps, removals.
public sealed partial class Stage
{
    private readonly PointerRouter pointerRouter;
    private readonly List<Component> unstarted = [];
    private readonly Roster<IFrameStep> frameSteps = new();
    private readonly Roster<IPhysicsStep> physicsSteps = new();
    private readonly Roster<ILateStep> lateSteps = new();
    private readonly Roster<IPauseListener> pauseListeners = new();
    private readonly Roster<IFocusListener> focusListeners = new();

    /// <summary>The window is minimised, and nothing runs at all.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Runs the frames that fall due in that much real time.</summary>
    public void Advance(double realSeconds)
    {
        if (IsPaused) return;
        Clock.Owe(realSeconds);
        while (Clock.TakeFrame()) RunFrame();
    }

    public void RunFrame()
    {
        Clock.CountRealTime();
        // The count is taken beforehand, so an action that posts another leaves it for the next
        // frame instead of keeping this loop going.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out Action? action); left--) Guard(null, action, static a => a());
        Scheduler.RunRealTime();
        Input.BeginFrame();
        pointerRouter.Route();
        StartNewcomers();

        if (!Clock.IsHeld) RunGameTime();

        RemoveDoomed();
        if (nextScene is not null) SwitchScene(nextScene);
        // Starts what the new scene has just queued, so that its components have started before
        // the next frame's timers run.
        StartNewcomers();

        // A blast that starts this late may still bring things down.
        RemoveDoomed();
    }

    /// <summary>Lists what is to be seen, back to front.</summary>
    public void Draw(DrawList list)
    {
        list.Reset(Camera);
        WorldView.Draw(list, Camera, Clock.PhysicsBlend);
        list.BeginInterface();
        Ui.Draw(list);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        pauseListeners.Call(listener => listener.OnPauseChanged(paused));
    }

    public void SetFocused(bool focused) => focusListeners.Call(listener => listener.OnFocusChanged(focused));

    internal void QueueStart(Component component) => unstarted.Add(component);

    private void RunGameTime()
    {
        Clock.CountFrame();
        Scheduler.RunDue();
        StartNewcomers();
        frameSteps.Call(static step => step.Step());
        if (Clock.IsPhysicsFrame)
        {
            StartNewcomers();
            physicsSteps.Call(static step => step.PhysicsStep());
            Physics.Step();
        }
        lateSteps.Call(static step => step.LateStep());
        // Comes after the late steps, so that the poses include what those have moved.
        if (Clock.IsPhysicsFrame) WorldView.RememberPoses();
    }

    private void StartNewcomers()
    {
        // The count is read afresh on each pass, because a start may queue further components,
        // which then start in this same call.
        for (int i = 0; i < unstarted.Count; i++)
        {
            Component component = unstarted[i];
            // One hidden meanwhile joins no roster; its next showing queues it again.
            if (!component.TryStart()) continue;
            frameSteps.Offer(component);
            physicsSteps.Offer(component);
            lateSteps.Offer(component);
            pauseListeners.Offer(component);
            focusListeners.Offer(component);
            Physics.Contacts.StayListeners.Offer(component);
        }
        unstarted.Clear();
    }

    /// <summary>
    /// Runs between steps, never during a roster's call. Until then a removed component stays
    /// listed, but is skipped as not running.
    /// </summary>
    private void SweepRosters()
    {
        frameSteps.Sweep();
        physicsSteps.Sweep();
        lateSteps.Sweep();
        pauseListeners.Sweep();
        focusListeners.Sweep();
        Physics.Contacts.StayListeners.Sweep();
        WorldView.Sweep();
    }
}
