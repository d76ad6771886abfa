namespace Corvanta;

/// <summary>The home screen's shop page, which exchanges diamonds for gold.</summary>
public class ShopYOX : Component
{
    public ChestFree[] chestFrees = [];

    /// <summary>Told the gold of each exchange that went through.</summary>
    public Action<int>? onExchanged;

    public static ShopYOX Singleton { get; private set; } = null!;

    /// <summary>What each amount of gold costs in diamonds.</summary>
    public static IReadOnlyDictionary<int, int> Rates { get; } =
        new OrderedDictionary<int, int> { [800] = 30, [2400] = 80, [7200] = 200 };

    public void PurchaseGoldButton(int gold)
    {
        AnalyticsStats.Count("购买金币总数");
        AnalyticsStats.Instance.SendEvent($"购买金币{gold}", $"购买金币总数{gold}", "1");
        if (Rates.TryGetValue(gold, out var price))
        {
            if (!Diamonds.TrySpend(price))
                return;

            GameGlobalData.Singleton.PlayerGold += gold;
            onExchanged?.Invoke(gold);
        }

        GlobalManager.instance.updateMoney();
        GlobalAudio.instance.PlayPurchase();
    }

    public void chestFreesUpdate() => Array.ForEach(chestFrees, button => button.CheckChestFree());

    protected override void OnStart() => Singleton = Singleton.OrNull() ?? this;
}
