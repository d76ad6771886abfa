using System.Net;

namespace Corvanta;

/// <summary>
/// The multiplayer window: an address to join, and the hosts that answer while it is enabled. Anyone on the network can
/// answer, so every address and the game port that it names is one host, shown with its address; which senders are
/// listed, and in what order, is for <see cref="HeardHosts"/> to say. One that falls silent is forgotten, and the list is
/// redrawn a few times a second however many answers come.
/// </summary>
public class UILanConnection : UIBase
{
    public static readonly Caption Searching = new("HOME_SEARCHING", "Games on your network appear here as they answer.");
    public static readonly Caption NoNetwork =
        new("HOME_NO_NETWORK", "This computer is on no network, so there is nobody to find. Connect it to one.");
    public static readonly Caption HostGone = new("HOME_HOST_GONE", "{0} stopped answering: their game has ended.");

    /// <summary>The most hosts listed at once.</summary>
    public const int MaxHosts = HeardHosts.MaxHosts;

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

    // By where the answer came from, since a stranger can claim any id.
    private readonly HeardHosts hosts = new();
    private readonly List<(IPEndPoint From, DiscoveryData Data)> listed = [];
    private readonly Dictionary<UIDiscoveryEntry, IPEndPoint> entryHosts = [];
    private BrimlockDiscovery? discovery;
    private bool wasInGame;
    private float redrawnAt = float.NegativeInfinity, goneAt;
    private string? goneName;

    public string DefaultNetworkAddress => GameInstance.Singleton.NetworkSetting.networkAddress;
    public int DefaultNetworkPort => GameInstance.Singleton.NetworkSetting.networkPort;
    public string NetworkAddress => inputNetworkAddress?.Text ?? DefaultNetworkAddress;

    /// <summary>The hosts listed now, those that have answered longest first.</summary>
    public IEnumerable<DiscoveryData> Hosts => listed.Select(host => host.Data);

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

    /// <summary>
    /// Where to join the selected host: the address that its answer came from, at the game port that it names, or at the
    /// usual one when it names none; none while no host is listed.
    /// </summary>
    public IPEndPoint? GetSelectedRemoteEndPoint() => SelectedHost() is { } host ? GamePoint(host) : null;

    public void OnReceivedBroadcast(IPEndPoint remoteEndPoint, string data)
    {
        if (discovery is { } search)
            Hear(remoteEndPoint, data, search.Round, search.RequestsSent, search.RequestsPerRound);
    }

    /// <summary>
    /// One answer, heard while the search's <paramref name="round"/>th round is out, after <paramref name="asked"/> requests
    /// in all, <paramref name="perRound"/> of them in each round.
    /// </summary>
    public void Hear(IPEndPoint remoteEndPoint, string data, int round, long asked, int perRound) =>
        hosts.Hear(remoteEndPoint, data, round, asked, ahead: 2 * Math.Max(1, perRound), Time.Unscaled);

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
        (hosts.IsDirty, redrawnAt) = (false, Time.Unscaled);
        var manager = CacheSelectionManager;
        var selected = SelectedHost();
        manager.Clear();
        entryHosts.Clear();
        listed.Clear();
        listed.AddRange(hosts.Listed);
        CacheList.Generate(listed, (index, host, entryObject) =>
        {
            if (entryObject?.Get<UIDiscoveryEntry>() is not { } entry)
                return;
            (entry.host, entry.usualPort) = (GamePoint(host.From), DefaultNetworkPort);
            entry.Data = host.Data;
            entryHosts[entry] = host.From;
            manager.Add(entry);
            if (host.From.Equals(selected))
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
        if (hosts.Forget(now, forgetAfter) is { } gone)
            (goneName, goneAt) = (gone.characterName, now);
        if (hosts.IsDirty)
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

    private IPEndPoint? SelectedHost() =>
        CacheSelectionManager.SelectedUI is { } entry ? entryHosts.GetValueOrDefault(entry) : null;

    private IPEndPoint GamePoint(IPEndPoint host) => host.Port == 0 ? new(host.Address, DefaultNetworkPort) : host;

    private void ShowStatus()
    {
        redrawnAt = Time.Unscaled;
        var status = discovery is { IsClient: true, CanSearch: false } ? NoNetwork.ToString()
            : goneName is { } name && Time.Unscaled - goneAt < goneNoticeDuration ? string.Format(HostGone.ToString(), name)
            : Searching.ToString();
        if (uiTextStatus is not null && uiTextStatus.text != status)
            uiTextStatus.text = status;
    }
}
