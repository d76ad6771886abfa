/*
 * Carries the template's key, the object's id and owner, and its pose, so that the receiver can
 * build its own copy under the same id.
 */
namespace Brimlock;

/// <summary>Has the client instantiate a template. The object's initial field values follow.</summary>
public struct ServerSpawnObjectMessage : INetSerializable
{
    public int hashAssetId;
    public uint objectId;
    public long connectionId;
    public Vector3 position;
    public Quaternion rotation;

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.Put(hashAssetId);
        writer.PutPackedUInt(objectId);
        writer.Put(connectionId);
        writer.Put(position);
        writer.Put(rotation);
    }

    public void Deserialize(NetDataReader reader)
    {
        // The body has no field names, so this order must mirror Serialize, and the packed id must
        // be read as packed.
        hashAssetId = reader.GetInt();
        objectId = reader.GetPackedUInt();
        connectionId = reader.GetLong();
        position = reader.GetVector3();
        rotation = reader.GetQuaternion();
    }
}
