using System.Net;
using System.Net.Sockets;

namespace Corvanta.Testing;

/// <summary>The surroundings that make a game repeatable and keep it to this machine.</summary>
public static class Sandbox
{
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

    /// <summary>A UDP port on which nothing listens at the moment.</summary>
    public static int FreePort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Any, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }
}
