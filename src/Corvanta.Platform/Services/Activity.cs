namespace Corvanta.Platform;

/// <summary>The phone's application object, whose methods are called by name.</summary>
public interface IActivity
{
    void Call(string method, params string[] arguments);

    bool CallForBool(string method);
}

/// <summary>A component that takes the activity's messages, which name a method and carry one text.</summary>
public interface IActivityReceiver
{
    void Receive(string method, string argument);
}

/// <summary>Answers the vendor's method names in process, with the <see cref="AdvertBreak"/> for its adverts.</summary>
public sealed class ActivityStandIn : IActivity
{
    /// <summary>The scene object to which messages are addressed.</summary>
    public const string ReceiverName = "VendorCallGame";

    /// <summary>The vendor's copy of each event is only announced; <see cref="AnalyticsFile"/> has stored it already.</summary>
    public event Action<string, string>? EventPosted;

    public void Call(string method, params string[] arguments)
    {
        switch (method, arguments)
        {
            case ("postEvent", [var key, var value]):
                EventPosted?.Invoke(key, value);
                break;
            case ("VendorADLoad", []):
                AdvertBreak.Current.Load();
                break;
            case ("VendorADShow", []):
                AdvertBreak.Current.Show(watched => Send("GameMethodADResult", watched ? "yes" : "no"));
                break;
            default:
                throw Unknown(method);
        }
    }

    public bool CallForBool(string method) => method == "VendorADReady" ? AdvertBreak.Current.IsReady : throw Unknown(method);

    private static MissingMethodException Unknown(string method) => new("Activity", method);

    private static void Send(string method, string argument)
    {
        if (Scenes.Find(ReceiverName)?.Get<IActivityReceiver>() is { } receiver)
            receiver.Receive(method, argument);
        else
            Log.Warning($"Nobody named {ReceiverName} is there to receive {method}.");
    }
}
