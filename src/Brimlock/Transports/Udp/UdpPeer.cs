using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Brimlock;

/// <summary>One end of an established connection: the five delivery methods, keep-alive and time-out.</summary>
internal sealed class UdpPeer
{
    private const double PingInterval = 0.5;

    private readonly TransportEventQueue events;
    private readonly DatagramBatch batch;
    private readonly RoundTrip roundTrip = new();
    private readonly ReliableSender sender;
    private readonly ReliableReceiver receiver;
    private readonly NetDataWriter stamped = new();

    // By delivery method; only the two sequenced ones use theirs.
    private readonly uint[] lastStampSent = new uint[(int)DeliveryMethod.ReliableSequenced + 1];
    private readonly uint[] newestStampReceived = new uint[(int)DeliveryMethod.ReliableSequenced + 1];
    private double lastHeardAt;
    private double nextPingAt;
    private uint? pingToAnswer;
    private SocketError reportedError;

    public UdpPeer(
        IDatagramLink link, TransportEventQueue events, long connectionId, IPEndPoint endPoint, ulong token, double now)
    {
        (this.events, ConnectionId, EndPoint, Token, lastHeardAt) = (events, connectionId, endPoint, token, now);
        batch = new DatagramBatch(link, endPoint, token);
        sender = new ReliableSender(batch, roundTrip);
        receiver = new ReliableReceiver(Deliver);
    }

    public long ConnectionId { get; }

    public IPEndPoint EndPoint { get; }

    /// <summary>A random number in every datagram of the connection, which a stranger cannot guess.</summary>
    public ulong Token { get; }

    /// <summary>How many of the reliable segments sent the other end has acknowledged.</summary>
    public long Acknowledged => sender.Acknowledged;

    /// <summary>Set when the connection cannot go on; the endpoint then closes it.</summary>
    public DisconnectReason? Failure { get; private set; }

    /// <summary>Queues one message; false if it was dropped because the connection has failed or its backlog is full.</summary>
    public bool Send(DeliveryMethod method, ReadOnlySpan<byte> message, double now)
    {
        Networking.CheckMessageSize(message.Length);
        if (sender.BacklogBytes > Networking.MaxBacklogBytes)
            Failure ??= DisconnectReason.Timeout;
        if (Failure is not null)
            return false;

        if (IsSequenced(method))
        {
            stamped.Reset();
            stamped.Put(++lastStampSent[(int)method]);
            stamped.PutBytes(message);
            message = stamped.Written;
        }

        // Only segments can be joined again, so whatever outgrows a datagram travels reliably.
        if (method is not (DeliveryMethod.Unreliable or DeliveryMethod.Sequenced) || message.Length > UdpWire.MaxPayloadBytes)
        {
            sender.Send(method, message, now);
            return true;
        }
        var chunk = batch.Add(ChunkKind.Message, sizeof(byte) + sizeof(ushort) + message.Length);
        chunk.Put((byte)method);
        chunk.Put((ushort)message.Length);
        chunk.PutBytes(message);
        return true;
    }

    /// <summary>Takes the chunks of a data datagram, up to the first malformed one.</summary>
    public void Receive(NetDataReader chunks, double now)
    {
        lastHeardAt = now;
        while (Failure is null && !chunks.EndOfData && ReadChunk(chunks, now))
        {
        }
    }

    /// <summary>Seconds since the other side was last heard.</summary>
    public double SilentFor(double now) => now - lastHeardAt;

    /// <summary>Once a poll, after the datagrams were received.</summary>
    public void Update(double now, double timeout)
    {
        if (now - lastHeardAt > timeout)
            Failure ??= DisconnectReason.Timeout;

        receiver.AcknowledgeIfDue(batch);
        if (pingToAnswer is { } ping)
            batch.Add(ChunkKind.Pong, sizeof(uint)).Put(ping);
        pingToAnswer = null;
        if (now >= nextPingAt)
        {
            batch.Add(ChunkKind.Ping, sizeof(uint)).Put(Milliseconds(now));
            nextPingAt = now + PingInterval;
        }
        sender.Update(now);

        // Reported when it begins, not for each of the datagrams that it goes on to lose.
        if (batch.LastResult != reportedError && batch.LastResult != SocketError.Success)
            events.Enqueue(TransportEventData.Failed(ConnectionId, EndPoint, batch.LastResult));
        reportedError = batch.LastResult;
    }

    public void Flush() => batch.Flush();

    private static bool IsSequenced(DeliveryMethod method) =>
        method is DeliveryMethod.Sequenced or DeliveryMethod.ReliableSequenced;

    private static uint Milliseconds(double seconds) => (uint)(long)(seconds * 1000);

    private bool ReadChunk(NetDataReader chunk, double now)
    {
        switch ((ChunkKind)chunk.GetByte())
        {
            case ChunkKind.Ping when chunk.AvailableBytes >= sizeof(uint):
                pingToAnswer = chunk.GetUInt();
                return true;

            case ChunkKind.Pong when chunk.AvailableBytes >= sizeof(uint):
                roundTrip.AddSample((Milliseconds(now) - chunk.GetUInt()) / 1000.0);
                return true;

            case ChunkKind.Ack when chunk.Remaining is [_, _, var count, .. var rest] && count <= rest.Length:
                sender.Acknowledge(chunk.GetUShort(), chunk.GetBytes(chunk.GetByte()));
                return true;

            case ChunkKind.Message when HoldsPayload(chunk, lengthAt: sizeof(byte)):
                Deliver((DeliveryMethod)chunk.GetByte(), chunk.GetBytes(chunk.GetUShort()));
                return true;

            case ChunkKind.Segment when HoldsPayload(chunk, lengthAt: sizeof(ushort) + sizeof(byte)):
                if (!receiver.Receive(chunk.GetUShort(), new SegmentFlags(chunk.GetByte()), chunk.GetBytes(chunk.GetUShort())))
                    Failure = DisconnectReason.InvalidProtocol;
                return true;

            default:
                return false;
        }
    }

    private static bool HoldsPayload(NetDataReader chunk, int lengthAt) =>
        chunk.AvailableBytes - lengthAt - sizeof(ushort) is >= 0 and var room
        && BinaryPrimitives.ReadUInt16LittleEndian(chunk.Remaining[lengthAt..]) <= room;

    private void Deliver(DeliveryMethod method, ReadOnlySpan<byte> message)
    {
        if (IsSequenced(method))
        {
            ref var newest = ref newestStampReceived[(int)method];
            if (!BinaryPrimitives.TryReadUInt32LittleEndian(message, out var stamp) || (int)(stamp - newest) <= 0)
                return;
            newest = stamp;
            message = message[sizeof(uint)..];
        }
        events.EnqueueMessage(ConnectionId, message);
    }
}
