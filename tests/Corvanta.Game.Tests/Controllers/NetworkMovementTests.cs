/*
 * Runs a host and two guests as separate peers and checks that one guest's key walk, click walk
 * and stop arrive at the others. Code passed to peer.Run or Devices.StepUntil works on that peer's
 * own game, so Walker means a different copy of the same character on each. Enter creates a peer,
 * starts it through StartMover and waits for its hero.
 */
namespace Corvanta.Tests;

public class NetworkMovementTests : LanTest
{
    [Theory]
    [InlineData(nameof(RigidBodyEntityMovement), MovementSecure.NotSecure)]
    [InlineData(nameof(RigidBodyEntityMovement), MovementSecure.ServerAuthoritative)]
    [InlineData(nameof(NavMeshEntityMovement), MovementSecure.NotSecure)]
    [InlineData(nameof(NavMeshEntityMovement), MovementSecure.ServerAuthoritative)]
    [InlineData(nameof(RigidBodyEntityMovement2D), MovementSecure.NotSecure)]
    [InlineData(nameof(RigidBodyEntityMovement2D), MovementSecure.ServerAuthoritative)]
    public void AGuestsWalkAndStopReachTheHostAndAnotherGuest(string kind, MovementSecure secure)
    {
        // The differing z keeps the three heroes 5 units apart, so that nobody stands in the
        // walker's way along X.
        Peer Enter(string name, GameStartType startType, float z)
        {
            var peer = NewDevice(name);
            peer.Run(() => StartMover(name, startType, kind, secure, z));
            Devices.StepUntil(peer, () => HasHero);
            return peer;
        }

        // The elements are evaluated in order, so the host is up, hero included, before either
        // guest tries to join.
        Peer[] peers = [Enter("Host", GameStartType.Host, 5), Enter("Watcher", GameStartType.Client, -5),
            Enter("Walker", GameStartType.Client, 0)];
        var walker = peers[^1];
        Devices.StepSeconds(1);

        walker.Run(() => Walker.KeyMovement(Vector3.Left, MovementState.Forward));
        // Waiting on the watcher proves that the walk passes from one guest to the other, not just
        // to the host.
        Devices.StepUntil(peers[1], () => Walker.Transform.Position.X < -0.7f);
        walker.Run(() => Walker.KeyMovement(Vector3.Zero, MovementState.None));
        walker.Run(() => Walker.PointClickMovement(new(40, 0, 0)));
        foreach (var peer in peers)
            Devices.StepUntil(peer, () => Walker.Transform.Position.X > 3 && Walker.MovementState.HasFlag(MovementState.Forward));

        walker.Run(() => Walker.StopMove());
        Devices.StepSeconds(2);

        // The walker's own position is the yardstick for the other peers. It must lie far short of
        // 40, or the stop was ignored.
        var stop = walker.Run(() => Walker.Transform.Position);
        Assert.InRange(stop.X, 3, 8);
        Assert.All(peers, peer => Assert.InRange(Vector3.Distance(stop, peer.Run(() => Walker.Transform.Position)), 0, 0.15f));
        // Comparing the whole state, not one flag, also proves that Forward has been cleared on
        // every peer.
        Assert.All(peers, peer => Assert.Equal(MovementState.IsGrounded, peer.Run(() => Walker.MovementState)));
    }

    private static BasePlayerCharacterEntity Walker => Local.Named("Walker");

    private static void StartMover(string name, GameStartType startType, string kind, MovementSecure secure, float z)
    {
        var game = Local.Game;
        var template = SampleEntities.Hero(game.Defs.Knight, "Mover", hero =>
            hero.SceneObject.Add(MovementTests.MovementOf(kind)).movementSecure = secure);
        // The template is registered before the game starts, and the hero's data then names its
        // EntityId, so that he enters with the chosen movement.
        GameInstance.AddCharacterEntities([template]);
        var hero = game.NewHero(name);
        (hero.EntityId, hero.CurrentMapName, hero.CurrentPosition) = (template.EntityId, game.Defs.Meadow.Id, new(0, 0, z));
        Assert.True(game.Start(hero, startType));
    }
}
