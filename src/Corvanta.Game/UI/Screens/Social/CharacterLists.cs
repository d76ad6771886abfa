/*
 * Shows friends and search results in the same kind of list. Each window listens for its network
 * event only while enabled, and hands the members it receives to ShowMembers. Clicks only send
 * requests, so the rows change when an event arrives.
 */
namespace Corvanta;

/// <summary>A list of characters with no group behind it, so no leader and no limit.</summary>
public abstract class BaseUICharacterList : UISocialGroup<UISocialCharacter>
{
    public override int GetSocialId() => 1;

    public override int GetMaxMemberAmount() => 0;

    public override bool IsLeader(string characterId) => false;

    /// <summary>
    /// Nobody can be kicked; a friend is removed through OnClickRemoveFriend instead.
    /// </summary>
    public override bool CanKick(string characterId) => false;
}

/// <summary>The local player's friends, which it asks for whenever it opens.</summary>
public class UIFriend : BaseUICharacterList
{
    public void OnClickRemoveFriend() => ConfirmForSelected(
        UITextKeys.UI_FRIEND_REMOVE, UITextKeys.UI_FRIEND_REMOVE_DESCRIPTION, id => OwningCharacter?.RequestRemoveFriend(id));

    protected override void OnEnable()
    {
        // Subscribes before asking, so that the answer cannot arrive unheard.
        Network?.onClientUpdateFriends += UpdateFriendsUIs;
        OwningCharacter?.RequestGetFriends();
    }

    /// <summary>
    /// Must mirror OnEnable, or each reopening would add another handler.
    /// </summary>
    protected override void OnDisable() => Network?.onClientUpdateFriends -= UpdateFriendsUIs;

    private void UpdateFriendsUIs(SocialGroupData friends) => ShowMembers(friends.GetMembers());
}

/// <summary>Looks for players by their exact name.</summary>
public class UIFindCharacters : BaseUICharacterList
{
    public InputFieldWrapper? inputCharacterName;

    /// <summary>
    /// A missing input field searches for an empty name. The result comes through the event, not
    /// from this call.
    /// </summary>
    public void OnClickFindCharacters() => OwningCharacter?.RequestFindCharacters(inputCharacterName?.text ?? "");

    /// <summary>
    /// Acts on the selected row, and sends the request only once the player has confirmed.
    /// </summary>
    public void OnClickAddFriend() => ConfirmForSelected(
        UITextKeys.UI_FRIEND_ADD, UITextKeys.UI_FRIEND_ADD_DESCRIPTION, id => OwningCharacter?.RequestAddFriend(id));

    protected override void OnEnable() => Network?.onClientUpdateFoundCharacters += UpdateFoundCharactersUIs;

    protected override void OnDisable() => Network?.onClientUpdateFoundCharacters -= UpdateFoundCharactersUIs;

    private void UpdateFoundCharactersUIs(SocialGroupData found) => ShowMembers(found.GetMembers());
}
