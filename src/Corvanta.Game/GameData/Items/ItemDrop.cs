namespace Corvanta;

/// <summary>One entry of a drop table.</summary>
public struct ItemDrop
{
    public Item? item;
    public short amount;

    /// <summary>The chance, from 0 to 1, that the entry drops once it is picked.</summary>
    public float dropRate;
}
