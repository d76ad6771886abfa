namespace Corvanta;

/// <summary>The last change of a synchronized list that its listeners have not heard of yet.</summary>
public record struct SyncListRecachingState(bool isRecaching, BrimlockSyncList.Operation operation, int index)
{
    public static SyncListRecachingState Empty => default;

    /// <summary>Tells the listeners of the change, if there is one, and forgets it.</summary>
    internal void Report(Action<BrimlockSyncList.Operation, int>? listeners)
    {
        if (!isRecaching)
            return;
        // Forgotten first, so that a listener that throws is not called again in every frame.
        var change = this;
        this = Empty;
        listeners?.Invoke(change.operation, change.index);
    }
}
