using System.Net;
using System.Net.Sockets;

namespace Brimlock;

public enum LogLevel : byte
{
    Developer,
    Debug,
    Info,
    Warn,
    Error,
    Fatal,
}

/// <summary>Starts, polls and stops this process's roles: server, client, or both as a host, online or offline.</summary>
public partial class BrimlockManager : Component
{
    public LogLevel currentLogLevel = LogLevel.Info;
    public string networkAddress = "localhost";
    public int networkPort = 7770;
    public bool useWebSocket;
    public int maxConnections = 4;

    /// <summary>The server drops a client's message that holds a longer text, since it may repeat the text to everyone.</summary>
    public int maxClientStringBytes = int.MaxValue;

    /// <summary>Builds the network transport; UDP or WebSocket is added when there is none.</summary>
    public BaseTransportFactory? transportFactory;

    /// <summary>The clock, link and time-outs of the reliable UDP, read whenever a role starts.</summary>
    public readonly UdpSettings udpSettings = new();

    protected bool isOffline;

    private readonly Dictionary<long, IPEndPoint> remoteEndPoints = [];
    private OfflineTransport? offlineTransport;
    private ITransport? transport;

    public BrimlockClient? Client { get; private set; }

    public BrimlockServer? Server { get; private set; }

    public bool IsServer => Server is not null;

    public bool IsClient => Client is not null;

    public bool IsNetworkActive => IsServer || IsClient;

    public bool IsClientConnected => Client is { IsClientStarted: true };

    public bool LogDev => currentLogLevel <= LogLevel.Developer;

    public bool LogDebug => currentLogLevel <= LogLevel.Debug;

    public bool LogInfo => currentLogLevel <= LogLevel.Info;

    public bool LogWarn => currentLogLevel <= LogLevel.Warn;

    public bool LogError => currentLogLevel <= LogLevel.Error;

    public bool LogFatal => currentLogLevel <= LogLevel.Fatal;

    public BaseTransportFactory TransportFactory => transportFactory = useWebSocket
        ? transportFactory is { CanUseWithWebGL: true } ? transportFactory : SceneObject.Add<WebSocketTransportFactory>()
        : transportFactory ?? SceneObject.Add<BrimlockTransportFactory>();

    /// <summary>The network transport is built once; later changes to the factory or its settings do not reach it.</summary>
    public ITransport Transport => isOffline ? offlineTransport ??= new() : transport ??= TransportFactory.Build();

    internal FaultThrottle Faults { get; } = new();

    /// <summary>True while the roles stop because the manager itself is going.</summary>
    private protected bool IsShuttingDown { get; private set; }

    public virtual bool StartServer()
    {
        if (IsServer)
            return true;

        Server = new BrimlockServer(this);
        RegisterServerMessages();
        if (!Server.StartServer(networkPort, ServerConnectionLimit))
        {
            if (LogError)
                Log.Error(Prefixed($"BrimlockManager::StartServer cannot start server at port: {networkPort}"));
            Server = null;
            return false;
        }
        OnStartServer();
        return true;
    }

    public virtual BrimlockClient StartClient() => StartClient(networkAddress, networkPort);

    public virtual BrimlockClient StartClient(string networkAddress, int networkPort)
    {
        if (Client is not null)
            return Client;

        (this.networkAddress, this.networkPort) = (networkAddress, networkPort);
        if (LogDev)
            Log.Info($"Client connecting to {networkAddress}:{networkPort}");
        var client = Client = new BrimlockClient(this);
        RegisterClientMessages();
        client.StartClient(networkAddress, networkPort);
        OnStartClient(client);
        return client;
    }

    /// <summary>Starts the server and a client of it; an offline host opens no socket. Null if the server cannot start.</summary>
    public virtual BrimlockClient? StartHost(bool isOffline = false)
    {
        OnStartHost();
        if (!IsServer)
            this.isOffline = isOffline;
        if (StartServer() && IsServer)
            return ConnectLocalClient();
        this.isOffline = false;
        return null;
    }

    public virtual BrimlockClient ConnectLocalClient() => StartClient("localhost", Server?.ServerPort ?? networkPort);

    public void StopHost()
    {
        OnStopHost();
        StopClient();
        StopServer();
    }

    public void StopServer()
    {
        if (Server is null)
            return;
        Inform("BrimlockManager::StopServer");
        Server.StopServer();
        Server = null;
        isOffline = false;
        ConnectionIds.Clear();
        remoteEndPoints.Clear();
        Faults.Clear();
        OnStopServer();
    }

    public void StopClient()
    {
        if (Client is null)
            return;
        Inform("BrimlockManager::StopClient");
        Client.StopClient();
        Client = null;
        OnStopClient();
    }

    /// <summary>Where a client's connection comes from, if its transport says.</summary>
    public IPEndPoint? GetRemoteEndPoint(long connectionId) => remoteEndPoints.GetValueOrDefault(connectionId);

    public virtual void OnPeerNetworkError(IPEndPoint? endPoint, SocketError socketError) { }

    public virtual void OnPeerConnected(long connectionId) { }

    public virtual void OnPeerDisconnected(long connectionId, DisconnectInfo disconnectInfo) { }

    public virtual void OnClientNetworkError(IPEndPoint? endPoint, SocketError socketError) { }

    public virtual void OnClientConnected() { }

    /// <summary>The link failed or was closed from the other side. The client role has already stopped.</summary>
    public virtual void OnClientDisconnected(DisconnectInfo disconnectInfo) { }

    public virtual void OnStartHost() => Inform("BrimlockManager::OnStartHost");

    public virtual void OnStartServer() => Inform("BrimlockManager::OnStartServer");

    public virtual void OnStartClient(BrimlockClient client) => Inform("BrimlockManager::OnStartClient");

    public virtual void OnStopServer() => Inform("BrimlockManager::OnStopServer");

    public virtual void OnStopClient() => Inform("BrimlockManager::OnStopClient");

    public virtual void OnStopHost() => Inform("BrimlockManager::OnStopHost");

    /// <summary>Whether to log a fault that a peer may have caused, and could cause again at will.</summary>
    internal bool ShouldReport(LogLevel level) => currentLogLevel <= level && Faults.Admit(level);

    internal string Prefixed(string text) => $"[{SceneObject.Name}] {text}";

    /// <summary>A trace of the manager's own steps, for whoever works on the networking; players' logs leave it out.</summary>
    internal void Inform(string text)
    {
        if (LogInfo)
            Log.Debug(Prefixed(text));
    }

    /// <summary>How many connections the transport may hold at once.</summary>
    protected virtual int ServerConnectionLimit => maxConnections;

    internal void NoteRemoteEndPoint(long connectionId, IPEndPoint? endPoint)
    {
        if (endPoint is null)
            remoteEndPoints.Remove(connectionId);
        else
            remoteEndPoints[connectionId] = endPoint;
    }

    protected virtual void RegisterServerMessages() { }

    protected virtual void RegisterClientMessages() { }

    protected override void OnUpdate()
    {
        Server?.PollEvents();
        Client?.PollEvents();
    }

    // What the game sent after the poll would otherwise wait a frame in its batch.
    protected override void OnLateUpdate() => transport?.Flush();

    protected override void OnDestroy()
    {
        IsShuttingDown = true;
        StopHost();
        transport?.Destroy();
        offlineTransport?.Destroy();
    }
}
