/*
 * Raises equipment by one level at a time, at a price in materials and gold and with a risk on
 * failure. The public entry points wrap a hand or a list position in an ItemSlot and end in
 * RefineItem, which checks, rolls, changes the instance, stores or removes it through the
 * callbacks and then collects the price. The costs come from RefineLevels, where the entry for
 * level n is at index n - 1.
 */
namespace Corvanta;

public partial class Item
{
    /// <summary>Entry i is the cost of refining this item from level i + 1; empty when it cannot be refined.</summary>
    public ItemRefineLevel[] RefineLevels
    {
        get
        {
            // Must run before levels is read: the rarity is shared between items, and its levels
            // may still be those of another one.
            itemRefine?.ItemRefineLevelInit(this);
            return itemRefine?.levels ?? [];
        }
    }

    /// <summary>
    /// With 10 entries an instance stops at level 10; without a rarity there are none and the
    /// maximum is 1.
    /// </summary>
    public int MaxLevel => Math.Max(RefineLevels.Length, 1);

    public bool CanRefine(IPlayerCharacterData character, short level) => CanRefine(character, level, out _);

    public bool CanRefine(IPlayerCharacterData character, short level, out GameMessage.Type gameMessageType)
    {
        // Levels below 1 are refused here because level - 1 is the index below. Level 9 of 10
        // reads entry 8, and level 10 is stopped by the next test.
        if (!IsEquipment() || itemRefine is null || level < 1)
            gameMessageType = GameMessage.Type.CannotRefine;
        else if (level >= MaxLevel)
            gameMessageType = GameMessage.Type.RefineItemReachedMaxLevel;
        else
            return RefineLevels[level - 1].CanRefine(character, out gameMessageType);
        return false;
    }

    public static void RefineRightHandItem(IPlayerCharacterData character, out GameMessage.Type gameMessageType) =>
        Refine(character, ItemSlot.RightHand(character), out gameMessageType);

    public static void RefineLeftHandItem(IPlayerCharacterData character, out GameMessage.Type gameMessageType) =>
        Refine(character, ItemSlot.LeftHand(character), out gameMessageType);

    public static void RefineEquipItem(IPlayerCharacterData character, int index, out GameMessage.Type gameMessageType) =>
        RefineItemByList(character, character.EquipItems, index, out gameMessageType);

    public static void RefineNonEquipItem(IPlayerCharacterData character, int index, out GameMessage.Type gameMessageType) =>
        RefineItemByList(character, character.NonEquipItems, index, out gameMessageType);

    public static void RefineItemByList(
        IPlayerCharacterData character, IList<CharacterItem> list, int index, out GameMessage.Type gameMessageType) =>
        Refine(character, ItemSlot.InList(list, index), out gameMessageType);

    /// <summary>Tries to raise the instance by a level. A failed attempt costs as much as a successful one.</summary>
    public static void RefineItem(
        IPlayerCharacterData character, CharacterItem refiningItem, Action<CharacterItem> onRefine, Action onDestroy,
        out GameMessage.Type gameMessageType)
    {
        // Counted before any check, so refused attempts are in this total as well.
        AnalyticsStats.Count("精炼装备总数", $"精炼装备id{refiningItem.id}等级{refiningItem.level}");
        gameMessageType = GameMessage.Type.CannotRefine;
        // For an empty slot or a non-equipment instance CanRefine is not called, and the message
        // set above stands.
        if (EquipmentOf(refiningItem) is not { } item || !item.CanRefine(character, refiningItem.level, out gameMessageType))
            return;

        // Taken before the level changes, so the price collected at the end is that of the level
        // the attempt started from.
        var step = item.RefineLevels[refiningItem.level - 1];
        // CanRefine also counts worn items and the instance itself, but Take draws only on the bag
        // and spares the instance. This check counts exactly what Take can use.
        if (!Materials.AreCarried(character, step.CacheRequireItems, spared: refiningItem))
        {
            gameMessageType = GameMessage.Type.NotEnoughItems;
            return;
        }

        if (GameRandom.Workshop.Value <= step.SuccessRate)
        {
            gameMessageType = GameMessage.Type.RefineSuccess;
            refiningItem.level++;
            onRefine(refiningItem);
            AnalyticsStats.Count("精炼装备成功总数", $"精炼成功装备id{refiningItem.id}等级{refiningItem.level}");
        }
        else
        {
            gameMessageType = GameMessage.Type.RefineFail;
            FailRefine(refiningItem, step, onRefine, onDestroy);
        }

        // Comes after the store or removal, because emptying stacks shifts the list and the
        // callbacks hold an index found earlier.
        Materials.Take(character, step.CacheRequireItems, spared: refiningItem);
        GameInstance.Singleton.GameplayRule.DecreaseCurrenciesWhenRefineItem(character, step);
    }

    private static void FailRefine(
        CharacterItem refiningItem, ItemRefineLevel step, Action<CharacterItem> onRefine, Action onDestroy)
    {
        AnalyticsStats.Count("精炼装备失败总数", $"精炼失败装备id{refiningItem.id}等级{refiningItem.level}");
        if (step.RefineFailDestroyItem)
        {
            // Returns without onRefine, which would write the instance back into the slot just
            // cleared.
            onDestroy();
            return;
        }

        // Never drops below 1: level 5 with a decrease of 2 becomes 3, and level 2 with a decrease
        // of 3 gives -1 and is raised to 1.
        refiningItem.level = (short)Math.Max(refiningItem.level - step.RefineFailDecreaseLevels, 1);
        onRefine(refiningItem);
    }

    private static void Refine(IPlayerCharacterData character, ItemSlot slot, out GameMessage.Type gameMessageType) =>
        RefineItem(character, slot.Item, slot.Store, slot.Clear, out gameMessageType);

    /// <summary>
    /// The common gate of refining, repairing and socketing: null stands for an empty slot or an
    /// instance that is not equipment, and each flow then stops.
    /// </summary>
    private static Item? EquipmentOf(CharacterItem instance) => instance.NotEmptySlot() ? instance.GetEquipmentItem() : null;
}
