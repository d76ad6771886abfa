namespace Corvanta.Tests;

/// <summary>What the activate key acts on, with a friend and an NPC about.</summary>
public sealed class ActivateKeyTests : ControllerTest
{
    private static PlayerCharacterController Activator => (PlayerCharacterController)Controller;

    public ActivateKeyTests() =>
        Game.uiSceneGameplayPrefab = Template.Create<UISceneGameplay>("Screen", root => root.Add<UISceneGameplay>());

    [Fact]
    public void The_selected_NPC_goes_before_a_nearer_friend_and_a_friend_counts_only_within_dealing_distance()
    {
        Play();
        var banker = Spawn(SampleEntities.Npc(new NpcDialog { name = "Greeting" }), Ahead(2));

        // Just beyond the distance at which the server takes a deal, though his body still reaches into the key's range.
        var friend = Spawn(SampleEntities.Hero(Defs.Knight, "Friend"), new Vector3(Game.conversationDistance + 0.2f, 0, 0));
        friend.CurrentHp = 100;
        MoveFriend(friend, friend.Transform.Position);
        Assert.Contains(friend, Activator.ActivatableEntityDetector.players);
        Assert.Same(banker, Activator.NearestToActivate);

        MoveFriend(friend, new Vector3(1, 0, 0));
        Assert.Same(friend, Activator.NearestToActivate);

        Click(banker.Transform.Position + Vector3.Up);
        Assert.Same(banker, Activator.SelectedEntity);
        Assert.Same(banker, Activator.NearestToActivate);
    }

    private void MoveFriend(BasePlayerCharacterEntity friend, Vector3 position)
    {
        friend.Teleport(position);
        Step(3);
    }
}
