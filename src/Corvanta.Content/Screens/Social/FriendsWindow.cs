/*
 * Builds the friend list and the player search as two separate groups, each with its own members
 * and its own selection. The search is laid over the friends window as a dialog and opened from a
 * button there, so Remove acts on the friend list's selection and Add on the search's.
 */
using static Corvanta.Content.SocialWindows;

namespace Corvanta.Content;

/// <summary>The friends, and beside them the search for players.</summary>
internal static class FriendsWindow
{
    public static void AddTo(Hud hud)
    {
        var (friends, search) = (new UIFriend(), new UIFindCharacters());
        var name = Ui.Input(out search.inputCharacterName, SocialTexts.ExactName).As(out InputField field);
        field.Submitted = _ => search.OnClickFindCharacters();
        // Puts the cursor in the name field on opening. This plain assignment replaces earlier
        // handlers, so it must come before any that are appended with +=.
        search.onShow = field.Activate;

        hud.AddWindow(friends, Placed(Ui.Window("Friends", SocialTexts.Friends, friends.Hide,
                MemberList(friends, member => MemberRow(member), height: 150).WhenEmpty(SocialTexts.NoFriends),
                Ui.Row(
                    Ui.Button(SocialTexts.Kick, friends.OnClickRemoveFriend).ForSelected(friends),
                    Ui.Spacer(),
                    Ui.PrimaryButton(SocialTexts.Search, search.Show))))
            .Overlay(Beside(search, Ui.Window("Player search", SocialTexts.Search, search.Hide,
                Ui.Row(name.Grow(), Ui.IconButton(Symbols.Search, search.OnClickFindCharacters).Named("Find")),
                MemberList(search, member => MemberRow(member), height: 110).WhenEmpty(SocialTexts.NobodyFound),
                Ui.Button(SocialTexts.AddFriend, search.OnClickAddFriend).ForSelected(search)))));
        hud.AddButton(friends, HudArt.Heart, SocialTexts.Friends);
    }
}
