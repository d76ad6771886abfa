using System.Collections;

namespace Corvanta.Platform;

/// <summary>
/// The steps of a routine that a component starts again and again, as every attack's animation, written as a state machine
/// so that they can run again once they are over: an iterator method would make a new object each time.
/// </summary>
public abstract class Steps : IEnumerator<Wait>
{
    private int step;

    /// <summary>False from <see cref="Restart"/> until the steps end. Steps stopped halfway stay taken.</summary>
    public bool IsFree { get; private set; } = true;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (IsFree)
            return false;
        if (Take(step++, out var wait))
        {
            Current = wait;
            return true;
        }
        IsFree = true;
        return false;
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose() { }

    /// <summary>Sets the steps back to their first, or to a later one that skips what is not needed, for a new routine.</summary>
    protected Steps Restart(int first = 0)
    {
        (step, IsFree, Current) = (first, false, default);
        return this;
    }

    /// <summary>Does the work of the step with this number, and answers the wait that follows it, or false at the end.</summary>
    protected abstract bool Take(int step, out Wait wait);
}
