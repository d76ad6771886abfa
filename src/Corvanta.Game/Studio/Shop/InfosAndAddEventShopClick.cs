/*
 * Holds the widgets of one product row and turns a button press into the purchase window. Shop
 * creates the row and calls Init with the row's index in its list, then Fill once per product. A
 * click hands that index and the slot back to Shop.OpenBuyWindows, which looks the product up.
 */
namespace Corvanta;

/// <summary>One row of the template's product page; each array has an element for every product slot.</summary>
public class InfosAndAddEventShopClick : Component
{
    public Label title = null!;
    public Button[] ButtonOnclick = [];
    public Label[] NameShop = [];
    public Label[] AmountShop = [];
    public Label[] MoneyShop = [];
    public Image[] FlagMoney = [];
    public Image[] Imgproduct = [];
    public int idList;

    public void Init(int listid)
    {
        idList = listid;
        // The slot is a new variable in each pass, so the third button keeps sending 2 and not the
        // last slot.
        foreach (var (slot, button) in ButtonOnclick.Index())
            button.Clicked += () => TaskOnClick(slot);
    }

    public void TaskOnClick(int buttonId)
    {
        GlobalAudio.instance.PlayOpenWindow();
        Shop.instance.OpenBuyWindows(idList, buttonId);
    }

    internal void Fill(int slot, Products_List product)
    {
        NameShop[slot].Text = product.name;
        MoneyShop[slot].Text = product.price;
        AmountShop[slot].Text = product.AmountText(crossSize: 18);
        FlagMoney[slot].Sprite = product.imgCurrency;
        Imgproduct[slot].Sprite = product.imgProduct;
    }
}
