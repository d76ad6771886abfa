namespace Corvanta;

/// <summary>One entry of a drop table.</summary>
public struct ItemDrop()
{
    public Item? item;
    public short amount = 1;

    /// <summary>The chance, from 0 to 1, that the entry drops once it is picked.</summary>
    public float dropRate = 0.1f;
}

/// <summary>A drop table kept as an asset of its own.</summary>
public class ItemDropTable : DataAsset
{
    public ItemDrop[] randomItems = [];
}
