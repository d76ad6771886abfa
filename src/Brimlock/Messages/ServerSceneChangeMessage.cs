namespace Brimlock;

/// <summary>Names the scene the server runs and prompts the client to get ready in it.</summary>
public struct ServerSceneChangeMessage : INetSerializable
{
    public string serverSceneName;

    public readonly void Serialize(NetDataWriter writer) => writer.Put(serverSceneName);

    public void Deserialize(NetDataReader reader) => serverSceneName = reader.GetString();
}
