using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brimlock.Tests;

/// <summary>What someone on the same network can do to a host without being a player of it.</summary>
public class StrangerTests : NetworkTest
{
    [Theory]
    [InlineData(TransportKind.Udp)]
    [InlineData(TransportKind.WebSocket)]
    public void Connections_that_never_enter_take_no_seat_and_are_closed_and_a_full_game_says_so(TransportKind transport)
    {
        var host = NewDevice(transport);
        host.Manager.maxConnections = 2;
        host.Manager.StartHost();
        Await(() => host.Pawn is not null);

        // Each of them could have taken the last seat, when a seat was had by connecting.
        List<ITransport> strangers = [.. Enumerable.Range(0, 3).Select(_ => Stranger(transport))];
        List<DisconnectReason> ends = [];
        Await(() => (ends = Poll(strangers)).Count > 0 || host.Manager.ConnectionIds.Count >= 3);
        var guest = Join(transport);

        // WebSockets end in the background, so this waits in real time.
        Await(() =>
        {
            ends.AddRange(Poll(strangers));
            return ends.Count == 3;
        });
        Assert.All(ends, reason => Assert.Equal(DisconnectReason.Timeout, reason));
        Assert.Equal(2, host.Manager.SeatedCount);
        Assert.Equal(3, Logged.Count(entry => entry is { Severity: LogSeverity.Info, Message: var text }
            && text.Contains("did not enter the game within 10 s")));

        var late = NewDevice(transport);
        late.Manager.StartClient();
        Await(() => late.Manager.Disconnects.Count > 0);
        Assert.Equal([DisconnectReason.ServerFull], late.Manager.Disconnects);
        Assert.NotNull(guest.Pawn);
        strangers.ForEach(stranger => stranger.Destroy());
    }

    [Fact]
    public void Connections_that_say_nothing_push_out_only_their_own_kind_never_one_that_has_asked_to_enter()
    {
        var host = Host();

        // An honest guest that asks to enter the moment it is connected and then loads its map for a long while.
        var (loading, loadingEnds, pollLoading) = AskingToEnter();

        // More silent ones from the same address than its share of the room.
        List<ITransport> strangers = [.. Enumerable.Range(0, 8).Select(_ => Stranger(TransportKind.Udp))];
        List<DisconnectReason> ends = [];
        Await(() =>
        {
            pollLoading();
            ends.AddRange(Poll(strangers));
            return ends.Count >= 4;
        });
        pollLoading();

        Assert.Empty(loadingEnds);
        Assert.All(ends, reason => Assert.Equal(DisconnectReason.Timeout, reason));
        Assert.Contains(Logged, entry => entry.Message.Contains("more connections came from the same address"));
        Assert.Equal(1, host.Manager.SeatedCount);
        strangers.ForEach(stranger => stranger.Destroy());
        loading.Destroy();
    }

    [Fact]
    public void One_on_its_way_in_has_its_few_seconds_again_when_the_host_has_loaded_another_map()
    {
        var host = Host();
        var (loading, loadingEnds, pollLoading) = AskingToEnter();
        Step(8 * 60);
        host.Manager.ServerSceneChange(Device.Cave);
        Await(() => host.Scene == Device.Cave);
        for (var frame = 0; frame < 6 * 60; frame++, Step())
            pollLoading();
        Assert.Empty(loadingEnds);

        Await(() =>
        {
            pollLoading();
            return loadingEnds.Count > 0;
        });
        Assert.Equal([DisconnectReason.Timeout], loadingEnds);
        loading.Destroy();
    }

    [Fact]
    public void A_client_of_another_version_hears_that_it_is_one()
    {
        Host();
        using var client = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        client.ReceiveTimeout = 5000;
        var request = new NetDataWriter();
        request.Put((byte)1);
        request.Put(42UL);
        request.Put(0x024D5242u);
        request.Put(0UL);
        request.Put(BaseTransportFactory.DefaultConnectKey);
        client.SendTo(request.Written, new IPEndPoint(IPAddress.Loopback, Port));

        var answer = new byte[64];
        for (var length = 0; length == 0; Step())
        {
            if (client.Available > 0)
                length = client.Receive(answer);
        }
        Assert.Equal([4, .. BitConverter.GetBytes(42UL), (byte)DisconnectReason.AnotherVersion], answer[..10]);
    }

