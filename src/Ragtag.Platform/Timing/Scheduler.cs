/*
 * Keeps two queues, one keyed by game frame and one by real time, with a running number that
 * settles ties. Timers, routine steps and removals go into the frame queue, and RunDue works off
 * what the clock's frame has reached; a routine's step puts the routine back through ResumeLater.
 * Cancelling takes nothing out at once: the job goes stale until RunDue skips it or DropCancelled
 * clears it.
 */
namespace Ragtag.Platform.Timing;

/// <summary>Timers, routines and delayed removals. Those due in one frame run in the order in which they were scheduled.</summary>
internal sealed class Scheduler(Stage stage)
{
    private readonly PriorityQueue<Job, (long Frame, long Order)> jobs = new();
    private readonly PriorityQueue<Action, (double Time, long Order)> realTimeJobs = new();
    private long lastOrder;

    public void Schedule(Component owner, Action action, float delay, float? period) =>
        Enqueue(new Job(action, owner, owner.TimerEpoch, period is { } seconds ? Clock.FramesIn(seconds) : 0), Clock.FramesIn(delay));

    public void ResumeLater(Routine routine, Wait wait) => Enqueue(new Job(routine), Math.Max(1, wait.Frames));

    public void DestroyLater(Entity entity, float delay) => Enqueue(new Job(entity), Clock.FramesIn(delay));

    public void ScheduleInRealTime(Action action, float delay) => realTimeJobs.Enqueue(action, (stage.Clock.RealTime + delay, ++lastOrder));

    public void RunDue()
    {
        // New waits last at least one frame, so what a running job schedules falls in a later
        // frame and the loop ends.
        while (jobs.TryPeek(out Job job, out (long Frame, long Order) due) && due.Frame <= stage.Clock.Frame)
        {
            jobs.Dequeue();
            if (job.IsCancelled) continue;
            switch (job.Work)
            {
                // The next turn counts from the due frame, so lateness does not add up: due at 120
                // with a period of 50, it comes again at 170.
                case Action action:
                    // A repeating timer keeps its first place in the order.
                    if (job.Period > 0) jobs.Enqueue(job, (due.Frame + job.Period, due.Order));
                    stage.Guard(job.Owner!.Entity, action, static a => a());
                    break;
                case Routine routine: routine.Resume(); break;
                case Entity entity: entity.Destroy(); break;
            }
        }
    }

    public void RunRealTime()
    {
        // RealTime is a sum of small fractions and may land a hair short of the due time.
        const double Rounding = 1e-6;
        // Jobs scheduled by these jobs get higher numbers and wait for the next call, so one
        // without delay cannot keep the loop going.
        long newest = lastOrder;
        while (realTimeJobs.TryPeek(out _, out (double Time, long Order) due) && due.Time <= stage.Clock.RealTime + Rounding && due.Order <= newest)
            stage.Guard(null, realTimeJobs.Dequeue(), static a => a());
    }

    /// <summary>Lets go of what cancelled jobs still refer to, such as a whole unloaded scene.</summary>
    public void DropCancelled()
    {
        var kept = jobs.UnorderedItems.Where(item => !item.Element.IsCancelled).ToList();
        jobs.Clear();
        jobs.EnqueueRange(kept);
        jobs.TrimExcess();
    }

    private void Enqueue(Job job, int frames) => jobs.Enqueue(job, (stage.Clock.Frame + frames, ++lastOrder));

    private readonly record struct Job(object Work, Component? Owner = null, int Epoch = 0, int Period = 0)
    {
        public bool IsCancelled => Work switch
        {
            Routine routine => routine.IsOver,
            Entity entity => entity.IsDestroyed,
            _ => Owner!.IsDestroyed || Owner.TimerEpoch != Epoch,
        };
    }
}
