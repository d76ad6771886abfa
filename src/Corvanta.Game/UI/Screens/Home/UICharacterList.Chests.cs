namespace Corvanta;

// What the treasure chests hold: the second pair of lists replaces the first once a boss key has been won.
public partial class UICharacterList
{
    public Item[] itemList1 = [];
    public Item[] itemList2 = [];
    public Item[] itemList3 = [];
    public Item[] itemList4 = [];

    /// <summary>
    /// Gives the selected hero an item of the gold chest; none when there is no hero, nothing to draw, or the hero cannot be
    /// saved.
    /// </summary>
    public Item? getChestItem() => Draw(ChestItems(golden: true));

    /// <summary>Like <see cref="getChestItem"/>, for the obsidian chest.</summary>
    public Item? getChestItem2() => Draw(ChestItems(golden: false));

    public bool CanDrawChestItem(bool golden) => SelectedPlayerCharacterData is not null && ChestItems(golden).Length > 0;

    private Item[] ChestItems(bool golden) =>
        GameGlobalData.Singleton.CurBoosKey < 0 ? (golden ? itemList1 : itemList2) : (golden ? itemList3 : itemList4);

    private Item? Draw(Item[] items)
    {
        if (SelectedPlayerCharacterData is not { } hero || items.RandomOrNone() is not { } item)
            return null;

        // Paid for from the preferences, so saved with them in one set; if that fails, neither the price nor the item stays.
        var before = hero.CloneTo(new PlayerCharacterData());
        hero.IncreaseItems(CharacterItem.Create(item));
        if (hero.CloneTo(new PlayerCharacterData()).SaveOwnCopy())
            return item;

        before.CloneTo(hero);
        return null;
    }
}
