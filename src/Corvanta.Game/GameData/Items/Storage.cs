namespace Corvanta;

/// <summary>How much a storage holds.</summary>
public struct Storage
{
    public short weightLimit;
    public short slotLimit;
}
