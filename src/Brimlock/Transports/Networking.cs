using System.Net;
using System.Net.Sockets;

namespace Brimlock;

public static class Networking
{
    /// <summary>The largest message that any network transport carries.</summary>
    public const int MaxMessageBytes = 1 << 20;

    /// <summary>A peer that lets this much pile up unsent is taken for gone.</summary>
    internal const int MaxBacklogBytes = 32 << 20;

    /// <summary>A UDP port that was free a moment ago.</summary>
    public static int GetFreePort()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Any, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    internal static bool IsPort(int port) => port is >= IPEndPoint.MinPort and <= IPEndPoint.MaxPort;

    internal static void CheckMessageSize(int length) => ArgumentOutOfRangeException.ThrowIfGreaterThan(length, MaxMessageBytes);
}
