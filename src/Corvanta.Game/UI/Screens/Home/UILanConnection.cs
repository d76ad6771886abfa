using System.Net;

namespace Corvanta;

/// <summary>The multiplayer window: an address to join, and the hosts that answer while it is enabled.</summary>
public class UILanConnection : UIBase
{
    public InputField? inputNetworkAddress;
    public UIDiscoveryEntry? discoveryEntryPrefab;
    public Transform? discoveryEntryContainer;

    private readonly OrderedDictionary<string, DiscoveryData> discoveries = [];
    private readonly Dictionary<string, IPEndPoint> remoteEndPoints = [];
    private BrimlockDiscovery? discovery;
    private bool wasInGame;

    public string DefaultNetworkAddress => GameInstance.Singleton.NetworkSetting.networkAddress;
    public int DefaultNetworkPort => GameInstance.Singleton.NetworkSetting.networkPort;
    public string NetworkAddress => inputNetworkAddress?.Text ?? DefaultNetworkAddress;

    public UIList CacheList => field ??= UIList.On(this, discoveryEntryPrefab, discoveryEntryContainer);

    public UIDiscoveryEntrySelectionManager CacheSelectionManager =>
        field ??= SceneObject.Add(new UIDiscoveryEntrySelectionManager { selectionMode = UISelectionMode.Toggle });

    public BrimlockDiscovery? CacheDiscovery
    {
        get
        {
            discovery ??= (BaseGameNetworkManager.Singleton.OrNull() as RirUviNetworkManager)?.CacheDiscovery;
            if (discovery is null)
                Log.Warning("[UIDiscoveryConnection] networkManager or its discovery is empty");
            return discovery;
        }
    }

    public override void Show()
    {
        base.Show();
        inputNetworkAddress?.Text = DefaultNetworkAddress;
    }

    /// <summary>Where the selected host's answer came from; none while no host is listed.</summary>
    public IPEndPoint? GetSelectedRemoteEndPoint() =>
        CacheSelectionManager.SelectedUI is { } entry ? remoteEndPoints[entry.Data.id] : null;

    public void OnReceivedBroadcast(IPEndPoint remoteEndPoint, string data)
    {
        if (!DiscoveryData.TryParse(data, out var host))
            return;

        discoveries[host.id] = host;
        remoteEndPoints[host.id] = remoteEndPoint;
        UpdateList();
    }

    public void UpdateList()
    {
        var manager = CacheSelectionManager;
        var selectedId = manager.SelectedUI?.Data.id;
        manager.Clear();
        CacheList.Generate(discoveries.Values, (_, host, entryObject) =>
        {
            var entry = entryObject?.Get<UIDiscoveryEntry>();
            entry?.Data = host;
            manager.Add(entry);
            if (host.id == selectedId)
                manager.Select(entry);
        });
    }

    protected override void OnEnable()
    {
        if (CacheDiscovery is not { } search)
            return;

        search.onReceivedBroadcast += OnReceivedBroadcast;
        search.StartClient();
    }

    // Starting a game ends the search, and a game that fails to start leaves this window open.
    protected override void OnUpdate()
    {
        var isInGame = BaseGameNetworkManager.Singleton.OrNull() is { IsNetworkActive: true };
        if (wasInGame && !isInGame)
            discovery?.StartClient();
        wasInGame = isInGame;
    }

    protected override void OnDisable()
    {
        discovery?.onReceivedBroadcast -= OnReceivedBroadcast;
        discovery?.StopClient();
    }
}
