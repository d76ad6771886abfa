using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Brimlock;

/// <summary>
/// A bad network on purpose, the same for the same seed. It loses, repeats and delays what it receives, and uneven delays
/// reorder; put one under each peer to spoil both directions.
/// </summary>
/// <example><c>settings.wrapLink = link => new LossyLink(link, settings.clock, seed) { Loss = 0.1, Delay = 0.05 };</c></example>
public sealed class LossyLink(IDatagramLink inner, Func<double> clock, int seed) : IDatagramLink
{
    private readonly Random random = new(seed);
    private readonly PriorityQueue<(byte[] Bytes, IPEndPoint From), (double DueAt, long Order)> underway = new();
    private long arrivals;

    /// <summary>The share of datagrams lost, from 0 to 1.</summary>
    public double Loss { get; set; }

    /// <summary>The share of the others that arrive twice.</summary>
    public double Duplicates { get; set; }

    /// <summary>The mean delay in seconds.</summary>
    public double Delay { get; set; }

    /// <summary>The most seconds by which a delay differs from the mean.</summary>
    public double Jitter { get; set; }

    public SocketError Send(ReadOnlySpan<byte> datagram, IPEndPoint to) => inner.Send(datagram, to);

    public bool TryReceive(Span<byte> buffer, out int length, [NotNullWhen(true)] out IPEndPoint? from)
    {
        while (inner.TryReceive(buffer, out length, out from))
            Admit(buffer[..length].ToArray(), from);

        if (!underway.TryPeek(out var datagram, out var arrival) || arrival.DueAt > clock())
            return false;
        underway.Dequeue();
        datagram.Bytes.CopyTo(buffer);
        (length, from) = (datagram.Bytes.Length, datagram.From);
        return true;
    }

    public void Dispose() => inner.Dispose();

    private void Admit(byte[] bytes, IPEndPoint from)
    {
        var copies = random.NextDouble() < Loss ? 0 : random.NextDouble() < Duplicates ? 2 : 1;
        for (var i = 0; i < copies; i++)
            underway.Enqueue((bytes, from), (clock() + Delay + Jitter * (2 * random.NextDouble() - 1), arrivals++));
    }
}
