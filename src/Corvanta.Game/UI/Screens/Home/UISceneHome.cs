/*
 * Turns clicks on the home screen into settings on the network manager and into windows opening
 * and closing. Every way into a game ends in Start, which stores the start type on the manager and
 * then calls the character list's OnClickStart. The two join handlers write the address and
 * listedHostPort to the manager before that. The other handlers, apart from exit, only switch
 * windows and count the click.
 */
namespace Corvanta;

/// <summary>The home scene's buttons. A start button only chooses how the game runs; the hero list starts it.</summary>
public class UISceneHome : UIHistory
{
    private const string JoinEvent = "主页点击多人游戏加入主机按钮";

    public UILanConnection uiLanConnection = null!;
    public UICharacterList uiCharacterList = null!;
    public SceneObject? uiLanWindows;
    public SceneObject? uiChooseMapWindows;
    public UIBase? uiFindHostWindows;
    public MapChooseImageBG? uiMapChooseImageBG;

    private static RirUviNetworkManager Manager => (RirUviNetworkManager)BaseGameNetworkManager.Singleton;

    public void OnClickSinglePlayer() => Start(GameStartType.SinglePlayer, "主页点击单机游戏按钮");

    public void OnClickHost() => Start(GameStartType.Host, "主页点击多人游戏建立主机按钮2");

    public void OnClickJoin()
    {
        // Kept first, so that the typed text is still there when the home screen is next made. The
        // null port below clears one left by an earlier join from the list.
        uiLanConnection.KeepTypedAddress();
        (Manager.networkAddress, Manager.listedHostPort) = (uiLanConnection.NetworkAddress, null);
        Start(GameStartType.Client, JoinEvent);
    }

    public void OnClickJoinDiscovery()
    {
        // With no listed host selected the click does nothing, and the manager keeps the address
        // and port it had.
        if (uiLanConnection.GetSelectedRemoteEndPoint() is not { } host)
            return;

        (Manager.networkAddress, Manager.listedHostPort) = (host.Address.ToString(), host.Port);
        Start(GameStartType.Client, JoinEvent);
    }

    public void OnClickMultiplayer()
    {
        Next(uiLanConnection);
        uiLanWindows?.SetActive(true);
        AnalyticsStats.Count("主页点击多人游戏按钮");
    }

    public void OnFindHost()
    {
        uiLanWindows?.SetActive(false);
        // Cleared before the page shows, so it lists only hosts that answer from now on.
        uiLanConnection.ClearHosts();
        uiFindHostWindows?.Show();
        AnalyticsStats.Count("主页点击OnFindHost");
    }

    public void OnClocedWindows()
    {
        if (uiLanWindows is not null)
        {
            uiLanWindows.SetActive(false);
            AnalyticsStats.Count("主页关闭多人页面");
        }

        if (uiChooseMapWindows is not null)
        {
            AnalyticsStats.Count("主页关闭选择地图页面");
            uiChooseMapWindows.SetActive(false);
        }
    }

    public void OnOpenChooseMap()
    {
        Log.Debug("### OnOpenChooseMap ###");
        uiChooseMapWindows?.SetActive(true);
        uiMapChooseImageBG?.SceneObject.SetActive(false);
        AnalyticsStats.Count("主页点击选择关卡按钮");
    }

    public void OnClickExit() => App.Quit();

    private void Start(GameStartType startType, string analyticsEvent)
    {
        // Set before the character list is called, so that whatever that call starts already finds
        // the chosen type.
        Manager.startType = startType;
        uiCharacterList.OnClickStart();
        AnalyticsStats.Count(analyticsEvent);
    }
}
