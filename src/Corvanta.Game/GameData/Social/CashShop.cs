namespace Corvanta;

/// <summary>The catalogue of the cash shop.</summary>
public class CashShopDatabase : DataAsset
{
    public CashShopItem[] cashStopItems = [];
    public CashPackage[] cashPackages = [];
}

/// <summary>Gold and items that are bought for cash.</summary>
public class CashShopItem : BaseGameData
{
    public string externalIconUrl = "";
    public int sellPrice;
    public int receiveGold;
    public ItemAmount[] receiveItems = [];
}

/// <summary>Cash that is bought from a store. The game has no access to the store, so it cannot show the store's texts.</summary>
public class CashPackage : BaseGameData
{
    public string externalIconUrl = "";
    public int cashAmount;
    public string productId = "";

    public override string Id => productId;

    public string GetTitle() => WithoutStore("title", LanguageManager.GetUnknowTitle());
    public string GetDescription() => WithoutStore("description", "");
    public string GetSellPrice() => WithoutStore("price", LanguageManager.GetUnknowDescription());

    private static string WithoutStore(string what, string fallback)
    {
        Log.Warning($"[CashPackage] The store's product {what} is not available to the game");
        return fallback;
    }
}
