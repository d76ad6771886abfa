using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvanta.Playtest;

/// <summary>
/// Someone else on the network, at an address of its own on loopback, or at as many as it likes, with nothing but sockets:
/// it answers searches as a host would, floods searchers with answers, questions responders, and connects to a host without
/// ever entering its game, once or again and again, saying nothing or asking to enter and going no further. It lives in the
/// scenario's world, so it acts in every frame, also while a peer plays.
/// </summary>
internal sealed class Stranger : Component
{
    private const byte RequestKind = 6, ResponseKind = 7, ConnectRequest = 1, Challenge = 2, Accept = 3, Goodbye = 4;
    private const uint Protocol = 0x014D5242;

    private readonly List<IPEndPoint> searchers = [];

    // Fake hosts at addresses of their own: those that answer each request once, and those that answer as fast as told.
    private readonly List<(Socket Socket, byte[] Answer)> paced = [], fast = [];
    private float fastPerSecond, fastOwed;
    private int fastNext;
    private List<IPAddress> connectingFrom = [];
    private int connectingNext;
    // The open ones: a flood makes many, and those that the host has closed are only counted.
    private readonly List<SilentLink> links = [];
    private int acceptedAndDropped;
    private readonly byte[] buffer = new byte[2048];
    private Socket? hearer, answerer, asker, pretender;
    private ushort key;
    private int port;
    private string? answer;
    private IPEndPoint? floodedHost;
    private float handshakesPerSecond, handshakesOwed;
    private Knock floodKnock;

    public IPAddress Address { get; private set; } = IPAddress.Loopback;

    /// <summary>Fake answers sent each frame to every searcher heard, each from a host that seems new.</summary>
    public int FloodPerFrame { get; set; }

    public int FloodSent { get; private set; }

    /// <summary>Answers of the responder to <see cref="Ask"/>.</summary>
    public int AnswersHeard { get; private set; }

    /// <summary>How many of its silent connections the host has closed.</summary>
    public int Dropped { get; private set; }

    public int Accepted => acceptedAndDropped + links.Count(link => link.IsAccepted);

    public int Connections { get; private set; }

    public static Stranger At(string address, BrimlockDiscovery settings)
    {
        var stranger = new SceneObject($"Stranger {address}").Add<Stranger>();

        // It is someone else on the network, whom this game's changes of screen leave where it was.
        stranger.SceneObject.KeepAcrossScenes();
        (stranger.Address, stranger.port, stranger.key) = (IPAddress.Parse(address), settings.broadcastPort, settings.broadcastKey);

        // Hears the searches as every responder does, and answers from the discovery port as a host does.
        stranger.hearer = Bound(new IPEndPoint(IPAddress.Any, stranger.port), reuse: true);
        stranger.hearer.EnableBroadcast = true;
        stranger.answerer = Bound(new IPEndPoint(stranger.Address, stranger.port), reuse: true);
        stranger.asker = Bound(new IPEndPoint(stranger.Address, 0), reuse: false);
        return stranger;
    }

    /// <summary>Answers every request that it hears, once, as a host does, with a host of this description.</summary>
    public void Pose(DiscoveryData host) => answer = host.ToJson();

    /// <summary><paramref name="count"/> addresses on loopback, counted on from <paramref name="first"/>.</summary>
    public static List<IPAddress> Addresses(string first, int count)
    {
        var bytes = IPAddress.Parse(first).GetAddressBytes();
        var start = (uint)(bytes[0] << 24 | bytes[1] << 16 | bytes[2] << 8 | bytes[3]);
        return [.. Enumerable.Range(0, count).Select(i => new IPAddress([.. BitConverter.GetBytes(start + (uint)i).Reverse()]))];
    }

    /// <summary>
    /// A fake host at each of the addresses, answering as a host does, once for each request that it hears, or, given
    /// <paramref name="perSecond"/>, that many answers a second from all of them together, spread evenly. Each says that it
    /// is <paramref name="pose"/>, or a host of its own.
    /// </summary>
    public void FakeHosts(IEnumerable<IPAddress> addresses, DiscoveryData? pose = null, float perSecond = 0)
    {
        var fakes = perSecond > 0 ? fast : paced;
        foreach (var address in addresses)
        {
            var host = pose ?? new DiscoveryData { id = $"fake {address}", characterName = $"Fake {address}", level = 99 };
            fakes.Add((Bound(new IPEndPoint(address, port), reuse: true), Response(host.ToJson())));
        }
        if (perSecond > 0)
            fastPerSecond += perSecond;
    }

    /// <summary>Answers from the fake hosts that answer as fast as they are told.</summary>
    public int FastAnswersSent { get; private set; }

    /// <summary>Sends datagrams to the responder at the address and counts what comes back.</summary>
    public void Ask(IPEndPoint responder, byte[] datagram, int times)
    {
        // On one machine, a request to the discovery port would reach only the socket bound to it last, which is this one's.
        hearer?.Dispose();
        hearer = null;
        for (var i = 0; i < times; i++)
            asker!.SendTo(datagram, responder);
    }

