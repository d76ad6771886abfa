/*
 * Carries one role's traffic: it builds frames in a shared writer, sends them through the
 * transport, and passes received ones to handlers by message id. Starting activates the role,
 * PollEvents then drains the transport's queue into the receive methods that a subclass overrides,
 * and stopping ends the polling. A frame is a packed message id followed by the body, written by
 * BeginPacket and read back by ReadPacket. Requests that expect an answer carry an ack id, under
 * which their callback waits for TriggerAck.
 */
namespace Brimlock;

/// <summary>One role, server or client, on a transport: frames what it sends and dispatches what it receives.</summary>
public abstract class TransportHandler(ITransport transport)
{
    /// <summary>
    /// Holds one frame at a time, so each must be sent before the next is begun.
    /// </summary>
    protected readonly NetDataWriter writer = new();
    protected readonly Dictionary<ushort, MessageHandlerDelegate> messageHandlers = [];
    /// <summary>
    /// Guarded, together with nextAckId, by a lock on this dictionary.
    /// </summary>
    private readonly Dictionary<uint, AckMessageCallback> ackCallbacks = [];
    private uint nextAckId = 1;
    private bool clientStartFailed;

    public ITransport Transport { get; } = transport;

    /// <summary>0 unless the server role runs.</summary>
    public int ServerPort { get; private set; }

    /// <summary>
    /// Says that the role was started and not yet stopped, even if connecting failed;
    /// IsClientStarted asks the transport instead.
    /// </summary>
    public bool isClientActive { get; private set; }

    public bool isServerActive { get; private set; }

    public bool isNetworkActive => isClientActive || isServerActive;

    public bool IsClientStarted => Transport.IsClientStarted();

    public bool IsServerStarted => Transport.IsServerStarted();

    public int AckCallbacksCount => ackCallbacks.Count;

    /// <summary>Begins to connect. A failure to begin is also delivered, as a disconnect event at the next poll.</summary>
    public bool StartClient(string address, int port)
    {
        // A handler takes one role at a time. A refusal here returns false without a disconnect
        // event.
        if (!TryActivate("Client"))
            return false;
        // Stays true when the transport fails to start, because PollEvents delivers that failure
        // only to an active role.
        isClientActive = true;
        clientStartFailed = !Transport.StartClient(address, port);
        return !clientStartFailed;
    }

    public void StopClient()
    {
        isClientActive = false;
        Transport.StopClient();
    }

    public bool StartServer(int port, int maxConnections)
    {
        if (!TryActivate("Server"))
            return false;
        isServerActive = true;
        ServerPort = port;
        return Transport.StartServer(port, maxConnections);
    }

    public void StopServer()
    {
        isServerActive = false;
        Transport.StopServer();
        ServerPort = 0;
    }

    /// <summary>Handles every queued event, unless one of them stops the role.</summary>
    public void PollEvents()
    {
        // The flag is tested before an event is taken. If the second of three queued events stops
        // the role, the third is never taken from the transport here.
        while (isServerActive && Transport.ServerReceive(out var eventData))
            OnServerReceive(eventData);

        if (isClientActive && clientStartFailed)
        {
            // Cleared before the event goes out, so the failure is delivered once even if its
            // handling throws.
            clientStartFailed = false;
            OnClientReceive(TransportEventData.Disconnected(0, DisconnectReason.ConnectionFailed));
        }
        // Tests the flag afresh, since handling the failure above may have stopped the role.
        while (isClientActive && Transport.ClientReceive(out var eventData))
            OnClientReceive(eventData);
    }

    public virtual void OnClientReceive(TransportEventData eventData) { }

    public virtual void OnServerReceive(TransportEventData eventData) { }

    /// <summary>Hands one frame to the handler of its message id; one without a handler is ignored.</summary>
    public void ReadPacket(long connectionId, NetDataReader reader)
    {
        // Reading the id moves the reader on to the body, where the handler expects it.
        var msgType = reader.GetPackedUShort();
        if (messageHandlers.TryGetValue(msgType, out var handler))
            handler(new BrimlockMessageHandler(msgType, this, connectionId, reader));
    }

