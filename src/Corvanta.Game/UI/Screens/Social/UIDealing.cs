/*
 * Runs the window of a trade between the local player and the character in Data. Clicks only send
 * requests; the states, gold and items shown change through the Update methods, which are called
 * with the new values. Binding a partner resets both sides through those same methods. Each side
 * has its own list of rows, but a single selection covers both, so ShowOffer registers all rows
 * again whenever either offer changes.
 */
namespace Corvanta;

/// <summary>A trade with the player that it is bound to: both offers, which are locked and then confirmed.</summary>
public class UIDealing : UISelectionEntry<BasePlayerCharacterEntity>
{
    public UILocaleKeySetting formatKeyDealingGold = new(UIFormatKeys.UI_FORMAT_GOLD);
    public UILocaleKeySetting formatKeyAnotherDealingGold = new(UIFormatKeys.UI_FORMAT_GOLD);
    public UICharacterItem? uiDealingItemPrefab;
    public UICharacterItem? uiItemDialog;
    public TextWrapper? uiTextDealingGold;
    public Transform? uiDealingItemsContainer;
    public UICharacter? uiAnotherCharacter;
    public TextWrapper? uiTextAnotherDealingGold;
    public Transform? uiAnotherDealingItemsContainer;
    public Action? onStateChangeToDealing;
    public Action? onStateChangeToLock;
    public Action? onStateChangeToConfirm;
    public Action? onAnotherStateChangeToDealing;
    public Action? onAnotherStateChangeToLock;
    public Action? onAnotherStateChangeToConfirm;
    public Action? onBothStateChangeToLock;

    /// <summary>
    /// The rows now on show for each side, kept so that a change to one offer can register the
    /// other side's rows again.
    /// </summary>
    private readonly List<UICharacterItem> ownRows = [], partnerRows = [];

    public DealingState dealingState { get; private set; }
    public DealingState anotherDealingState { get; private set; }
    public int dealingGold { get; private set; }
    public int anotherDealingGold { get; private set; }

    private static BasePlayerCharacterEntity? OwningCharacter => BasePlayerCharacterController.OwningCharacter;

    private UIList OwnList => field ??= UIList.On(this, uiDealingItemPrefab, uiDealingItemsContainer);

    private UIList PartnerList => field ??= UIList.On(this, uiDealingItemPrefab, uiAnotherDealingItemsContainer);

    /// <summary>One selection spans both offers.</summary>
    private DetailList<UICharacterItemData, UICharacterItem> Offers =>
        field ??= new(GetOrAdd<UICharacterItemSelectionManager>(), prefab: null, container: null, uiItemDialog);

    public override void Hide()
    {
        Offers.Deselect();
        base.Hide();
    }

    public void UpdateDealingState(DealingState state)
    {
        // The callbacks mark changes, so a repeated state is ignored.
        if (state == dealingState)
            return;

        // Stored before Announce, which reads both fields to see whether both sides are locked.
        dealingState = state;
        // Only the local side's None closes the window; the partner's is merely stored.
        if (state == DealingState.None)
            Hide();
        Announce(state, onStateChangeToDealing, onStateChangeToLock, onStateChangeToConfirm);
    }

    public void UpdateAnotherDealingState(DealingState state)
    {
        if (state == anotherDealingState)
            return;

        anotherDealingState = state;
        Announce(state, onAnotherStateChangeToDealing, onAnotherStateChangeToLock, onAnotherStateChangeToConfirm);
    }

    public void UpdateDealingGold(int gold)
    {
        dealingGold = gold;
        uiTextDealingGold?.text = formatKeyDealingGold.Format(Numbers.Format(gold));
    }

    public void UpdateAnotherDealingGold(int gold)
    {
        anotherDealingGold = gold;
        uiTextAnotherDealingGold?.text = formatKeyAnotherDealingGold.Format(Numbers.Format(gold));
    }

    public void UpdateDealingItems(DealingCharacterItems items) => ShowOffer(OwnList, ownRows, items);

