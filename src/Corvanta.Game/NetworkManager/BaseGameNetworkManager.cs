namespace Corvanta;

/// <summary>
/// The one long-lived network manager: the game's messages, the registries of the running map and the rules that entities
/// consult. It outlives every map and every game; <see cref="ClearMap"/> and <see cref="Clean"/> say what each takes with it.
/// </summary>
public abstract partial class BaseGameNetworkManager : BrimlockGameManager
{
    /// <summary>More than any input field holds.</summary>
    private const int MaxTypedBytes = 2048;

    public Action<ChatMessage>? onClientReceiveChat;
    public Action<GameMessage>? onClientReceiveGameMessage;

    /// <summary>A refusal that this client decided by itself, in words that no game message has.</summary>
    public Action<string>? onClientReceiveNotice;
    public Action<PartyData?>? onClientUpdateParty;
    public Action<GuildData?>? onClientUpdateGuild;
    public Action<SocialGroupData>? onClientUpdateFoundCharacters;
    public Action<SocialGroupData>? onClientUpdateFriends;

    public static BaseGameNetworkManager Singleton { get; private set; } = null!;

    protected static GameInstance gameInstance => GameInstance.Singleton;

    /// <summary>
    /// Whether this is a server started without a player of its own, as the networking overlay starts one: it decides its
    /// guests' changes under a book of its own, which it saves with its storage and buildings.
    /// </summary>
    public bool IsServerWithoutPlayer { get; private set; }

    /// <summary>Whether the server now starting has a client of this device beside it.</summary>
    private bool isStartingHost;

    public override void OnStartHost()
    {
        isStartingHost = true;
        base.OnStartHost();
    }

    public override bool StartServer()
    {
        Init();
        if (!IsServer)
            IsServerWithoutPlayer = !isStartingHost;
        isStartingHost = false;
        var isStarted = base.StartServer();
        IsServerWithoutPlayer &= isStarted;
        return isStarted;
    }

    public override BrimlockClient StartClient(string networkAddress, int networkPort)
    {
        Init();
        return base.StartClient(networkAddress, networkPort);
    }

    public override void OnStartServer()
    {
        this.InvokeInstanceDevExtMethods(nameof(OnStartServer));
        base.OnStartServer();
    }

    public override void OnStopServer()
    {
        IsServerWithoutPlayer = false;
        Clean();
        base.OnStopServer();
    }

    public override void OnStartClient(BrimlockClient client)
    {
        this.InvokeInstanceDevExtMethods(nameof(OnStartClient), client);
        base.OnStartClient(client);
    }

    public override void OnStopClient()
    {
        if (!IsServer)
            Clean();
        base.OnStopClient();
    }

    public override void OnPeerConnected(long connectionId)
    {
        base.OnPeerConnected(connectionId);
        SendMapInfo(connectionId);
    }

    public override void OnClientDisconnected(DisconnectInfo disconnectInfo)
    {
        Log.Info($"The connection to the game ended: {Plainly(disconnectInfo)}.");
        base.OnClientDisconnected(disconnectInfo);
        if (UISceneGlobal.Singleton.Exists())
            UISceneGlobal.Singleton.ShowDisconnectDialog(disconnectInfo, PendingTradesNote());
    }

    /// <summary>What the player should know of trades that the game leaves unsettled, if any.</summary>
    protected virtual string? PendingTradesNote() => null;

    public void Quit() => App.Quit();

    /// <summary>Why a connection ended, in words for the log, with the name by which the code knows it.</summary>
    protected static string Plainly(DisconnectInfo disconnectInfo)
    {
        var words = disconnectInfo.Reason switch
        {
            DisconnectReason.ConnectionFailed => "nobody answered",
            DisconnectReason.Timeout => "the other side fell silent",
            DisconnectReason.HostUnreachable => "there is no way to that address",
            DisconnectReason.RemoteConnectionClose => "the other side left",
            DisconnectReason.DisconnectPeerCalled => "the host sent this player away",
            DisconnectReason.ConnectionRejected => "the host refused the connection",
            DisconnectReason.InvalidProtocol => "the other side sent what this game cannot read",
            DisconnectReason.ServerFull => "the game is full",
            DisconnectReason.AnotherVersion => "the other side plays another version",
            var other => other.ToString(),
        };
        return disconnectInfo.SocketErrorCode == System.Net.Sockets.SocketError.Success
            ? $"{words} ({disconnectInfo.Reason})"
            : $"{words} ({disconnectInfo.Reason}, {disconnectInfo.SocketErrorCode})";
    }

    protected override void OnCreate()
    {
        Singleton = this;
        doNotDestroyOnSceneChanges = true;
        maxClientStringBytes = MaxTypedBytes;
        base.OnCreate();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        TickPresence();
    }

    /// <summary>Saves the local player's hero at once; false when there is none to save, or its file could not be written.</summary>
    public virtual bool SaveOwnHero() => false;

    /// <summary>
    /// The same, with the hero as <paramref name="adjust"/> makes it in the copy that is saved, which is not saved at all if it
    /// answers false: for a change that the server has yet to make to the hero here.
    /// </summary>
    public virtual bool SaveOwnHero(Func<PlayerCharacterData, bool> adjust) => false;

    /// <summary>Forgets what belongs to one map. Runs when the server leaves a map, and as part of every stop.</summary>
    protected virtual void ClearMap()
    {
        playerCharacters.Clear();
        playerCharactersById.Clear();
        connectionIdsByCharacterName.Clear();
        buildingEntities.Clear();
        CloseReadinessGate();
    }

    /// <summary>Forgets what belongs to one game, and so survives a map change, along with its map. Destroys nothing.</summary>
    protected virtual void Clean()
    {
        this.InvokeInstanceDevExtMethods(nameof(Clean));
        ClearMap();
        parties.Clear();
        guilds.Clear();
        updatingPartyMembers.Clear();
        updatingGuildMembers.Clear();
        lastCharacterOnlineTimes.Clear();
        ClientParty = null;
        ClientGuild = null;
        ClientFoundCharacters.ClearMembers();
        ClientFriends.ClearMembers();
        CurrentMapInfo = null;
        hostsMapLevel = null;
    }

    /// <summary>Lists the templates that may be spawned. Peers match them by hash, so each builds its own list.</summary>
    private void Init()
    {
        doNotEnterGameOnConnect = false;
        Assets.offlineScene.SceneName = gameInstance.homeScene.SceneName;
        Assets.playerPrefab = null;

        BaseGameEntity?[] templates =
        [
            gameInstance.itemDropEntityPrefab,
            gameInstance.warpPortalEntityPrefab,
            .. GameInstance.CharacterEntities.Values,
            .. GameInstance.MountEntities.Values,
            .. GameInstance.WarpPortalEntities.Values,
            .. GameInstance.NpcEntities.Values,
            .. GameInstance.BuildingEntities.Values,
        ];

        // A union, because this runs at every start and the list would otherwise grow with each game.
        Assets.spawnablePrefabs = [.. Assets.spawnablePrefabs.Union(templates.OfType<BaseGameEntity>().Select(t => t.Identity))];
        this.InvokeInstanceDevExtMethods(nameof(Init));
    }
}