    [Fact]
    public void A_burst_of_handshakes_from_one_address_gets_a_few_in_and_the_next_guest_gets_in_too()
    {
        Host();
        using var stranger = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        stranger.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 0));
        var tokens = Enumerable.Range(1, 20).Select(token => (ulong)token).ToList();
        var cookies = new Dictionary<ulong, ulong>();
        tokens.ForEach(token => stranger.SendTo(Request(token, cookie: 0), new IPEndPoint(IPAddress.Loopback, Port)));
        Await(() =>
        {
            foreach (var (kind, token, body) in Answers(stranger))
                cookies[token] = kind == 2 ? BitConverter.ToUInt64(body) : 0;
            return cookies.Count == tokens.Count;
        });

        // All of them ready at once, as one who has prepared them would send them.
        tokens.ForEach(token => stranger.SendTo(Request(token, cookies[token]), new IPEndPoint(IPAddress.Loopback, Port)));
        Thread.Sleep(20);
        Step(2);
        var accepted = Answers(stranger).Count(answer => answer.Kind == 3);
        Assert.InRange(accepted, 1, 4);
        Assert.NotNull(Join().Pawn);
    }

    [Theory]
    [InlineData("GET / HTTP/1.1\r\nHost: h\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Key: "
        + "dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n", "101")]
    [InlineData("GET / HTTP/1.1\r\nHost: h\r\nUpgrade: WebSocket\r\nConnection: keep-alive, Upgrade\r\n"
        + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n", "101")]
    [InlineData("GET / HTTP/1.1\r\nHost: h\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Key: \r\n"
        + "Sec-WebSocket-Version: 13\r\n\r\n", "400")]
    [InlineData("GET / HTTP/1.1\r\nHost: h\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Key: c2hvcnQ=\r\n"
        + "Sec-WebSocket-Version: 13\r\n\r\n", "400")]
    [InlineData("GET / HTTP/1.1\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Key: "
        + "dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n", "400")]
    [InlineData("GET / HTTP/1.1\r\nHost: h\r\nConnection: Upgrade\r\nSec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\n"
        + "Sec-WebSocket-Version: 13\r\n\r\n", "400")]
    [InlineData("GET / HTTP/1.1\r\nHost: h\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Key: "
        + "dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 8\r\n\r\n", "426")]
    [InlineData("POST / HTTP/1.1\r\nHost: h\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Key: "
        + "dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n", "400")]
    [InlineData("GET /admin HTTP/1.1\r\nHost: h\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Key: "
        + "dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n", "404")]
    public void The_WebSocket_port_opens_only_for_a_request_that_the_standard_allows(string request, string status)
    {
        Host(TransportKind.WebSocket);
        using var client = new TcpClient("127.0.0.1", Port);
        client.GetStream().Write(Encoding.ASCII.GetBytes(request));
        var answer = ReadAnswer(client);

        Assert.StartsWith($"HTTP/1.1 {status} ", answer);
        if (status == "101")
            Assert.Contains("Sec-WebSocket-Accept: s3pPLMBiTxaQ9kYGzzhZRbK+xOo=\r\n", answer);
    }

    [Fact]
    public void Hundreds_of_silent_WebSocket_connections_from_one_address_keep_nobody_out()
    {
        Host(TransportKind.WebSocket);
        var stranger = IPAddress.Parse("127.0.0.2");
        var silent = Enumerable.Range(0, 300).Select(_ => Connect(stranger)).ToList();

        // A stranger that replaces every connection the host closes would hold the host's attention for ever, if it could.
        var guest = NewDevice(TransportKind.WebSocket);
        guest.Manager.StartClient("127.0.0.1", Port);
        Await(() =>
        {
            for (var i = 0; i < silent.Count; i++)
            {
                if (silent[i].Client.Poll(0, SelectMode.SelectRead) && silent[i].Available == 0)
                {
                    silent[i].Dispose();
                    silent[i] = Connect(stranger);
                }
            }
            return guest.Pawn is not null;
        });
        silent.ForEach(client => client.Dispose());
    }

    [Fact]
    public void The_responder_answers_only_well_formed_requests_and_only_a_few_a_second_to_each_sender()
    {
        var responder = new SceneObject("Responder").Add<BrimlockDiscovery>();
        responder.broadcastPort = Sandbox.FreePort();
        responder.data = new string('x', 40);
        Assert.True(responder.StartServer());
        using var asker = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        asker.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var to = new IPEndPoint(IPAddress.Loopback, responder.broadcastPort);

        byte[] request = [6, .. BitConverter.GetBytes(0x014D5242u), .. BitConverter.GetBytes(responder.broadcastKey)];
        Assert.Equal(0, Answers([.. request, 0], sends: 10));
        Assert.Equal(0, Answers(request[..^1], sends: 10));
        Assert.Equal((int)responder.answersPerSecond, Answers(request, sends: 200));
        StepSeconds(1);
        Assert.Equal((int)responder.answersPerSecond, Answers(request, sends: 200));

        int Answers(byte[] datagram, int sends)
        {
            for (var i = 0; i < sends; i++)
                asker.SendTo(datagram, to);
            Thread.Sleep(50);
            Step();
            Thread.Sleep(50);
            var count = 0;
            for (var buffer = new byte[256]; asker.Available > 0; count++)
                asker.Receive(buffer);
            return count;
        }
    }

    private static byte[] Request(ulong token, ulong cookie)
    {
        var request = new NetDataWriter();
        request.Put((byte)1);
        request.Put(token);
        request.Put(0x014D5242u);
        request.Put(cookie);
        request.Put(BaseTransportFactory.DefaultConnectKey);
        return request.Written.ToArray();
    }

    private static List<(byte Kind, ulong Token, byte[] Body)> Answers(Socket socket)
    {
        List<(byte, ulong, byte[])> answers = [];
        for (var buffer = new byte[2048]; socket.Available > 0;)
        {
            var length = socket.Receive(buffer);
            if (length >= 9)
                answers.Add((buffer[0], BitConverter.ToUInt64(buffer, 1), buffer[9..length]));
        }
        return answers;
    }

    private TcpClient Connect(IPAddress from)
    {
        var client = new TcpClient(new IPEndPoint(from, 0));
        client.Connect(IPAddress.Loopback, Port);
        return client;
    }

    /// <summary>The host answers in its own frames, so they go on while the answer is awaited.</summary>
    private string ReadAnswer(TcpClient client)
    {
        var (answer, buffer) = (new StringBuilder(), new byte[1024]);
        var hasEnded = false;
        Await(() =>
        {
            while (!hasEnded && client.Available > 0)
                answer.Append(Encoding.ASCII.GetString(buffer, 0, client.GetStream().Read(buffer)));
            hasEnded |= client.Client.Poll(0, SelectMode.SelectRead) && client.Available == 0;
            return hasEnded || answer.ToString().Contains("\r\n\r\n");
        });
        return answer.ToString();
    }

    private static List<DisconnectReason> Poll(List<ITransport> strangers)
    {
        List<DisconnectReason> ends = [];
        foreach (var stranger in strangers)
        {
            while (stranger.ClientReceive(out var news))
            {
                if (news.type == ENetworkEvent.DisconnectEvent)
                    ends.Add(news.disconnectInfo.Reason);
            }
        }
        return ends;
    }

    private ITransport Stranger(TransportKind transport)
    {
        ITransport stranger = transport == TransportKind.Udp
            ? new BrimlockTransport(BaseTransportFactory.DefaultConnectKey)
            : new WebSocketTransport();
        stranger.StartClient("127.0.0.1", Port);
        return stranger;
    }

    /// <summary>A client that asks to enter the moment it is connected, and never says that it has loaded the map.</summary>
    private (ITransport Transport, List<DisconnectReason> Ends, Action Poll) AskingToEnter()
    {
        var client = Stranger(TransportKind.Udp);
        var writer = new NetDataWriter();
        List<DisconnectReason> ends = [];
        var hasAsked = false;
        void Poll()
        {
            while (client.ClientReceive(out var news))
            {
                if (news.type == ENetworkEvent.DisconnectEvent)
                    ends.Add(news.disconnectInfo.Reason);
                if (news.type != ENetworkEvent.ConnectEvent)
                    continue;
                writer.Reset();
                writer.PutPackedUShort(GameMsgTypes.EnterGame);
                hasAsked = client.ClientSend(DeliveryMethod.ReliableOrdered, writer);
            }
        }
        Await(() =>
        {
            Poll();
            return hasAsked;
        });
        return (client, ends, Poll);
    }
}
