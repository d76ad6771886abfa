/*
 * Drives routines and timers from two calls a frame: RunFrame for whatever is due, RunEndOfFrame
 * for routines that wait for the frame's end. Entries are removed only after a loop, so indices
 * hold while callbacks run.
 */
namespace Corvanta.Platform;

/// <summary>Resumes routines and fires timers in the order they began. One begun during a pass waits for the next.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<ScheduledCall> timers = [];

    public void Add(Routine routine)
    {
        routine.IsScheduled = true;
        routines.Add(routine);
    }

    public void Add(ScheduledCall timer) => timers.Add(timer);

    public void RunFrame()
    {
        var clock = World.Current.Clock;
        // The count is taken beforehand, so a routine added by another is left for a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(clock);
        for (int i = 0, count = timers.Count; i < count; i++)
            timers[i].FireIfDue(clock);
        timers.RemoveAll(static timer => !timer.IsPending);
    }

    public void RunEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].AwaitsEndOfFrame)
                routines[i].Resume();
        }

        routines.RemoveAll(static routine =>
        {
            if (!routine.IsDone)
                return false;
            // Only now may the owner reuse the routine; any earlier, it could be listed twice.
            routine.IsScheduled = false;
            return true;
        });
    }
}
