/*
 * Runs whole sessions between devices in one process: hosting, joining, changing scene, leaving
 * and being refused, over several transports. A test gives orders to the managers, lets frames
 * pass with Step, StepSeconds or Await, and then compares each device's scene, pawn, probes and
 * recorded disconnects. The last test does the same for discovery, where servers and a searcher
 * share one broadcast port.
 */
using System.Net;

namespace Brimlock.Tests;

public class SessionTests : NetworkTest
{
    [Theory]
    [InlineData(TransportKind.Udp)]
    [InlineData(TransportKind.WebSocket)]
    [InlineData(TransportKind.Mixed)]
    public void Three_devices_share_objects_calls_and_scenes_and_one_comes_back(TransportKind transport)
    {
        var host = Host(transport);
        var ann = Join(transport);
        // A mixed host listens for web sockets at its port plus WebSocketOffset, so here bob and
        // ann reach it through different ports.
        var bob = transport == TransportKind.Mixed ? Join(TransportKind.WebSocket, Port + WebSocketOffset) : Join(transport);
        Device[] all = [host, ann, bob];

        var crate = host.Spawn("Crate");
        crate.health.Value = 40;
        crate.skills.Add(1);
        crate.skills.Add(2);
        crate.skills.RemoveAt(0);
        crate.Transform.Position = new Vector3(3, 0, 1);
        // Adding 1 and 2 and then removing index 0 leaves [2]. The position only has to come
        // within 0.05.
        AwaitAll(device => device[crate.ObjectId] is { health.Value: 40, skills: [2] } copy
            && Vector3.Distance(copy.Transform.Position, new Vector3(3, 0, 1)) < 0.05f);

        var pawn = ann.Pawn!;
        pawn.CallNetFunction(pawn.Ask, FunctionReceivers.Server, "a");
        pawn.CallNetFunction(pawn.Shout, FunctionReceivers.All, "b");
        pawn.mood.Value = "merry";
        AwaitAll(device => device[pawn.ObjectId] is { mood.Value: "merry", Calls: [.., "shout b"] });
        // The host ran both the ask and the shout, the two clients just the shout.
        Assert.Equal([2, 1, 1], all.Select(device => device[pawn.ObjectId]!.Calls.Count));

        host.Manager.ServerSceneChange(Device.Cave);
        // Three pawns and nothing else: the crate does not come along, and the count falls to two
        // when bob leaves.
        AwaitAll(device => device is { Scene: Device.Cave, Probes.Count: 3, Pawn: not null });

        bob.Manager.StopClient();
        Await(() => bob.Scene == Device.Home && ann.Probes.Count == 2);
        bob.Manager.StartClient();
        AwaitAll(device => device is { Scene: Device.Cave, Probes.Count: 3 });

        host.Manager.StopHost();
        AwaitAll(device => device.Scene == Device.Home);
        Assert.Single(ann.Manager.Disconnects);

        void AwaitAll(Func<Device, bool> condition) => Await(() => all.All(condition));
    }

    [Fact]
    public void One_manager_plays_offline_hosts_plays_offline_again_and_joins()
    {
        var device = NewDevice();
        PlayOffline();

        device.Manager.StartHost();
        var guest = Join();
        Stop();
        PlayOffline();

        guest.Manager.StartHost();
        device.Manager.StartClient();
        Await(() => device.Pawn is not null && guest.Pawn is not null);

        void PlayOffline()
        {
            device.Manager.StartHost(isOffline: true);
            Await(() => device.Pawn is not null);
            var pawn = device.Pawn!;
            pawn.CallNetFunction(pawn.Decree, FunctionReceivers.All, "once");
            // Leaves time for a second delivery to show, since this device is server and client at
            // once and must still run the call a single time.
            Step(5);
            Assert.Equal(["decree once"], pawn.Calls);
            Stop();
        }

        void Stop()
        {
            device.Manager.StopHost();
            Await(() => device.Scene == Device.Home);
        }
    }

