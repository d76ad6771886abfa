/*
 * Builds the shop page around one ShopYOX, with chests on one side and gold for diamonds on the
 * other. Chest buttons call the ChestController, for a price or for an advert. Gold buttons go
 * through ShopYOX, whose onExchanged callback then starts the coin burst. Both kinds of card use
 * the same Price button.
 */
namespace Corvanta.Content;

/// <summary>The home screen's shop: the two chests, and gold for diamonds.</summary>
internal static class ShopPage
{
    private const float Height = 430, ButtonHeight = 40;

    /// <summary>
    /// Paired with ShopYOX.Rates by position. Zip stops at the shorter list, so a rate without a
    /// picture here would get no card.
    /// </summary>
    private static readonly Skin[] Hoards =
    [
        StudioArt.Hoard((40, 4), (58, 2)),
        StudioArt.Hoard((46, 7), (28, 4), (66, 4)),
        StudioArt.Hoard((36, 8), (60, 9), (18, 5), (78, 5), (48, 3)),
    ];

    public static Node Build(ChestController chests, GlobalManager money)
    {
        // The order matters: entry 0 goes to the gold chest's card below and entry 1 to the
        // obsidian one's.
        var shop = new ShopYOX { chestFrees = [new() { isGold = true }, new() { isGold = false }] };
        shop.onExchanged = gold => CoinBurst.Celebrate(money, gold);

        // The booth numbers given to Portrait must differ. They set the chests 200 and 400 units
        // along, and a shared number would put both chests in the same pictures.
        return Ui.Box(Ui.Row(
                    Section(StudioTexts.Chests, StudioTexts.ChestsNote, Ui.Row(
                            Chest(StudioTexts.GoldChest, ChestStage.Portrait(ChestModel.Golden, 0),
                                ChestController.GoldenPrice, () => chests.OpenGold(ad: false), chests.ADOpenGold,
                                shop.chestFrees[0]),
                            Chest(StudioTexts.ObsidianChest, ChestStage.Portrait(ChestModel.Obsidian, 1),
                                ChestController.MagicalPrice, () => chests.OpenMagical(ad: false), chests.ADOpenMagical,
                                shop.chestFrees[1]))
                        .AlignItems(Align.Stretch)).Width(560),
                    Section(StudioTexts.Exchange, StudioTexts.ExchangeNote, Ui.Column(
                        [.. ShopYOX.Rates.Zip(Hoards, (rate, hoard) => Exchange(shop, rate.Key, rate.Value, hoard))])).Width(400))
                .Gap(Theme.Wide))
            .Named("Shop page").With(shop);
    }

    private static Node Section(Caption title, Caption note, Node goods) =>
        Ui.Panel(Ui.Title(title), Ui.Divider(), goods.Grow(), Ui.Label(note).Small().Muted().Centered()).Height(Height);

    /// <summary>
    /// The buy button also runs click.OnClick, so paying squashes the picture above it. The free
    /// button and the hidden "Tomorrow" label share one stack, and both are handed to the
    /// ChestFree, so either can show without moving the layout.
    /// </summary>
    private static Node Chest(Caption name, Node picture, int price, Action buy, Action takeFree, ChestFree free)
    {
        var click = new ButtonAnimation();
        var freeButton = Ui.Button(Theme.Button, takeFree, Ui.Icon(StudioArt.Film, 20), Ui.ControlLabel(StudioTexts.Free));
        return Ui.Column(
                Ui.Heading(name).FontSize(Theme.TitleSize).Centered(),
                Flourishes.Squashing(picture, click).Size(232, 174).AlignSelf(Align.Center),
                Ui.Spacer(),
                Price(price, buy).OnClick(click.OnClick),
                Ui.Stack(
                        freeButton.Named("Free").With(free),
                        Ui.Label(StudioTexts.Tomorrow).Named("Tomorrow").Muted().Centered().Hidden().As(out free.textMingtian))
                    .Height(ButtonHeight))
            .Named(name.English).Background(Theme.Card).Padding(Theme.Margin).Width(264);
    }

    /// <summary>
    /// The purchase is asked for by its amount of gold, the key in ShopYOX.Rates; the price is
    /// passed on only to be shown.
    /// </summary>
    private static Node Exchange(ShopYOX shop, int gold, int price, Skin hoard) =>
        Ui.Card(
                Ui.Icon(hoard).Size(120, 80),
                Ui.Heading(Numbers.Format(gold, "N0")).FontSize(24).Grow(),
                Price(price, () => shop.PurchaseGoldButton(gold)).Width(110))
            .Named($"{gold} gold").Padding(Theme.Margin).Grow();

    /// <summary>
    /// The number is only a label. What is charged is up to the buy action, so the two must come
    /// from the same source.
    /// </summary>
    private static Node Price(int diamonds, Action buy) =>
        Ui.Button(Theme.PrimaryButton, buy, Ui.Icon(StudioArt.Diamond, 22),
            Ui.ControlLabel($"{diamonds}").FontSize(Theme.TitleSize))
            .Named("Buy").Height(ButtonHeight);
}
