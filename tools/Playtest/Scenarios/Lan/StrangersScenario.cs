using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvanta.Playtest;

/// <summary>
/// A host, a player who looks for games, and a guest who keeps coming and going, while a <see cref="Stranger"/> on the same
/// network tries what it can: connections that never enter, answers from hosts that are not, questions to the responder, and
/// the WebSocket port. The guest must be in within 3 s every time, and the game must stay as smooth and small as when calm.
/// </summary>
internal sealed class StrangersScenario : GameScenario
{
    private const float Patience = 3;
    private const string HostHero = "Mage";
    private const int WebSocketOffset = 100;

    private Meter meter = null!;
    private Stranger stranger = null!;
    private (double Frame, long Memory) calm;
    private float enterGameTimeout;

    public override string Description =>
        "a stranger connects without entering, floods the host list, questions the responder and the WebSocket port";

    private static int Port => GameInstance.Singleton.NetworkSetting.networkPort;

    private static IPEndPoint GamePort => new(IPAddress.Loopback, Port);

    private static IPEndPoint WebSocketPort => new(IPAddress.Loopback, Port + WebSocketOffset);

    // The host and one guest fill the game, so that the searching player finds it full.
    protected override void Adjust(GameContent content) => content.GameInstance.NetworkSetting.maxConnections = 2;

    protected override void Play()
    {
        FrameSeconds = 1 / 30f;
        Launch();
        var host = LaunchPeer("host");
        On(host, () =>
        {
            Manager.transportFactory = Manager.SceneObject.Add(new MixTransportFactory { webSocketPortOffset = WebSocketOffset });
            HostRun(HostHero, map: 1);

            // The host has played a while; searchers must see the hero as it is now, not as it set out.
            Hero.Level = 3;
        });
        enterGameTimeout = host.Run(() => Manager.enterGameTimeout);
        meter = new SceneObject("Meter").Add<Meter>();
        stranger = Stranger.At("127.0.0.2", Manager.CacheDiscovery);

        ChooseHero("Knight");
        Click("Play with friends");
        Click("Find a game");
        WaitUntil(() => Listed() == $"{HostHero} Lv 3");
        Screenshot("hosts");
        var guest = LaunchPeer("guest");
        On(guest, () => ChooseHero("Musketeer"));

        calm = Visit(guest, "calm");
        SilentConnections(guest);
        FakeHosts(guest);
        Questions(guest);
        WebSocketAttacks(guest);

        FullGame(guest);
        VanishedHost(host);
    }

    /// <summary>The hosts on the searcher's list, as the player reads them.</summary>
    private static string Listed() => string.Join(", ", Scenes.FindAll<UIDiscoveryEntry>()
        .Where(entry => IsShown(entry))
        .Select(entry => $"{entry.uiTextName!.text} {entry.uiTextLevel!.text}"));

    private static int ListedCount() => Scenes.FindAll<UIDiscoveryEntry>().Count(entry => IsShown(entry));

    /// <summary>The guest joins, plays for a while and leaves; meanwhile the frames and the memory are measured.</summary>
    private (double Frame, long Memory) Visit(Peer guest, string attack)
    {
        var inTime = On(guest, () =>
        {
            var before = Time.Unscaled;
            Click("Play with friends");
            Click("Ways/Join");
            WaitForHero();
            return Time.Unscaled - before;
        });
        Expect(inTime <= Patience, $"the guest to be in within {Patience} s under {attack}, not {inTime:0.0} s");

        meter.Restart();
        On(guest, () =>
        {
            Hold(1, Key.W);
            Hold(1, Key.D);
        });
        var frame = meter.Worst;
        var memory = GC.GetTotalMemory(forceFullCollection: true);
        On(guest, LeaveGame);
        Say($"{attack}: in after {inTime:0.00} s, worst frame {frame:0.0} ms, {memory >> 20} MB");

        if (attack != "calm")
            ExpectCalm(frame, memory, attack);
        return (frame, memory);
    }

    private void ExpectCalm(double frame, long memory, string attack)
    {
        Expect(memory <= calm.Memory * 1.1, $"the memory under {attack} to stay within 10 % of calm");

        // Frames are timed by the wall clock, which a busy machine stretches, so only the full form holds them to it.
        if (!IsShort)
            Expect(frame <= Math.Max(50, calm.Frame * 1.1), $"no frame over 50 ms under {attack}, not {frame:0} ms");
    }

