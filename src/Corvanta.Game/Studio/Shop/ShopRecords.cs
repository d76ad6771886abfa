namespace Corvanta;

/// <summary>A titled row of the shop-page template's products.</summary>
public class List_Shop
{
    public string name = "";
    public List<Products_List> productslist = [];
}

/// <summary>
/// One product of the shop-page template. Its price and amount are whole numbers, written as they are to be shown.
/// </summary>
public class Products_List
{
    public string name = "";
    public string price = "0";
    public GlobalManager.TypeMoney TypeCurrencyOfPurchase;
    public Sprite? imgCurrency;
    public string amount = "0";

    /// <summary>What the buyer receives.</summary>
    public GlobalManager.TypeMoney PurchaseCurrency;

    public bool showAmount;
    public Sprite? imgProduct;

    internal string AmountText(int crossSize) => showAmount ? $"<size={crossSize}><color=#ffffffff>x</color></size>{amount}" : "";
}

/// <summary>A banner over the products.</summary>
public class Offer_to_day
{
    public int id;
    public SceneObject offerObj = null!;
}

/// <summary>One entry of the template's team page.</summary>
public class Teams
{
    public int id;
    public string titleteam = "";
    public string sloganteam = "";
    public string membersteam = "";
    public string pointsteam = "";

    /// <summary>"close", or anything else for an open team.</summary>
    public string typeteam = "";

    public string countryteam = "";
    public Sprite? flagteam;
}
