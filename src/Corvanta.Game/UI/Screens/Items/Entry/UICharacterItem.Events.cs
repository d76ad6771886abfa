/*
 * Raises events that tell listeners, such as the dialog's buttons, what kind of item the entry
 * shows and which actions the open windows allow. UpdateData calls AnnounceKind and later
 * AnnounceActions with initData true; UpdateUI calls AnnounceActions with false, so a window that
 * opens or closes is noticed by asking again. The five actions all go through Announce, which
 * keeps the last answer in a flag and raises an event when it changes or when initData is set.
 */
namespace Corvanta;

// Tells whoever listens what can be done with the item, which depends on the other windows that are open.
public partial class UICharacterItem
{
    /// <summary>
    /// Plain delegate fields rather than events, so that another class can pass them by ref, as the
    /// button activator does. A listener has to add itself with +=, since = would drop the others.
    /// </summary>
    public Action? onSetLevelZeroData;
    public Action? onSetNonLevelZeroData;
    public Action? onSetEquippedData;
    public Action? onSetUnEquippedData;
    public Action? onSetUnEquippableData;
    public Action? onSetStorageItemData;
    public Action? onNpcSellItemDialogAppear;
    public Action? onNpcSellItemDialogDisappear;
    public Action? onRefineItemDialogAppear;
    public Action? onRefineItemDialogDisappear;
    public Action? onEnhanceSocketItemDialogAppear;
    public Action? onEnhanceSocketItemDialogDisappear;
    public Action? onStorageDialogAppear;
    public Action? onStorageDialogDisappear;
    public Action? onEnterDealingState;
    public Action? onExitDealingState;

    /// <summary>
    /// The last answer given for each action, written only by Announce through its ref parameter.
    /// </summary>
    private bool isSellItemDialogAppeared;
    private bool isRefineItemDialogAppeared;
    private bool isEnhanceSocketItemDialogAppeared;
    private bool isStorageDialogAppeared;
    private bool isDealingStateEntered;

    /// <summary>
    /// When this is null, the shop, storage, dealing and workshop windows all count as closed.
    /// </summary>
    private static UISceneGameplay? Gameplay => UISceneGameplay.Singleton.OrNull();

    /// <param name="initData">Announces the answer even if it has not changed.</param>
    public void UpdateShopUIVisibility(bool initData) => Announce(
        Gameplay?.uiNpcDialog is { Data.type: NpcDialogType.Shop } shop && shop.IsVisible(),
        initData, ref isSellItemDialogAppeared, onNpcSellItemDialogAppear, onNpcSellItemDialogDisappear);

    public void UpdateRefineUIVisibility(bool initData) => Announce(
        IsOpen(Gameplay?.uiRefineItem) && EquipmentItem is not null,
        initData, ref isRefineItemDialogAppeared, onRefineItemDialogAppear, onRefineItemDialogDisappear);

    public void UpdateEnhanceSocketUIVisibility(bool initData) => Announce(
        IsOpen(Gameplay?.uiEnhanceSocketItem) && EquipmentItem is not null,
        initData, ref isEnhanceSocketItemDialogAppeared, onEnhanceSocketItemDialogAppear, onEnhanceSocketItemDialogDisappear);

    public void UpdateStorageUIVisibility(bool initData) => Announce(
        IsOpen(Gameplay?.uiPlayerStorageItems) || IsOpen(Gameplay?.uiGuildStorageItems)
            || IsOpen(Gameplay?.uiBuildingStorageItems),
        initData, ref isStorageDialogAppeared, onStorageDialogAppear, onStorageDialogDisappear);

    public void UpdateDealingState(bool initData) => Announce(
        Gameplay?.uiDealing is { dealingState: DealingState.Dealing } deal && deal.IsVisible(),
        initData, ref isDealingStateEntered, onEnterDealingState, onExitDealingState);

    private static bool IsOpen(UIBase? window) => window?.IsVisible() == true;

    private void AnnounceKind()
    {
        (Level < 1 ? onSetLevelZeroData : onSetNonLevelZeroData)?.Invoke();
        // The order matters: a stored sword raises only the storage event because storage is
        // tested before equipment. A carried potion, or an empty slot outside storage, has no
        // EquipmentItem and counts as unequippable.
        var kind = InventoryType switch
        {
            InventoryType.StorageItems => onSetStorageItemData,
            _ when EquipmentItem is null => onSetUnEquippableData,
            InventoryType.NonEquipItems => onSetUnEquippedData,
            _ => onSetEquippedData,
        };
        kind?.Invoke();
    }

    private void AnnounceActions(bool initData)
    {
        UpdateShopUIVisibility(initData);
        UpdateRefineUIVisibility(initData);
        UpdateEnhanceSocketUIVisibility(initData);
        UpdateStorageUIVisibility(initData);
        UpdateDealingState(initData);
    }

    private void Announce(bool isOffered, bool initData, ref bool announced, Action? onAppear, Action? onDisappear)
    {
        // An open window is not enough: a worn or stored item, or one of another character, gets
        // false.
        var applies = isOffered && IsOwningCharacter() && InventoryType == InventoryType.NonEquipItems;
        // When a shop opens, a carried item goes from false to true and raises onAppear once; the
        // next check finds true on both sides and returns here.
        if (applies == announced && !initData)
            return;

        // Stored before the event is raised, so a handler that causes another check with initData
        // false does not raise the same event again.
        announced = applies;
        (applies ? onAppear : onDisappear)?.Invoke();
    }
}
