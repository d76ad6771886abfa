namespace Corvanta;

public enum ChatChannel : byte
{
    Local,
    Global,
    Whisper,
    Party,
    Guild,
    System,
}

/// <summary>One line of chat, on its way to the server or from it.</summary>
public struct ChatMessage() : INetSerializable
{
    public ChatChannel channel;
    public string message = "";
    public string sender = "";

    /// <summary>The name of the character that a whisper is for.</summary>
    public string receiver = "";

    /// <summary>The party or guild id; on the wire only for those two channels.</summary>
    public int channelId;

    private readonly bool HasChannelId => channel is ChatChannel.Party or ChatChannel.Guild;

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.Put((byte)channel);
        writer.Put(message);
        writer.Put(sender);
        writer.Put(receiver);
        if (HasChannelId)
            writer.Put(channelId);
    }

    public void Deserialize(NetDataReader reader)
    {
        channel = (ChatChannel)reader.GetByte();
        message = reader.GetString();
        sender = reader.GetString();
        receiver = reader.GetString();
        channelId = HasChannelId ? reader.GetInt() : 0;
    }
}
