/*
 * Restores the durability of equipment for gold. The entry points turn a hand or a list position
 * into an ItemSlot and end in RepairItem, which lets CanRepair choose and check a price, changes
 * the instance, stores it and then charges that same price. Unlike refining, it uses no materials
 * and never removes the instance.
 */
namespace Corvanta;

public partial class Item
{
    public bool CanRepair(IPlayerCharacterData character, float durability, out ItemRepairPrice repairPrice) =>
        CanRepair(character, durability, out repairPrice, out _);

    /// <summary>Finds the price tier for the durability left, the last tier when none applies, and checks the gold.</summary>
    public bool CanRepair(
        IPlayerCharacterData character, float durability, out ItemRepairPrice repairPrice, out GameMessage.Type gameMessageType)
    {
        repairPrice = default;
        gameMessageType = GameMessage.Type.CannotRepair;
        if (!IsEquipment() || itemRefine is null)
            return false;

        // The tiers are expected in ascending order of rate, since the first one above the share
        // wins. With rates 0.25 and 0.5, 30 of 100 durability gives 0.3, which passes over the
        // first tier and stops at the second. With no tiers the default price, zero gold, is
        // checked.
        foreach (var tier in itemRefine.repairPrices)
        {
            repairPrice = tier;
            if (durability / maxDurability < tier.DurabilityRate)
                break;
        }
        return repairPrice.CanRepair(character, out gameMessageType);
    }

    public static void RepairRightHandItem(IPlayerCharacterData character, out GameMessage.Type gameMessageType) =>
        Repair(character, ItemSlot.RightHand(character), out gameMessageType);

    public static void RepairLeftHandItem(IPlayerCharacterData character, out GameMessage.Type gameMessageType) =>
        Repair(character, ItemSlot.LeftHand(character), out gameMessageType);

    public static void RepairEquipItem(IPlayerCharacterData character, int index, out GameMessage.Type gameMessageType) =>
        RepairItemByList(character, character.EquipItems, index, out gameMessageType);

    public static void RepairNonEquipItem(IPlayerCharacterData character, int index, out GameMessage.Type gameMessageType) =>
        RepairItemByList(character, character.NonEquipItems, index, out gameMessageType);

    /// <summary>
    /// An index outside the list yields an empty slot, so the message is CannotRepair and nothing
    /// is written.
    /// </summary>
    public static void RepairItemByList(
        IPlayerCharacterData character, IList<CharacterItem> list, int index, out GameMessage.Type gameMessageType) =>
        Repair(character, ItemSlot.InList(list, index), out gameMessageType);

    public static void RepairItem(
        IPlayerCharacterData character, CharacterItem repairingItem, Action<CharacterItem> onRepaired,
        out GameMessage.Type gameMessageType)
    {
        gameMessageType = GameMessage.Type.CannotRepair;
        if (EquipmentOf(repairingItem) is not { } item
            || !item.CanRepair(character, repairingItem.durability, out var price, out gameMessageType))
            return;

        // Replaces the None that a passed check leaves behind, so callers can tell a finished
        // repair by its message.
        gameMessageType = GameMessage.Type.RepairSuccess;
        // Restores the full amount, however much was missing; the durability left affects only the
        // choice of tier.
        repairingItem.durability = item.maxDurability;
        onRepaired(repairingItem);
        GameInstance.Singleton.GameplayRule.DecreaseCurrenciesWhenRepairItem(character, price);
    }

    private static void Repair(IPlayerCharacterData character, ItemSlot slot, out GameMessage.Type gameMessageType) =>
        RepairItem(character, slot.Item, slot.Store, out gameMessageType);
}
