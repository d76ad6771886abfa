namespace Corvanta.Content.Tests;

/// <summary>The frames on the left and the rows of the party window, for a member who has left the game.</summary>
public class PartyFrameTests : LaunchedGameTest
{
    [Fact]
    public void A_member_who_left_the_game_is_marked_offline_and_shows_no_bars()
    {
        PlayInAPartyWithAMemberWhoLeft();

        var shown = Scenes.FindAll<UISocialCharacter>().FindAll(row => row.Data.socialCharacter.id == "gone");
        Assert.Contains(shown, row => row.SceneObject.Path.Contains("Party frames", StringComparison.Ordinal));
        Assert.All(shown, row =>
        {
            Assert.True(row.memberIsNotOnlineObjects is [{ ActiveSelf: true }], $"{row.SceneObject.Path} to say Offline");
            Assert.All(row.memberIsOnlineObjects, bars => Assert.False(bars.ActiveSelf));
        });
    }

    [Fact]
    public void A_window_opened_over_the_frames_leaves_no_part_of_one_showing_and_they_come_back_when_it_closes()
    {
        PlayInAPartyWithAMemberWhoLeft();
        var frame = Scenes.FindAll<RectTransform>()
            .Single(widget => widget.SceneObject.Name == "Frame" && widget.SceneObject.ActiveInHierarchy
                && widget.SceneObject.Path.Contains("Party frames", StringComparison.Ordinal));
        Assert.Equal(1, Opacity(frame));

        // The banker's words open on the left, over the first frames.
        var talk = UISceneGameplay.Singleton!.uiNpcDialog!;
        talk.Data = Shipped.Catalogue.Definition<NpcDialog>("BankerMap001");
        talk.Show();
        StepSeconds(0.5f);
        Canvas.ForceLayout();
        var window = ((RectTransform)talk.Transform).ScreenRect;
        Assert.True(window.Overlaps(frame.ScreenRect), $"the fixture's window {window} to lie over the frame {frame.ScreenRect}");
        Assert.Equal(0, Opacity(frame));

        talk.Hide();
        StepSeconds(0.5f);
        Assert.Equal(1, Opacity(frame));
    }

    /// <summary>Plays alone in a party that also lists a friend's hero who has gone home with his device.</summary>
    private void PlayInAPartyWithAMemberWhoLeft()
    {
        StartRun();
        var hero = Hud.Hero!;
        hero.RequestCreateParty(shareExp: true, shareItem: true);
        StepUntil(() => BaseGameNetworkManager.ClientParty is not null);

        var manager = BaseGameNetworkManager.Singleton;
        Assert.True(manager.TryGetParty(hero.PartyId, out var party));
        var mage = GameInstance.PlayerCharacters.Values.First(kind => kind.Id == "Mage");
        party.AddMember(new SocialCharacterData("gone", "Wren", mage.DataId, 7));
        manager.SendAddPartyMemberToClients(party, "gone", "Wren", mage.DataId, 7);
        StepSeconds(3);
    }

    /// <summary>How much of a widget shows, through the fades of it and of everything above it.</summary>
    private static float Opacity(RectTransform widget)
    {
        var alpha = 1f;
        for (var at = (Transform?)widget; at is not null; at = at.Parent)
            alpha *= at.SceneObject.Get<OpacityGroup>()?.Alpha ?? 1;
        return alpha;
    }
}
