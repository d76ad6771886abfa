using System.Net;

namespace Brimlock.Tests;

/// <summary>
/// The room of connections that are entering, under a flood that is scripted on a transport of the test's own: connections
/// from many addresses, which say nothing, ask to enter at once, or ask and confirm what they are sent, while a guest asks a
/// moment after it is connected and takes five seconds to load its map, as a slow machine does.
/// </summary>
public class EnteringRoomTests : NetworkTest
{
    private const float Loading = 5, Asking = 0.2f;

    // Twenty a second from fifty addresses fill a room of the usual size in under half a second, so it must hold more;
    // sixty a second from a thousand addresses, whatever they do, must not outrun a guest that keeps up with the exchange.
    [Theory]
    [InlineData(20, 50, Knock.Asks)]
    [InlineData(20, 50, Knock.Follows)]
    [InlineData(60, 250, Knock.Asks)]
    [InlineData(60, 1000, Knock.Follows)]
    [InlineData(60, 1000, Knock.Silent)]
    public void A_guest_that_loads_its_map_outlasts_a_flood(float perSecond, int addresses, Knock flood)
    {
        var transport = new ScriptedTransport();
        var host = NewDevice();
        host.Manager.transportFactory = host.Manager.SceneObject.Add(new ScriptedFactory(transport));
        host.Manager.StartServer();
        Await(() => host.Scene == Device.Meadow);

        var (next, guest, owed, mostOpen) = (1L, -1L, 0f, 0);
        var (hasAsked, guestCame) = (false, 0f);
        for (var time = 0f; time < 12 + Loading; time += FrameSeconds)
        {
            for (owed += perSecond * FrameSeconds; owed >= 1; owed--, next++)
                transport.Knock(next, $"10.1.{next % addresses / 200}.{next % addresses % 200}", flood);
            if (guest < 0 && time >= 12)
                (guest, guestCame) = (transport.Knock(next++, "10.2.0.1", Knock.Silent, confirms: true), time);
            if (guest >= 0 && !hasAsked && time - guestCame >= Asking)
                hasAsked = transport.Ask(guest);
            Step();
            mostOpen = Math.Max(mostOpen, transport.Open.Count);
        }

        Assert.Contains(guest, transport.Open);
        Assert.InRange(mostOpen, 1, host.Manager.maxConnections + host.Manager.MostInRoom(false) + host.Manager.MostInRoom(true));
        Assert.Contains(Logged, entry => entry.Message.Contains("too many connections are entering"));
    }

    public enum Knock
    {
        Silent,
        Asks,
        Follows,
    }

    private sealed class ScriptedFactory(ScriptedTransport transport) : BaseTransportFactory
    {
        public override bool CanUseWithWebGL => false;

        public override ITransport Build() => transport;
    }

    /// <summary>A server's side only: connections come as the test says, and ask to enter and confirm as it says.</summary>
    private sealed class ScriptedTransport : ITransport
    {
        private readonly TransportEventQueue events = new();
        private readonly HashSet<long> confirming = [];

        public HashSet<long> Open { get; } = [];

        public long Knock(long connectionId, string address, Knock knock, bool confirms = false)
        {
            Open.Add(connectionId);
            if (confirms || knock == EnteringRoomTests.Knock.Follows)
                confirming.Add(connectionId);
            events.Enqueue(TransportEventData.Connected(connectionId, new IPEndPoint(IPAddress.Parse(address), 5000)));
            if (knock != EnteringRoomTests.Knock.Silent)
                Ask(connectionId);
            return connectionId;
        }

        public bool Ask(long connectionId)
        {
            var enter = new NetDataWriter();
            enter.PutPackedUShort(GameMsgTypes.EnterGame);
            events.EnqueueMessage(connectionId, enter.Written);
            return true;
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
