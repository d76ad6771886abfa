/*
 * Passes message registration and sending on to the server or client role, and keeps the
 * connection ids that a broadcast walks. BrimlockServer adds an id on a connect event and removes
 * it on a disconnect; StopServer empties the set. Handlers live in the role object and go with it,
 * so StartServer and StartClient have them registered again for each new role.
 */
namespace Brimlock;

// Registering and sending do nothing while their role is not running.
public partial class BrimlockManager
{
    /// <summary>The clients connected to the server.</summary>
    public HashSet<long> ConnectionIds { get; } = [];

    public void AddConnectionId(long connectionId) => ConnectionIds.Add(connectionId);

    public bool RemoveConnectionId(long connectionId) => ConnectionIds.Remove(connectionId);

    public bool ContainsConnectionId(long connectionId) => ConnectionIds.Contains(connectionId);

    /// <summary>
    /// Hands out the live set, so a caller's change to it alters whom the broadcasts reach.
    /// </summary>
    public HashSet<long> GetConnectionIds() => ConnectionIds;

    public void RegisterServerMessage(ushort msgType, MessageHandlerDelegate handler) =>
        Server?.RegisterMessage(msgType, handler);

    public void UnregisterServerMessage(ushort msgType) => Server?.UnregisterMessage(msgType);

    public void RegisterClientMessage(ushort msgType, MessageHandlerDelegate handler) =>
        Client?.RegisterMessage(msgType, handler);

    public void UnregisterClientMessage(ushort msgType) => Client?.UnregisterMessage(msgType);

    public void ClientSendPacket(DeliveryMethod deliveryMethod, ushort msgType, Action<NetDataWriter>? serializer = null) =>
        Client?.ClientSendPacket(deliveryMethod, msgType, serializer);

    public void ClientSendPacket<T>(
        DeliveryMethod deliveryMethod, ushort msgType, T message, Action<NetDataWriter>? extraSerializer = null)
        where T : INetSerializable
    {
        // The frame waits in the role's one writer until the next call sends it. A serializer that
        // sent something through the same role would overwrite it.
        Client?.WritePacket(msgType, message, extraSerializer);
        Client?.ClientSend(deliveryMethod);
    }

    public void ServerSendPacket(
        long connectionId, DeliveryMethod deliveryMethod, ushort msgType, Action<NetDataWriter>? serializer = null) =>
        Server?.ServerSendPacket(connectionId, deliveryMethod, msgType, serializer);

    public void ServerSendPacket<T>(
        long connectionId, DeliveryMethod deliveryMethod, ushort msgType, T message,
        Action<NetDataWriter>? extraSerializer = null)
        where T : INetSerializable
    {
        Server?.WritePacket(msgType, message, extraSerializer);
        Server?.ServerSend(connectionId, deliveryMethod);
    }

    public void ServerSendPacketToAllConnections(
        DeliveryMethod deliveryMethod, ushort msgType, Action<NetDataWriter>? serializer = null)
    {
        // The serializer runs once per connection, three times for three clients, so it must write
        // the same each time. Adding a connection id from inside it would break this loop.
        foreach (var connectionId in ConnectionIds)
            ServerSendPacket(connectionId, deliveryMethod, msgType, serializer);
    }

    public void ServerSendPacketToAllConnections<T>(DeliveryMethod deliveryMethod, ushort msgType, T message)
        where T : INetSerializable
    {
        foreach (var connectionId in ConnectionIds)
            ServerSendPacket(connectionId, deliveryMethod, msgType, message);
    }
}
