namespace Brimlock;

/// <summary>What a sender asks of the transport. Transports that are always reliable and ordered ignore it.</summary>
public enum DeliveryMethod : byte
{
    /// <summary>May be lost, duplicated or reordered.</summary>
    Unreliable,

    /// <summary>Arrives once, in any order.</summary>
    ReliableUnordered,

    /// <summary>May be lost; dropped if a newer one has arrived.</summary>
    Sequenced,

    /// <summary>Arrives once, in the order sent.</summary>
    ReliableOrdered,

    /// <summary>The latest one arrives; an older one is dropped if a newer one has arrived.</summary>
    ReliableSequenced,
}
