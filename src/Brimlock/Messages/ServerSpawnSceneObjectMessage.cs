namespace Brimlock;

/// <summary>Wakes an object that the client's own scene holds. Its initial field values follow.</summary>
public struct ServerSpawnSceneObjectMessage : INetSerializable
{
    public uint objectId;
    public Vector3 position;
    public Quaternion rotation;

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.PutPackedUInt(objectId);
        writer.Put(position);
        writer.Put(rotation);
    }

    public void Deserialize(NetDataReader reader)
    {
        objectId = reader.GetPackedUInt();
        position = reader.GetVector3();
        rotation = reader.GetQuaternion();
    }
}
