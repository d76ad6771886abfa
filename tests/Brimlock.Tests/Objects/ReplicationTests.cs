/*
 * Checks what reaches the other devices when objects, fields, lists and calls change, and what
 * must not. Each test starts with a fresh host and one joined guest, changes something on one
 * device, lets time pass and reads the copy with the same ObjectId on another. Some tests wrap a
 * device's link in an Outage, which loses datagrams while it is on.
 */
namespace Brimlock.Tests;

public class ReplicationTests : NetworkTest
{
    private static readonly Vector3 FarAway = new(100, 0, 0);

    private readonly Device host, guest;

    /// <summary>
    /// The host is made first, as the guest needs it to join.
    /// </summary>
    public ReplicationTests() => (host, guest) = (Host(), Join());

    [Fact]
    public void A_client_may_only_make_the_calls_meant_for_it_on_what_it_owns()
    {
        // The guest's own pawn, and the guest's copy of the host's pawn, which it does not own.
        var (own, foreign) = (guest.Pawn!, guest[host.Pawn!.ObjectId]!);
        own.CallNetFunction(own.Decree, FunctionReceivers.All, "forged");
        own.CallNetFunction(own.Decree, host.Id, "forged");
        own.CallNetFunction(own.Ask, FunctionReceivers.All, "misdirected");
        foreign.CallNetFunction(foreign.Ask, FunctionReceivers.Server, "not mine");
        own.CallNetFunction("NetFunction_Nothing", DeliveryMethod.ReliableOrdered, FunctionReceivers.Server);
        own.Mover.CallNetFunction(
            "NetFunction_Teleport", DeliveryMethod.ReliableOrdered, FunctionReceivers.All, FarAway, Quaternion.Identity);
        own.health.Value = 999;
        StepSeconds(1);

        ExpectError("not found");
        // The guest's probes are checked too: a refused call must not run on the caller either.
        Assert.Empty(host.Probes.Concat(guest.Probes).SelectMany(probe => probe.Calls));
        Assert.Equal((Vector3.Zero, 0), (host[own.ObjectId]!.Transform.Position, host[own.ObjectId]!.health.Value));
    }

    [Fact]
    public void An_owner_that_may_move_its_object_is_followed_and_only_it_gets_the_owners_fields()
    {
        var other = Join();
        var kite = host.Spawn("Kite", owner: guest.Id);
        // The guest needs its copy of the kite before it can move it.
        StepSeconds(0.5f);
        kite.secret.Value = 7;
        guest[kite.ObjectId]!.Transform.Position = Vector3.UnitZ;
        StepSeconds(2);

        Assert.Equal(1, other[kite.ObjectId]!.Transform.Position.Z, tolerance: 0.1f);
        Assert.Equal((7, 0), (guest[kite.ObjectId]!.secret.Value, other[kite.ObjectId]!.secret.Value));
    }

    [Fact]
    public void The_last_update_of_a_field_or_a_place_arrives_although_its_datagram_was_lost()
    {
        var (other, outage) = (NewDevice(), new Outage());
        // Set before the client starts, so that its link is opened through the outage, which is
        // still off while it enters.
        other.Manager.udpSettings.wrapLink = outage.Wrap;
        other.Manager.StartClient();
        Await(() => other.Pawn is not null);
        var (crate, kite) = (host.Spawn("Crate"), host.Spawn("Kite", owner: other.Id));
        StepSeconds(2);

        // One change from the server and one from the owner are made while the link is down.
        // Nothing changes afterwards, so the values can arrive only if they are sent again.
        outage.IsOn = true;
        (crate.health.Value, crate.Transform.Position) = (7, Vector3.UnitX);
        other[kite.ObjectId]!.Transform.Position = Vector3.UnitZ;
        StepSeconds(2);
        outage.IsOn = false;
        StepSeconds(4);

        Assert.Equal(7, other[crate.ObjectId]!.health.Value);
        Assert.Equal(1, other[crate.ObjectId]!.Transform.Position.X, tolerance: 0.1f);
        Assert.Equal(1, kite.Transform.Position.Z, tolerance: 0.1f);
    }

    [Fact]
    public void A_late_call_to_a_hosts_own_client_does_not_reach_the_next_maps_object_of_that_id()
    {
        // Needs a port of its own, because the host of this class holds the usual one.
        var (lagging, outage) = (NewDevice(port: Sandbox.FreePort()), new Outage());
        // Asked when a link is opened, so a link opened before the manager is a client stays
        // unwrapped.
        lagging.Manager.udpSettings.wrapLink = socket => lagging.Manager.IsClient ? outage.Wrap(socket) : socket;
        lagging.Manager.StartHost();
        Await(() => lagging.Pawn is not null);

        outage.IsOn = true;
        var sign = lagging[Device.SignId]!;
        sign.CallNetFunction(sign.Decree, FunctionReceivers.All, "old news");
        // Loads the meadow again, so a new sign has the id that the held-up call names.
        lagging.Manager.ServerSceneChange(Device.Meadow);
        StepSeconds(1);
        outage.IsOn = false;
        Await(() => lagging.Pawn is not null);

        Assert.Empty(lagging[Device.SignId]!.Calls);
    }

