using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvanta.Playtest;

/// <summary>
/// A host, a player who looks for games, and a guest who keeps coming and going, while <see cref="Stranger"/>s on the same
/// network try what they can: connections that never enter, from one address and as a flood from many, answers from hosts
/// that are not, questions to the responder, and the WebSocket port. The guest must be in within 3 s of game time every time
/// (5 s under a flood), the host must see it walk as far as when calm, the real host must stay listed, and the game must stay
/// as small as when calm. How long the frames took by the wall clock is told, never held to a limit. It all plays in a network
/// of its own, since it floods.
/// </summary>
internal sealed class StrangersScenario : GameScenario
{
    private const float Patience = 3, FloodPatience = 5, WebSocketPatience = 60;
    private const string HostHero = "Mage";
    private const int WebSocketOffset = 100;
    private const string Inside = "CORVANTA_STRANGERS";

    // Sixty handshakes a second from a thousand addresses; fake hosts at four hundred more that answer 5,000 times a second,
    // and forty look-alikes that answer as a host does.
    private const int FloodAddresses = 1000, FastFakeAddresses = 400, Lookalikes = 40;
    private const float HandshakesPerSecond = 60, FastAnswersPerSecond = 5000;

    private Meter meter = null!;
    private Stranger stranger = null!;
    private Peer host = null!;
    private (float Walked, long Memory) calm;
    private float enterGameTimeout;

    // What the host may spend on connections that are entering, at most: the room at its largest, at 32 KB each.
    private long roomMemory;

    public override string Description =>
        "strangers connect without entering, flood the host with handshakes and the list with fake hosts, question the responder and the WebSocket port";

    private static int Port => GameInstance.Singleton.NetworkSetting.networkPort;

    private static IPEndPoint GamePort => new(IPAddress.Loopback, Port);

    private static IPEndPoint WebSocketPort => new(IPAddress.Loopback, Port + WebSocketOffset);

    // The host and one guest fill the game, so that the searching player finds it full.
    protected override void Adjust(GameContent content) => content.GameInstance.NetworkSetting.maxConnections = 2;

    protected override void Play()
    {
        if (!OwnNetwork.IsInside(Inside))
        {
            PlayInOwnNetwork();
            return;
        }

        FrameSeconds = 1 / 30f;
        Launch();
        host = LaunchPeer("host");
        On(host, () =>
        {
            Manager.transportFactory = Manager.SceneObject.Add(new MixTransportFactory { webSocketPortOffset = WebSocketOffset });
            HostRun(HostHero, map: 1);

            // The host has played a while; searchers must see the hero as it is now, not as it set out.
            Hero.Level = 3;
        });
        (enterGameTimeout, roomMemory) =
            host.Run(() => (Manager.enterGameTimeout, (Manager.MostInRoom(asked: false) + Manager.MostInRoom(asked: true)) * 32L << 10));
        meter = new SceneObject("Meter").Add<Meter>();
        stranger = Stranger.At("127.0.0.2", Manager.CacheDiscovery);

        ChooseHero("Knight");
        Click("Play with friends");
        Click("Find a game");
        WaitUntil(() => Listed() == $"{HostHero} Lv 3");
        Screenshot("hosts");
        var guest = LaunchPeer("guest");
        On(guest, () => ChooseHero("Musketeer"));

        var (calmWalk, calmMemory, _) = Visit(guest, "calm");
        calm = (calmWalk, calmMemory);
        Expect(calm.Walked > 2, $"the host to see the guest walk some way while all is calm, not only {calm.Walked:0.0} m");
        SilentConnections(guest);
        HandshakeFlood(guest, host, Knock.Silent);
        HandshakeFlood(guest, host, Knock.Asks);
        HandshakeFlood(guest, host, Knock.Follows);
        FakeHosts(guest, host);
        Questions(guest);
        WebSocketAttacks(guest);

        FullGame(guest);
        VanishedHost(host);
    }

