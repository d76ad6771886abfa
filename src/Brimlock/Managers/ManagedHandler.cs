/*
 * Runs a role's event handling so that an exception is caught and logged, ever more rarely for a
 * sender that keeps causing them. A role's receive method calls HandleGuarded, which names the
 * sender to the manager's FaultThrottle around the call to Handle.
 */
namespace Brimlock;

/// <summary>A role that reports to a manager. A fault in one event costs that event, not the rest of the frame.</summary>
public abstract class ManagedHandler(BrimlockManager manager) : TransportHandler(manager.Transport)
{
    public BrimlockManager Manager { get; } = manager;

    private protected abstract void Handle(in TransportEventData eventData);

    private protected void HandleGuarded(in TransportEventData eventData, long sender)
    {
        Manager.Faults.Sender = sender;
        try
        {
            Handle(eventData);
        }
        catch (Exception error)
        {
            if (Manager.ShouldReport(LogLevel.Error))
                Log.Exception(error,
                    Manager.Prefixed($"{GetType().Name}: {eventData.type} of connection {eventData.connectionId}"));
        }
        finally
        {
            // Runs after the catch block, which still needs the sender for its count. Left set, it
            // would charge that connection with later faults that no peer caused.
            Manager.Faults.Sender = null;
        }
    }

    private protected void LogNetworkError(in TransportEventData eventData)
    {
        if (Manager.ShouldReport(LogLevel.Error))
        {
            Log.Error(Manager.Prefixed(
                $"{GetType().Name}::OnNetworkError endPoint: {eventData.endPoint} socketErrorCode {eventData.socketError}"));
        }
    }
}
