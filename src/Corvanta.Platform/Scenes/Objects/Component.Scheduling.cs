namespace Corvanta.Platform;

public abstract partial class Component
{
    private List<Routine>? routines;
    private List<ScheduledCall>? timers;

    /// <summary>Runs the steps at once up to their first wait. The routine ends when its object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Run(new Routine(this, steps));

    /// <summary>
    /// Runs the steps in <paramref name="ended"/> when it is a routine of this component that has ended and whose frame is
    /// over, else in a new one. Only for a caller that alone holds the old routine, and starts work several times a second.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, Routine? ended) =>
        ended is not null && ended.CanRunAgainFor(this) ? Run(ended.RunAgain(steps)) : StartRoutine(steps);

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls the action once after the scaled delay, even if the object is inactive by then.</summary>
    public ScheduledCall After(float seconds, Action action) => Schedule(new ScheduledCall(this, action, seconds, null));

    /// <summary>Calls the action after the scaled delay and then at each interval, at most once a frame.</summary>
    public ScheduledCall Every(float delay, float interval, Action action) =>
        Schedule(new ScheduledCall(this, action, delay, interval));

    /// <summary>Cancels this component's timers: all of them, or those that call the given action.</summary>
    public void CancelTimers(Action? action = null)
    {
        for (var i = (timers?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (action is null || timers![i].Action == action)
                timers![i].Cancel();
        }
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Forget(ScheduledCall timer) => timers?.Remove(timer);

    private Routine Run(Routine routine)
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"{this} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Resume();
        if (!routine.IsDone)
            SceneObject.World!.Scheduler.Add(routine);
        return routine;
    }

    private ScheduledCall Schedule(ScheduledCall timer)
    {
        if (SceneObject.IsTemplate || IsDestroyed)
        {
            timer.Cancel();
            return timer;
        }

        (timers ??= []).Add(timer);
        (SceneObject.World ?? World.Current).Scheduler.Add(timer);
        return timer;
    }
}
