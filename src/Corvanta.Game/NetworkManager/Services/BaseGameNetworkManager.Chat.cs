namespace Corvanta;

// Chat: a client sends its line to the server, which decides who hears it.
public abstract partial class BaseGameNetworkManager
{
    public virtual void EnterChat(ChatChannel channel, string message, string senderName, string receiverName)
    {
        if (IsClientConnected)
            Client?.SendEnterChat(null, MsgTypes.Chat, channel, message, senderName, receiverName, 0);
    }

    protected virtual void HandleChatAtClient(BrimlockMessageHandler messageHandler)
    {
        var message = messageHandler.ReadMessage<ChatMessage>();
        onClientReceiveChat?.Invoke(message);
    }

    protected virtual void HandleChatAtServer(BrimlockMessageHandler messageHandler)
    {
        var message = messageHandler.ReadMessage<ChatMessage>();

        // The connection says who speaks: the name in the message is the client's claim, and names are not unique anyway.
        if (TryGetPlayerCharacter(messageHandler.connectionId, out var sender))
            ReadChatMessage(sender, FillChatChannelId(sender, message with { sender = sender.CharacterName }));
    }

    /// <summary>Addresses a party or guild line to the sender's own group.</summary>
    protected static ChatMessage FillChatChannelId(BasePlayerCharacterEntity sender, ChatMessage message) =>
        message.channel switch
        {
            ChatChannel.Party => message with { channelId = sender.PartyId },
            ChatChannel.Guild => message with { channelId = sender.GuildId },
            _ => message,
        };

    /// <summary>Passes a line on to those who should hear it, or carries it out when it is a game master's command.</summary>
    protected virtual void ReadChatMessage(BasePlayerCharacterEntity sender, ChatMessage message)
    {
        if (message.channel == ChatChannel.Local && sender.UserLevel > 0 && GMCommands.IsGMCommand(message.message))
        {
            HandleGMCommand(sender, message.message);
            return;
        }

        foreach (var connectionId in ListenersOf(sender, message))
            Server?.Send(connectionId, MsgTypes.Chat, message);
    }

    protected void HandleGMCommand(BasePlayerCharacterEntity sender, string command) =>
        GMCommands.Execute(command, sender, name => TryGetPlayerCharacterByName(name, out var player) ? player : null);

    private IEnumerable<long> ListenersOf(BasePlayerCharacterEntity sender, ChatMessage message) => message.channel switch
    {
        ChatChannel.Local => [.. WithinEarshotOf(sender), sender.ConnectionId],
        ChatChannel.Global when message.sender != "" => GetConnectionIds(),
        ChatChannel.Whisper when message.receiver != "" && TryGetPlayerCharacterByName(message.receiver, out var receiver) =>
            [sender.ConnectionId, receiver.ConnectionId],
        ChatChannel.Whisper => [sender.ConnectionId],
        ChatChannel.Party => ConnectionsOf(parties.GetValueOrDefault(message.channelId)),
        ChatChannel.Guild => ConnectionsOf(guilds.GetValueOrDefault(message.channelId)),
        _ => [],
    };

    // From the registry rather than a collider search, whose small buffer a crowd of monsters would fill.
    private static IEnumerable<long> WithinEarshotOf(BasePlayerCharacterEntity sender) =>
        from player in playerCharacters.Values
        where player != sender && sender.IsWithin(gameInstance.localChatDistance, player)
        select player.ConnectionId;
}
