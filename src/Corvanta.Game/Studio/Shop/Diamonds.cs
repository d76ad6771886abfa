namespace Corvanta;

/// <summary>Paying with the device's diamonds.</summary>
internal static class Diamonds
{
    private static readonly Caption Sorry = new("UI_LABEL_SORRY", "Sorry");
    private static readonly Caption TooFew = new("UI_ERROR_NOT_ENOUGH_DIAMONDS", "Insufficient diamonds");

    /// <summary>Takes the price, or tells the player that there are too few.</summary>
    public static bool TrySpend(int price)
    {
        if (GameGlobalData.Singleton.Diamond < price)
        {
            UISceneGlobal.Singleton.ShowMessageDialog(Sorry.ToString(), TooFew.ToString());
            return false;
        }

        GameGlobalData.Singleton.Diamond -= price;
        return true;
    }
}
