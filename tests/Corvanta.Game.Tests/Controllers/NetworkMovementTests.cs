namespace Corvanta.Tests;

public class NetworkMovementTests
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
        using var group = new PeerGroup();
        var port = Sandbox.FreePort();
        Peer Enter(string name, GameStartType startType, float z)
        {
            var peer = group.Add(name);
            peer.Run(() => Start(name, startType, port, kind, secure, z));
            group.StepUntil(peer, () => HeadlessGame.LocalHero is not null);
            return peer;
        }

        Peer[] peers = [Enter("Host", GameStartType.Host, 5), Enter("Watcher", GameStartType.Client, -5),
            Enter("Walker", GameStartType.Client, 0)];
        var walker = peers[^1];
        group.StepSeconds(1);

        walker.Run(() => Walker.KeyMovement(Vector3.Left, MovementState.Forward));
        group.StepUntil(peers[1], () => Walker.Transform.Position.X < -0.7f);
        walker.Run(() => Walker.KeyMovement(Vector3.Zero, MovementState.None));
        walker.Run(() => Walker.PointClickMovement(new(40, 0, 0)));
        foreach (var peer in peers)
            group.StepUntil(peer, () => Walker.Transform.Position.X > 3 && Walker.MovementState.HasFlag(MovementState.Forward));

        walker.Run(() => Walker.StopMove());
        group.StepSeconds(2);

        var stop = walker.Run(() => Walker.Transform.Position);
        Assert.InRange(stop.X, 3, 8);
        Assert.All(peers, peer => Assert.InRange(Vector3.Distance(stop, peer.Run(() => Walker.Transform.Position)), 0, 0.15f));
        Assert.All(peers, peer => Assert.Equal(MovementState.IsGrounded, peer.Run(() => Walker.MovementState)));
    }

    private static BasePlayerCharacterEntity Walker =>
        Scenes.FindAll<BasePlayerCharacterEntity>().Single(hero => hero.CharacterName == "Walker");

    private static void Start(string name, GameStartType startType, int port, string kind, MovementSecure secure, float z)
    {
        var game = new HeadlessGame(HeadlessGame.LoadDefinitions());
        var template = SampleEntities.Hero(game.Defs.Knight, "Mover", hero =>
            hero.SceneObject.Add(MovementTests.MovementOf(kind)).movementSecure = secure);
        GameInstance.AddCharacterEntities([template]);
        game.UsePort(port);
        var hero = game.NewHero(name);
        (hero.EntityId, hero.CurrentMapName, hero.CurrentPosition) = (template.EntityId, game.Defs.Meadow.Id, new(0, 0, z));
        Assert.True(game.Start(hero, startType));
    }
}
