namespace Corvanta;

/// <summary>The studio's front for rewarded adverts.</summary>
public class AdvertisingYOX : Component
{
    /// <summary>Told whether each advert was watched to its reward.</summary>
    public static event Action<bool>? rewardHandler;

    public static AdvertisingYOX Singleton { get; private set; } = null!;

    public void rewardEvent(bool yes)
    {
        Log.Info($"### rewardEvent yes {yes}");
        rewardHandler?.Invoke(yes);
    }

    protected override void OnCreate() => Singleton = this;
}