    [Fact]
    public void An_object_is_sent_while_near_and_its_calls_run_once_on_the_server_wherever_it_is()
    {
        var ghost = host.Spawn("Ghost", FarAway);
        var owned = host.Spawn("Ghost", -FarAway, owner: guest.Id);
        // The guest must keep this one through every pass for being its owner, although it is far
        // off and has no working collider.
        owned.Get<Collider>()!.Enabled = false;
        // Far, near and far again, so the guest has to gain the ghost and then lose it.
        foreach (var (position, isSeen) in new[] { (FarAway, false), (Vector3.UnitX, true), (FarAway, false) })
        {
            ghost.Transform.Position = position;
            StepSeconds(1.5f);
            ghost.Calls.Clear();
            ghost.CallNetFunction(ghost.Decree, FunctionReceivers.All, "boo");
            Step(5);

            Assert.Equal(["decree boo"], ghost.Calls);
            Assert.Equal(isSeen, guest[ghost.ObjectId] is not null);
            Assert.NotNull(guest[owned.ObjectId]);
        }
    }

    [Fact]
    public void A_scene_object_spawned_again_reappears_with_nothing_of_its_former_life()
    {
        var sign = host[Device.SignId]!;
        sign.skills.Add(5);
        sign.Transform.Position = Vector3.UnitX;
        StepSeconds(1);
        // The delayed destroy is still pending when the second one removes the sign at once. It
        // would fall due after 2 seconds, while the test runs for 3.5, so it must not hit the sign
        // spawned in between.
        sign.NetworkDestroy(delay: 2);
        sign.NetworkDestroy();
        StepSeconds(0.5f);
        Assert.Null(guest[Device.SignId]);

        host.Manager.Assets.NetworkSpawnScene(Device.SignId, Vector3.UnitZ * 3, Quaternion.Identity);
        StepSeconds(3);
        // The server's list still holds its 5; the guest must show it once, not added to an old
        // copy.
        Assert.Equal([5], guest[Device.SignId]!.skills);
        Assert.Equal(Vector3.UnitZ * 3, guest[Device.SignId]!.Transform.Position);
    }

    [Fact]
    public void Routine_warnings_do_not_keep_a_real_error_out_of_the_log()
    {
        const uint Unseen = 999;
        for (var i = 0; i < 20; i++)
            host.Manager.SendServerDestroyObject(Unseen, DestroyObjectReasons.RequestedToDestroy);
        var guestId = guest.Id;
        // A spawn message without a body, which the guest cannot read.
        host.Manager.ServerSendPacket(guestId, DeliveryMethod.ReliableOrdered, GameMsgTypes.ServerSpawnObject);
        StepSeconds(0.5f);

        ExpectError("Cannot read");
    }

    [Fact]
    public void A_delayed_destroy_does_not_hit_the_next_maps_object_of_the_same_id()
    {
        var crate = host.Spawn("Crate");
        var id = crate.ObjectId;
        crate.NetworkDestroy(delay: 3);
        host.Manager.ServerSceneChange(Device.Meadow);
        StepSeconds(1);

        // Without the same id the test would prove nothing; the old destroy falls due at 3 of the
        // 5 seconds.
        Assert.Equal(id, host.Spawn("Crate").ObjectId);
        StepSeconds(4);
        Assert.NotNull(guest[id]);
    }

    [Fact]
    public void Any_run_of_list_changes_leaves_early_and_late_guests_with_the_servers_list()
    {
        var list = host.Pawn!.skills;
        // A fixed seed repeats the same run each time.
        var random = new Random(1);
        Action[] changes =
        [
            () => list.Add(random.Next()),
            () => list.Insert(random.Next(list.Count), random.Next()),
            () => list.RemoveAt(random.Next(list.Count)),
            () => list[random.Next(list.Count)] = random.Next(),
        ];
        // An empty list can only be added to, as the other changes need an existing index. Changes
        // 150 and 300 clear it.
        for (var change = 1; change < 400; change++)
        {
            (change % 150 == 0 ? list.Clear : changes[list.Count == 0 ? 0 : random.Next(changes.Length)])();
            // Steps a frame after odd changes only, so changes 2 and 3 share one.
            Step(change % 2);
        }

        var late = Join();
        // Empty lists would match even if nothing had been sent.
        Assert.NotEmpty(list);
        Assert.All([guest, late], device => Assert.Equal(list, device[host.Pawn!.ObjectId]!.skills));
    }
}
