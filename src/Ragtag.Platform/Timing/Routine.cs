namespace Ragtag.Platform.Timing;

/// <summary>The pause between two steps of a routine.</summary>
public readonly record struct Wait(int Frames)
{
    public static Wait OneFrame => new(1);

    public static Wait Seconds(float seconds) => new(Clock.FramesIn(seconds));
}

/// <summary>A running sequence of steps. It ends when it runs out, is stopped, or its object is hidden.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool isStopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
    }

    internal bool IsOver => isStopped || epoch != owner.RoutineEpoch;

    public void Stop() => isStopped = true;

    internal void Resume() => owner.Stage.Guard(owner.Entity, this, static routine =>
    {
        if (routine.steps.MoveNext()) routine.owner.Stage.Scheduler.ResumeLater(routine, routine.steps.Current);
    });
}
