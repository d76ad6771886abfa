using System.Net;

namespace Corvanta;

/// <summary>
/// The multiplayer window: an address to join, and the hosts that answer while it is enabled. Anyone on the network can
/// answer, so every address and port is one host, shown with its address; a host is listed once it has answered twice, the
/// hosts that have answered longest come first and keep their places, one that falls silent is forgotten, and the list is
/// redrawn a few times a second however many answers come.
/// </summary>
public class UILanConnection : UIBase
{
    public static readonly Caption Searching = new("HOME_SEARCHING", "Games on your network appear here as they answer.");
    public static readonly Caption NoNetwork =
        new("HOME_NO_NETWORK", "This computer is on no network, so there is nobody to find. Connect it to one.");
    public static readonly Caption HostGone = new("HOME_HOST_GONE", "{0} stopped answering: their game has ended.");

    /// <summary>More than any local network has hosts of this game, and more than a few strangers can pretend to be.</summary>
    public const int MaxHosts = 64;

    /// <summary>
    /// How many senders are heard at once. When more answer, the one heard least recently is forgotten, so that a flood from
    /// made-up addresses that each answer once cannot keep a host that answers every search from being heard.
    /// </summary>
    public const int MaxHeard = 256;

    /// <summary>Seconds without an answer after which a host is taken to have gone.</summary>
    public float forgetAfter = 3;

    /// <summary>Seconds for which the list says that a host has gone.</summary>
    public float goneNoticeDuration = 6;

    /// <summary>Seconds between two redraws of the list.</summary>
    public float redrawInterval = 0.25f;

    // The home screen is made anew after every game, and the address typed before it should still be there.
    private static string? typedAddress;

    public InputField? inputNetworkAddress;
    public UIDiscoveryEntry? discoveryEntryPrefab;
    public Transform? discoveryEntryContainer;

    /// <summary>Says what the search is doing: looking, unable to look, or that a host has gone.</summary>
    public TextWrapper? uiTextStatus;

    // By where the answer came from, since a stranger can claim any id; the one heard least recently first.
    private readonly OrderedDictionary<IPEndPoint, Heard> hosts = [];
    private readonly List<KeyValuePair<IPEndPoint, Heard>> listed = [];
    private readonly Dictionary<UIDiscoveryEntry, IPEndPoint> entryHosts = [];
    private BrimlockDiscovery? discovery;
    private bool wasInGame, isDirty;
    private float redrawnAt = float.NegativeInfinity, goneAt;
    private string? goneName;

    public string DefaultNetworkAddress => GameInstance.Singleton.NetworkSetting.networkAddress;
    public int DefaultNetworkPort => GameInstance.Singleton.NetworkSetting.networkPort;
    public string NetworkAddress => inputNetworkAddress?.Text ?? DefaultNetworkAddress;

    /// <summary>The hosts listed now, those that have answered longest first.</summary>
    public IEnumerable<DiscoveryData> Hosts => listed.Select(host => host.Value.Data);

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
        inputNetworkAddress?.Text = string.IsNullOrEmpty(typedAddress) ? DefaultNetworkAddress : typedAddress;
    }

    /// <summary>Keeps what the player typed for the next time the window opens, after a game too.</summary>
    public void KeepTypedAddress() => typedAddress = inputNetworkAddress?.Text ?? typedAddress;

    /// <summary>Where the selected host's answer came from; none while no host is listed.</summary>
    public IPEndPoint? GetSelectedRemoteEndPoint() =>
        CacheSelectionManager.SelectedUI is { } entry ? entryHosts.GetValueOrDefault(entry) : null;

    public void OnReceivedBroadcast(IPEndPoint remoteEndPoint, string data)
    {
        if (!DiscoveryData.TryParse(data, out var host))
            return;

        var now = Time.Unscaled;
        if (hosts.Remove(remoteEndPoint, out var known))
        {
            // A second answer makes a host worth listing; after that only what it says changes the list.
            isDirty |= known.Data != host || !known.IsListable;
            hosts[remoteEndPoint] = known with { Data = host, HeardAt = now, IsListable = true };
            return;
        }
        if (hosts.Count == MaxHeard)
            hosts.RemoveAt(0);
        hosts[remoteEndPoint] = new Heard(host, Since: now, HeardAt: now, IsListable: false);
    }

    /// <summary>Starts the list afresh, as when the player looks for games again.</summary>
    public void ClearHosts()
    {
        hosts.Clear();
        listed.Clear();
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
        listed.Clear();
        listed.AddRange(hosts.Where(host => host.Value.IsListable)
            .OrderBy(host => host.Value.Since).ThenByDescending(host => host.Value.HeardAt));
        if (listed.Count > MaxHosts)
            listed.RemoveRange(MaxHosts, listed.Count - MaxHosts);
        CacheList.Generate(listed, (index, host, entryObject) =>
        {
            if (entryObject?.Get<UIDiscoveryEntry>() is not { } entry)
                return;
            entry.host = host.Key;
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
        KeepTypedAddress();
        discovery?.onReceivedBroadcast -= OnReceivedBroadcast;
        discovery?.StopClient();
    }

    private void ForgetSilentHosts(float now)
    {
        // The least recently heard come first, so the silent ones are all at the front.
        while (hosts.Count > 0 && now - hosts.GetAt(0).Value.HeardAt > forgetAfter)
        {
            var gone = hosts.GetAt(0).Value;
            hosts.RemoveAt(0);
            if (!gone.IsListable)
                continue;
            (goneName, goneAt) = (gone.Data.characterName, now);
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

    /// <summary>What a host last said, since when it has answered without falling silent, and when it last did.</summary>
    private readonly record struct Heard(DiscoveryData Data, float Since, float HeardAt, bool IsListable);
}
