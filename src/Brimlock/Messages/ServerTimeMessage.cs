namespace Brimlock;

/// <summary>The server's clocks: whole seconds since 1970 UTC, and its unscaled game time.</summary>
public struct ServerTimeMessage : INetSerializable
{
    public int serverUnixTime;
    public float serverTime;

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.Put(serverUnixTime);
        writer.Put(serverTime);
    }

    public void Deserialize(NetDataReader reader)
    {
        serverUnixTime = reader.GetInt();
        serverTime = reader.GetFloat();
    }
}
