using System.Net;

namespace Corvanta;

/// <summary>
/// The multiplayer window: an address to join, and the hosts that answer while it is enabled. Anyone on the network can
/// answer, so the list holds a few hosts at most, one for each address, forgets one that falls silent, and is redrawn a few
/// times a second however many answers come.
/// </summary>
public class UILanConnection : UIBase
{
    public static readonly Caption Searching = new("HOME_SEARCHING", "Games on your network appear here as they answer.");
    public static readonly Caption NoNetwork =
        new("HOME_NO_NETWORK", "This computer is on no network, so there is nobody to find. Connect it to one.");
    public static readonly Caption HostGone = new("HOME_HOST_GONE", "{0} stopped answering: their game has ended.");

    /// <summary>More than any local network has hosts of this game.</summary>
    public const int MaxHosts = 16;

    /// <summary>Seconds without an answer after which a host is taken to have gone.</summary>
    public float forgetAfter = 3;

    /// <summary>Seconds for which the list says that a host has gone.</summary>
    public float goneNoticeDuration = 6;

    /// <summary>Seconds between two redraws of the list.</summary>
    public float redrawInterval = 0.25f;

    public InputField? inputNetworkAddress;
    public UIDiscoveryEntry? discoveryEntryPrefab;
    public Transform? discoveryEntryContainer;

    /// <summary>Says what the search is doing: looking, unable to look, or that a host has gone.</summary>
    public TextWrapper? uiTextStatus;

    // By where the answer came from, since a stranger can claim any id.
    private readonly OrderedDictionary<IPEndPoint, Heard> hosts = [];
    private readonly Dictionary<UIDiscoveryEntry, IPEndPoint> entryHosts = [];
    private BrimlockDiscovery? discovery;
    private bool wasInGame, isDirty;
    private float redrawnAt = float.NegativeInfinity, goneAt;
    private string? goneName;

    public string DefaultNetworkAddress => GameInstance.Singleton.NetworkSetting.networkAddress;
    public int DefaultNetworkPort => GameInstance.Singleton.NetworkSetting.networkPort;
    public string NetworkAddress => inputNetworkAddress?.Text ?? DefaultNetworkAddress;

    /// <summary>The hosts listed now, in the order they were first heard.</summary>
    public IEnumerable<DiscoveryData> Hosts => hosts.Values.Select(host => host.Data);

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
        CacheSelectionManager.SelectedUI is { } entry ? entryHosts.GetValueOrDefault(entry) : null;

    public void OnReceivedBroadcast(IPEndPoint remoteEndPoint, string data)
    {
        if (!DiscoveryData.TryParse(data, out var host))
            return;

        var now = Time.Unscaled;
        if (hosts.TryGetValue(remoteEndPoint, out var known))
        {
            isDirty |= known.Data != host;
            hosts[remoteEndPoint] = new Heard(host, now);
        }
        else if (hosts.Count < MaxHosts)
        {
            hosts[remoteEndPoint] = new Heard(host, now);
            isDirty = true;
        }
    }

    /// <summary>Starts the list afresh, as when the player looks for games again.</summary>
    public void ClearHosts()
    {
        hosts.Clear();
        goneName = null;
        UpdateList();
    }

    public void UpdateList()
    {
        (isDirty, redrawnAt) = (false, Time.Unscaled);
        var manager = CacheSelectionManager;
        var selected = GetSelectedRemoteEndPoint();
        manager.Clear();
        entryHosts.Clear();
        var listed = hosts.ToList();
        CacheList.Generate(listed, (index, host, entryObject) =>
        {
            if (entryObject?.Get<UIDiscoveryEntry>() is not { } entry)
                return;
            entry.Data = host.Value.Data;
            entryHosts[entry] = host.Key;
            manager.Add(entry);
            if (host.Key.Equals(selected))
                manager.Select(entry);
        });
        ShowStatus();
    }

    protected override void OnEnable()
    {
        ClearHosts();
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

        var now = Time.Unscaled;
        if (now - redrawnAt < redrawInterval)
            return;
        ForgetSilentHosts(now);
        if (isDirty)
            UpdateList();
        else
            ShowStatus();
    }

    protected override void OnDisable()
    {
        discovery?.onReceivedBroadcast -= OnReceivedBroadcast;
        discovery?.StopClient();
    }

    private void ForgetSilentHosts(float now)
    {
        for (var i = hosts.Count - 1; i >= 0; i--)
        {
            if (now - hosts.GetAt(i).Value.HeardAt <= forgetAfter)
                continue;
            (goneName, goneAt) = (hosts.GetAt(i).Value.Data.characterName, now);
            hosts.RemoveAt(i);
            isDirty = true;
        }
    }

    private void ShowStatus()
    {
        redrawnAt = Time.Unscaled;
        var status = discovery is { IsClient: true, CanSearch: false } ? NoNetwork.ToString()
            : goneName is { } name && Time.Unscaled - goneAt < goneNoticeDuration ? string.Format(HostGone.ToString(), name)
            : Searching.ToString();
        if (uiTextStatus is not null && uiTextStatus.text != status)
            uiTextStatus.text = status;
    }

    private readonly record struct Heard(DiscoveryData Data, float HeardAt);
}