    public void UpdateAnotherDealingItems(DealingCharacterItems items) => ShowOffer(PartnerList, partnerRows, items);

    public void OnClickSetDealingGold() => UISceneGlobal.Singleton.ShowInputDialog(
        LanguageManager.GetText(UITextKeys.UI_OFFER_GOLD), LanguageManager.GetText(UITextKeys.UI_OFFER_GOLD_DESCRIPTION),
        (int gold) => OwningCharacter?.RequestSetDealingGold(gold), 0, OwningCharacter?.Gold, dealingGold);

    public void OnClickLock() => OwningCharacter?.RequestLockDealing();

    public void OnClickConfirm() => OwningCharacter?.RequestConfirmDealing();

    public void OnClickCancel() => OwningCharacter?.RequestCancelDealing();

    protected override void UpdateUI()
    {
        // Lets a missing partner pass as well as a living one: only a character that has been
        // destroyed ends the trade.
        if (Data is not { IsDestroyed: true })
            return;

        // A character in a trade can do nothing else, so the trade has to end with its window.
        OnClickCancel();
        // Closes the window at once, without waiting for an answer to the cancel request.
        UpdateDealingState(DealingState.None);
    }

    protected override void UpdateData()
    {
        uiAnotherCharacter?.Data = Data;
        // Both fields are reset directly first. Otherwise a previous trade that stopped at Dealing
        // would make the calls below return early without their callbacks, and a leftover partner
        // state would still be in place while the own side is announced.
        dealingState = anotherDealingState = DealingState.None;
        UpdateDealingState(DealingState.Dealing);
        UpdateAnotherDealingState(DealingState.Dealing);
        UpdateDealingGold(0);
        UpdateAnotherDealingGold(0);
        UpdateDealingItems([]);
        UpdateAnotherDealingItems([]);
    }

    private void Announce(DealingState state, Action? onDealing, Action? onLock, Action? onConfirm)
    {
        (state switch
        {
            DealingState.Dealing => onDealing,
            DealingState.LockDealing => onLock,
            DealingState.ConfirmDealing => onConfirm,
            _ => null,
        })?.Invoke();
        // Runs for either side, so the second lock triggers it. If the player locks first, only
        // onLock fires; when the partner follows, his own callback fires and then this one. Once a
        // side confirms, the test no longer holds.
        if (dealingState == DealingState.LockDealing && anotherDealingState == DealingState.LockDealing)
            onBothStateChangeToLock?.Invoke();
    }

    private void ShowOffer(UIList list, List<UICharacterItem> rows, DealingCharacterItems offers)
    {
        // The selection may point to a row that is about to be refilled with another item, so it
        // is dropped first.
        Offers.Deselect();
        rows.Clear();
        // Empty slots are left out, so a row's position may differ from the item's place in the
        // offer.
        var items = offers.Select(offer => offer.characterItem).Where(item => item.NotEmptySlot());
        list.Fill<CharacterItem, UICharacterItem>(items, (row, item, _) =>
        {
            row.Setup(new UICharacterItemData(item, InventoryType.NonEquipItems), OwningCharacter, -1);
            rows.Add(row);
        });

        // The manager spans both sides, so it is rebuilt from both row lists, the player's own
        // first, although only one of them has changed.
        Offers.Manager.Clear();
        foreach (var row in ownRows.Concat(partnerRows))
            Offers.Manager.Add(row);
    }
}

/// <summary>The local player's side of a trade, which offers what is dropped on it from the bag.</summary>
public class UIDealingItemDropHandler : UIDropHandler
{
    protected override void OnDropped(UIDragHandler dragged)
    {
        // Set for whatever is dropped here, but only a dragged character item is then offered; any
        // other kind fails the cast and nothing more happens.
        dragged.isDropped = true;
        (dragged as UICharacterItemDragHandler)?.CarriedItem?.OnClickSetDealingItem();
    }
}
