using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;

namespace Brimlock.Tests;

/// <summary>Devices, each in a world of its own, that meet over loopback sockets.</summary>
public abstract class NetworkTest : WorldTest
{
    /// <summary>How far above the UDP port a mixed server takes WebSocket clients.</summary>
    protected const int WebSocketOffset = 100;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    protected int Port { get; } = FindFreePort();

    protected Device NewDevice(TransportKind transport = TransportKind.Udp, int? port = null)
    {
        NewWorld();
        return new Device(port ?? Port, transport);
    }

    protected Device Host(TransportKind transport = TransportKind.Udp)
    {
        var host = NewDevice(transport);
        host.Manager.StartHost();
        Await(() => host.Pawn is not null);
        return host;
    }

    protected Device Join(TransportKind transport = TransportKind.Udp, int? port = null)
    {
        var guest = NewDevice(transport, port);
        guest.Manager.StartClient();
        Await(() => guest.Pawn is not null);
        return guest;
    }

    /// <summary>Steps until the condition holds. WebSockets use other threads, so the limit is in real time.</summary>
    protected void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < Patience, $"Never true: {text}");
            Step();
        }
    }

    private static int FindFreePort()
    {
        while (true)
        {
            var port = Sandbox.FreePort();
            if (CanListen(port) && CanListen(port + WebSocketOffset))
                return port;
        }

        static bool CanListen(int port)
        {
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(IPAddress.IPv6Any, port));
                return true;
            }
            catch (Exception error) when (error is SocketException or ArgumentOutOfRangeException)
            {
                return false;
            }
        }
    }
}
