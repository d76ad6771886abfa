namespace Corvanta.Platform;

/// <summary>Objects and components waiting for the end of a frame, by due time and then in order of asking.</summary>
internal sealed class DestructionQueue
{
    private readonly PriorityQueue<IDestroyable, (double DueAt, long Order)> waiting = new();
    private long asked;

    public void Schedule(IDestroyable doomed, float delay) =>
        waiting.Enqueue(doomed, (World.Current.Clock.Scaled + (delay > 0 ? delay : 0), asked++));

    public void Flush()
    {
        var clock = World.Current.Clock;
        while (waiting.TryPeek(out var doomed, out var when) && Clock.HasReached(clock.Scaled, when.DueAt))
        {
            waiting.Dequeue();
            (doomed as SceneObject)?.DestroyNow();
            (doomed as Component)?.DestroyNow();
        }
    }
}
