namespace Brimlock;

/// <summary>Carries whole messages for a server role, a client role or both. Used from the main thread only.</summary>
public interface ITransport
{
    /// <summary>Whether the client's link is up.</summary>
    bool IsClientStarted();

    /// <summary>Begins to connect; the outcome arrives as an event.</summary>
    bool StartClient(string address, int port);

    bool ClientSend(DeliveryMethod deliveryMethod, NetDataWriter writer);

    /// <summary>Takes the client's next event. Call it until it answers false, once a frame.</summary>
    bool ClientReceive(out TransportEventData eventData);

    void StopClient();

    bool IsServerStarted();

    bool StartServer(int port, int maxConnections);

    bool ServerSend(long connectionId, DeliveryMethod deliveryMethod, NetDataWriter writer);

    /// <summary>Takes the server's next event. Call it until it answers false, once a frame.</summary>
    bool ServerReceive(out TransportEventData eventData);

    bool ServerDisconnect(long connectionId);

    /// <summary>Drops one connection and tells it why, where the medium can carry a reason.</summary>
    bool ServerDisconnect(long connectionId, DisconnectReason reason) => ServerDisconnect(connectionId);

    void StopServer();

    /// <summary>Stops both roles.</summary>
    void Destroy();

    int GetServerPeersCount();

    /// <summary>
    /// How many of the reliable pieces sent to the connection it has confirmed, as far as the medium tells: a peer that
    /// follows the exchange confirms what it is sent, one that only knocks does not. A medium that confirms by itself counts
    /// what it has handed on; one that cannot tell answers 0 for everyone.
    /// </summary>
    long GetServerPeerConfirmed(long connectionId) => 0;

    /// <summary>
    /// How long the client's link has heard nothing from the server, in seconds, as far as the medium tells: one that keeps
    /// the link alive hears the other side several times a second, however still the game. 0 where it cannot tell.
    /// </summary>
    double ClientSilence => 0;

    /// <summary>Sends what a batching transport would otherwise hold until the next poll.</summary>
    void Flush() { }
}