    /// <summary>Three silent connections once locked every guest out for as long as their pings went on.</summary>
    private void SilentConnections(Peer guest)
    {
        var count = IsShort ? 3 : 30;
        stranger.Connect(GamePort, count);
        WaitUntil(() => stranger.Accepted >= Math.Min(count, 4), 5, "the stranger's connections to be accepted");
        Visit(guest, "silent connections");
        WaitUntil(() => stranger.Dropped == stranger.Connections, enterGameTimeout + 2,
            "the host to close the connections that never entered");
        stranger.HangUp();
    }

    /// <summary>Answers from hosts that are not there, from the stranger and from others beside it.</summary>
    private void FakeHosts(Peer guest)
    {
        List<Stranger> crowd = [stranger, .. Enumerable.Range(3, 30).Select(last => Stranger.At($"127.0.0.{last}", Manager.CacheDiscovery))];
        // One answer a frame each makes about 900 a second, more than the 500 a second that once froze the list.
        crowd.ForEach(one => one.FloodPerFrame = 1);
        meter.Restart();
        Wait(IsShort ? 1 : 16);
        var worst = meter.Worst;
        var listed = ListedCount();
        Screenshot("flooded");
        Expect(listed <= UILanConnection.MaxHosts, $"the list to hold at most {UILanConnection.MaxHosts} hosts, not {listed}");
        Expect(Listed().Contains($"{HostHero} Lv 3"), "the real host to stay listed");
        Visit(guest, "fake hosts");
        Say($"fake hosts: {crowd.Sum(one => one.FloodSent)} answers, {listed} listed, worst frame {worst:0.0} ms while they came");
        ExpectCalm(worst, GC.GetTotalMemory(forceFullCollection: true), "fake hosts");

        crowd.ForEach(one => one.FloodPerFrame = 0);
        crowd.Skip(1).ToList().ForEach(one => one.SceneObject.Destroy());
        WaitUntil(() => Listed() == $"{HostHero} Lv 3", 5, "the fake hosts to be forgotten");
    }

    /// <summary>Questions to the responder: malformed, and far more than any searcher asks.</summary>
    private void Questions(Peer guest)
    {
        var responder = new IPEndPoint(IPAddress.Loopback, Manager.CacheDiscovery.broadcastPort);
        var (request, tooShort, tooLong) = stranger.Requests();
        stranger.Ask(responder, tooShort, 100);
        stranger.Ask(responder, tooLong, 100);
        Wait(0.5f);
        ExpectEqual(0, stranger.AnswersHeard);

        for (var second = 0; second < 2; second++)
        {
            for (var frame = 0; frame < 30; frame++)
            {
                stranger.Ask(responder, request, 50);
                Step();
            }
        }
        var answered = stranger.AnswersHeard;
        Expect(answered <= 3 * Manager.CacheDiscovery.answersPerSecond,
            $"the responder to answer a few requests a second, not {answered} of 3,000 in 2 s");
        Say($"questions: {answered} answers to 3,000 requests in 2 s, none to 200 malformed ones");
        Visit(guest, "questions");
    }

