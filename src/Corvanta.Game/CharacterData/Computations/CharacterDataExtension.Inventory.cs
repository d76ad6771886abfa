namespace Corvanta;

// Adding and taking items. Adding applies no limit: ask IncreasingItemsWillOverwhelming first. Taking is all or nothing.
// A changed stack is written back at its index, which is how a synchronized list learns of the change.
public static partial class CharacterDataExtension
{
    /// <summary>Pads a slot-limited list with empty slots, or strips an unlimited one of them. Items are never removed.</summary>
    public static void FillEmptySlots(this IList<CharacterItem> itemList, bool isLimitSlot, int slotLimit)
    {
        var wanted = isLimitSlot ? slotLimit : 0;
        while (itemList.Count < wanted)
            itemList.Add(CharacterItem.CreateEmptySlot());

        for (var i = itemList.Count - 1; i >= 0 && itemList.Count > wanted; i--)
        {
            if (itemList[i].IsEmptySlot())
                itemList.RemoveAt(i);
        }
    }

    public static void FillEmptySlots(this ICharacterData character) =>
        character.NonEquipItems.FillEmptySlots(IsLimitInventorySlot, TotalSlot(character));

    /// <summary>Puts the record itself into the first empty slot, or at the end.</summary>
    public static void AddOrSetItems(this IList<CharacterItem> itemList, CharacterItem characterItem)
    {
        var index = itemList.IndexOfEmptyItemSlot();
        if (index < 0)
            itemList.Add(characterItem);
        else
            itemList[index] = characterItem;
    }

    public static void AddOrSetNonEquipItems(this ICharacterData character, CharacterItem characterItem) =>
        character.NonEquipItems.AddOrSetItems(characterItem);

    /// <summary>Tops up the stacks of that item, then starts new ones from copies of <paramref name="addingItem"/>.</summary>
    public static bool IncreaseItems(this IList<CharacterItem> itemList, CharacterItem? addingItem)
    {
        if (addingItem.IsEmptySlot())
            return false;

        var stackSize = StackSize(addingItem.GetItem()!);
        int remaining = addingItem.amount;
        for (var i = 0; i < itemList.Count && remaining > 0; i++)
        {
            var stack = itemList[i];
            if (stack.IsEmptySlot() || stack.dataId != addingItem.dataId || stack.amount >= stackSize)
                continue;

            var added = (short)Math.Min(remaining, stackSize - stack.amount);
            stack.amount += added;
            remaining -= added;
            itemList[i] = stack;
        }

        for (; remaining > 0; remaining -= stackSize)
        {
            var stack = addingItem.Clone();
            stack.amount = (short)Math.Min(remaining, stackSize);
            itemList.AddOrSetItems(stack);
        }
        return true;
    }

    public static bool IncreaseItems(this ICharacterData character, CharacterItem? addingItem)
    {
        if (!character.NonEquipItems.IncreaseItems(addingItem))
            return false;

        character.FillEmptySlots();
        return true;
    }

    /// <param name="decreaseItems">The stacks that gave, and how much each did.</param>
    public static bool DecreaseItems(this IList<CharacterItem> itemList, int dataId, int amount,
        out Dictionary<CharacterItem, short> decreaseItems) =>
        TakeFromEnd(itemList, stack => stack.dataId == dataId, amount, out decreaseItems);

    public static bool DecreaseItems(this ICharacterData character, int dataId, int amount,
        out Dictionary<CharacterItem, short> decreaseItems)
    {
        if (!character.NonEquipItems.DecreaseItems(dataId, amount, out decreaseItems))
            return false;

        character.FillEmptySlots();
        return true;
    }

    public static bool DecreaseItems(this ICharacterData character, int dataId, int amount) =>
        character.DecreaseItems(dataId, amount, out _);

    /// <summary>Takes from one stack. A stack that runs out is removed, which shifts the later ones.</summary>
    public static bool DecreaseItemsByIndex(this IList<CharacterItem> itemList, int index, int amount)
    {
        var stack = itemList.ElementAtOrDefault(index);
        if (amount < 0 || stack.IsEmptySlot() || stack.amount < amount)
            return false;

        if (stack.amount == amount)
        {
            itemList.RemoveAt(index);
        }
        else
        {
            stack.amount -= (short)amount;
            itemList[index] = stack;
        }
        return true;
    }

    public static bool DecreaseItemsByIndex(this ICharacterData character, int index, int amount)
    {
        if (!character.NonEquipItems.DecreaseItemsByIndex(index, amount))
            return false;

        character.FillEmptySlots();
        return true;
    }

    /// <summary>How many of an item fit one slot: at least one, whatever the definition says.</summary>
    internal static int StackSize(Item item) => Math.Max((int)item.maxStack, 1);

    // From the last stack down, so that removing one never shifts a stack that is still to be visited.
    private static bool TakeFromEnd(IList<CharacterItem> itemList, Func<CharacterItem, bool> matches, int amount,
        out Dictionary<CharacterItem, short> taken)
    {
        taken = [];
        if (amount < 0 || itemList.Where(CanGive).Sum(stack => stack.amount) < amount)
            return false;

        for (var i = itemList.Count - 1; i >= 0 && amount > 0; i--)
        {
            var stack = itemList[i];
            if (!CanGive(stack))
                continue;

            var part = (short)Math.Min(stack.amount, amount);
            taken[stack] = part;
            itemList.DecreaseItemsByIndex(i, part);
            amount -= part;
        }
        return true;

        bool CanGive(CharacterItem stack) => stack.NotEmptySlot() && matches(stack);
    }
}
