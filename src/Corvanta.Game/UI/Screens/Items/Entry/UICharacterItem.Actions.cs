/*
 * Turns presses on an entry's buttons into requests made through the owning character. Actions
 * with an amount go through AskAmount, which checks the item's list, asks how many if the stack
 * holds more than one, and hands the answer to a confirm method. That method calls Send, which
 * clears the selection and addresses the item by its index. Equip and unequip call Send directly,
 * while refining and socketing send nothing and open another window on the item.
 */
using static Corvanta.UITextKeys;

namespace Corvanta;

// The buttons of the item dialog, which dragging also presses. Each sends one request at most.
public partial class UICharacterItem
{
    /// <summary>Whether this is an item that the player has: not an empty slot, nor a ware, a reward or an offer.</summary>
    private bool IsOwnItem => IsOwningCharacter() && Held is not null
        && (IndexOfData >= 0 || InventoryType is InventoryType.EquipWeaponRight or InventoryType.EquipWeaponLeft);

    /// <summary>
    /// Can be negative for a weapon in a hand, which IsOwnItem admits by its inventory type
    /// instead.
    /// </summary>
    private short Index => (short)IndexOfData;

    public void OnClickEquip()
    {
        if (IsOwnItemIn(InventoryType.NonEquipItems))
            Send((owner, index) => owner.RequestEquipItem(index));
    }

    public void OnClickUnEquip()
    {
        if (IsOwnItem && InventoryType != InventoryType.NonEquipItems)
            Send((owner, index) => owner.RequestUnEquipItem(InventoryType, index, CharacterItem.equipSlotIndex));
    }

    public void OnClickDrop() =>
        AskAmount(InventoryType.NonEquipItems, UI_DROP_ITEM, UI_DROP_ITEM_DESCRIPTION, OnDropAmountConfirmed);

    public void OnClickSell() =>
        AskAmount(InventoryType.NonEquipItems, UI_SELL_ITEM, UI_SELL_ITEM_DESCRIPTION, OnSellItemAmountConfirmed);

    public void OnClickSetDealingItem() =>
        AskAmount(InventoryType.NonEquipItems, UI_OFFER_ITEM, UI_OFFER_ITEM_DESCRIPTION, OnSetDealingItemAmountConfirmed);

    public void OnClickMoveToStorage() => OnClickMoveToStorage(-1);

    /// <param name="storageIndex">-1 for any slot.</param>
    public void OnClickMoveToStorage(short storageIndex) => AskAmount(InventoryType.NonEquipItems,
        UI_MOVE_ITEM_TO_STORAGE, UI_MOVE_ITEM_TO_STORAGE_DESCRIPTION, amount => OnClickMoveToStorage(amount, storageIndex));

    public void OnClickMoveFromStorage() => OnClickMoveFromStorage(-1);

    /// <param name="nonEquipIndex">-1 for any slot.</param>
    public void OnClickMoveFromStorage(short nonEquipIndex) => AskAmount(InventoryType.StorageItems,
        UI_MOVE_ITEM_FROM_STORAGE, UI_MOVE_ITEM_FROM_STORAGE_DESCRIPTION,
        amount => OnClickMoveFromStorage(amount, nonEquipIndex));

    /// <summary>
    /// Like the other confirm methods, it expects AskAmount to have checked the list and the item's
    /// id, and only sends.
    /// </summary>
    public void OnDropAmountConfirmed(int amount) => Send((owner, index) => owner.RequestDropItem(index, (short)amount));

    public void OnSellItemAmountConfirmed(int amount) => Send((owner, index) => owner.RequestSellItem(index, (short)amount));

    public void OnSetDealingItemAmountConfirmed(int amount) =>
        Send((owner, index) => owner.RequestSetDealingItem(index, (short)amount));

    public void OnClickMoveToStorage(int amount, short storageIndex) =>
        Send((owner, index) => owner.RequestMoveItemToStorage(index, (short)amount, storageIndex));

    public void OnClickMoveFromStorage(int amount, short nonEquipIndex) =>
        Send((owner, index) => owner.RequestMoveItemFromStorage(index, (short)amount, nonEquipIndex));

    public void OnClickSetRefineItem() => OpenOnThis(Gameplay?.uiRefineItem);

    public void OnClickSetEnhanceSocketItem() => OpenOnThis(Gameplay?.uiEnhanceSocketItem);

    private bool IsOwnItemIn(InventoryType list) => IsOwnItem && InventoryType == list;

    /// <summary>
    /// Clears the selection even if there is no owning character and nothing is sent. The index is
    /// read at this moment, after an amount dialog has been answered, and not when the button was
    /// pressed.
    /// </summary>
    private void Send(Action<BasePlayerCharacterEntity, short> request)
    {
        selectionManager?.DeselectSelectedUI();
        if (OwningCharacter is { } owner)
            request(owner, Index);
    }

    /// <summary>
    /// A single item is confirmed at once with 1. A stack of 20 opens the dialog with 1, 20 and 20
    /// as its numbers, and onConfirm runs only when the player answers.
    /// </summary>
    private void AskAmount(InventoryType list, UITextKeys title, UITextKeys description, Action<int> onConfirm)
    {
        if (!IsOwnItemIn(list))
            return;

        var (id, held) = (CharacterItem.id, CharacterItem.amount);
        if (held == 1)
        {
            onConfirm(1);
            return;
        }

        UISceneGlobal.Singleton.ShowInputDialog(
            LanguageManager.GetText(title), LanguageManager.GetText(description), Confirm, 1, held, held);

        void Confirm(int amount)
        {
            // The game goes on behind the question, and may have put another item in this entry.
            if (CharacterItem.id == id)
                onConfirm(amount);
        }
    }

    /// <summary>
    /// Checks ownership but not the list, so worn equipment can be worked on as well as carried
    /// equipment; an item that is not equipment is refused.
    /// </summary>
    private void OpenOnThis(BaseUICharacterItemByIndex? window)
    {
        if (window is null || !IsOwnItem || EquipmentItem is null)
            return;

        // The window gets its item before it is shown, because a workshop window refreshes its
        // work inside Show and forgets its item when hidden.
        window.Data = new UICharacterItemByIndexData(InventoryType, IndexOfData);
        window.Show();
        selectionManager?.DeselectSelectedUI();
    }
}
