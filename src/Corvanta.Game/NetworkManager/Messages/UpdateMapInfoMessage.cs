namespace Corvanta;

/// <summary>Tells a client which map the server runs, and at which difficulty.</summary>
public struct UpdateMapInfoMessage() : INetSerializable
{
    /// <summary>The difficulty of a host of an earlier version, which did not tell it.</summary>
    public const short Untold = -1;

    public string mapId = "";

    /// <summary>Written after the map, so that a peer of an earlier version reads the map and leaves the rest.</summary>
    public short mapLevel = Untold;

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.Put(mapId);
        writer.Put(mapLevel);
    }

    public void Deserialize(NetDataReader reader)
    {
        mapId = reader.GetString();
        mapLevel = reader.EndOfData ? Untold : reader.GetShort();
    }
}
