/*
 * Fills the shop and team templates with sample data and builds the screen they drive. Build
 * creates the GlobalManager, Shop and Viewteam components first, then lays out the page, whose out
 * arguments hand them their labels, containers and windows. ProductRow and TeamRow build the row
 * templates, and BuyWindow and TeamWindow the two dialogs, which start hidden.
 */
using static Corvanta.GlobalManager;

namespace Corvanta.Playtest;

/// <summary>The shop-page template with its products and teams, which the shipped menus do not offer.</summary>
internal static class ShopTemplatePage
{
    public const string Scene = "ShopTemplate";

    /// <summary>
    /// Products side by side in a row. It sizes the arrays in ProductRow, and each product list
    /// below holds as many.
    /// </summary>
    private const int Slots = 2;

    public static void Build()
    {
        var root = new SceneObject("Template");
        root.Add(new Camera { Background = Theme.Ink });
        // The three components join the root before their labels and windows are set further down,
        // so those fields are not yet usable here.
        var money = root.Add(new GlobalManager { coin = 100, star = 20, energy = 3 });
        var shop = root.Add(new Shop
        {
            rowPrefab = Template.From(ProductRow),
            offerToDay = [new() { offerObj = Template.From(() => Ui.Heading("Today's offer").Named("Offer").SceneObject) }],
            list =
            [
                new() { name = "Coins",
                    productslist = [Product("Purse", 5, TypeMoney.Star, 500), Product("Vault", 50, TypeMoney.Star, 9000)] },
                new() { name = "Others",
                    productslist = [Product("Pass", 2, TypeMoney.Dollar, 1), Product("Change", 1, TypeMoney.Energy, 3)] },
            ],
        });
        var teams = root.Add(new Viewteam
        {
            rowPrefab = Template.From(TeamRow),
            teamlist = [Team("Rooks", "open"), Team("Wolves", "close")]
        });

        // Kept in a variable because the coin burst at the end needs the label's rectangle as
        // well.
        var coins = Ui.Label(out money.coinText).Named("Coins");
        // The buy window is handed to both the shop and the GlobalManager, so the two act on one
        // window.
        Ui.Canvas("Page", 0,
            Ui.Panel(
                    Ui.Field("Coins", coins),
                    Ui.Field("Stars", Ui.Label(out money.starText).Named("Stars")),
                    Ui.Field("Energy", Ui.Label(out money.energyText).Named("Energy")),
                    Ui.Slider(out HomeAudio.AddTo(root).volume))
                .Width(200).At(Anchor.UpperRight, Theme.Wide, Theme.Wide),
            Ui.Row(
                Ui.Panel(Ui.ScrollList().Content(out shop.spawnOfferPos).As(out shop.scrollRect).Grow()).Size(420, 360),
                Ui.Panel().Content(out teams.spawnteamPos).Size(320, 360)),
            BuyWindow(shop, money).As(out shop.windows_buy).As(out money.WindowsShop),
            TeamWindow(teams).As(out teams.windows_team),
            CoinBurst.Build(money, coins.Rect));
    }

    private static Sprite Picture(string definition) => Catalogue.Current.Get<Sprite>(definition);

    /// <summary>
    /// Numbers become text here: a price of 5 and 500 coins give "5" and "500". The amount is
    /// hidden for goods paid in dollars, so the Pass keeps its "1" out of sight.
    /// </summary>
    private static Products_List Product(string name, int price, TypeMoney paidIn, int coins) => new()
    {
        name = name,
        price = $"{price}",
        TypeCurrencyOfPurchase = paidIn,
        amount = $"{coins}",
        showAmount = paidIn != TypeMoney.Dollar,
        imgCurrency = Picture("Ruby"),
        imgProduct = Picture("LuckyRing"),
    };

    /// <summary>
    /// The slogan is made from the name, as in "Rooks forever"; apart from name and type, the teams
    /// share their details.
    /// </summary>
    private static Teams Team(string name, string type) => new()
    {
        titleteam = name,
        typeteam = type,
        sloganteam = $"{name} forever",
        membersteam = "12/50",
        pointsteam = "3400",
        countryteam = "Greenhollow",
        flagteam = Picture("OakTarge"),
    };

    private static InfosAndAddEventShopClick ProductRow()
    {
        // The arrays must be allocated before the grid is built, because each Slot call writes
        // into element i of them.
        var row = new InfosAndAddEventShopClick { ButtonOnclick = new Button[Slots] };
        (row.NameShop, row.AmountShop, row.MoneyShop) = (new Label[Slots], new Label[Slots], new Label[Slots]);
        (row.FlagMoney, row.Imgproduct) = (new Image[Slots], new Image[Slots]);
        // The spread runs Slot at once for 0 and 1, so the arrays are full when With attaches the
        // row. The node itself is not kept; callers get the row.
        Ui.Well(Ui.Heading(out row.title), Ui.Grid(Slots, [.. Enumerable.Range(0, Slots).Select(Slot)])).With(row);
        return row;

        // The button gets no handler here. It is passed out through the row's array, at the same
        // index as its labels and images.
        Node Slot(int i) => Ui.Card(
                Ui.Icon(out row.Imgproduct[i], 48),
                Ui.Column(Ui.Label(out row.NameShop[i]), Ui.Label(out row.AmountShop[i])).Gap(0).Grow(),
                Ui.Label(out row.MoneyShop[i]),
                Ui.Icon(out row.FlagMoney[i], 20))
            .Named("Product").OnClick(null).As(out row.ButtonOnclick[i]);
    }

    private static InfosAndAddEventTeamClick TeamRow()
    {
        var row = new InfosAndAddEventTeamClick();
        // As in ProductRow, the card has no click handler of its own and leaves its button in the
        // row.
        Ui.Card(Ui.Icon(out row.FlagTeam, 32), Ui.Heading(out row.NameTeam).Grow(), Ui.Label(out row.MembersTeam),
            Ui.Label(out row.PointsTeam))
            .Named("Team").OnClick(null).As(out row.onclick).With(row);
        return row;
    }

    /// <summary>
    /// Closing is left to the shop and buying to the GlobalManager, while the texts and images in
    /// between belong to the shop. Both must exist before this call.
    /// </summary>
    private static Node BuyWindow(Shop shop, GlobalManager money) =>
        Ui.Modal("Buy window", Ui.Window("Window", Ui.Title(out shop.titletext), shop.CloseBuyWindows,
            Ui.Row(Ui.Icon(out shop.productimg, 64), Ui.Label(out shop.amounttext)),
            Ui.Button(Theme.PrimaryButton, money.PopMoney, Ui.Label(out shop.pricetext), Ui.Icon(out shop.moneyimg, 20))
                .Named("Buy"))).Hidden();

    /// <summary>
    /// Writes the window's labels and flag into the Viewteam, whose CloseTeamWindows also serves as
    /// the close action.
    /// </summary>
    private static Node TeamWindow(Viewteam teams) =>
        Ui.Modal("Team window", Ui.Window("Window", Ui.Title(out teams.titletext), teams.CloseTeamWindows,
            Ui.Row(Ui.Icon(out teams.flagteam, 48), Ui.Label(out teams.slogantext)),
            Ui.Field("Members", Ui.Label(out teams.Memberstext)),
            Ui.Field("Points", Ui.Label(out teams.pointstext)),
            Ui.Field("Country", Ui.Label(out teams.countrytext)),
            Ui.Label(out teams.typetext))).Hidden();
}