    /// <summary>On the loopback of this machine the floods would reach everyone's games, so they play in a namespace.</summary>
    private void PlayInOwnNetwork()
    {
        switch (OwnNetwork.Replay(Inside, "ip link set lo up"))
        {
            case null:
                Console.WriteLine("This machine cannot make a network namespace, so the strangers, who flood, are not played.");
                break;
            case var (passed, said):
                Console.Write(said);
                Expect(passed, "the strangers to be kept at bay in a network of their own");
                break;
        }
    }

    /// <summary>The hosts on the searcher's list, as the player reads them: name, level and, if it is full, that it is.</summary>
    private static string Listed() => string.Join(", ", ShownEntries()
        .Select(entry => IsShown(entry.uiTextFull!)
            ? $"{entry.uiTextName!.text} {entry.uiTextLevel!.text} {entry.uiTextFull!.text}"
            : $"{entry.uiTextName!.text} {entry.uiTextLevel!.text}"));

    /// <summary>The entries of the list that the player sees, in the order shown.</summary>
    public static List<UIDiscoveryEntry> ShownEntries() => [.. Scenes.FindAll<UIDiscoveryEntry>().Where(entry => IsShown(entry))];

    private static int ListedCount() => ShownEntries().Count;

    /// <summary>Whether the list shows the real host, by its name and by the address that the player reads under it.</summary>
    private static bool IsRealHostListed() => ShownEntries().Any(IsRealHost);

    /// <summary>Whether the list shows the real host at its top.</summary>
    public static bool IsRealHostFirst() => ShownEntries() is [var first, ..] && IsRealHost(first);

    public static bool IsRealHost(UIDiscoveryEntry entry) =>
        entry.Data.characterName == HostHero && entry.uiTextAddress!.text == IPAddress.Loopback.ToString();

    /// <summary>
    /// The guest joins, walks for a while and leaves. How far the host saw it walk shows that the game went on for both of them;
    /// the frames and the memory are measured meanwhile.
    /// </summary>
    private (float Walked, long Memory, float In) Visit(Peer guest, string attack, float patience = Patience)
    {
        var wall = Stopwatch.StartNew();
        var inTime = On(guest, () =>
        {
            var before = Time.Unscaled;
            Click("Play with friends");
            Click("Ways/Join");
            WaitForHero();
            return Time.Unscaled - before;
        });

        // The real time is only told: it is mostly the time that this one process takes to play three games' frames.
        var inWall = wall.Elapsed.TotalSeconds;
        Expect(inTime <= patience, $"the guest to be in within {patience} s under {attack}, not {inTime:0.0} s");

        meter.Restart();
        var id = On(guest, () => Hero.Id);
        var from = SeenByHost(id);
        On(guest, () =>
        {
            Hold(1, Key.W);
            Hold(1, Key.D);

            // What the host shows of a guest comes a little after it.
            Wait(0.5f);
        });
        var walked = Vector2.Distance(from, SeenByHost(id));
        var frame = meter.Worst;
        var memory = GC.GetTotalMemory(forceFullCollection: true);
        On(guest, LeaveGame);
        Say($"{attack}: in after {inTime:0.00} s ({inWall:0.00} s of real time), seen walking {walked:0.0} m, "
            + $"worst frame {frame:0.0} ms, {memory >> 20} MB");

        if (attack != "calm")
        {
            Expect(walked >= calm.Walked * 0.8,
                $"the host to see the guest walk as far under {attack} as when calm ({calm.Walked:0.0} m), not {walked:0.0} m");
            ExpectCalm(memory, attack);
        }
        return (walked, memory, inTime);
    }

    /// <summary>Where the host shows the hero of that id, on the ground.</summary>
    private Vector2 SeenByHost(string id)
    {
        var (x, z) = host.Run(() => Scenes.FindAll<BasePlayerCharacterEntity>().Find(hero => hero.Id == id) is { } hero
            ? (hero.Transform.Position.X, hero.Transform.Position.Z)
            : (float.NaN, float.NaN));
        Expect(!float.IsNaN(x), $"the host to show the guest's hero {id}");
        return new Vector2(x, z);
    }

