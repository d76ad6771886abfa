using System.Net;

namespace Brimlock.Tests;

/// <summary>
/// The room of connections that are entering, under a flood that is scripted on a transport of the test's own: connections
/// from many addresses, each of which asks to enter at once, while a guest asks too and takes three seconds to load its
/// map, as a slow machine does.
/// </summary>
public class EnteringRoomTests : NetworkTest
{
    private const float Loading = 3;

    // Twenty a second from fifty addresses fill a room of the usual size in under half a second, so it must grow; sixty a
    // second from more addresses than it can grow to hold outrun it, and then those that confirm nothing go first.
    [Theory]
    [InlineData(20, 50, false)]
    [InlineData(20, 50, true)]
    [InlineData(60, 250, false)]
    public void A_guest_that_loads_its_map_outlasts_a_flood_that_asks_to_enter(float perSecond, int addresses, bool floodConfirms)
    {
        var transport = new ScriptedTransport();
        var host = NewDevice();
        host.Manager.transportFactory = host.Manager.SceneObject.Add(new ScriptedFactory(transport));
        host.Manager.StartServer();
        Await(() => host.Scene == Device.Meadow);

        var (next, guest, owed, mostOpen) = (1L, -1L, 0f, 0);
        for (var time = 0f; time < 6 + Loading; time += FrameSeconds)
        {
            for (owed += perSecond * FrameSeconds; owed >= 1; owed--, next++)
                transport.Knock(next, $"10.1.{next % addresses / 200}.{next % addresses % 200}", confirms: floodConfirms);
            if (guest < 0 && time >= 6)
                transport.Knock(guest = next++, "10.2.0.1", confirms: true);
            Step();
            mostOpen = Math.Max(mostOpen, transport.Open.Count);
        }

        Assert.Contains(guest, transport.Open);
        Assert.InRange(mostOpen, 1, host.Manager.maxConnections + 17 * host.Manager.maxEnteringConnections);
        Assert.Contains(Logged, entry => entry.Message.Contains("too many connections are entering"));
    }

    private sealed class ScriptedFactory(ScriptedTransport transport) : BaseTransportFactory
    {
        public override bool CanUseWithWebGL => false;

        public override ITransport Build() => transport;
    }

    /// <summary>A server's side only: connections come as the test says, each asks to enter, and some confirm.</summary>
    private sealed class ScriptedTransport : ITransport
    {
        private readonly TransportEventQueue events = new();
        private readonly HashSet<long> confirming = [];

        public HashSet<long> Open { get; } = [];

        public void Knock(long connectionId, string address, bool confirms)
        {
            Open.Add(connectionId);
            if (confirms)
                confirming.Add(connectionId);
            events.Enqueue(TransportEventData.Connected(connectionId, new IPEndPoint(IPAddress.Parse(address), 5000)));
            var enter = new NetDataWriter();
            enter.PutPackedUShort(GameMsgTypes.EnterGame);
            events.EnqueueMessage(connectionId, enter.Written);
        }

        public bool IsClientStarted() => false;

        public bool StartClient(string address, int port) => false;

        public bool ClientSend(DeliveryMethod deliveryMethod, NetDataWriter writer) => false;

        public bool ClientReceive(out TransportEventData eventData)
        {
            eventData = default;
            return false;
        }

        public void StopClient() { }

        public bool IsServerStarted() => true;

        public bool StartServer(int port, int maxConnections) => true;

        public bool ServerSend(long connectionId, DeliveryMethod deliveryMethod, NetDataWriter writer) => Open.Contains(connectionId);

        public bool ServerReceive(out TransportEventData eventData) => events.TryDequeue(out eventData);

        public bool ServerDisconnect(long connectionId) => ServerDisconnect(connectionId, DisconnectReason.DisconnectPeerCalled);

        public bool ServerDisconnect(long connectionId, DisconnectReason reason)
        {
            if (!Open.Remove(connectionId))
                return false;
            events.Enqueue(TransportEventData.Disconnected(connectionId, reason));
            return true;
        }

        public void StopServer() => Open.Clear();

        public void Destroy() => StopServer();

        public int GetServerPeersCount() => Open.Count;

        public long GetServerPeerConfirmed(long connectionId) => confirming.Contains(connectionId) ? 1 : 0;
    }
}
