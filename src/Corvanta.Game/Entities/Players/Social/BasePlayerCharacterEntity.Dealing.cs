using static Corvanta.GameMessage.Type;

namespace Corvanta;

// The steps of a trade: one asks, the other accepts, each offers, locks and confirms, and the server exchanges.
public abstract partial class BasePlayerCharacterEntity
{
    public Action<BasePlayerCharacterEntity>? onShowDealingRequestDialog;

    /// <summary>On the owning client: the trade request shown to this player lapsed, and its dialog must go.</summary>
    public Action? onDealingRequestLapsed;

    /// <summary>On the server: the trade request that this player's dialog shows, until it is answered, ended or lapses.</summary>
    private PartnerLink? shownDealingRequest;
    public Action<BasePlayerCharacterEntity>? onShowDealingDialog;

    /// <summary>The other side of this trade or trade request, as long as the two are linked to each other.</summary>
    private BasePlayerCharacterEntity? TradePartner =>
        Link is { Kind: PartnerLinkKind.Dealing } link && link.PartnerOf(this).Link == link ? link.PartnerOf(this) : null;

    public bool RequestSendDealingRequest(uint objectId) => AskServer(NetFuncSendDealingRequest, new PackedUInt(objectId));

    public bool RequestAcceptDealingRequest() => AskServer(NetFuncAcceptDealingRequest);

    public bool RequestDeclineDealingRequest() => AskServer(NetFuncDeclineDealingRequest);

    public bool RequestSetDealingItem(short itemIndex, short amount) => AskServer(NetFuncSetDealingItem, itemIndex, amount);

    public bool RequestSetDealingGold(int dealingGold) => AskServer(NetFuncSetDealingGold, dealingGold);

    public bool RequestLockDealing() => AskServer(NetFuncLockDealing);

    public bool RequestConfirmDealing() => AskServer(NetFuncConfirmDealing);

    public bool RequestCancelDealing() => AskServer(NetFuncCancelDealing);

    public bool RequestReceiveDealingRequest(uint objectId) => TellOwner(NetFuncReceiveDealingRequest, new PackedUInt(objectId));

    public bool RequestAcceptedDealingRequest(uint objectId) =>
        TellOwner(NetFuncAcceptedDealingRequest, new PackedUInt(objectId));

    /// <summary>Ends the trade or the trade request on both sides. An invitation is left as it is.</summary>
    public void StopDealing()
    {
        if (exchange is not null)
            CallOffExchange();
        TradePartner?.ClearDealingData();
        ClearDealingData();
        if (Link?.Kind == PartnerLinkKind.Dealing)
            Unlink();
    }

    /// <summary>Ends the trade of a player who leaves the game, and tells the partner why its window closes.</summary>
    public void LeaveDealing()
    {
        if (dealingState == DealingState.None)
            return;
        if (exchange is null)
            TradePartner?.SendGameMessageToOwner(DealingCanceled);
        StopDealing();
    }

    protected void NetFuncSendDealingRequest(PackedUInt objectId)
    {
        if (!RequireFreePartner(objectId, out var target) || !RequireCloseEnough(target))
            return;
        LinkTo(target, PartnerLinkKind.Dealing);
        target.shownDealingRequest = target.Link;
        target.RequestReceiveDealingRequest(ObjectId);
    }

    public bool RequestDealingRequestLapsed() => TellOwner(NetFuncDealingRequestLapsed);

    /// <summary>
    /// On the server: closes the request dialog on the invited device the moment the request lapses, so that no Accept can be
    /// given for a request that the server no longer holds.
    /// </summary>
    private void CloseLapsedDealingRequest()
    {
        if (shownDealingRequest is not { } shown)
            return;
        if (shown.HasLapsed)
            RequestDealingRequestLapsed();
        if (shown.HasLapsed || shown.IsAccepted || Link != shown)
            shownDealingRequest = null;
    }

    /// <summary>On the owning client: the request dialog closes, and says why.</summary>
    protected void NetFuncDealingRequestLapsed() => onDealingRequestLapsed?.Invoke();

    protected void NetFuncReceiveDealingRequest(PackedUInt objectId) => ShowPartner(onShowDealingRequestDialog, objectId);

    protected void NetFuncAcceptDealingRequest()
    {
        if (!RequireNoExchange())
            return;
        if (Link is not { } link || link.Asked != this || TradePartner is not { } asker)
        {
            SendGameMessageToOwner(CannotAcceptDealingRequest);
            StopDealing();
        }
        else if (!RequireCloseEnough(asker))
        {
            StopDealing();
        }
        else
        {
            link.IsAccepted = true;
            asker.BeginDealing(this);
            BeginDealing(asker);
        }
    }

    protected void NetFuncDeclineDealingRequest() => BreakOff(DealingRequestDeclined);

    protected void NetFuncAcceptedDealingRequest(PackedUInt objectId) => ShowPartner(onShowDealingDialog, objectId);

    protected void NetFuncSetDealingItem(short itemIndex, short amount)
    {
        if (!RequireOpenOffer() || NonEquipItems.ElementAtOrDefault(itemIndex) is not { } stack || !stack.Holds(amount))
            return;
        var offer = new DealingCharacterItem { nonEquipIndex = itemIndex, characterItem = stack.WithAmount(amount) };
        DealingItems = [.. dealingItems.Where(earlier => earlier.nonEquipIndex != itemIndex), offer];
    }

    protected void NetFuncSetDealingGold(int amount)
    {
        if (RequireOpenOffer())
            DealingGold = Math.Max(Math.Min(amount, Gold), 0);
    }

    protected void NetFuncLockDealing()
    {
        if (RequireOpenOffer())
            DealingState = DealingState.LockDealing;
    }

    protected void NetFuncConfirmDealing()
    {
        if (dealingState != DealingState.LockDealing
            || TradePartner is not { dealingState: DealingState.LockDealing or DealingState.ConfirmDealing } partner)
        {
            SendGameMessageToOwner(InvalidDealingState);
            return;
        }

        DealingState = DealingState.ConfirmDealing;
        if (partner.dealingState != DealingState.ConfirmDealing)
            return;

        if (!CanCoverOffer() || !partner.CanCoverOffer())
        {
            TellBoth(partner, DealingCanceled);
        }
        else if (RequireRoomAt(partner) && partner.RequireRoomAt(this))
        {
            BeginExchange(partner);
            return;
        }

        StopDealing();
    }

    protected void NetFuncCancelDealing() => BreakOff(DealingCanceled);

    private bool RequireCloseEnough(BasePlayerCharacterEntity other) =>
        Require(IsWithin(gameInstance.conversationDistance, other), CharacterIsTooFar);

    /// <summary>An exchange that is being stored is seen through: nobody may call it off but the server.</summary>
    private bool RequireNoExchange() => Require(exchange is null, InvalidDealingState);

    private bool RequireOpenOffer() => Require(dealingState == DealingState.Dealing, InvalidDealingState);

    private bool RequireRoomAt(BasePlayerCharacterEntity receiver)
    {
        if (!ExchangingDealingItemsWillOverwhelming())
            return true;
        SendGameMessageToOwner(AnotherCharacterCannotCarryAnymore);
        receiver.SendGameMessageToOwner(CannotCarryAnymore);
        return false;
    }

    private void BeginDealing(BasePlayerCharacterEntity partner)
    {
        ClearDealingData();
        DealingState = DealingState.Dealing;
        RequestAcceptedDealingRequest(partner.ObjectId);
    }

    private void BreakOff(GameMessage.Type message)
    {
        if (!RequireNoExchange())
            return;
        TellBoth(TradePartner, message);
        StopDealing();
    }
}
