/*
 * Opens and updates the windows that answer events of the local character: dialogs, invitations,
 * dealing, storage and warping. Most methods pass their argument straight to one window. Storage
 * is the exception, as three windows share one event and the old one must be put away before the
 * new one opens. Death and respawn have no window here and only raise callbacks.
 */
namespace Corvanta;

// The windows that the character's own events open.
public partial class UISceneGameplay
{
    public UINpcDialog? uiNpcDialog;
    public UIRefineItem? uiRefineItem;
    public UIEnhanceSocketItem? uiEnhanceSocketItem;
    public UIPlayerActivateMenu? uiPlayerActivateMenu;
    public UIDealingRequest? uiDealingRequest;
    public UIDealing? uiDealing;
    public UIPartyInvitation? uiPartyInvitation;
    public UIGuildInvitation? uiGuildInvitation;
    public UIStorageItems? uiPlayerStorageItems;
    public UIStorageItems? uiGuildStorageItems;
    public UIStorageItems? uiBuildingStorageItems;
    public UIBase? uiIsWarping;
    public Action? onCharacterDead;
    public Action? onCharacterRespawn;

    /// <summary>
    /// Built anew from the fields on each read, so it follows later assignments. Entries may be
    /// null, and callers have to skip those.
    /// </summary>
    private UIStorageItems?[] StorageWindows => [uiPlayerStorageItems, uiGuildStorageItems, uiBuildingStorageItems];

    /// <summary>
    /// An id without a dialog passes null to ShowData, the same call that SetTarget uses to clear a
    /// panel.
    /// </summary>
    public void OnShowNpcDialog(int npcDialogDataId) =>
        uiNpcDialog.ShowData(GameInstance.NpcDialogs.GetValueOrDefault(npcDialogDataId));

    public void OnShowNpcRefine() => uiRefineItem?.Show();

    public void OnCharacterDead() => onCharacterDead?.Invoke();

    public void OnCharacterRespawn() => onCharacterRespawn?.Invoke();

    public void OnIsWarpingChange(bool isWarping) => uiIsWarping?.SetVisible(isWarping);

    public void SetActivePlayerCharacter(BasePlayerCharacterEntity player) => uiPlayerActivateMenu.ShowData(player);

    public void OnShowPartyInvitation(BasePlayerCharacterEntity player) => uiPartyInvitation.ShowData(player);

    public void OnShowGuildInvitation(BasePlayerCharacterEntity player) => uiGuildInvitation.ShowData(player);

    public void OnShowDealingRequest(BasePlayerCharacterEntity player) => uiDealingRequest.ShowData(player);

    public void OnDealingRequestLapsed() => uiDealingRequest?.Lapse();

    /// <summary>
    /// Opens the dealing window for this partner. The update methods below feed that same window,
    /// with a separate call for each of the two sides, so that one side's gold, items or state
    /// never lands on the other.
    /// </summary>
    public void OnShowDealing(BasePlayerCharacterEntity partner) => uiDealing.ShowData(partner);

    public void OnUpdateDealingState(DealingState state) => uiDealing?.UpdateDealingState(state);

    public void OnUpdateAnotherDealingState(DealingState state) => uiDealing?.UpdateAnotherDealingState(state);

    public void OnUpdateDealingGold(int gold) => uiDealing?.UpdateDealingGold(gold);

    public void OnUpdateAnotherDealingGold(int gold) => uiDealing?.UpdateAnotherDealingGold(gold);

    public void OnUpdateDealingItems(DealingCharacterItems items) => uiDealing?.UpdateDealingItems(items);

    public void OnUpdateAnotherDealingItems(DealingCharacterItems items) => uiDealing?.UpdateAnotherDealingItems(items);

    public void OnShowStorage(StorageType storageType, short weightLimit, short slotLimit)
    {
        // The server has opened the new storage already, and a request to close would close that one.
        foreach (var window in StorageWindows)
            window?.HideWithoutClosing();

        // An unknown type opens nothing, and since the loop above has already run, all three
        // windows then stay hidden.
        var opened = storageType switch
        {
            StorageType.Player => uiPlayerStorageItems,
            StorageType.Guild => uiGuildStorageItems,
            StorageType.Building => uiBuildingStorageItems,
            _ => null,
        };
        // Show hands over the storage type and limits first, so that UpdateData fills the window
        // for the new storage and not for the previous one.
        opened?.Show(storageType, weightLimit, slotLimit);
        opened?.UpdateData();
    }
}
