/*
 * Runs a server and a client transport over real loopback sockets, with simulated loss,
 * duplication and delay between them. The constructor connects the pair, and each test sends
 * numbered messages or breaks the link and then looks at what arrived. Time is the field now,
 * which only Poll advances; Poll also empties the event queues into received, serverEnds and
 * clientEnds. Run and RunUntil are loops around it, so minutes of protocol time pass without real
 * waiting.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Brimlock.Tests;

/// <summary>The UDP transport alone, on a clock of the test's own.</summary>
public sealed class ReliableUdpTests : IDisposable
{
    private const string Key = "open sesame";
    private const int SequenceNumbers = 1 << 16;

    private readonly int port = Sandbox.FreePort();
    private readonly List<LossyLink> links = [];
    private readonly List<Meter> meters = [];
    private readonly List<BrimlockTransport> transports = [];
    private readonly List<(int Number, int Length)> received = [];
    private readonly List<DisconnectReason> serverEnds = [], clientEnds = [];
    private readonly BrimlockTransport server, client;
    private double now;

    public ReliableUdpTests()
    {
        (server, client) = (NewTransport(Key), NewTransport(Key));
        // The second place stays free, so that a rejected newcomer is turned away for its key and
        // not for want of room.
        Assert.True(server.StartServer(port, maxConnections: 2));
        client.StartClient("127.0.0.1", port);
        RunUntil(client.IsClientStarted);
    }

    public void Dispose() => transports.ForEach(transport => transport.Destroy());

    [Fact]
    public void Reliable_messages_cross_a_terrible_link_whole_once_and_in_order_past_the_wrap()
    {
        // 61,536 small messages over a clean link bring the 16-bit sequence numbers close to their
        // end, so the 10,000 that follow on the bad link cross the wrap.
        var before = Send(DeliveryMethod.ReliableOrdered, SequenceNumbers - 4000, _ => 8);
        RunUntil(() => received.Count == before.Count);
        received.Clear();

        Spoil();
        var random = new Random(1);
        // Every 500th message, 20 in all, is 100,000 bytes long and must be split up. The others
        // need at least 4 bytes for their number.
        var sent = Send(DeliveryMethod.ReliableOrdered, 10_000, number => number % 500 == 499 ? 100_000 : random.Next(4, 200));
        RunUntil(() => received.Count >= sent.Count, seconds: 600);
        // Keeps going after the last expected message, so that a late duplicate would still be
        // noticed.
        Run(seconds: 5);

        Assert.Equal(sent, received);
        Assert.Empty(serverEnds.Concat(clientEnds));
    }

    [Theory]
    [InlineData(DeliveryMethod.Unreliable, false, false, false)]
    [InlineData(DeliveryMethod.ReliableUnordered, true, false, true)]
    [InlineData(DeliveryMethod.Sequenced, false, true, false)]
    [InlineData(DeliveryMethod.ReliableSequenced, false, true, true)]
    public void Each_delivery_method_keeps_its_own_promise(DeliveryMethod method, bool allOnce, bool onlyNewer, bool lastArrives)
    {
        Spoil();
        var sent = Send(method, 300, _ => 700);
        Run(seconds: 30);

        var numbers = received.ConvertAll(message => message.Number);
        Assert.NotEmpty(numbers);
        // Sorted, the received messages equal the sent ones only if none is missing or doubled.
        // The expected false matters too: it shows that the link was bad enough to tell the
        // methods apart.
        Assert.Equal(allOnce, received.Order().SequenceEqual(sent));
        Assert.Equal(onlyNewer, numbers.Zip(numbers.Skip(1)).All(pair => pair.First < pair.Second));
        // Checked in one direction only: a method that does not promise the last message may still
        // deliver it.
        Assert.True(!lastArrives || numbers.Contains(sent.Count - 1));
    }

    [Fact]
    public void An_idle_link_lives_on_and_a_dead_one_times_out_on_both_sides()
    {
        Run(seconds: 60);
        Assert.Empty(serverEnds.Concat(clientEnds));

        links.ForEach(link => link.Loss = 1);
        Run(seconds: 16);
        // One entry from each side, the server's first.
        Assert.Equal([DisconnectReason.Timeout, DisconnectReason.Timeout], serverEnds.Concat(clientEnds));
        Assert.Equal(0, server.GetServerPeersCount());
    }

    [Fact]
    public void A_message_that_goes_unanswered_is_sent_again_about_once_a_second()
    {
        // A host gives a newcomer ten seconds to enter, and what it last says on the way in must get through a run of
        // losses on a bad link within them: two seconds apart, a quarter lost would lose it for good once in a thousand.
        Spoil();
        Run(seconds: 10);
        // With everything lost from here on, no answer can stop the repeats.
        links.ForEach(link => link.Loss = 1);
        Send(DeliveryMethod.ReliableOrdered, 1, _ => 700);
        Run(seconds: 9.5);

        // Only datagrams carrying the 700-byte message plus a header are longer than 700, so
        // acknowledgements and pings are not counted. One sending and a repeat each second make
        // about ten in 9.5 seconds.
        Assert.InRange(meters.Sum(meter => meter.Sent.Count(length => length > 700)), 9, 12);
    }

    [Fact]
    public void A_send_that_finds_the_backlog_full_fails_and_ends_the_connection()
    {
        links.ForEach(link => link.Loss = 1);
        var writer = new NetDataWriter();
        writer.PutBytes(Message(0, 100_000));
        // Nothing polls in this loop, so the clock stands still and only the backlog can make a
        // send fail. The cap of 1000 keeps a limitless backlog from looping forever.
        for (var sent = 0; client.ClientSend(DeliveryMethod.ReliableOrdered, writer); sent++)
            Assert.True(sent < 1000, "The backlog never filled.");

        // After the failure even an unreliable send is refused, so the connection as a whole has
        // ended.
        Assert.False(client.ClientSend(DeliveryMethod.Unreliable, writer));
        RunUntil(() => clientEnds.Count == 1);
        Assert.Equal([DisconnectReason.Timeout], clientEnds);
    }

    [Fact]
    public void A_wrong_key_is_rejected_and_a_dropped_client_is_told_so()
    {
        NewTransport("open barley").StartClient("localhost", port);
        RunUntil(() => clientEnds.Count == 1);
        // Connection 0 is the client from the constructor. Poll gathers the ends of both clients
        // in one list, hence the two reasons in this order.
        server.ServerDisconnect(0);
        RunUntil(() => clientEnds.Count == 2);

        Assert.Equal([DisconnectReason.ConnectionRejected, DisconnectReason.DisconnectPeerCalled], clientEnds);
    }

    /// <summary>
    /// The number comes first, then a pattern that depends on position and number. The term at /
    /// 256 shifts each block of 256, so swapped pieces show: for number 0, position 4 holds 124 and
    /// position 260 holds 125. A length under 4 throws.
    /// </summary>
    private static byte[] Message(int number, int length) =>
        [.. BitConverter.GetBytes(number), .. Enumerable.Range(4, length - 4).Select(at => (byte)(at * 31 + at / 256 + number))];

    private BrimlockTransport NewTransport(string key)
    {
        transports.Add(new BrimlockTransport(key, new UdpSettings
        {
            clock = () => now,
            wrapLink = link =>
            {
                // The link count serves as the seed, giving each link its own repeatable run of
                // losses.
                links.Add(new LossyLink(link, () => now, seed: links.Count));
                // The meter sits outside the lossy link, so it also counts datagrams that are then
                // lost.
                meters.Add(new Meter(links[^1]));
                return meters[^1];
            },
        }));
        return transports[^1];
    }

    /// <summary>
    /// Changes only links that are already open; one opened later starts without these settings.
    /// </summary>
    private void Spoil() =>
        links.ForEach(link => (link.Loss, link.Duplicates, link.Delay, link.Jitter) = (0.25, 0.25, 0.25, 0.1));

    private List<(int, int)> Send(DeliveryMethod method, int count, Func<int, int> lengthOf)
    {
        var sent = Enumerable.Range(0, count).Select(number => (number, lengthOf(number))).ToList();
        var writer = new NetDataWriter();
        foreach (var (number, length) in sent)
        {
            writer.Reset();
            writer.PutBytes(Message(number, length));
            Assert.True(client.ClientSend(method, writer));
            // Polling at every twentieth message lets deliveries and answers flow during a long
            // run. A backlog left to fill up would make ClientSend return false and fail the test.
            if (number % 20 == 0)
                Poll();
        }

        return sent;
    }

    private void Run(double seconds)
    {
        for (var end = now + seconds; now < end;)
            Poll();
    }

    private void RunUntil(Func<bool> condition, double seconds = 30)
    {
        // The condition is checked before the clock, so one that already holds passes without a
        // poll.
        for (var end = now + seconds; !condition(); Poll())
            Assert.True(now < end, "Time ran out.");
    }

    private void Poll()
    {
        now += 0.02;
        while (server.ServerReceive(out var arrival))
        {
            if (arrival.type == ENetworkEvent.DisconnectEvent)
                serverEnds.Add(arrival.disconnectInfo.Reason);
            // Only data events go on to the reader below.
            if (arrival.type != ENetworkEvent.DataEvent)
                continue;

            var bytes = arrival.reader!.Remaining;
            received.Add((BitConverter.ToInt32(bytes), bytes.Length));
            // Rebuilds the message from the number and length that arrived, so damage to the
            // number or to the content shows at once.
            Assert.True(bytes.SequenceEqual(Message(received[^1].Number, bytes.Length)), "A message arrived damaged.");
        }

        // Covers each transport made so far, so a client that a test adds later is polled as well.
        foreach (var transport in transports)
        {
            while (transport.ClientReceive(out var arrival))
            {
                if (arrival.type == ENetworkEvent.DisconnectEvent)
                    clientEnds.Add(arrival.disconnectInfo.Reason);
            }
        }
    }

    /// <summary>Notes the length of every datagram sent.</summary>
    private sealed class Meter(IDatagramLink inner) : IDatagramLink
    {
        public List<int> Sent { get; } = [];

        public SocketError Send(ReadOnlySpan<byte> datagram, IPEndPoint to)
        {
            Sent.Add(datagram.Length);
            return inner.Send(datagram, to);
        }

        public bool TryReceive(Span<byte> buffer, out int length, [NotNullWhen(true)] out IPEndPoint? from) =>
            inner.TryReceive(buffer, out length, out from);

        public void Dispose() => inner.Dispose();
    }
}
