namespace Corvanta;

// Shows how an add-on joins in: each method is found by its attribute and logs while writeAddonLog is on.
public partial class RirUviNetworkManager
{
    [DevExtMethods("RegisterClientMessages")]
    protected void DevExtRegisterClientMessagesDemo() => LogHook("RegisterClientMessages");

    [DevExtMethods("RegisterServerMessages")]
    protected void DevExtRegisterServerMessagesDemo() => LogHook("RegisterServerMessages");

    [DevExtMethods("Init")]
    protected void DevExtInitDemo() => LogHook("Init");

    [DevExtMethods("OnClientOnlineSceneLoaded")]
    protected void DevExtOnClientOnlineSceneLoadedDemo() => LogHook("OnClientOnlineSceneLoaded");

    [DevExtMethods("OnServerOnlineSceneLoaded")]
    protected void DevExtOnServerOnlineSceneLoadedDemo() => LogHook("OnServerOnlineSceneLoaded");

    private void LogHook(string hookName)
    {
        if (writeAddonLog)
            Log.Debug($"[{SceneObject.Name}] {nameof(RirUviNetworkManager)}.{hookName}()");
    }
}
