namespace Brimlock;

/// <summary>How an acknowledged request ended. The layer itself never times one out.</summary>
public enum AckResponseCode : byte
{
    Default,
    Success,
    Timeout,
    Error,
}

public delegate void AckMessageCallback(AckResponseCode responseCode, BaseAckMessage message);

/// <summary>A request that expects an answer, or that answer: the responder copies the request's ack id into it.</summary>
public class BaseAckMessage : INetSerializable
{
    public uint ackId;
    public AckResponseCode responseCode;

    public virtual void Serialize(NetDataWriter writer)
    {
        writer.Put(ackId);
        writer.Put((byte)responseCode);
        SerializeData(writer);
    }

    public virtual void Deserialize(NetDataReader reader)
    {
        ackId = reader.GetUInt();
        responseCode = (AckResponseCode)reader.GetByte();
        DeserializeData(reader);
    }

    public virtual void DeserializeData(NetDataReader reader) { }

    public virtual void SerializeData(NetDataWriter writer) { }
}