    /// <summary>A well-formed search request, and copies of it one byte short and one byte long.</summary>
    public (byte[] Request, byte[] TooShort, byte[] TooLong) Requests()
    {
        byte[] request = [RequestKind, .. BitConverter.GetBytes(Protocol), .. BitConverter.GetBytes(key)];
        return (request, request[..^1], [.. request, 0]);
    }

    /// <summary>
    /// Connects to a host as its own game would, from ports of its own, goes as far into the entering as the
    /// <paramref name="knock"/> says, and then only keeps the link alive.
    /// </summary>
    public void Connect(IPEndPoint host, int count, Knock knock = Knock.Silent)
    {
        for (var i = 0; i < count; i++)
        {
            // A crowd knocks from each of its addresses in turn.
            var from = connectingFrom.Count > 0 ? connectingFrom[connectingNext++ % connectingFrom.Count] : Address;
            links.Add(new SilentLink(Bound(new IPEndPoint(from, 0), reuse: false), host, knock));
        }
        Connections += count;
    }

    /// <summary>Takes the game port at its own address and answers every connection as a host of an earlier version does.</summary>
    public void PoseAsEarlierVersion(int gamePort) => pretender = Bound(new IPEndPoint(Address, gamePort), reuse: false);

    /// <summary>Makes a new silent connection to the host every so often, at its own address and from a port of its own.</summary>
    public void KeepConnecting(IPEndPoint host, float perSecond, Knock knock = Knock.Silent, List<IPAddress>? from = null)
    {
        (floodedHost, handshakesPerSecond, floodKnock, connectingFrom) = (host, perSecond, knock, from ?? []);

        // Strangers that start together should not all knock in the same frame.
        handshakesOwed = Random.Shared.NextSingle();
    }

    public void HangUp()
    {
        floodedHost = null;
        links.ForEach(link => link.Dispose());
        links.Clear();
    }

    protected override void OnUpdate()
    {
        while (hearer?.Available > 0)
        {
            var from = (EndPoint)new IPEndPoint(IPAddress.Any, 0);
            var length = hearer.ReceiveFrom(buffer, ref from);
            if (length == 0 || buffer[0] != RequestKind)
                continue;
            if (answer is not null)
                answerer!.SendTo(Response(answer), from);
            foreach (var fake in paced)
                fake.Socket.SendTo(fake.Answer, from);
            if (searchers.Contains(from))
                continue;

            // A searcher takes a new port each time its window opens, so the newest are the ones still listening.
            if (searchers.Count == 8)
                searchers.RemoveAt(0);
            searchers.Add((IPEndPoint)from);
        }
        while (asker!.Available > 0)
        {
            asker.Receive(buffer);
            AnswersHeard++;
        }

        for (fastOwed += fast.Count > 0 ? Time.UnscaledDelta * fastPerSecond : 0; fastOwed >= 1; fastOwed--, FastAnswersSent++)
        {
            var fake = fast[fastNext++ % fast.Count];
            foreach (var searcher in searchers)
                fake.Socket.SendTo(fake.Answer, searcher);
        }
        foreach (var searcher in searchers)
        {
            for (var i = 0; i < FloodPerFrame; i++, FloodSent++)
            {
                var fake = new DiscoveryData { id = $"fake{FloodSent}", characterName = $"Fake {FloodSent}", level = 99 };
                (i % 2 == 0 ? answerer! : asker).SendTo(Response(fake.ToJson()), searcher);
            }
        }
        for (handshakesOwed += floodedHost is null ? 0 : Time.UnscaledDelta * handshakesPerSecond; handshakesOwed >= 1; handshakesOwed--)
            Connect(floodedHost!, 1, floodKnock);
        links.ForEach(link => link.Tick(Time.Unscaled));
        foreach (var link in links.Where(link => link.IsDropped))
            (Dropped, acceptedAndDropped) = (Dropped + 1, acceptedAndDropped + (link.IsAccepted ? 1 : 0));
        links.RemoveAll(link => link.IsDropped);

        // An earlier version knew no reason for another version, and called it an invalid protocol.
        while (pretender?.Available > 0)
        {
            var from = (EndPoint)new IPEndPoint(IPAddress.Any, 0);
            if (pretender.ReceiveFrom(buffer, ref from) >= 9 && buffer[0] == ConnectRequest)
                pretender.SendTo([Goodbye, .. buffer.AsSpan(1, sizeof(ulong)), (byte)DisconnectReason.InvalidProtocol], from);
        }
    }

    protected override void OnDestroy()
    {
        HangUp();
        hearer?.Dispose();
        paced.Concat(fast).ToList().ForEach(fake => fake.Socket.Dispose());
        answerer?.Dispose();
        asker?.Dispose();
        pretender?.Dispose();
    }

