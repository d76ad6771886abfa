namespace Corvanta;

/// <summary>Calls into the phone vendor's activity, for its analytics and its rewarded adverts.</summary>
public class VendorAndroidHelper : Component
{
    public static VendorAndroidHelper Singleton { get; private set; } = null!;

    public void postEvent(string key, string value) => Call(nameof(postEvent), key, value);

    public void VendorADLoad() => Call(nameof(VendorADLoad));

    public bool VendorADReady()
    {
        Log.Debug($"[VendorAndroidHelper] Calling {nameof(VendorADReady)}");
        return PhoneServices.Activity.CallForBool(nameof(VendorADReady));
    }

    /// <summary>The outcome arrives in a later frame, at <see cref="VendorCallGame.GameMethodADResult"/>.</summary>
    public void VendorADShow() => Call(nameof(VendorADShow));

    protected override void OnCreate() => Singleton = this;

    private static void Call(string method, params string[] arguments)
    {
        Log.Debug($"[VendorAndroidHelper] Calling {method}");
        PhoneServices.Activity.Call(method, arguments);
        Log.Debug($"[VendorAndroidHelper] Called {method}");
    }
}