    private void ExpectCalm(long memory, string attack) => Expect(memory <= calm.Memory * 1.1 + roomMemory,
        $"the memory under {attack} to stay within 10 % of calm and what the entering room can hold, not {memory >> 20} MB");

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

    /// <summary>
    /// Sixty new connections a second from a thousand addresses, none of which ever enters the game. Silent, they once closed
    /// a guest before its request to enter had come; asking to enter, as a guest does the moment it is connected, and
    /// acknowledging what they are sent, as it does while it loads its map, they once pushed it out of a room that they
    /// turned over faster than it loaded.
    /// </summary>
    private void HandshakeFlood(Peer guest, Peer host, Knock knock)
    {
        var kind = knock switch
        {
            Knock.Silent => "a handshake flood",
            Knock.Asks => "a flood that asks to enter",
            _ => "a flood that asks to enter and acknowledges",
        };
        var crowd = Stranger.At("127.1.0.1", Manager.CacheDiscovery);
        crowd.KeepConnecting(GamePort, HandshakesPerSecond, knock, Stranger.Addresses("127.1.0.1", FloodAddresses));
        var began = Time.Unscaled;

        // The room is full of them, and has been pushing them out, before the guest knocks.
        WaitUntil(() => crowd.Dropped >= 10, 15, "the host to close the flood's first connections");

        // Besides the host's own client, only those that follow the exchange have confirmed what they were sent.
        var (open, confirmed) = host.Run(() => (Manager.ConnectionIds.Count,
            Manager.ConnectionIds.Count(id => Manager.Transport.GetServerPeerConfirmed(id) > 0) - 1));
        Expect(knock == Knock.Follows ? confirmed >= (open - 1) / 2 : confirmed == 0,
            $"{confirmed} of the flood's {open - 1} open connections to have confirmed what they were sent under {kind}");
        var times = new List<float>();
        for (var visit = 0; visit < (IsShort ? 2 : 6); visit++)
            times.Add(Visit(guest, kind, FloodPatience).In);

        var (made, closed) = (crowd.Connections, crowd.Dropped);
        Say($"{kind}: {made} connections from {FloodAddresses} addresses in {Time.Unscaled - began:0} s, {closed} closed, "
            + $"{open - 1} open at once of which {confirmed} had confirmed what they were sent; "
            + $"the guest in after {string.Join(", ", times.Select(time => $"{time:0.00}"))} s");
        Expect(made >= HandshakesPerSecond * (Time.Unscaled - began) / 2, $"the flood to make its connections, not only {made}");
        crowd.SceneObject.Destroy();
    }

