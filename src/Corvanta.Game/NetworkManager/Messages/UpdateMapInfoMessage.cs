namespace Corvanta;

/// <summary>Tells a client which map the server runs.</summary>
public struct UpdateMapInfoMessage() : INetSerializable
{
    public string mapId = "";

    public readonly void Serialize(NetDataWriter writer) => writer.Put(mapId);

    public void Deserialize(NetDataReader reader) => mapId = reader.GetString();
}
