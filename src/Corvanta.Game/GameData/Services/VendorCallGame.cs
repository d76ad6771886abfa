/*
 * Turns the activity's calls by method name into calls of the methods here, and passes an advert's
 * outcome on to the advertising component.
 */
namespace Corvanta;

/// <summary>Receives the vendor activity's calls, which find it by its object's name: "VendorCallGame".</summary>
public class VendorCallGame : Component, IActivityReceiver
{
    public void GameMethodA(string text) => Log.Debug($"[VendorCallGame] GameMethodA {text}");

    public void GameMethodADResult(string result)
    {
        Log.Debug($"[VendorCallGame] GameMethodADResult {result}");
        // Only the exact text "yes" earns the reward. Without an advertising component the outcome
        // is dropped.
        AdvertisingYOX.Singleton.OrNull()?.rewardEvent(result == "yes");
    }

    void IActivityReceiver.Receive(string method, string argument)
    {
        if (method == nameof(GameMethodA))
            GameMethodA(argument);
        else if (method == nameof(GameMethodADResult))
            GameMethodADResult(argument);
        else
            Log.Warning($"[VendorCallGame] The activity called an unknown method: {method}");
    }
}
