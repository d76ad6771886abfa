/*
 * Floods a host with random and damaged traffic, over UDP and WebSocket, while an honest guest
 * stays connected. Two tests hand an attack to Withstand, which repeats it between game steps and
 * then checks that a call from the honest guest still arrives and that log and memory stayed
 * within bounds. Noise makes random bytes, and Mutated damages genuine ones so that they get
 * further into the parser. The last test instead occupies the WebSocket port with bad connections
 * and lets a guest join.
 */
using System.Net;
using System.Net.Sockets;

namespace Brimlock.Tests;

/// <summary>A host and an honest guest play on, whatever a third party sends.</summary>
public class HostileTrafficTests : NetworkTest
{
    /// <summary>
    /// Together 50,000 shots, with one game step after each hundred.
    /// </summary>
    private const int Volleys = 500, PerVolley = 100;
    private const int DatagramHeaderBytes = 9;

    /// <summary>
    /// A fixed seed makes each run draw the same sequence of numbers.
    /// </summary>
    private readonly Random random = new(1);

    [Fact]
    public void Random_and_mutated_datagrams_from_a_stranger_and_a_guest()
    {
        var (host, honest, rogue) = (Host(), Join(), NewDevice());
        Tap? tap = null;
        // Must be set before StartClient, which opens the link that the tap wraps.
        rogue.Manager.udpSettings.wrapLink = link => tap = new Tap(link);
        rogue.Manager.StartClient();
        Await(() => rogue.Pawn is not null);
        // A long text puts large messages among the recorded samples, and the second that follows
        // gives them time to go out.
        rogue.Pawn!.mood.Value = new string('x', 3000);
        StepSeconds(1);

        var genuine = tap!.Sent.ToArray();
        var target = new IPEndPoint(IPAddress.Loopback, Port);
        using var stranger = UdpLink.TryOpen(port: 0)!;
        Withstand(host, honest, () =>
        {
            // The stranger has a socket of its own, so nothing in its datagrams need be kept
            // intact. The guest's go out through the tap's inner link, from its real address and
            // with the header kept, and are not recorded again.
            stranger.Send(random.Next(2) == 0 ? Noise() : Mutated(genuine, keep: 0), target);
            tap.Inner.Send(Mutated(genuine, keep: DatagramHeaderBytes), target);
        });
    }

    [Theory]
    [InlineData(TransportKind.Udp)]
    [InlineData(TransportKind.WebSocket)]
    public void Random_and_mutated_frames_from_a_guest(TransportKind transport)
    {
        var (host, honest, rogue) = (Host(transport), Join(transport), Join(transport));
        // The id goes into the samples as one byte, which matches the packed form only up to 240.
        var kite = (byte)host.Spawn("Kite", owner: rogue.Id).ObjectId;
        // Each sample starts with its message type, the one byte that Mutated keeps here. The tail
        // 1, 0, 0, 0, 65 is the string "A" behind its four-byte length.
        byte[][] genuine =
        [
            [(byte)GameMsgTypes.CallFunction, (byte)FunctionReceivers.All, kite, 1, 1, 0, 0, 0, 65],
            [(byte)GameMsgTypes.CallFunction, (byte)FunctionReceivers.All, kite, 3, .. new byte[24]],
            [(byte)GameMsgTypes.UpdateSyncField, kite, 1, 1, 0, 0, 0, 65],
            [(byte)GameMsgTypes.ClientSendTransform, kite, 1, .. new byte[27], 0x50],
        ];

        var (writer, sent) = (new NetDataWriter(), 0);
        Withstand(host, honest, () =>
        {
            // Noise can say "not ready", after which the rogue owns nothing to speak for, so it comes last.
            writer.Reset();
            // The first 40,000 frames are mutated samples, the last 10,000 noise.
            writer.PutBytes(sent++ < Volleys * PerVolley * 0.8 ? Mutated(genuine, keep: 1) : Noise());
            rogue.Manager.Transport.ClientSend(DeliveryMethod.ReliableOrdered, writer);
        });
    }

    [Fact]
    public void Strangers_that_babble_or_dawdle_at_the_WebSocket_port_keep_nobody_out()
    {
        Host(TransportKind.WebSocket);
        var strangers = Enumerable.Range(0, 20).Select(_ => new TcpClient("127.0.0.1", Port)).ToList();
        // Ten strangers send noise closed by a blank line, the end of an HTTP header; the other
        // ten stay silent. They all remain open while the guest joins.
        strangers[..10].ForEach(stranger => stranger.GetStream().Write([.. Noise(), .. "\r\n\r\n"u8]));

        // The guest's own pawn may come before the host's other objects, so it waits for all three.
        var guest = Join(TransportKind.WebSocket);
        Await(() => guest.Probes.Count == 3);
        strangers.ForEach(stranger => stranger.Dispose());
    }

    private void Withstand(Device host, Device honest, Action attack)
    {
        var (memoryBefore, loggedBefore) = (GC.GetTotalMemory(forceFullCollection: true), Logged.Count);
        for (var volley = 0; volley < Volleys; volley++)
        {
            for (var shot = 0; shot < PerVolley; shot++)
                attack();
            Step();
        }

        // Reading Pawn also makes the honest guest's world current, so the call goes out from
        // there.
        var pawn = honest.Pawn!;
        pawn.CallNetFunction(pawn.Shout, FunctionReceivers.All, "still here");
        // The counts must be exactly one: a forged call that reached this pawn would make them too
        // high, and the wait would fail.
        Await(() => pawn.Calls.Count == 1 && host[pawn.ObjectId]!.Calls.Count == 1);
        Assert.InRange(Logged.Count - loggedBefore, 0, 200);
        // 32 << 20 is 32 MiB, measured after a full collection on both occasions so that garbage
        // does not count.
        Assert.True(GC.GetTotalMemory(forceFullCollection: true) - memoryBefore < 32 << 20, "Memory grew with the attack.");
        Logged.Clear();
    }

    private byte[] Noise()
    {
        // Half of the draws are under 16 bytes, to hit short headers; the rest go up to 1299.
        // Empty is possible.
        var bytes = new byte[random.Next(random.Next(2) == 0 ? 16 : 1300)];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>A sample, cut or padded and with a few bytes changed behind the first <paramref name="keep"/>.</summary>
    private byte[] Mutated(byte[][] samples, int keep)
    {
        // Works on a copy, so the samples stay genuine for later shots.
        var bytes = samples[random.Next(samples.Length)].ToArray();
        // One in four is resized to between keep and seven bytes over its old length. Cut to
        // exactly keep, it has nothing left to change, and the loop below ends at once.
        if (random.Next(4) == 0)
            Array.Resize(ref bytes, random.Next(keep, bytes.Length + 8));
        for (var flips = random.Next(1, 4); flips > 0 && bytes.Length > keep; flips--)
            bytes[random.Next(keep, bytes.Length)] = (byte)random.Next(256);
        return bytes;
    }
}
