namespace Brimlock;

/// <summary>A member of a behaviour whose value is kept equal on the server and on the clients that see the object.</summary>
public abstract class BrimlockSyncField : BrimlockElement
{
    public enum SyncMode : byte
    {
        ServerToClients,
        ServerToOwnerClient,

        /// <summary>The owning client sends; the server applies the value and passes it on to all.</summary>
        ClientMulticast,
    }

    /// <summary>How the server's updates travel.</summary>
    public DeliveryMethod deliveryMethod = DeliveryMethod.Unreliable;

    /// <summary>The least seconds between two updates; changes in between are merged.</summary>
    public float sendInterval = 0.1f;

    /// <summary>Sends at every interval, changed or not.</summary>
    public bool alwaysSync { get; set => field = Announce(value); }

    /// <summary>Leaves the field out of the spawn message; its first value follows in a message of its own.</summary>
    public bool doNotSyncInitialDataImmediately;

    public SyncMode syncMode = SyncMode.ServerToClients;

    private float lastSentTime;
    private LastWord lastWord;

    /// <summary>Whether the value has changed here since it was last sent.</summary>
    public bool hasUpdate { get; protected set => field = Announce(value); }

    internal bool HasMoreToSend => alwaysSync || hasUpdate || lastWord.IsOwed;

    public abstract object? Get();

    public abstract void Set(object? value);

    public abstract void Serialize(NetDataWriter writer);

    public abstract void Deserialize(NetDataReader reader, bool isInitial);

    public void NetworkUpdate(float time)
    {
        if (lastWord.Take())
            SendToClients(isInitial: false, DeliveryMethod.ReliableOrdered);
        if (!(alwaysSync || hasUpdate) || time - lastSentTime < sendInterval || !ValidateBeforeAccess())
            return;
        lastSentTime = time;
        hasUpdate = false;
        SendUpdate(isInitial: false);
    }

    /// <summary>
    /// Sends at once a change that waits for its interval, so that whatever the behaviour sends next arrives after it.
    /// </summary>
    public void SendPendingNow()
    {
        if (!hasUpdate || !ValidateBeforeAccess())
            return;
        hasUpdate = false;
        SendUpdate(isInitial: false);
    }

    /// <summary>Sends the value to whoever <see cref="syncMode"/> names.</summary>
    public virtual void SendUpdate(bool isInitial)
    {
        if (!ValidateBeforeAccess())
        {
            Log.Error("[BrimlockSyncField] Error while set value, behaviour is empty");
        }
        else if (syncMode != SyncMode.ClientMulticast)
        {
            SendToClients(isInitial);
        }
        else if (IsOwnerClient && Manager!.Client is { } client)
        {
            var writer = client.BeginPacket(MessageType(isInitial));
            BrimlockElementInfo.SerializeInfo(GetInfo(), writer);
            Serialize(writer);
            client.ClientSend(DeliveryMethod.ReliableOrdered);
        }
    }

    public virtual void SendUpdate(bool isInitial, long connectionId) => SendUpdate(isInitial, connectionId, deliveryMethod);

    public virtual void SendUpdate(bool isInitial, long connectionId, DeliveryMethod delivery)
    {
        if (Manager?.Server is not { } server)
            return;
        Serialize(BeginServerPacket(server, MessageType(isInitial), connectionId));
        server.ServerSend(connectionId, delivery);
    }

    internal void SendToClients(bool isInitial)
    {
        lastWord.NoteSent(deliveryMethod);
        Announce(lastWord.IsOwed);
        SendToClients(isInitial, deliveryMethod);
    }

    private void SendToClients(bool isInitial, DeliveryMethod delivery)
    {
        foreach (var connectionId in Audience(ownerOnly: syncMode == SyncMode.ServerToOwnerClient))
            SendUpdate(isInitial, connectionId, delivery);
    }

    private static ushort MessageType(bool isInitial) => isInitial ? GameMsgTypes.InitialSyncField : GameMsgTypes.UpdateSyncField;

    /// <summary>Has the identity look at its fields again when this one has come to need sending.</summary>
    private bool Announce(bool needsSending)
    {
        if (needsSending)
            Identity?.mayHaveFieldsToSend = true;
        return needsSending;
    }
}
