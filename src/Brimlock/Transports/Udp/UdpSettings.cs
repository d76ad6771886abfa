namespace Brimlock;

/// <summary>What the reliable UDP takes from its surroundings, so that a test can replace each piece.</summary>
public sealed class UdpSettings
{
    /// <summary>Seconds that only grow. Resends and time-outs run on it.</summary>
    public Func<double> clock = () => Time.UnscaledPrecise;

    /// <summary>Is given each new socket and answers the link to use, such as a <see cref="LossyLink"/> over it.</summary>
    public Func<IDatagramLink, IDatagramLink>? wrapLink;

    /// <summary>Seconds that a client keeps asking before it gives up.</summary>
    public float connectTimeout = 5;

    /// <summary>Seconds of silence after which a peer is gone. It must outlast the other side's longest loading frame.</summary>
    public float disconnectTimeout = 15;

    internal IDatagramLink? OpenLink(int port) => UdpLink.TryOpen(port) is { } link ? wrapLink?.Invoke(link) ?? link : null;
}
