/*
 * Builds two windows, one that sells items for cash and one that lists the packages of cash, and
 * links each to the other by a button. Both come from the generic Window, which lays out the
 * balance, the list of offers and a box for the chosen offer. Each catalogue gets a template for
 * its rows and a separate entry as its dialog, which Details fills with labels. The two kinds of
 * offer differ in the field that holds the amount of cash, so the callers pass that field to Row.
 */
using static Corvanta.Content.ItemViews;

namespace Corvanta.Content;

/// <summary>The cash shop, and the list of the packages that cash comes in.</summary>
internal static class CashWindows
{
    public static Node Shop(UICashShop shop, UICashPackages packages)
    {
        // The gateway sits on the link button and opens the packages window that was passed in, so
        // both components must exist before either window is built.
        var gateway = new UICashPackagesGateway { uiCashPackages = packages, alwaysShowPackagesUI = true };
        var chosen = shop.uiCashShopItemDialog = new UICashShopItem();
        // The function describes a row and runs when the template is made, filling the fields of
        // the entry it is given.
        shop.uiCashShopItemPrefab = Entry<UICashShopItem>(offer =>
        {
            offer.formatKeySellPrice = Formats.Bare;
            return Row(offer, out offer.uiTextSellPrice);
        });
        return Window(shop, ItemTexts.CashShop, out shop.uiCashShopItemContainer,
            Details(chosen, Ui.PrimaryButton(ItemTexts.Buy, chosen.OnClickBuy)),
            Ui.Button(ItemTexts.CashPackages, gateway.OnClickShowCashPackages).With(gateway));
    }

    public static Node Packages(UICashPackages packages, UICashShop shop)
    {
        packages.uiCashPackagePrefab = Entry<UICashPackage>(package =>
        {
            package.formatKeyRewardCash = Formats.Bare;
            return Row(package, out package.uiTextCashAmount);
        });
        // The new entry is stored as the catalogue's dialog and passed to Details in one
        // expression, so both hold the same object. A note stands where the shop has its Buy
        // button.
        return Window(packages, ItemTexts.CashPackages, out packages.uiCashPackageContainer,
            Details(packages.uiCashPackageDialog = new(), Ui.Label(ItemTexts.NoStore).Small().Muted().Centered().Width(120)),
            Ui.Button(GlobalTexts.Back, shop.Show));
    }

    /// <summary>
    /// The constraints tie a catalogue to the entry type of its own data, which lets one layout set
    /// the shared fields of both windows.
    /// </summary>
    private static Node Window<TData, TUI>(
        BaseUICashCatalogue<TData, TUI> window, Caption title, out Transform? offers, Node details, Node link)
        where TData : BaseGameData where TUI : BaseUICashEntry<TData>
    {
        window.formatKeyCash = Formats.Bare;
        var list = Ui.ScrollList().Named("Offers").Content(out offers).Height(282).As(out ScrollView shelf);

        // As in the NPCs' shops, each visit starts at the top, where the rows were the first time.
        window.onShow += () => shelf.Offset = 0;
        // The English title serves as the node's name, so that name stays the same in every
        // language. In the box at the bottom, the hint is shown just while the details are
        // switched off, so one of the two is always there and the box is never blank.
        return Ui.Window(title.English, title, window.Hide,
            Ui.Row(Amount(ItemSymbols.Cash, out window.uiTextCash).Named("Cash").Bold().TextColor(Theme.Accent),
                Ui.Spacer(), link),
            Ui.Label(ItemTexts.CashIsTheHeros).Small().Muted(),
            list,
            Ui.Stack(Ui.Label(ItemTexts.PickOffer).Muted().Centered().ShownWhile(() => !details.SceneObject.ActiveSelf), details)
                .Background(Theme.Well).Padding(Theme.Gap).MinHeight(84)).Width(ItemWindows.Width);
    }

    /// <summary>
    /// The slot takes two pictures, one for an icon of the game and one for an external image, and
    /// the entry holds both.
    /// </summary>
    private static Node Row<T>(BaseUICashEntry<T> offer, out TextWrapper? cash) where T : BaseGameData => Ui.Card(
            Ui.Slot(Ui.Icon(out offer.imageIcon), Ui.RawImage(out offer.rawImageExternalIcon)).Size(SlotSize),
            Ui.Label(out offer.uiTextTitle).Bold().Grow(),
            Amount(ItemSymbols.Cash, out cash).TextColor(Theme.Accent))
        .Padding(new Edges(4, 4, Theme.Margin, 4)).Overlay(Ui.Selection(out offer.objectSelected)).OnClick(offer.OnClickSelect);

    private static Node Details<T>(BaseUICashEntry<T> offer, Node action) where T : BaseGameData
    {
        // Nothing is chosen at first, so the details start hidden and leave their place to the
        // hint.
        offer.hideOnAwake = true;
        // Aligned as running text, so that in Arabic the name stands over its description rather than across from it.
        return Ui.Row(
            Ui.Column(Ui.Heading(out offer.uiTextTitle).TextAlign(Anchor.UpperLeft),
                Ui.Paragraph(out offer.uiTextDescription).FontSize(13)).Gap(2).Grow(),
            action).Named("Details").With(offer);
    }
}
