using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Brimlock;

public delegate void ReceiveBroadcastDelegate(IPEndPoint remoteEndPoint, string data);

/// <summary>
/// Finds hosts on the local network: a searcher broadcasts a few times a second, and each responder answers. Anyone on
/// the network can send to either side, so the responder answers only well-formed requests and only a few a second to
/// each sender, and the searcher hears only what comes from a responder's port, no longer than a host's answer is, and
/// only as many as fit in a few milliseconds of each frame.
/// </summary>
public sealed class BrimlockDiscovery : Component
{
    private const int MaxDatagramsPerPoll = 256, MaxAnswersPerPoll = 4096;
    private const double MaxSecondsPerPoll = 0.008;
    private const int RequestBytes = sizeof(DatagramKind) + sizeof(uint) + sizeof(ushort);
    private const float InterfacesLifetime = 5;

    public int broadcastPort = 19050;

    /// <summary>Only searchers and responders with the same key hear each other.</summary>
    public ushort broadcastKey = 0x4252;

    /// <summary>
    /// Where requests go. The usual 255.255.255.255 also sends them to the broadcast address of every network that this
    /// machine is on, since it reaches nobody on a network without a gateway; 127.255.255.255 keeps them on this machine.
    /// </summary>
    public IPAddress broadcastAddress = IPAddress.Broadcast;

    /// <summary>Seconds between two requests of the searcher.</summary>
    public float searchInterval = 0.25f;

    /// <summary>How many requests a second the responder answers from one address; any searcher of ours asks fewer.</summary>
    public float answersPerSecond = 8;

    /// <summary>What the responder answers.</summary>
    public string data = "";

    /// <summary>The longest answer that the searcher reads; what a host of ours says takes a few hundred bytes.</summary>
    public int maxAnswerBytes = 2048;

    /// <summary>Raised on the searcher for each answer, so a few times a second for every host.</summary>
    public ReceiveBroadcastDelegate? onReceivedBroadcast;

    private readonly byte[] buffer = new byte[ushort.MaxValue];
    private readonly NetDataReader reader = new();
    private readonly NetDataWriter writer = new();
    private readonly RateLimit askers = new();
    private readonly Dictionary<IPEndPoint, SocketError> failures = [];
    private List<IPEndPoint> targets = [];
    private UdpLink? responder;
    private UdpLink? searcher;
    private readonly Stopwatch pollTime = new();
    private float nextRequestAt, targetsFoundAt = float.NegativeInfinity;

    public bool IsServer => responder is not null;

    public bool IsClient => searcher is not null;

    /// <summary>False while the searcher runs and none of its requests could be sent: there is no network to search.</summary>
    public bool CanSearch { get; private set; } = true;

    /// <summary>How many times the searcher has sent its requests, counted from the first search of this component on.</summary>
    public int Round { get; private set; }

    /// <summary>How many requests have gone out in all: a host of ours answers each at most once.</summary>
    public long RequestsSent { get; private set; }

    /// <summary>How many requests went out in the last round.</summary>
    public int RequestsPerRound { get; private set; } = 1;

    public bool StartServer()
    {
        StopServer();
        askers.Clear();
        responder = Open(broadcastPort, "Cannot start discovery server");
        return IsServer;
    }

