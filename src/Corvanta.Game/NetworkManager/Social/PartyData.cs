namespace Corvanta;

/// <summary>A small group that can share the experience and the loot of its kills.</summary>
public class PartyData(int id, bool shareExp, bool shareItem, string leaderId) : SocialGroupData(id, leaderId), ISocialGroupRules
{
    public bool shareExp = shareExp;
    public bool shareItem = shareItem;

    public PartyData(int id, bool shareExp, bool shareItem, BasePlayerCharacterEntity leader)
        : this(id, shareExp, shareItem, leader.Id) => AddMember(leader);

    public void Setting(bool shareExp, bool shareItem) => (this.shareExp, this.shareItem) = (shareExp, shareItem);

    public int MaxMember() => SystemSetting.MaxPartyMember;

    public bool CanInvite(string characterId) => IsLeader(characterId) || SystemSetting.PartyMemberCanInvite;

    public bool CanKick(string characterId) => IsLeader(characterId) || SystemSetting.PartyMemberCanKick;

    /// <summary>The leader, then the members who are online, then the others.</summary>
    public void GetSortedMembers(out SocialCharacterData[] sortedMembers) => sortedMembers = SortMembers();
}
