namespace Corvanta;

// A trade changes two heroes, and a guest's hero is saved on the guest's own device. So the server swaps a guest's side first
// and asks that device to store it, keeps back the side of the hero that it saves itself until every such device has answered,
// and puts the guests' bags back if one of them goes first. Either both saved heroes have the trade, or neither has.
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>How long the server waits for a device to store its side before it calls the trade off.</summary>
    public const float DealingStoreSeconds = 30;

    private static int lastExchangeId;

    /// <summary>On the server, while the trade that both have confirmed is being stored.</summary>
    private Exchange? exchange;

    /// <summary>On the owning client: the trade's state as the server last reported it.</summary>
    private DealingState shownDealingState;

    /// <summary>
    /// Whether this client's copy may hold a trade that the server has not finished, and must not be saved yet: the bag may
    /// have been swapped, or be half-way through the swap.
    /// </summary>
    internal bool IsInUnfinishedTrade => shownDealingState == DealingState.ConfirmDealing;

    /// <summary>Whether another device saves this hero, so that the server must wait for it to have stored a change.</summary>
    private bool IsSavedElsewhere => !IsOwnerClient;

    /// <summary>
    /// Asks the owner's device to store the hero. A changed field waits for its interval, while the request goes at once, so
    /// the fields go first: the device must have every change before it stores.
    /// </summary>
    public bool RequestStoreDealing(int exchangeId)
    {
        foreach (var field in Identity.SyncFields)
            field.SendPendingNow();
        return TellOwner(NetFuncStoreDealing, exchangeId);
    }

    public bool RequestDealingStored(int exchangeId, bool isStored) => AskServer(NetFuncDealingStored, exchangeId, isStored);

    /// <summary>Begins the exchange of both offers, which have been checked.</summary>
    private void BeginExchange(BasePlayerCharacterEntity partner)
    {
        var id = ++lastExchangeId;
        exchange = new Exchange(id, partner);
        partner.exchange = new Exchange(id, this);
        SwapAheadIfSavedElsewhere(partner);
        partner.SwapAheadIfSavedElsewhere(this);
        FinishExchangeOnceStored();
    }

    private void SwapAheadIfSavedElsewhere(BasePlayerCharacterEntity partner)
    {
        if (!IsSavedElsewhere)
            return;
        exchange!.bagBefore = [.. NonEquipItems.Select(stack => stack.Clone())];
        SwapInBag(partner);
        // Sent after the bag's changes, which travel in the same order, so the device stores all of them.
        RequestStoreDealing(exchange.id);
    }

    private void FinishExchangeOnceStored()
    {
        if (exchange is not { partner: var partner } mine || partner.exchange is not { } theirs
            || !mine.IsStored || !theirs.IsStored)
            return;

        // The sides kept back are checked again: the bag may have gained something while the other device stored its side.
        if (!(mine.IsSwapped || CanCoverOffer()) || !(theirs.IsSwapped || partner.CanCoverOffer()))
        {
            StopDealing();
            return;
        }

        if (!mine.IsSwapped)
            SwapInBag(partner);
        if (!theirs.IsSwapped)
            partner.SwapInBag(this);
        SwapGold(partner);
        exchange = partner.exchange = null;
        StopDealing();
        if (!mine.IsSwapped || !theirs.IsSwapped)
            gameManager.SaveOwnHero();
    }

    /// <summary>Puts back what was swapped ahead, on both sides, and tells both players.</summary>
    private void CallOffExchange()
    {
        var partner = exchange!.partner;
        foreach (var side in (BasePlayerCharacterEntity[])[this, partner])
        {
            if (side.exchange?.bagBefore is { } bag && side.Exists())
            {
                side.NonEquipItems = bag;
                // A device that has stored the swapped bag stores the old one again at once, not at its next autosave.
                side.RequestStoreDealing(++lastExchangeId);
            }

            side.exchange = null;
        }

        TellBoth(partner.Exists() ? partner : null, GameMessage.Type.DealingCanceled);
    }

    /// <summary>On the owning client: stores the swapped bag and answers whether that worked.</summary>
    protected void NetFuncStoreDealing(int exchangeId)
    {
        var isStored = gameManager.SaveOwnHero();
        RequestDealingStored(exchangeId, isStored);
        // At once, not at the end of the frame: from the moment the file is written the server must hear of it.
        gameManager.Transport.Flush();
    }

    protected void NetFuncDealingStored(int exchangeId, bool isStored)
    {
        if (isStored)
            ForgetStored(exchangeId);
        if (exchange is not { bagBefore: not null } mine || mine.id != exchangeId || mine.isStored)
            return;
        mine.isStored = true;
        if (isStored)
            FinishExchangeOnceStored();
        else
            StopDealing();
    }

    private sealed class Exchange(int id, BasePlayerCharacterEntity partner)
    {
        public readonly int id = id;
        public readonly BasePlayerCharacterEntity partner = partner;
        public readonly float startedAt = Time.Unscaled;

        /// <summary>The bag before the swap, when this side was swapped ahead for another device to store.</summary>
        public List<CharacterItem>? bagBefore;

        public bool isStored;

        public bool IsSwapped => bagBefore is not null;

        public bool IsStored => !IsSwapped || isStored;

        public bool HasTimedOut => Time.Unscaled - startedAt > DealingStoreSeconds;
    }
}
