namespace Corvanta;

// This side's offer in a trade, reported to both clients as it changes, and its exchange.
public abstract partial class BasePlayerCharacterEntity
{
    public Action<DealingState>? onUpdateDealingState;
    public Action<DealingState>? onUpdateAnotherDealingState;
    public Action<int>? onUpdateDealingGold;
    public Action<int>? onUpdateAnotherDealingGold;
    public Action<DealingCharacterItems>? onUpdateDealingItems;
    public Action<DealingCharacterItems>? onUpdateAnotherDealingItems;

    private DealingState dealingState;
    private int dealingGold;
    private DealingCharacterItems dealingItems = [];

    public DealingState DealingState
    {
        get => dealingState;
        private set
        {
            dealingState = value;
            RequestUpdateDealingState(value);
            TradePartner?.RequestUpdateAnotherDealingState(value);
        }
    }

    public int DealingGold
    {
        get => dealingGold;
        private set
        {
            dealingGold = value;
            RequestUpdateDealingGold(value);
            TradePartner?.RequestUpdateAnotherDealingGold(value);
        }
    }

    public DealingCharacterItems DealingItems
    {
        get => dealingItems;
        private set
        {
            dealingItems = value;
            RequestUpdateDealingItems(value);
            TradePartner?.RequestUpdateAnotherDealingItems(value);
        }
    }

    public bool RequestUpdateDealingState(DealingState state) => TellOwner(NetFuncUpdateDealingState, (byte)state);

    public bool RequestUpdateAnotherDealingState(DealingState state) => TellOwner(NetFuncUpdateAnotherDealingState, (byte)state);

    public bool RequestUpdateDealingGold(int amount) => TellOwner(NetFuncUpdateDealingGold, amount);

    public bool RequestUpdateAnotherDealingGold(int amount) => TellOwner(NetFuncUpdateAnotherDealingGold, amount);

    public bool RequestUpdateDealingItems(DealingCharacterItems items) => TellOwner(NetFuncUpdateDealingItems, items);

    public bool RequestUpdateAnotherDealingItems(DealingCharacterItems items) =>
        TellOwner(NetFuncUpdateAnotherDealingItems, items);

    public void ClearDealingData()
    {
        DealingState = DealingState.None;
        DealingGold = 0;
        dealingItems.Clear();
    }

    /// <summary>Whether the partner cannot carry what this side offers; true when there is no partner.</summary>
    public bool ExchangingDealingItemsWillOverwhelming() =>
        TradePartner?.IncreasingItemsWillOverwhelming(
            dealingItems.Select(offer => offer.characterItem)
                .Select(stack => new ItemAmount { item = stack.GetItem(), amount = stack.amount }))
        ?? true;

    protected void NetFuncUpdateDealingState(byte state)
    {
        shownDealingState = (DealingState)state;
        onUpdateDealingState?.Invoke(shownDealingState);
    }

    protected void NetFuncUpdateAnotherDealingState(byte state) => onUpdateAnotherDealingState?.Invoke((DealingState)state);

    protected void NetFuncUpdateDealingGold(int amount) => onUpdateDealingGold?.Invoke(amount);

    protected void NetFuncUpdateAnotherDealingGold(int amount) => onUpdateAnotherDealingGold?.Invoke(amount);

    protected void NetFuncUpdateDealingItems(DealingCharacterItems items) => onUpdateDealingItems?.Invoke(items);

    protected void NetFuncUpdateAnotherDealingItems(DealingCharacterItems items) => onUpdateAnotherDealingItems?.Invoke(items);

    /// <summary>Whether everything on offer is still there: an item may have been sold, stored or used since.</summary>
    private bool CanCoverOffer() =>
        dealingGold <= Math.Max(Gold, 0) && dealingItems.TrueForAll(offer =>
            NonEquipItems.ElementAtOrDefault(offer.nonEquipIndex) is { } stack
            && stack.id == offer.characterItem.id
            && stack.dataId == offer.characterItem.dataId
            && stack.Holds(offer.characterItem.amount));

    /// <summary>Takes this side's offer out of its bag, then puts the partner's in; receiving first could shift the slots.</summary>
    private void SwapInBag(BasePlayerCharacterEntity partner)
    {
        foreach (var offer in ByLastSlotFirst(dealingItems))
            NonEquipItems.DecreaseItemsByIndex(offer.nonEquipIndex, offer.characterItem.amount);
        this.FillEmptySlots();
        foreach (var offer in ByLastSlotFirst(partner.dealingItems))
            this.IncreaseItems(offer.characterItem);
    }

    /// <summary>Both offers' gold; all in one step, since a guest's gold is the host's.</summary>
    private void SwapGold(BasePlayerCharacterEntity partner)
    {
        AddGold(-dealingGold);
        partner.AddGold(dealingGold);
        partner.AddGold(-partner.dealingGold);
        AddGold(partner.dealingGold);
    }

    /// <summary>
    /// The giver's bag is walked from its last slot to its first, so that what the receiver's bag looks like afterwards does
    /// not depend on the order in which the offers were clicked.
    /// </summary>
    private static IEnumerable<DealingCharacterItem> ByLastSlotFirst(DealingCharacterItems offers) =>
        offers.OrderByDescending(offer => offer.nonEquipIndex);
}
