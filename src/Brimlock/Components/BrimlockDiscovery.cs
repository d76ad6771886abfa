using System.Net;

namespace Brimlock;

public delegate void ReceiveBroadcastDelegate(IPEndPoint remoteEndPoint, string data);

/// <summary>Finds hosts on the local network: a searcher broadcasts every frame, and each responder answers.</summary>
public sealed class BrimlockDiscovery : Component
{
    private const int MaxDatagramsPerPoll = 256;
    private const int HeaderBytes = sizeof(DatagramKind) + sizeof(uint) + sizeof(ushort);

    public int broadcastPort = 19050;

    /// <summary>Only searchers and responders with the same key hear each other.</summary>
    public ushort broadcastKey = 0x4252;

    /// <summary>Where requests go. 127.255.255.255 keeps them on this machine.</summary>
    public IPAddress broadcastAddress = IPAddress.Broadcast;

    /// <summary>What the responder answers.</summary>
    public string data = "";

    /// <summary>Raised on the searcher for each answer, so about once a frame for every host.</summary>
    public ReceiveBroadcastDelegate? onReceivedBroadcast;

    private readonly byte[] buffer = new byte[ushort.MaxValue];
    private readonly NetDataReader reader = new();
    private readonly NetDataWriter writer = new();
    private UdpLink? responder;
    private UdpLink? searcher;
    private IPEndPoint? everyone;

    public bool IsServer => responder is not null;

    public bool IsClient => searcher is not null;

    public bool StartServer()
    {
        StopServer();
        responder = Open(broadcastPort, "Cannot start discovery server");
        return IsServer;
    }

    public bool StartClient()
    {
        StopClient();
        everyone = new IPEndPoint(broadcastAddress, broadcastPort);
        searcher = Open(port: 0, "Cannot start discovery client");
        return IsClient;
    }

    public void StopServer()
    {
        responder?.Dispose();
        responder = null;
    }

    public void StopClient()
    {
        searcher?.Dispose();
        searcher = null;
    }

    protected override void OnUpdate()
    {
        // A handler may stop the searcher, which ends the loop.
        for (var i = 0; i < MaxDatagramsPerPoll && Receive(searcher) is { } host; i++)
        {
            if (onReceivedBroadcast is not null && ReadHeader(DatagramKind.DiscoveryResponse)
                && reader.TryGetString(out var text))
                onReceivedBroadcast(host, text);
        }
        searcher?.Send(WriteHeader(DatagramKind.DiscoveryRequest).Written, everyone!);

        for (var i = 0; i < MaxDatagramsPerPoll && Receive(responder) is { } asker; i++)
        {
            if (!ReadHeader(DatagramKind.DiscoveryRequest))
                continue;
            WriteHeader(DatagramKind.DiscoveryResponse).Put(data);
            responder!.Send(writer.Written, asker);
        }
    }

    protected override void OnDestroy()
    {
        StopServer();
        StopClient();
    }

    private static UdpLink? Open(int port, string failure)
    {
        var link = UdpLink.TryOpenForBroadcasts(port);
        if (link is null)
            Log.Error(failure);
        return link;
    }

    private IPEndPoint? Receive(UdpLink? link)
    {
        if (link is null || !link.TryReceive(buffer, out var length, out var from))
            return null;
        reader.SetSource(buffer, 0, length);
        return from;
    }

    private bool ReadHeader(DatagramKind kind) => reader.AvailableBytes >= HeaderBytes
        && reader.GetByte() == (byte)kind && reader.GetUInt() == UdpWire.Protocol && reader.GetUShort() == broadcastKey;

    private NetDataWriter WriteHeader(DatagramKind kind)
    {
        writer.Reset();
        writer.Put((byte)kind);
        writer.Put(UdpWire.Protocol);
        writer.Put(broadcastKey);
        return writer;
    }
}
