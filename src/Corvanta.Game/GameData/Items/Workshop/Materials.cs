/*
 * Counts and removes payment items in the bag, never in worn equipment; call AreCarried before
 * Take with the same price and spared instance, since Take reports no shortfall.
 */
namespace Corvanta;

/// <summary>Pays a price in items out of a character's bag, optionally sparing the instance being worked on.</summary>
internal static class Materials
{
    public static bool AreCarried(ICharacterData character, Dictionary<Item, short> price, CharacterItem? spared = null) =>
        price.All(material => material.Value <=
            character.NonEquipItems.Where(stack => CanPay(stack, material.Key, spared)).Sum(stack => stack.amount));

    public static void Take(ICharacterData character, Dictionary<Item, short> price, CharacterItem? spared = null)
    {
        var bag = character.NonEquipItems;
        foreach (var (item, amount) in price)
        {
            // If 5 are owed and matching stacks of 3 and 4 lie in that order, the 4 go first and
            // then 1 of the 3, leaving 2.
            var owed = amount;
            // Backwards, because an emptied stack leaves the list.
            for (var index = bag.Count - 1; index >= 0 && owed > 0; index--)
            {
                if (!CanPay(bag[index], item, spared))
                    continue;

                var taken = Math.Min(owed, bag[index].amount);
                CharacterDataExtension.DecreaseItemsByIndex(bag, index, taken);
                owed -= taken;
            }
        }
        character.FillEmptySlots();
    }

    /// <summary>
    /// Spares by reference and not by dataId, so other copies of the same item can still pay.
    /// </summary>
    private static bool CanPay(CharacterItem stack, Item item, CharacterItem? spared) =>
        stack.NotEmptySlot() && stack.dataId == item.DataId && !ReferenceEquals(stack, spared);
}