    [Theory]
    [InlineData(TransportKind.Udp)]
    [InlineData(TransportKind.WebSocket)]
    public void A_client_hears_why_it_did_not_get_in(TransportKind transport)
    {
        var client = NewDevice(transport);
        // Nobody hosts yet, so both attempts must come before the host starts.
        Assert.Equal(DisconnectReason.ConnectionFailed, Refusal("localhost"));
        Assert.Equal(DisconnectReason.ConnectionFailed, Refusal("no such address!"));

        var host = NewDevice(transport);
        host.Manager.maxConnections = 1;
        host.Manager.StartHost();
        // The host's own player has to be in first, as it takes the only place.
        Await(() => host.Pawn is not null);
        Assert.Equal(DisconnectReason.ServerFull, Refusal("::1"));

        DisconnectReason Refusal(string address)
        {
            // The client is used for three attempts; clearing first lets Single prove that this
            // one gave exactly one reason.
            client.Manager.Disconnects.Clear();
            client.Manager.StartClient(address, Port);
            Await(() => client.Manager.Disconnects.Count > 0);
            return client.Manager.Disconnects.Single();
        }
    }

    [Theory]
    [InlineData(TransportKind.Udp, TransportKind.Udp, 0)]
    [InlineData(TransportKind.WebSocket, TransportKind.WebSocket, 0)]
    [InlineData(TransportKind.WebSocket, TransportKind.Mixed, -WebSocketOffset)]
    public void A_server_whose_port_is_taken_does_not_start(TransportKind first, TransportKind second, int offset)
    {
        Host(first);
        // In the third case the mixed server's main port is free, but its web socket port is Port
        // - WebSocketOffset + WebSocketOffset, the one already taken. Half a server must not stay
        // up.
        var late = NewDevice(second, Port + offset);

        Assert.Null(late.Manager.StartHost());
        Assert.False(late.Manager.Transport.IsServerStarted());
        ExpectError("cannot start server");
    }

    [Fact]
    public void Whatever_frame_of_a_load_a_second_request_falls_in_everyone_ends_in_the_last_scene()
    {
        var (host, guest) = (Host(), Join());
        // Each pass ends in the meadow, where the next begins. With a delay of 0 both requests
        // fall in the same frame; later passes put the second one up to 19 frames into the first
        // load.
        for (var delay = 0; delay < 20; delay++)
        {
            host.Manager.ServerSceneChange(Device.Cave);
            Step(delay);
            host.Manager.ServerSceneChange(Device.Meadow);
            StepSeconds(1);
            Assert.All([host, guest], device => Assert.Equal((Device.Meadow, 3), (device.Scene, device.Probes.Count)));
        }
    }

    [Fact]
    public void Whatever_frame_of_a_start_a_guest_arrives_in_it_sees_all_and_a_stop_sends_it_home()
    {
        var (host, guest) = (NewDevice(), NewDevice());
        for (var delay = 0; delay < 16; delay++)
        {
            host.Manager.StartHost();
            Step(delay);
            guest.Manager.StartClient();
            StepSeconds(1);
            // Two pawns and the meadow's own sign; an inactive probe does not count as seen.
            Assert.All([host, guest], device => Assert.Equal(3, device.Probes.Count(probe => probe.SceneObject.ActiveSelf)));

            host.Manager.ServerSceneChange(Device.Cave);
            // The same delay now puts the stop at a varying frame of the scene change, and the
            // stop must win. Both devices end at home, ready for the next pass.
            Step(delay);
            host.Manager.StopHost();
            StepSeconds(1);
            Assert.All([host, guest], device => Assert.Equal(Device.Home, device.Scene));
        }
    }

    [Fact]
    public void Discovery_finds_both_hosts_that_share_its_key_and_shrugs_off_scraps()
    {
        // A set, because the same answer may come more than once and in any order.
        var found = new SortedSet<string>();
        foreach (var name in new[] { "Ann", "Bob" })
            Assert.True(NewDiscovery(name).StartServer() && NewDiscovery("Stranger", key: 1).StartServer());
        var searcher = NewDiscovery("");
        searcher.onReceivedBroadcast = (_, data) => found.Add(data);
        searcher.StartClient();
        searcher.StartClient();

        // Port 0 lets the system pick a free port. The two bytes sent from it go to the port that
        // the servers share, and must neither stop them nor add to what is found.
        using var vandal = UdpLink.TryOpenForBroadcasts(port: 0)!;
        vandal.Send([6, 0x42], new IPEndPoint(searcher.broadcastAddress, Port));
        Step(5);
        Assert.Equal(["Ann", "Bob"], found);

        BrimlockDiscovery NewDiscovery(string data, ushort key = 2) => new SceneObject("Discovery").Add(new BrimlockDiscovery
        {
            data = data,
            broadcastKey = key,
            broadcastPort = Port,
            broadcastAddress = Sandbox.Broadcast,
        });
    }
}
