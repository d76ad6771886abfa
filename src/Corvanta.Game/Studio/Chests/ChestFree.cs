namespace Corvanta;

/// <summary>The button that opens one kind of chest for an advert. It shows only while that can be done.</summary>
public class ChestFree : Component
{
    internal const float CheckSeconds = 1;

    public bool isGold = true;

    /// <summary>Says to come back tomorrow.</summary>
    public SceneObject? textMingtian;

    public void CheckChestFree()
    {
        var isTaken = FreeChestDays.IsTakenToday(isGold);
        SceneObject.SetActive(!isTaken && AdvertisingYOX.Singleton.IsAdReady());
        textMingtian?.SetActive(isTaken);
        if (isTaken)
            CancelTimers(CheckChestFree);
    }

    protected override void OnStart() => Every(CheckSeconds, CheckSeconds, CheckChestFree);
}

/// <summary>The badge that tells of a free chest while the home screen is on another page than the shop.</summary>
public class HaveFreeChest : Component
{
    public PagedView HomeScrollSnap = null!;

    public void CheckChestFree() => SceneObject.SetActive(HomeScrollSnap.NearestPage != 0 && AdvertisingYOX.Singleton.IsAdReady()
        && !(FreeChestDays.IsTakenToday(golden: true) && FreeChestDays.IsTakenToday(golden: false)));

    protected override void OnStart()
    {
        SceneObject.SetActive(false);
        Every(ChestFree.CheckSeconds, ChestFree.CheckSeconds, CheckChestFree);
    }
}
