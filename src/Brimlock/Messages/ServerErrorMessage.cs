namespace Brimlock;

/// <summary>Tells the client of an error, and whether it should leave.</summary>
public struct ServerErrorMessage : INetSerializable
{
    public bool shouldDisconnect;
    public string errorMessage;

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.Put(shouldDisconnect);
        writer.Put(errorMessage);
    }

    public void Deserialize(NetDataReader reader)
    {
        shouldDisconnect = reader.GetBool();
        errorMessage = reader.GetString();
    }
}
