/*
 * Starts a server without a player and checks that the character built from its prefab walks with
 * W and jumps with Space. The prefab, the port, the online scene and the map are set before
 * StartServer, and the body is awaited, since it appears only after some steps.
 */
namespace Corvanta.Tests;

public class ServerCharacterTests : PlayTest
{
    [Fact]
    public void AServerWithoutAPlayerHasABodyToWalkAndJumpWith()
    {
        Game.serverCharacterPrefab = Template.Create("Operator", root =>
        {
            root.Transform.Position = Vector3.Up * 1.5f;
            root.Add<CapsuleCollider>();
            root.Add<ServerCharacter>().controlCamera = new SceneObject("Eye", root.Transform).Add<Camera>();
        });
        Manager.networkPort = Sandbox.FreePort();
        Manager.Assets.onlineScene.SceneName = Defs.Meadow.GetSceneName();
        Manager.SetMapInfo(Defs.Meadow);
        Assert.True(Manager.StartServer());
        StepUntil(() => Scenes.Find<ServerCharacter>() is not null);
        var body = Scenes.Find<ServerCharacter>()!.Transform;
        // The body starts at a height of 1.5 and needs this second to settle on the ground before
        // it is moved.
        StepSeconds(1);
        Assert.Null(BasePlayerCharacterController.Singleton);

        Input.Feed.Press(Key.W);
        StepSeconds(1);
        Input.Feed.Release(Key.W);
        StepSeconds(1);
        // One second of walking covers 8 units; the second after the release would show any
        // further drift.
        Assert.Equal(8, body.Position.Z, 0.3f);

        Input.Feed.Press(Key.Space);
        StepUntil(() => body.Position.Y > 2.8f, seconds: 1);
        StepUntil(() => body.Position.Y < 1.1f, seconds: 1);
    }
}
