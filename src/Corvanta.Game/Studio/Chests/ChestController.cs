namespace Corvanta;

/// <summary>The chest page: a gold and an obsidian chest, each for diamonds or, once a day, for an advert.</summary>
public class ChestController : Component
{
    public const int GoldenPrice = 60, MagicalPrice = 300;

    private const float ChestHeight = -2;

    private static readonly Caption NothingToDraw =
        new("UI_ERROR_EMPTY_CHEST", "There is no hero, or no treasure, for this chest");

    public SceneObject Golden = null!;
    public SceneObject Magical = null!;
    public SceneObject ChestBG = null!;
    public SceneObject goChestTarget = null!;
    public UICharacterList _character = null!;

    /// <summary>The chest that is shown.</summary>
    public SceneObject? go;

    /// <summary>Which chest the pending advert pays for.</summary>
    public bool golden = true;

    public void OpenGold(bool ad) => Open(isGolden: true, ad);

    public void OpenMagical(bool ad) => Open(isGolden: false, ad);

    public void ADOpenGold() => ShowAdFor(isGolden: true, "点击Free黄金宝箱总数");

    public void ADOpenMagical() => ShowAdFor(isGolden: false, "点击Free黑曜石宝箱总数");

    public void OnReward(bool yes)
    {
        Log.Debug($"### OnReward ### yes : {yes}");
        if (!yes)
            return;

        AnalyticsStats.Count("激励广告成功打开宝箱总数");
        AnalyticsStats.Count(golden ? "激励广告成功打开黄金宝箱" : "激励广告成功打开黑曜石宝箱");
        Open(golden, ad: true);
    }

    public void CloseChestPage()
    {
        AnalyticsStats.Count("关闭宝箱页面");
        RemoveChest();
        ChestBG.SetActive(false);
        ItemCardController.DestroyShown();
    }

    protected override void OnEnable() => AdvertisingYOX.rewardHandler += OnReward;

    protected override void OnDisable() => AdvertisingYOX.rewardHandler -= OnReward;

    private void Open(bool isGolden, bool ad)
    {
        if (!CanDraw(isGolden) || (!ad && !Diamonds.TrySpend(isGolden ? GoldenPrice : MagicalPrice)))
            return;

        GlobalManager.instance.updateMoney();
        RemoveChest();
        ChestBG.SetActive(true);
        go = (isGolden ? Golden : Magical).Instantiate(goChestTarget.Transform);
        go.Transform.LocalPosition = new Vector3(go.Transform.LocalPosition.X, ChestHeight, 0);
        var box = go.GetInChildren<AnimationBox>()!;
        box.InitItem(_character, isGolden ? AnimationBox.GoldType : AnimationBox.ObsidianType, goChestTarget);
        if (box.HasPrize)
            return;

        // The hero could not be saved, so the price was set back with the item; the notice says why.
        RemoveChest();
        ChestBG.SetActive(false);
        GlobalManager.instance.updateMoney();
    }

    private void ShowAdFor(bool isGolden, string analyticsEvent)
    {
        // The button lags up to a second behind both conditions, and the day's chest is gone whatever follows.
        if (FreeChestDays.IsTakenToday(isGolden) || !AdvertisingYOX.Singleton.IsAdReady() || !CanDraw(isGolden))
            return;

        AnalyticsStats.Count(analyticsEvent);
        golden = isGolden;
        AdvertisingYOX.Singleton.ShowAd();
        FreeChestDays.TakeToday(isGolden);
    }

    private bool CanDraw(bool isGolden)
    {
        if (_character.CanDrawChestItem(isGolden))
            return true;

        UISceneGlobal.Singleton.ShowError(NothingToDraw.ToString());
        return false;
    }

    private void RemoveChest()
    {
        go?.Destroy();
        go = null;
    }
}
