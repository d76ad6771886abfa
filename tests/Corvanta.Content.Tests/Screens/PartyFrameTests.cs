namespace Corvanta.Content.Tests;

/// <summary>The frames on the left and the rows of the party window, for a member who has left the game.</summary>
public class PartyFrameTests : LaunchedGameTest
{
    [Fact]
    public void A_member_who_left_the_game_is_marked_offline_and_shows_no_bars()
    {
        StartRun();
        var hero = Hud.Hero!;
        hero.RequestCreateParty(shareExp: true, shareItem: true);
        StepUntil(() => BaseGameNetworkManager.ClientParty is not null);

        // A friend's hero who was in the party and has gone home with his device.
        var manager = BaseGameNetworkManager.Singleton;
        Assert.True(manager.TryGetParty(hero.PartyId, out var party));
        var mage = GameInstance.PlayerCharacters.Values.First(kind => kind.Id == "Mage");
        party.AddMember(new SocialCharacterData("gone", "Wren", mage.DataId, 7));
        manager.SendAddPartyMemberToClients(party, "gone", "Wren", mage.DataId, 7);
        StepSeconds(3);

        var shown = Scenes.FindAll<UISocialCharacter>().FindAll(row => row.Data.socialCharacter.id == "gone");
        Assert.Contains(shown, row => row.SceneObject.Path.Contains("Party frames", StringComparison.Ordinal));
        Assert.All(shown, row =>
        {
            Assert.True(row.memberIsNotOnlineObjects is [{ ActiveSelf: true }], $"{row.SceneObject.Path} to say Offline");
            Assert.All(row.memberIsOnlineObjects, bars => Assert.False(bars.ActiveSelf));
        });
    }
}
