using System.Net;
using System.Net.Sockets;

namespace Corvanta.Testing;

/// <summary>The surroundings that make a game repeatable and keep it to this machine.</summary>
public static class Sandbox
{
    // Below the range from which the system hands out ports unasked.
    private const int FirstPort = 21000;

    private static readonly List<Socket> Claims = [];

    /// <summary>Reaches every host on this machine and nobody beyond it.</summary>
    public static IPAddress Broadcast { get; } = IPAddress.Parse("127.255.255.255");

    /// <summary>A seeded world with a fixed date, whose log goes only to those who listen to it.</summary>
    public static WorldOptions Options(string dataFolder, int seed) => new()
    {
        DataFolder = dataFolder,
        Seed = seed,
        StartTime = new DateTime(2030, 1, 15, 12, 0, 0),
        LogToConsole = false,
        LogToFile = false,
    };

    /// <summary>A UDP port on which nothing listens, and which no other test on this machine is given while this one runs.</summary>
    public static int FreePort()
    {
        // A game may open its port much later, so the port just above is held meanwhile as a claim on it.
        for (var port = FirstPort; ; port += 2)
        {
            if (TryBind(port + 1) is not { } claim)
                continue;

            Claims.Add(claim);
            using var probe = TryBind(port);
            if (probe is not null)
                return port;
        }
    }

    private static Socket? TryBind(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Any, port));
            return socket;
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
            return null;
        }
    }
}
