/*
 * Builds the product page at start and prepares a purchase when a product is picked. OnStart makes
 * the offers and, for each entry of list, a row that knows its index. A click on a row comes back
 * through the static instance to OpenBuyWindows, which fills the window and leaves the price,
 * amount and both currencies in GlobalManager for the code that carries out the purchase.
 */
using System.Globalization;

namespace Corvanta;

/// <summary>The shop-page template's product page: offers, rows of products, and the window in which one is bought.</summary>
public class Shop : Component
{
    public static Shop instance = null!;

    public ScrollView? scrollRect;
    public Transform spawnOfferPos = null!;
    public InfosAndAddEventShopClick rowPrefab = null!;
    public int idoffer;
    public List<Offer_to_day> offerToDay = [];
    public List<List_Shop> list = [];
    public SceneObject windows_buy = null!;
    public Image productimg = null!;
    public Image moneyimg = null!;
    public Label pricetext = null!;
    public Label titletext = null!;
    public Label amounttext = null!;
    public Animator? anim;

    /// <summary>Anything but 0 makes no rows.</summary>
    public int o;
    public int p;

    /// <summary>
    /// Stays null when o is not 0, which turns the Fill calls in OnStart into no-ops.
    /// </summary>
    private InfosAndAddEventShopClick? lastRow;

    public void OpenBuyWindows(int idList, int idproduct)
    {
        var product = list[idList].productslist[idproduct];
        windows_buy.SetActive(true);
        (productimg.Sprite, productimg.IsIcon) = (product.imgProduct, true);
        (moneyimg.Sprite, moneyimg.IsIcon) = (product.imgCurrency, true);
        (pricetext.Text, titletext.Text, amounttext.Text) = (product.price, product.name, product.AmountText(crossSize: 25));

        var manager = GlobalManager.instance;
        // A dollar price is stored as 0 and its text is not parsed, so only the other currencies
        // need a whole number here.
        manager.AmountMoneyForBuy = product.TypeCurrencyOfPurchase == GlobalManager.TypeMoney.Dollar ? 0 : Whole(product.price);
        manager.AmountMoneyBuy = Whole(product.amount);
        (manager.typeMoneyForBuy, manager.typeMoneyBuy) = (product.TypeCurrencyOfPurchase, product.PurchaseCurrency);

        // Plain digits such as "1000" parse, but a group separator as in "1,000" throws a
        // FormatException.
        static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }

    public void CloseBuyWindows()
    {
        GlobalAudio.instance.PlayCloseWindow();
        windows_buy.SetActive(false);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        for (var made = 0; made < offerToDay.Count; made++)
            offerToDay[idoffer].offerObj.Instantiate(spawnOfferPos);

        foreach (var (index, products) in list.Index())
        {
            if (o == 0)
            {
                lastRow = rowPrefab.Instantiate(spawnOfferPos);
                lastRow.title.Text = products.name;
                // The row keeps this index for its clicks, so reordering list afterwards would
                // make the rows open other products.
                lastRow.Init(index);
            }

            foreach (var (slot, product) in products.productslist.Index())
                lastRow?.Fill(slot, product);
        }

        Canvas.ForceLayout();
    }
}
