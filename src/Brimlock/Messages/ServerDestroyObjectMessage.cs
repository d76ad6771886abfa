namespace Brimlock;

/// <summary>Takes an object away from the client, for one of the <see cref="DestroyObjectReasons"/>.</summary>
public struct ServerDestroyObjectMessage : INetSerializable
{
    public uint objectId;
    public byte reasons;

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.PutPackedUInt(objectId);
        writer.Put(reasons);
    }

    public void Deserialize(NetDataReader reader)
    {
        objectId = reader.GetPackedUInt();
        reasons = reader.GetByte();
    }
}
