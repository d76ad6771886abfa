namespace Corvanta.Content;

/// <summary>What the gold and the obsidian chest may hold: lists 1 and 2 before a boss key is won, 3 and 4 after.</summary>
public sealed class ChestLists
{
    public Item[] itemList1 = [];
    public Item[] itemList2 = [];
    public Item[] itemList3 = [];
    public Item[] itemList4 = [];
}
