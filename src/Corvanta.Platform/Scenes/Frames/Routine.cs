namespace Corvanta.Platform;

/// <summary>An iterator that runs across frames on behalf of a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private IEnumerator<Wait> steps;
    // The steps that wait for a nested iterator. Most nest one deep, which needs no stack.
    private IEnumerator<Wait>? caller;
    private Stack<IEnumerator<Wait>>? outerCallers;
    private Wait wait;
    private long waitingSinceFrame;
    private double dueAt;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    /// <summary>Whether the scheduler still lists it, as it does until the end of the frame in which it ended.</summary>
    internal bool IsScheduled { get; set; }

    /// <summary>Whether it ran to its end, threw or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal bool AwaitsEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>From inside the routine, the current step still runs to its next yield.</summary>
    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    internal bool CanRunAgainFor(Component component) => IsDone && !IsScheduled && owner == component;

    internal Routine RunAgain(IEnumerator<Wait> steps)
    {
        (this.steps, caller, wait, IsDone) = (steps, null, default, false);
        outerCallers?.Clear();
        return this;
    }

    internal void ResumeIfDue(Clock clock)
    {
        var isDue = !IsDone && clock.Frame > waitingSinceFrame && wait.Kind switch
        {
            WaitKind.EndOfFrame => false,
            WaitKind.Scaled => Clock.HasReached(clock.Scaled, dueAt),
            WaitKind.Unscaled => Clock.HasReached(clock.Unscaled, dueAt),
            _ => true,
        };

        if (isDue)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            while (!IsDone && TakeStep())
            {
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, $"A routine of {owner}");
            Stop();
        }
    }

    /// <summary>Answers whether the routine can go on without waiting for another frame.</summary>
    private bool TakeStep()
    {
        wait = default;
        if (!steps.MoveNext())
        {
            if (caller is not null)
                (steps, caller) = (caller, outerCallers is { Count: > 0 } ? outerCallers.Pop() : null);
            else
                Stop();
            return true;
        }

        wait = steps.Current;
        if (wait.Nested is { } nested)
        {
            if (caller is not null)
                (outerCallers ??= new()).Push(caller);
            (caller, steps) = (steps, nested);
            return true;
        }

        var clock = owner.SceneObject.World!.Clock;
        waitingSinceFrame = clock.Frame;
        dueAt = (wait.Kind == WaitKind.Scaled ? clock.Scaled : clock.Unscaled) + wait.Duration;
        return false;
    }
}