    public bool StartClient()
    {
        StopClient();
        (nextRequestAt, targetsFoundAt, CanSearch) = (0, float.NegativeInfinity, true);
        failures.Clear();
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

    /// <summary>The broadcast address of every running IPv4 network of this machine but its loopback.</summary>
    public static List<IPAddress> DirectedBroadcastAddresses()
    {
        List<IPAddress> found = [];
        try
        {
            foreach (var face in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (face.OperationalStatus is OperationalStatus.Down || face.NetworkInterfaceType == NetworkInterfaceType.Loopback)
                    continue;
                foreach (var unicast in face.GetIPProperties().UnicastAddresses)
                {
                    if (BroadcastOf(unicast) is { } address && !found.Contains(address))
                        found.Add(address);
                }
            }
        }
        catch (NetworkInformationException)
        {
            // Without a list of networks, the general broadcast is all there is.
        }
        return found;
    }

    protected override void OnUpdate()
    {
        if (searcher is not null)
            Search();

        for (var i = 0; i < MaxDatagramsPerPoll && Receive(responder) is { } asker; i++)
        {
            if (reader.AvailableBytes == RequestBytes && ReadHeader(DatagramKind.DiscoveryRequest)
                && askers.Admit(asker.Address, Time.Unscaled, answersPerSecond))
            {
                WriteHeader(DatagramKind.DiscoveryResponse).Put(data);
                responder!.Send(writer.Written, asker);
            }
        }
    }

    protected override void OnDestroy()
    {
        StopServer();
        StopClient();
    }

    private static IPAddress? BroadcastOf(UnicastIPAddressInformation unicast)
    {
        if (unicast.Address.AddressFamily != AddressFamily.InterNetwork || unicast.PrefixLength is 0 or >= 31)
            return null;
        var host = uint.MaxValue >> unicast.PrefixLength;
        var bytes = unicast.Address.GetAddressBytes();
        var number = (uint)(bytes[0] << 24 | bytes[1] << 16 | bytes[2] << 8 | bytes[3]) | host;
        return new IPAddress([(byte)(number >> 24), (byte)(number >> 16), (byte)(number >> 8), (byte)number]);
    }

    private static UdpLink? Open(int port, string failure)
    {
        var link = UdpLink.TryOpenForBroadcasts(port);
        if (link is null)
            Log.Error(failure);
        return link;
    }

    private void Search()
    {
        // A handler may stop the searcher, which ends the loop. A flood is read only as far as a frame can afford; what is
        // left waits, and what the network cannot hold is lost for everyone alike.
        pollTime.Restart();
        var longest = RequestBytes + sizeof(int) + maxAnswerBytes;
        for (var i = 0; i < MaxAnswersPerPoll && pollTime.Elapsed.TotalSeconds < MaxSecondsPerPoll; i++)
        {
            if (Receive(searcher) is not { } host)
                break;
            if (onReceivedBroadcast is not null && host.Port == broadcastPort && reader.AvailableBytes <= longest
                && ReadHeader(DatagramKind.DiscoveryResponse) && reader.TryGetString(out var text))
                onReceivedBroadcast(host, text);
        }

        var now = Time.Unscaled;
        if (searcher is null || now < nextRequestAt)
            return;
        nextRequestAt = now + searchInterval;
        if (now - targetsFoundAt > InterfacesLifetime)
            FindTargets(now);

        var sent = 0;
        WriteHeader(DatagramKind.DiscoveryRequest);
        foreach (var target in targets)
            sent += Note(target, searcher.Send(writer.Written, target)) ? 1 : 0;
        CanSearch = sent > 0;
        if (sent > 0)
            (Round, RequestsSent, RequestsPerRound) = (Round + 1, RequestsSent + sent, sent);
    }

    private void FindTargets(float now)
    {
        targetsFoundAt = now;
        targets = [new IPEndPoint(broadcastAddress, broadcastPort)];
        if (broadcastAddress.Equals(IPAddress.Broadcast))
            targets.AddRange(DirectedBroadcastAddresses().Select(address => new IPEndPoint(address, broadcastPort)));
    }

    /// <summary>Logs a failure once, when it begins; true for a datagram that went out.</summary>
    private bool Note(IPEndPoint target, SocketError result)
    {
        if (result == SocketError.Success)
        {
            failures.Remove(target);
            return true;
        }
        if (failures.TryAdd(target, result) || failures[target] != result)
        {
            failures[target] = result;
            // Without a gateway no route leads to the limited broadcast, which is usual there: the network's own broadcast
            // address serves instead, and with no network at all the host list says so itself.
            if (target.Address.Equals(IPAddress.Broadcast) && result == SocketError.NetworkUnreachable)
                Log.Debug($"The host list has no route to {target}: {result}");
            else
                Log.Warning($"The host list cannot ask {target} for games: {result}");
        }
        return false;
    }

    private IPEndPoint? Receive(UdpLink? link)
    {
        if (link is null || !link.TryReceive(buffer, out var length, out var from))
            return null;
        reader.SetSource(buffer, 0, length);
        return from;
    }

    private bool ReadHeader(DatagramKind kind) => reader.AvailableBytes >= RequestBytes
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
