namespace Brimlock;

/// <summary>One role's events in order. Their messages share one buffer and one reader, so queueing allocates nothing.</summary>
/// <param name="fill">Fetches new events. It runs once for each poll, so that a flood cannot make a frame endless.</param>
/// <param name="drained">Runs when a poll has taken the last event.</param>
internal sealed class TransportEventQueue(Action? fill = null, Action? drained = null)
{
    private readonly Queue<(TransportEventData Event, int Offset, int Length)> events = new();
    private readonly NetDataWriter messages = new();
    private readonly NetDataReader reader = new();
    private bool isPolling;

    public void Enqueue(TransportEventData eventData) => events.Enqueue((eventData, 0, 0));

    public void EnqueueMessage(long connectionId, ReadOnlySpan<byte> message)
    {
        var eventData = new TransportEventData { type = ENetworkEvent.DataEvent, connectionId = connectionId, reader = reader };
        events.Enqueue((eventData, messages.Length, message.Length));
        messages.PutBytes(message);
    }

    public bool TryDequeue(out TransportEventData eventData)
    {
        if (!isPolling)
            fill?.Invoke();
        isPolling = events.TryDequeue(out var entry);
        eventData = entry.Event;
        if (isPolling)
        {
            reader.SetSource(messages.Data, entry.Offset, entry.Length);
            return true;
        }

        messages.Reset();
        drained?.Invoke();
        return false;
    }

    // The buffer is left alone: a handler that restarts the role may still be reading from it.
    public void Clear()
    {
        events.Clear();
        isPolling = false;
    }
}
