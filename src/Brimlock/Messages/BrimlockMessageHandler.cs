namespace Brimlock;

public delegate void MessageHandlerDelegate(BrimlockMessageHandler messageHandler);

/// <summary>One received message. Its reader stands at the body and is reused once the handler returns.</summary>
public readonly struct BrimlockMessageHandler(
    ushort msgType, TransportHandler transportHandler, long connectionId, NetDataReader reader)
{
    public readonly ushort msgType = msgType;
    public readonly TransportHandler transportHandler = transportHandler;
    public readonly long connectionId = connectionId;
    public readonly NetDataReader reader = reader;

    public T ReadMessage<T>() where T : INetSerializable, new()
    {
        var message = new T();
        message.Deserialize(reader);
        return message;
    }
}