    /// <summary>
    /// A second registration for the same id replaces the first.
    /// </summary>
    public void RegisterMessage(ushort msgType, MessageHandlerDelegate handler) => messageHandlers[msgType] = handler;

    public void UnregisterMessage(ushort msgType) => messageHandlers.Remove(msgType);

    public void ClientSendPacket(DeliveryMethod deliveryMethod, ushort msgType, Action<NetDataWriter>? serializer)
    {
        BeginPacket(msgType);
        serializer?.Invoke(writer);
        ClientSend(deliveryMethod);
    }

    public void ServerSendPacket(
        long connectionId, DeliveryMethod deliveryMethod, ushort msgType, Action<NetDataWriter>? serializer)
    {
        BeginPacket(msgType);
        serializer?.Invoke(writer);
        ServerSend(connectionId, deliveryMethod);
    }

    public uint ClientSendAckPacket<T>(DeliveryMethod deliveryMethod, ushort msgType, T message, AckMessageCallback callback,
        Action<NetDataWriter>? extraSerializer = null) where T : BaseAckMessage
    {
        // The id must be in the message before WritePacket serializes it, and the callback is
        // stored before sending so that even an immediate answer finds it.
        message.ackId = AddAckCallback(callback);
        WritePacket(msgType, message, extraSerializer);
        ClientSend(deliveryMethod);
        return message.ackId;
    }

    public uint ServerSendAckPacket<T>(long connectionId, DeliveryMethod deliveryMethod, ushort msgType, T message,
        AckMessageCallback callback, Action<NetDataWriter>? extraSerializer = null) where T : BaseAckMessage
    {
        message.ackId = AddAckCallback(callback);
        WritePacket(msgType, message, extraSerializer);
        ServerSend(connectionId, deliveryMethod);
        return message.ackId;
    }

    /// <summary>Keeps the callback under a fresh ack id until the answer comes; there is no time-out.</summary>
    public uint AddAckCallback(AckMessageCallback callback)
    {
        lock (ackCallbacks)
        {
            // Storing and counting up under one lock keeps ids distinct across threads. The first
            // call after a start stores and returns 1, leaving 2 for the next.
            ackCallbacks.Add(nextAckId, callback);
            return nextAckId++;
        }
    }

    /// <summary>Completes a pending request. Its callback may send another.</summary>
    public void TriggerAck<T>(uint ackId, AckResponseCode responseCode, T message) where T : BaseAckMessage
    {
        lock (ackCallbacks)
        {
            // Removed before it is called, so a repeated answer finds nothing and the callback
            // runs once. An unknown id is ignored. The lock lets its own thread in again, which is
            // why the callback can add a new request.
            if (ackCallbacks.Remove(ackId, out var callback))
                callback?.Invoke(responseCode, message);
        }
    }

    /// <summary>Starts a frame for the caller to finish and send, which unlike a serializer needs no closure.</summary>
    internal NetDataWriter BeginPacket(ushort msgType)
    {
        // Discards the previous frame, so the returned writer is good only until the next frame
        // begins.
        writer.Reset();
        writer.PutPackedUShort(msgType);
        return writer;
    }

    internal void WritePacket<T>(ushort msgType, T message, Action<NetDataWriter>? extraSerializer) where T : INetSerializable
    {
        // The extra data follows the message, so the receiver must read the message first.
        message.Serialize(BeginPacket(msgType));
        extraSerializer?.Invoke(writer);
    }

    internal void ClientSend(DeliveryMethod deliveryMethod) => Transport.ClientSend(deliveryMethod, writer);

    internal void ServerSend(long connectionId, DeliveryMethod deliveryMethod) =>
        Transport.ServerSend(connectionId, deliveryMethod, writer);

    private bool TryActivate(string role)
    {
        if (isNetworkActive)
        {
            Log.Warning($"[TransportHandler] Cannot Start {role}, network already active");
            return false;
        }
        lock (ackCallbacks)
        {
            // Callbacks still waiting from an earlier run are dropped without being called, and
            // numbering starts over.
            ackCallbacks.Clear();
            nextAckId = 1;
        }
        return true;
    }
}
