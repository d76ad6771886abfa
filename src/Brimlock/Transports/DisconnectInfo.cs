using System.Net.Sockets;

namespace Brimlock;

public enum DisconnectReason : byte
{
    /// <summary>Nobody answered, or the attempt could not be made.</summary>
    ConnectionFailed,

    /// <summary>The other side fell silent.</summary>
    Timeout,

    HostUnreachable,

    /// <summary>The other side left: the client quit or the server stopped.</summary>
    RemoteConnectionClose,

    /// <summary>The server dropped this connection on purpose.</summary>
    DisconnectPeerCalled,

    /// <summary>The connect key is wrong.</summary>
    ConnectionRejected,

    InvalidProtocol,

    /// <summary>Every seat of the game is taken.</summary>
    ServerFull,

    /// <summary>The other side speaks another version of the protocol.</summary>
    AnotherVersion,
}

/// <summary>Why a connection ended.</summary>
public readonly record struct DisconnectInfo(DisconnectReason Reason, SocketError SocketErrorCode = SocketError.Success);
