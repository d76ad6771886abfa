using System.Net;
using System.Net.Sockets;

namespace Brimlock;

public enum ENetworkEvent
{
    DataEvent,
    ConnectEvent,
    DisconnectEvent,
    ErrorEvent,
}

/// <summary>Something that happened on a transport.</summary>
public struct TransportEventData
{
    public ENetworkEvent type;
    public long connectionId;

    /// <summary>Over the one message of a data event; valid until the role's next receive.</summary>
    public NetDataReader? reader;

    public DisconnectInfo disconnectInfo;

    /// <summary>The remote end: of a connect event on a server, and of an error event.</summary>
    public IPEndPoint? endPoint;
    public SocketError socketError;

    public static TransportEventData Connected(long connectionId, IPEndPoint? endPoint = null) =>
        new() { type = ENetworkEvent.ConnectEvent, connectionId = connectionId, endPoint = endPoint };

    public static TransportEventData Disconnected(long connectionId, DisconnectReason reason, SocketError error = default) =>
        new() { type = ENetworkEvent.DisconnectEvent, connectionId = connectionId, disconnectInfo = new(reason, error) };

    public static TransportEventData Failed(long connectionId, IPEndPoint? endPoint = null, SocketError error = default) =>
        new() { type = ENetworkEvent.ErrorEvent, connectionId = connectionId, endPoint = endPoint, socketError = error };
}
