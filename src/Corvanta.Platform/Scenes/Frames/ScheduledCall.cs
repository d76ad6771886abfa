/*
 * Keeps the due time of one timer and runs its action when a scheduler pass finds it reached.
 * Cancelling clears IsPending, which stops later firing.
 */
namespace Corvanta.Platform;

/// <summary>A component's timer, once or repeating, on scaled time.</summary>
public sealed class ScheduledCall
{
    private readonly Component owner;
    private readonly float? interval;
    private double dueAt;

    internal ScheduledCall(Component owner, Action action, float delay, float? interval)
    {
        (this.owner, Action, this.interval) = (owner, action, interval);
        dueAt = World.Current.Clock.Scaled + delay;
    }

    public bool IsPending { get; private set; } = true;

    internal Action Action { get; }

    public void Cancel()
    {
        IsPending = false;
        owner.Forget(this);
    }

    internal void FireIfDue(Clock clock)
    {
        if (!IsPending || !Clock.HasReached(clock.Scaled, dueAt))
            return;

        // Settled before the action runs, so the action may cancel its own timer. Missed turns are
        // dropped: due at 1.0 with interval 0.1 and the clock at 1.35, it is next due at 1.35, not
        // 1.1.
        if (interval is { } seconds)
            dueAt = Math.Max(dueAt + seconds, clock.Scaled);
        else
            Cancel();

        try
        {
            Action();
        }
        catch (Exception error)
        {
            Log.Exception(error, $"A timer of {owner}");
        }
    }
}
