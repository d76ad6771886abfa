/*
 * Shows an opened storage with its weight and slot use against their limits. Show records the type
 * and the limits, UpdateData refills the slots and sums the totals, and OnUpdate rewrites a text
 * when its numbers change. The type None stands for no open storage: it stops UpdateData and keeps
 * Hide from sending a close request.
 */
namespace Corvanta;

/// <summary>The storage that the server has opened for the local player. Hiding the window closes it.</summary>
public class UIStorageItems : BaseUIItemWindow
{
    public UILocaleKeySetting formatKeyWeightLimit = new(UIFormatKeys.UI_FORMAT_CURRENT_WEIGHT);
    public UILocaleKeySetting formatKeySlotLimit = new(UIFormatKeys.UI_FORMAT_CURRENT_SLOT);
    public TextWrapper? uiTextWeightLimit;
    public TextWrapper? uiTextSlotLimit;

    private ShownValue<(float, short)> shownWeight;
    private ShownValue<(short, short)> shownSlots;

    public StorageType storageType { get; private set; }

    /// <summary>Zero or less means no limit, as for <see cref="slotLimit"/>.</summary>
    public short weightLimit { get; private set; }
    public short slotLimit { get; private set; }
    public float totalWeight { get; private set; }
    public short usedSlots { get; private set; }

    private static BasePlayerCharacterEntity? Owner => BasePlayerCharacterController.OwningCharacter;

    public void Show(StorageType storageType, short weightLimit, short slotLimit)
    {
        (this.storageType, this.weightLimit, this.slotLimit) = (storageType, weightLimit, slotLimit);
        Show();
    }

    public override void Hide()
    {
        // Tested before HideWithoutClosing resets the type, so hiding a window that has no storage
        // open sends nothing.
        if (storageType != StorageType.None)
            Owner?.RequestCloseStorage();
        HideWithoutClosing();
    }

    /// <summary>Makes way for another storage, which the server has opened already and a close request would shut.</summary>
    public void HideWithoutClosing()
    {
        (storageType, weightLimit, slotLimit) = (StorageType.None, 0, 0);
        base.Hide();
    }

    public void UpdateData()
    {
        if (storageType == StorageType.None)
            return;

        (totalWeight, usedSlots) = (0, 0);
        // The callback adds to the totals as it fills each slot, which is why they are zeroed just
        // before.
        Slots.Refresh(Owner?.StorageItems, (slot, item, index) =>
        {
            slot.Setup(new UICharacterItemData(item, InventoryType.StorageItems), Owner, index);
            DragHandlerOf(slot)?.SetupForStorageItems(slot);
            // An empty slot adds neither weight nor a used slot.
            if (slot.Item is not { } stored)
                return;

            // The weight is per unit: 20 pieces of 0.5 add 10 to the weight, but only one used
            // slot.
            totalWeight += stored.weight * item.amount;
            usedSlots++;
        });
    }

    protected override void OnUpdate()
    {
        // The limit is part of the compared pair, so another storage with an equal total but a
        // different limit still redraws.
        if (shownWeight.Changed((totalWeight, weightLimit)))
            uiTextWeightLimit?.text =
                Usage(formatKeyWeightLimit, totalWeight, weightLimit, "N2", UITextKeys.UI_LABEL_UNLIMIT_WEIGHT);
        if (shownSlots.Changed((usedSlots, slotLimit)))
            uiTextSlotLimit?.text = Usage(formatKeySlotLimit, usedSlots, slotLimit, "N0", UITextKeys.UI_LABEL_UNLIMIT_SLOT);
    }

    /// <summary>
    /// With a limit of 0 or less the used amount is left out and only the text for unlimited is
    /// shown.
    /// </summary>
    private static string Usage(UILocaleKeySetting format, float used, float limit, string digits, UITextKeys unlimited) =>
        limit > 0
            ? format.Format(Numbers.Format(used, digits), Numbers.Format(limit, digits))
            : LanguageManager.GetText(unlimited);
}