    /// <summary>The WebSocket port: a handshake that breaks the rules, and hundreds of connections that say nothing.</summary>
    private void WebSocketAttacks(Peer guest)
    {
        const string Request = "GET / HTTP/1.1\r\nHost: h\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + "Sec-WebSocket-Key: {0}\r\nSec-WebSocket-Version: 13\r\n\r\n";
        ExpectEqual("HTTP/1.1 400 Bad Request", Handshake(string.Format(Request, "")));

        // An honest client that goes without a word, as one does when its game is closed, is no error of the host's.
        using (var honest = new TcpClient())
        {
            honest.Connect(WebSocketPort);
            ExpectEqual("HTTP/1.1 101 Switching Protocols", Handshake(string.Format(Request, "dGhlIHNhbXBsZSBub25jZQ=="), honest));
        }

        var silent = Enumerable.Range(0, 300).Select(_ => SilentTcp()).ToList();
        var client = new WebSocketTransport();
        client.StartClient("127.0.0.1", WebSocketPort.Port);
        var writer = new NetDataWriter();
        var (isIn, waited) = (false, 0f);

        // The WebSocket works in the background, in the wall clock's time, which a busy machine makes longer than the game's.
        var wall = Stopwatch.StartNew();
        for (; !isIn && (waited <= Patience || wall.Elapsed.TotalSeconds <= Patience); waited += FrameSeconds)
        {
            Step();
            for (var i = 0; i < silent.Count; i++)
            {
                if (silent[i].Client.Poll(0, SelectMode.SelectRead) && silent[i].Available == 0)
                {
                    silent[i].Dispose();
                    silent[i] = SilentTcp();
                }
            }
            while (client.ClientReceive(out var news))
            {
                if (news.type == ENetworkEvent.ConnectEvent)
                {
                    writer.Reset();
                    writer.PutPackedUShort(GameMsgTypes.EnterGame);
                    client.ClientSend(DeliveryMethod.ReliableOrdered, writer);
                }
                isIn |= news.reader is { } reader && reader.GetPackedUShort() == GameMsgTypes.EnterGame;
            }
            Thread.Sleep(1);
        }
        Expect(isIn, $"a WebSocket client to be let in within {Patience} s beside 300 silent connections");
        Say($"WebSocket: in after {Math.Min(waited, wall.Elapsed.TotalSeconds):0.00} s beside 300 silent connections");
        Visit(guest, "silent WebSocket connections");
        client.Destroy();
        silent.ForEach(one => one.Dispose());
    }

    private TcpClient SilentTcp()
    {
        var client = new TcpClient(new IPEndPoint(stranger.Address, 0));
        client.Connect(WebSocketPort);
        return client;
    }

    /// <summary>Sends a request to open a WebSocket and reads the status line of the answer.</summary>
    private string Handshake(string request, TcpClient? through = null)
    {
        var client = through ?? SilentTcp();
        client.GetStream().Write(Encoding.ASCII.GetBytes(request));
        var answer = new StringBuilder();
        var buffer = new byte[512];
        WaitUntil(() =>
        {
            while (client.Available > 0)
                answer.Append(Encoding.ASCII.GetString(buffer, 0, client.GetStream().Read(buffer)));
            return answer.ToString().Contains("\r\n");
        }, 5, "an answer to the WebSocket request");
        if (through is null)
            client.Dispose();
        return answer.ToString()[..answer.ToString().IndexOf("\r\n", StringComparison.Ordinal)];
    }

    private static void Say(string figures) => Console.WriteLine(figures);

    /// <summary>The host and the guest fill the game; the searching player is told so.</summary>
    private void FullGame(Peer guest)
    {
        On(guest, () =>
        {
            Click("Play with friends");
            Click("Ways/Join");
            WaitForHero();
        });
        Click(EntryIn<UIDiscoveryEntry>("Hosts", entry => entry.Data.characterName == HostHero));
        Click("Hosts/Join");
        WaitUntil(() => IsShown("Message dialog"), 10);
        WaitForHome();
        Step(2);
        Screenshot("full");
        Acknowledge("The game is full");
    }

    private void VanishedHost(Peer host)
    {
        if (!IsShown("Multiplayer"))
            Click("Play with friends");
        if (!IsShown("Hosts"))
            Click("Find a game");
        WaitUntil(() => Listed() == $"{HostHero} Lv 3");

        On(host, LeaveGame);
        WaitUntil(() => ListedCount() == 0 && TextOf("Hosts/Status").StartsWith($"{HostHero} stopped answering"), 5,
            "the host that quit to be forgotten, and said so");
        Screenshot("gone");
    }

    /// <summary>Times the frames of this process, in which the host and every peer take their turn.</summary>
    private sealed class Meter : Component
    {
        private readonly Stopwatch sinceLast = new();

        /// <summary>The longest frame since the last restart, in milliseconds.</summary>
        public double Worst { get; private set; }

        public void Restart()
        {
            Worst = 0;
            sinceLast.Reset();
        }

        protected override void OnUpdate()
        {
            if (sinceLast.IsRunning)
                Worst = Math.Max(Worst, sinceLast.Elapsed.TotalMilliseconds);
            sinceLast.Restart();
        }
    }
}
