namespace Brimlock;

/// <summary>A list that the server mirrors to clients by sending each change, at once, as one operation.</summary>
public abstract class BrimlockSyncList : BrimlockElement
{
    /// <summary>Any other byte is a custom operation, which replaces an item through the list's custom hooks.</summary>
    public enum Operation : byte
    {
        Add,
        Clear,
        Insert,
        RemoveAt,
        Set,
        Dirty,
        RemoveFirst,
        RemoveLast,
    }

    public delegate void OnChanged(Operation op, int itemIndex);

    /// <summary>Sends changes to the owner alone. Everyone who starts seeing the object still gets the contents.</summary>
    public bool forOwnerOnly;

    /// <summary>Raised for every operation applied to this copy.</summary>
    public OnChanged? onOperation;

    public abstract int Count { get; }

    public abstract void Clear();

    public abstract void SerializeOperation(NetDataWriter writer, Operation op, int index);

    public abstract void DeserializeOperation(NetDataReader reader);

    public override void Setup(BrimlockBehaviour behaviour, int elementId)
    {
        base.Setup(behaviour, elementId);
        for (var i = 0; i < Count; i++)
            onOperation?.Invoke(Operation.Add, i);
    }

    /// <summary>
    /// While set, the server's changes are made here alone and sent to nobody: for changes that end as the list began, or
    /// that are sent later as a whole, so that no client ever holds a state of the list that was only passed through.
    /// </summary>
    public bool isHeld;

    /// <summary>Announces a change just made: to the clients if this is the server, and to this copy's handlers.</summary>
    public virtual void SendOperation(Operation op, int index)
    {
        // Sent first, since a handler may change the list again and the clients must replay changes in the order made.
        if (!isHeld)
        {
            foreach (var connectionId in Audience(forOwnerOnly))
                SendOperation(connectionId, op, index);
        }
        onOperation?.Invoke(op, index);
    }

    public virtual void SendOperation(long connectionId, Operation op, int index)
    {
        if (!ValidateBeforeAccess() || Manager?.Server is not { } server)
        {
            Log.Error("[BrimlockSyncList] Error while send operation, behaviour is empty or not the server");
            return;
        }
        SerializeOperation(BeginServerPacket(server, GameMsgTypes.OperateSyncList, connectionId), op, index);
        server.ServerSend(connectionId, DeliveryMethod.ReliableOrdered);
    }

    protected override bool ValidateBeforeAccess() => IsServer;
}
