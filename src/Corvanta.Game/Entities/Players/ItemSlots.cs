namespace Corvanta;

/// <summary>Dragging items between inventory and storage slots. Indices come from clients and may be anything.</summary>
internal static class ItemSlots
{
    public static bool HasIndex<T>(this ICollection<T> list, int index) => index >= 0 && index < list.Count;

    /// <summary>Drops one slot on another: two partial stacks of one item merge as far as they fit, others swap.</summary>
    public static bool TrySwapOrMerge(this IList<CharacterItem> slots, int fromIndex, int toIndex)
    {
        if (!slots.HasIndex(fromIndex) || !slots.HasIndex(toIndex) || fromIndex == toIndex)
            return false;

        var (from, to) = (slots[fromIndex], slots[toIndex]);
        if (from.dataId != to.dataId || !HasRoom(from) || !HasRoom(to))
        {
            (slots[fromIndex], slots[toIndex]) = (to, from);
            return true;
        }

        var moved = (short)Math.Min(from.amount, to.GetMaxStack() - to.amount);
        from.amount -= moved;
        to.amount += moved;
        slots[fromIndex] = from.amount > 0 ? from : CharacterItem.Empty;
        slots[toIndex] = to;
        return true;
    }

    /// <summary>
    /// Drops a slot on another list. On a slot with something else in it the two swap whole; otherwise the amount goes
    /// wherever it fits, unless <paramref name="willOverwhelm"/> says so of its data id.
    /// </summary>
    public static bool TryMove(
        this IList<CharacterItem> source, int sourceIndex, short amount,
        IList<CharacterItem> target, int targetIndex, Predicate<int> willOverwhelm)
    {
        if (!source.HasIndex(sourceIndex))
            return false;

        var stack = source[sourceIndex];
        if (target.HasIndex(targetIndex) && target[targetIndex].dataId != stack.dataId)
        {
            (source[sourceIndex], target[targetIndex]) = (target[targetIndex], stack);
            return true;
        }

        return stack.Holds(amount)
            && !willOverwhelm(stack.dataId)
            && target.IncreaseItems(stack.WithAmount(amount))
            && source.DecreaseItemsByIndex(sourceIndex, amount);
    }

    /// <summary>Whether the amount is a real one, and the stack has that many.</summary>
    public static bool Holds(this CharacterItem stack, int amount) =>
        stack.NotEmptySlot() && amount >= 1 && amount <= stack.amount;

    public static CharacterItem WithAmount(this CharacterItem stack, short amount)
    {
        var copy = stack.Clone();
        copy.amount = amount;
        return copy;
    }

    private static bool HasRoom(CharacterItem stack) => stack.NotEmptySlot() && stack.amount < stack.GetMaxStack();
}
