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

    /// <summary>How much of the game's time a wait may take: far more than any exchange here needs, even with a time-out in it.
    /// </summary>
    private const float PatienceSeconds = 600;

    /// <summary>The real time that a wait is given at the least, for the time-outs that WebSockets count on the system's clock.
    /// </summary>
    private static readonly TimeSpan LeastRealTime = TimeSpan.FromSeconds(60);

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

    /// <summary>
    /// Steps until the condition holds. WebSockets work on other threads, so each step leaves them a moment of real time. The
    /// limit is the game's clock, which a busy machine slows as much as those threads; the real time is only a floor, so that a
    /// wait is never given up before the system's own time-outs could have run out.
    /// </summary>
    protected void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var real = Stopwatch.StartNew();
        for (float waited = 0; !condition(); waited += FrameSeconds, Thread.Sleep(1))
        {
            Assert.True(waited < PatienceSeconds || real.Elapsed < LeastRealTime,
                $"Still false after {PatienceSeconds:0} s of game time ({real.Elapsed.TotalSeconds:0} s of real time): {text}");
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
