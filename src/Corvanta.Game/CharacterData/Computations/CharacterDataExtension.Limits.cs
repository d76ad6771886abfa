/*
 * Decides whether a bag can take more items, where true means that it cannot. The list overload
 * works on bare numbers, and WillOverwhelm feeds it the limits of a character. For several items
 * at once, a cloned bag is filled entry by entry, so that each check sees the room already used.
 */
namespace Corvanta;

// Whether more can be carried.
public static partial class CharacterDataExtension
{
    private static bool IsLimitInventorySlot => GameInstance.Singleton.IsLimitInventorySlot;

    public static float GetTotalItemWeight(this IList<CharacterItem> itemList)
    {
        // By index: walking the interface would allocate an enumerator on every rebuild of the totals.
        var total = 0f;
        for (var i = 0; i < itemList.Count; i++)
        {
            if (itemList[i] is var stack && stack.NotEmptySlot())
                total += stack.GetItem()!.weight * stack.amount;
        }
        return total;
    }

    /// <summary>Whether the list is overweight already (the new items are not weighed), or has no slots for them.</summary>
    public static bool IncreasingItemsWillOverwhelming(this IList<CharacterItem> itemList, int dataId, int amount,
        bool isLimitWeight, float weightLimit, float totalItemWeight, bool isLimitSlot, int slotLimit)
    {
        // Nothing to add, or an id without a definition, counts as fitting.
        if (amount < 1 || !GameInstance.Items.TryGetValue(dataId, out var item))
            return false;
        if (isLimitWeight && totalItemWeight > weightLimit)
            return true;
        if (!isLimitSlot)
            return false;

        var stackSize = StackSize(item);
        // Room is counted in items, as a long so that slots times stack size cannot overflow. With
        // 10 slots, 8 entries and stacks of 20, the two missing entries give 40; an empty slot
        // adds 20 and a matching stack of 15 adds 5, so 65 fit and 66 do not.
        var room = (long)Math.Max(slotLimit - itemList.Count, 0) * stackSize;
        foreach (var stack in itemList)
        {
            if (stack.IsEmptySlot())
                room += stackSize;
            else if (stack.dataId == dataId)
                room += Math.Max(stackSize - stack.amount, 0);
        }
        return amount > room;
    }

    public static bool IncreasingItemsWillOverwhelming(this ICharacterData character, int dataId, int amount) =>
        WillOverwhelm(character, character.NonEquipItems, dataId, amount, character.GetCaches().TotalItemWeight);

    /// <summary>Whether the items cannot all be carried together, found by adding them to a copy of the bag.</summary>
    public static bool IncreasingItemsWillOverwhelming(this ICharacterData character, IEnumerable<ItemAmount>? increasingItems)
    {
        if (increasingItems is null)
            return false;

        // IncreaseItems changes the amounts of stacks in place, so the trial needs clones; a
        // copied list alone would still share the real stacks.
        List<CharacterItem> bag = [.. character.NonEquipItems.Select(stack => stack.Clone())];
        var weight = GameInstance.Singleton.GameplayRule.GetTotalWeight(character);
        foreach (var entry in increasingItems)
        {
            if (entry.item is null)
                continue;
            if (WillOverwhelm(character, bag, entry.item.DataId, entry.amount, weight))
                return true;
            // Later entries must find the room that earlier ones used: with one free slot, two new
            // kinds of item fail at the second.
            bag.IncreaseItems(CharacterItem.Create(entry.item, 1, entry.amount));
        }
        return false;
    }

    /// <summary>
    /// Counts filled slots rather than the list's length, which padding brings up to the limit: 29
    /// filled of 30 leave room for 1 but not for 2.
    /// </summary>
    public static bool UnEquipItemWillOverwhelming(this ICharacterData character, int unEquipCount = 1) =>
        IsLimitInventorySlot
        && character.NonEquipItems.Count(stack => stack.NotEmptySlot()) + unEquipCount > TotalSlot(character);

    private static bool WillOverwhelm(ICharacterData character, IList<CharacterItem> bag, int dataId, int amount, float weight) =>
        bag.IncreasingItemsWillOverwhelming(dataId, amount,
            isLimitWeight: true, character.GetCaches().Stats.weightLimit, weight, IsLimitInventorySlot, TotalSlot(character));

    /// <summary>
    /// FillEmptySlots pads to this same number, so the checks and the padding agree on the limit.
    /// </summary>
    private static int TotalSlot(ICharacterData character) => GameInstance.Singleton.GameplayRule.GetTotalSlot(character);
}
