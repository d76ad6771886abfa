/*
 * Builds the trading prompt around one UIDealing, which it also stores in hud.Screen.uiDealing.
 * Offer makes a panel for each side and hands back the state label and item container that the
 * dealing needs. The buttons call the dealing's lock, confirm and cancel methods, and its state
 * callbacks lead back to ShowStates, which redraws both labels and decides which buttons can be
 * pressed.
 */
namespace Corvanta.Content;

/// <summary>The partner's offer over the player's own. It opens on the left, with the bag on the right.</summary>
internal static class TradeWindow
{
    public static void AddTo(Hud hud, UIBase bag)
    {
        var trade = hud.Screen.uiDealing = new UIDealing
        {
            formatKeyDealingGold = Formats.Bare,
            formatKeyAnotherDealingGold = Formats.Bare,
            uiAnotherCharacter = new UICharacter(),
            uiDealingItemPrefab = ItemViews.Entry<UICharacterItem>(item =>
                ItemViews.Slot(item).OnClick(item.OnClickSelect).Overlay(Ui.Selection(out item.objectSelected))),
            onShow = bag.Show,
        };
        var partner = Ui.Heading(out trade.uiAnotherCharacter.uiTextName).Literal().With(trade.uiAnotherCharacter);
        var theirs = Offer(partner, SocialTexts.NothingYet, out var theirState, out trade.uiAnotherDealingItemsContainer);
        // The drop handler is attached to this panel alone, so items can be dropped on the
        // player's own offer but not on the partner's.
        var own = Offer(Ui.Heading(SocialTexts.YourOffer), SocialTexts.DropItemsHere, out var ownState,
            out trade.uiDealingItemsContainer);
        theirs.Named("Their offer");
        // Every player's gold is the host's device's, so gold that changed hands would come back to the same purse.
        own.Named("Own offer").With<UIDealingItemDropHandler>()
            .Add(AmountViews.Note(SocialTexts.NoGoldInTrades, Theme.MutedText).Named("No gold"));

        hud.AddPrompt(trade, Ui.Window("Trade", SocialTexts.Trade, trade.OnClickCancel, theirs, own,
                Ui.Row(
                    Ui.PrimaryButton(out var locking, SocialTexts.Lock, trade.OnClickLock).Grow(),
                    Ui.PrimaryButton(out var confirm, GlobalTexts.Confirm, trade.OnClickConfirm).Grow(),
                    Ui.Button(GlobalTexts.Cancel, trade.OnClickCancel)))
            .Width(ItemWindows.Width).At(Anchor.UpperLeft, Hud.Edge, CharacterWindow.Top)
            .Overlay(ItemDialog.Preview(out trade.uiItemDialog).At(Anchor.UpperRight, -ItemDialog.Width - Theme.Tight)));

        // Both sides' changes run the same method because Confirm depends on both states: a
        // partner who locks can enable it without the player doing anything.
        trade.onStateChangeToDealing = trade.onStateChangeToLock = trade.onStateChangeToConfirm = ShowStates;
        trade.onAnotherStateChangeToDealing = trade.onAnotherStateChangeToLock = trade.onAnotherStateChangeToConfirm = ShowStates;

        void ShowStates()
        {
            Show(ownState, trade.dealingState);
            Show(theirState, trade.anotherDealingState);
            locking.Interactable = trade.dealingState == DealingState.Dealing;
            // The player must be exactly at LockDealing, but the partner may be further on. If the
            // partner has confirmed first, the player can still confirm; once the player has
            // confirmed, both buttons are off. The comparison relies on the order of the
            // DealingState values.
            confirm.Interactable =
                trade.dealingState == DealingState.LockDealing && trade.anotherDealingState >= DealingState.LockDealing;
        }
    }

    /// <summary>
    /// The grid is two slots and one tight gap high, and further items scroll.
    /// </summary>
    private static Node Offer(Node owner, Caption whenEmpty, out Label state, out Transform? items) => Ui.Well(
        Ui.Row(owner, Ui.Spacer(), Ui.Label(out state).Named("State").Bold().NoWrap()),
        Ui.ScrollGrid(new Vector2(ItemViews.SlotSize)).Content(out items)
            .Height(2 * ItemViews.SlotSize + Theme.Tight).WhenEmpty(whenEmpty));

    /// <summary>
    /// States other than locked and confirmed read as still choosing.
    /// </summary>
    private static void Show(Label label, DealingState state) => (label.Caption, label.Color) = state switch
    {
        DealingState.LockDealing => (SocialTexts.Locked, Theme.Gold),
        DealingState.ConfirmDealing => (SocialTexts.Confirmed, Theme.Good),
        _ => (SocialTexts.Choosing, Theme.MutedText),
    };
}