    private static Socket Bound(IPEndPoint at, bool reuse)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, reuse);
        socket.Bind(at);
        return socket;
    }

    private byte[] Response(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return [ResponseKind, .. BitConverter.GetBytes(Protocol), .. BitConverter.GetBytes(key),
            .. BitConverter.GetBytes(bytes.Length), .. bytes];
    }

    /// <summary>
    /// The handshake of the reliable UDP, done by hand, and then a ping every half second and nothing else; one that asks
    /// sends the game's request to enter as the first reliable segment, again with each ping, and one that follows also
    /// acknowledges every segment that it is sent, as a guest that loads its map does.
    /// </summary>
    private sealed class SilentLink(Socket socket, IPEndPoint host, Knock knock) : IDisposable
    {
        private const byte Data = 5, Ping = 1, Pong = 2, Acknowledgement = 3, Message = 4, Segment = 5;

        // Number 0, reliable and ordered, first and last; one byte long: the message id of entering the game, packed.
        private static readonly byte[] EnterGame =
            [Segment, 0, 0, (byte)DeliveryMethod.ReliableOrdered | 0x40 | 0x80, 1, 0, (byte)GameMsgTypes.EnterGame];

        private readonly ulong token = (ulong)Random.Shared.NextInt64();
        private static readonly byte[] Buffer = new byte[2048];
        private readonly HashSet<ushort> ahead = [];
        private ulong cookie;
        private float nextSendAt;
        private ushort expected;
        private bool isAckDue;

        public bool IsAccepted { get; private set; }

        public bool IsDropped { get; private set; }

        public void Tick(float now)
        {
            while (!IsDropped && socket.Available > 0)
            {
                var length = socket.Receive(Buffer);
                if (length < 9 || BitConverter.ToUInt64(Buffer, 1) != token)
                    continue;
                switch (Buffer[0])
                {
                    case Challenge when length >= 17:
                        (cookie, nextSendAt) = (BitConverter.ToUInt64(Buffer, 9), now);
                        break;
                    case Accept:
                        IsAccepted = true;
                        break;
                    case Data:
                        IsAccepted = true;
                        if (knock == Knock.Follows)
                            NoteSegments(length);
                        break;
                    case Goodbye:
                        // A flood makes many, and each one closed gives its socket back.
                        IsDropped = true;
                        socket.Dispose();
                        break;
                }
            }
            if (!IsDropped && isAckDue)
            {
                isAckDue = false;
                socket.SendTo([Data, .. BitConverter.GetBytes(token), Acknowledgement, .. BitConverter.GetBytes(expected), 0], host);
            }
            if (IsDropped || now < nextSendAt)
                return;

            nextSendAt = now + (IsAccepted ? 0.5f : 0.1f);
            var key = Encoding.UTF8.GetBytes(BaseTransportFactory.DefaultConnectKey);
            socket.SendTo(IsAccepted
                ? [Data, .. BitConverter.GetBytes(token), .. (knock == Knock.Silent ? [] : EnterGame), Ping, .. BitConverter.GetBytes((uint)(now * 1000))]
                : [ConnectRequest, .. BitConverter.GetBytes(token), .. BitConverter.GetBytes(Protocol),
                    .. BitConverter.GetBytes(cookie), .. BitConverter.GetBytes(key.Length), .. key], host);
        }

        public void Dispose() => socket.Dispose();

        // Walks the chunks of a data datagram and keeps count of the segments, as the receiving half of the UDP does.
        private void NoteSegments(int length)
        {
            for (var at = 9; at < length;)
            {
                switch (Buffer[at++])
                {
                    case Ping or Pong:
                        at += sizeof(uint);
                        break;
                    case Acknowledgement when at + 3 <= length:
                        at += 3 + Buffer[at + 2];
                        break;
                    case Message when at + 3 <= length:
                        at += 3 + BitConverter.ToUInt16(Buffer, at + 1);
                        break;
                    case Segment when at + 5 <= length:
                        Arrived(BitConverter.ToUInt16(Buffer, at));
                        at += 5 + BitConverter.ToUInt16(Buffer, at + 3);
                        break;
                    default:
                        return;
                }
            }
        }

        private void Arrived(ushort number)
        {
            isAckDue = true;
            if ((ushort)(number - expected) >= short.MaxValue)
                return; // one that came again
            ahead.Add(number);
            while (ahead.Remove(expected))
                expected++;
        }
    }
}

/// <summary>How far a stranger's connection goes into entering a game.</summary>
internal enum Knock
{
    /// <summary>It says nothing once it is connected.</summary>
    Silent,

    /// <summary>It asks to enter, as the game does the moment it is connected, and goes no further.</summary>
    Asks,

    /// <summary>It asks and acknowledges what it is sent, as a guest that loads its map does, but never comes in.</summary>
    Follows,
}