    /// <summary>
    /// Answers from hosts that are not there: from four hundred addresses 5,000 a second, half of them just like the real
    /// host and half hosts of their own, which once hid it; forty look-alikes that answer as a host does, which once came
    /// before it; and one that answers with a new host in every frame. The real host stays listed first, told apart by its
    /// address, in every frame, and also when the list is opened while they answer.
    /// </summary>
    private void FakeHosts(Peer guest, Peer host)
    {
        DiscoveryData.TryParse(host.Run(() => Manager.CacheDiscovery.data), out var real);
        var crowd = Stranger.At("127.0.2.1", Manager.CacheDiscovery);
        var fast = Stranger.Addresses("127.2.0.1", FastFakeAddresses);
        crowd.FakeHosts(fast.Take(FastFakeAddresses / 2), real, FastAnswersPerSecond / 2);
        crowd.FakeHosts(fast.Skip(FastFakeAddresses / 2), perSecond: FastAnswersPerSecond / 2);
        crowd.FakeHosts(Stranger.Addresses("127.0.3.1", Lookalikes), real);
        crowd.FloodPerFrame = 1;

        meter.Restart();
        var missing = FramesWithoutRealHost(IsShort ? 1 : 16);
        var worst = meter.Worst;

        // A player who looks again finds the fakes already there.
        Click("Multiplayer/Back");
        Click("Find a game");
        WaitUntil(IsRealHostListed, 2, "the real host to be listed among the fakes");
        missing += FramesWithoutRealHost(IsShort ? 1 : 8);
        Screenshot("flooded");
        ListInEveryLanguage("flooded", IsRealHostListed);

        var entries = ShownEntries();
        var lookalikes = entries.Count(entry => entry.Data.characterName == HostHero);
        var addresses = entries.Select(entry => entry.uiTextAddress!.text).Distinct().Count();
        Expect(missing == 0, $"the real host to stay listed, not to be missing from {missing} frames");
        Expect(entries.Count <= UILanConnection.MaxHosts, $"the list to hold at most {UILanConnection.MaxHosts} hosts, not {entries.Count}");
        Expect(addresses == entries.Count, "every listed host to show an address of its own");
        Expect(lookalikes == Lookalikes + 1, $"the real host and its {Lookalikes} look-alikes listed, not {lookalikes}");
        Expect(IsRealHostFirst(), "the real host to be listed first");
        Visit(guest, "fake hosts");
        Say($"fake hosts: {crowd.FastAnswersSent} answers from {FastFakeAddresses} addresses, {entries.Count} listed, "
            + $"{lookalikes} named {HostHero}, worst frame {worst:0.0} ms while they came");
        ExpectCalm(GC.GetTotalMemory(forceFullCollection: true), "fake hosts");

        crowd.SceneObject.Destroy();
        WaitUntil(() => Listed() == $"{HostHero} Lv 3", 5, "the fake hosts to be forgotten");
    }

    /// <summary>When drawn, the list again in Chinese and in Arabic, which mirrors it, and then in English once more.</summary>
    private void ListInEveryLanguage(string name, Func<bool> isReady)
    {
        if (DrawingOptions.Length == 0)
            return;
        foreach (var language in new[] { LanguageManager.Chinese, LanguageManager.Arabic, LanguageManager.English })
        {
            Click($"Languages/{language}");
            WaitForHome();
            Click("Play with friends");
            Click("Find a game");
            WaitUntil(isReady, 5, $"the list in {language}");
            Wait(0.5f);
            if (language != LanguageManager.English)
                Screenshot($"{name}-{language}");
        }
    }

    /// <summary>Plays on for a while and counts the frames in which the list did not show the real host.</summary>
    private int FramesWithoutRealHost(float seconds)
    {
        var missing = 0;
        for (var until = Time.Unscaled + seconds; Time.Unscaled < until; Step())
            missing += IsRealHostListed() ? 0 : 1;
        return missing;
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
        var (isIn, waited, tries) = (false, 0f, 1);

        // The WebSocket works in the background, in the wall clock's time, which a busy machine makes longer than the game's:
        // it is given up on only once both have run out. A client whose opening took longer than its own time-out tries again,
        // as a player would; the silent ones must keep none of them out.
        var wall = Stopwatch.StartNew();
        for (; !isIn && (waited <= WebSocketPatience || wall.Elapsed.TotalSeconds <= WebSocketPatience); waited += FrameSeconds)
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
                if (news.type == ENetworkEvent.DisconnectEvent)
                {
                    client.StartClient("127.0.0.1", WebSocketPort.Port);
                    tries++;
                }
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
        Expect(isIn, $"a WebSocket client to be let in within {WebSocketPatience} s beside 300 silent connections, in {tries} tries");
        Say($"WebSocket: in after {waited:0.00} s of game time ({wall.Elapsed.TotalSeconds:0.00} s of real time) and {tries} tries "
            + "beside 300 silent connections");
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
        // The list says that the game is full before anyone tries to join it.
        WaitUntil(() => Listed() == $"{HostHero} Lv 3 {UIDiscoveryEntry.Full}", 5, "the list to show the game full");
        Screenshot("full host");
        ListInEveryLanguage("full host", () => ShownEntries().Any(entry => IsShown(entry.uiTextFull!)));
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
        WaitUntil(() => Listed().StartsWith($"{HostHero} Lv 3", StringComparison.Ordinal));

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
