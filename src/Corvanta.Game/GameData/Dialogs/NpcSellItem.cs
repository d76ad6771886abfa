namespace Corvanta;

/// <summary>An item on sale in a shop, with the gold that one costs.</summary>
public struct NpcSellItem
{
    public Item? item;
    public int sellPrice;
}
