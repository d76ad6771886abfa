/*
 * Puts one interface over two advert sources, the vendor's helper and PhoneServices.Adverts, and
 * picks by release platform on each call. A repeating check loads an advert whenever none is
 * ready. Outcomes from PhoneServices.Adverts arrive as events and pass through rewardEvent, which
 * tells the subscribers. Nothing here listens to the vendor's helper, but rewardEvent is public
 * and can be called directly.
 */
namespace Corvanta;

/// <summary>The studio's front for rewarded adverts: it keeps one loaded, shows it, and announces how it ended.</summary>
public class AdvertisingYOX : Component
{
    private const float PollSeconds = 1;

    /// <summary>Told whether each advert was watched to its reward.</summary>
    public static event Action<bool>? rewardHandler;

    public static AdvertisingYOX Singleton { get; private set; } = null!;

    private static bool UsesVendor => GameGlobalData.Singleton.GameReleasePlatform == GameGlobalData.VendorPlatform;

    public bool IsAdReady() => UsesVendor ? VendorAndroidHelper.Singleton.VendorADReady() : PhoneServices.Adverts.IsReady;

    public void LoadAd()
    {
        if (UsesVendor)
            VendorAndroidHelper.Singleton.VendorADLoad();
        else
            PhoneServices.Adverts.Load();
    }

    /// <summary>Returns at once; the outcome comes later, through <see cref="rewardHandler"/>.</summary>
    public void ShowAd()
    {
        if (UsesVendor)
            VendorAndroidHelper.Singleton.VendorADShow();
        else
            PhoneServices.Adverts.Show();
    }

    public void rewardEvent(bool yes)
    {
        Log.Debug($"### rewardEvent yes {yes}");
        rewardHandler?.Invoke(yes);
        // Comes after the subscribers, so the shop refreshes with their changes made; the shop may
        // be absent.
        ShopYOX.Singleton.OrNull()?.chestFreesUpdate();
    }

    protected override void OnCreate()
    {
        if (!PhoneServices.Adverts.IsInitialized)
            PhoneServices.Adverts.Initialize();
        // An instance already in place keeps the slot.
        Singleton = Singleton.OrNull() ?? this;
    }

    protected override void OnEnable()
    {
        PhoneServices.Adverts.Completed += OnCompleted;
        PhoneServices.Adverts.Skipped += OnSkipped;
    }

    protected override void OnDisable()
    {
        // Pairs with OnEnable; without it, enabling the component again would report each advert
        // twice.
        PhoneServices.Adverts.Completed -= OnCompleted;
        PhoneServices.Adverts.Skipped -= OnSkipped;
    }

    protected override void OnStart() => Every(PollSeconds, PollSeconds, KeepAdLoaded);

    private void OnCompleted() => rewardEvent(true);

    private void OnSkipped() => rewardEvent(false);

    private void KeepAdLoaded()
    {
        var isReady = IsAdReady();
        Log.Debug($"### IsAdReady {isReady}");
        // Asks again each second until an advert is ready, which also covers a load that failed.
        if (!isReady)
            LoadAd();
    }
}
