/*
 * Lays out a storage window: a heading, the slot grid, the slot and weight limits, and a bank card
 * when a bank is passed in. The labels are made here and handed to the fields of the storage and
 * bank components, which own the values and the click handlers.
 */
using static Corvanta.Content.ItemViews;

namespace Corvanta.Content;

/// <summary>A storage's slots, over the bank that goes with it.</summary>
internal static class StorageWindow
{
    /// <param name="guestTitle">What a guest calls it, if the storage is the host's rather than the player's.</param>
    public static Node Build(
        UIStorageItems storage, UICharacterItem preview, Caption title, UIBaseBank? bank, int rows = 6, Caption? guestTitle = null)
    {
        var heading = Ui.Title(out Label shown, title);
        // The heading is chosen again at each onShow, because Hud.IsGuest is read then and not
        // when the window is built. Without a guest title nothing is subscribed and the heading
        // keeps its first text.
        if (guestTitle is { } hosts)
            storage.onShow += () => shown.Text = (Hud.IsGuest ? hosts : title).ToString();
        return Ui.Window("Storage", heading, storage.Hide,
                SlotGrid(storage, preview, rows),
                Ui.Row(
                    Ui.Label(out storage.uiTextSlotLimit).Small().Muted().NoWrap(),
                    Ui.Spacer(),
                    Ui.Label(out storage.uiTextWeightLimit).Small().Muted().NoWrap()).Named("Limits"),
                bank is null ? null : Bank(bank))
            .Width(ItemWindows.Width).With<UIStorageDropHandler>();
    }

    public static Node Bank(UIBaseBank bank)
    {
        bank.formatKeyAmount = Formats.Bare;
        return Ui.Card(
            Ui.Column(
                Ui.Label(ItemTexts.Banked).Small().Muted(),
                Amount(ItemSymbols.Coin, out bank.uiTextAmount).Named("Balance").Bold().TextColor(Theme.Gold)).Gap(0).Grow(),
            Ui.Button(ItemTexts.Deposit, bank.OnClickDeposit),
            Ui.Button(ItemTexts.Withdraw, bank.OnClickWithdraw)).Named("Bank").With(bank);
    }
}
