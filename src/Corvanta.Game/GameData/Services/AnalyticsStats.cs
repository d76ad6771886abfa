namespace Corvanta;

/// <summary>The one sender of analytics events.</summary>
public class AnalyticsStats : Singleton<AnalyticsStats>
{
    private const string Once = "1";

    /// <summary>Counts one occurrence of the named event.</summary>
    public static void Count(string name) => Instance.SendEvent(name, name, Once);

    /// <summary>Counts one occurrence of the named event for the current map and difficulty.</summary>
    public static void CountOnMap(string name) => Instance.SendEvent2(name, name, Once);

    /// <summary>Counts an action three times over: in its total, in detail, and in detail for the current map.</summary>
    public static void Count(string total, string detail)
    {
        Count(total);
        Count(detail);
        CountOnMap(detail);
    }

    public void SendEvent(string category, string action, string label)
    {
        Log.Debug($"[AnalyticsStats] SendEvent {category}");
        Send(category, action, label);
    }

    /// <summary>Sends the event with the current map and difficulty appended to its category and action.</summary>
    public void SendEvent2(string category, string action, string label)
    {
        var progress = GameGlobalData.Singleton.OrNull();
        var suffix = $"地图{progress?.CurMap}难度:{progress?.CurMapLevel}";
        Send(category + suffix, action + suffix, label);
    }

    protected override void OnCreate()
    {
        // Kept, or the first event on each new scene would make another sender and count another opening of the game.
        SceneObject.KeepAcrossScenes();
        PhoneServices.Analytics.LogEvent("logEvent", "GameOpen", 1);
    }

    private static void Send(string category, string action, string label)
    {
        PhoneServices.Analytics.LogEvent(category, action, label);
        if (GameGlobalData.Singleton.OrNull()?.GameReleasePlatform == GameGlobalData.VendorPlatform)
            VendorAndroidHelper.Singleton.OrNull()?.postEvent(action, label);
    }
}
