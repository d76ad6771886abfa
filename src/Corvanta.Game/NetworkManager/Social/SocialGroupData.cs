namespace Corvanta;

/// <summary>A group of characters with a leader. The server owns the record; a client rebuilds its own from messages.</summary>
public class SocialGroupData(int id)
{
    /// <summary>Positive; on a character, 0 means no group.</summary>
    public readonly int id = id;

    public readonly OrderedDictionary<string, SocialCharacterData> members = [];
    public string leaderId = "";

    public SocialGroupData(int id, string leaderId)
        : this(id)
    {
        this.leaderId = leaderId;
        members[leaderId] = new() { id = leaderId };
    }

    public static SocialSystemSetting SystemSetting => GameInstance.Singleton.SocialSystemSetting;

    public static SocialCharacterData CreateMemberData(BasePlayerCharacterEntity player) =>
        new(player.Id, player.CharacterName, player.DataId, player.Level,
            player.CurrentHp, player.MaxHp, player.CurrentMp, player.MaxMp);

    public void AddMember(BasePlayerCharacterEntity player) => AddMember(CreateMemberData(player));

    /// <summary>Adds the member; for one already there, replaces its name, class and level but keeps its vitals.</summary>
    public virtual void AddMember(SocialCharacterData member) =>
        members[member.id] = members.TryGetValue(member.id, out var known)
            ? known with { characterName = member.characterName, dataId = member.dataId, level = member.level }
            : member;

    public void UpdateMember(BasePlayerCharacterEntity player) => UpdateMember(CreateMemberData(player));

    public virtual void UpdateMember(SocialCharacterData member)
    {
        if (IsMember(member.id))
            members[member.id] = member;
    }

    public bool RemoveMember(BasePlayerCharacterEntity player) => RemoveMember(player.Id);

    public virtual bool RemoveMember(string characterId) => members.Remove(characterId);

    public virtual void ClearMembers() => members.Clear();

    public bool IsMember(BasePlayerCharacterEntity player) => IsMember(player.Id);

    public bool IsMember(string characterId) => members.ContainsKey(characterId);

    public bool ContainsMemberId(string characterId) => IsMember(characterId);

    public int CountMember() => members.Count;

    public string[] GetMemberIds() => [.. members.Keys];

    public SocialCharacterData[] GetMembers() => [.. members.Values];

    public bool TryGetMember(string characterId, out SocialCharacterData member) => members.TryGetValue(characterId, out member);

    public bool IsLeader(BasePlayerCharacterEntity player) => IsLeader(player.Id);

    public bool IsLeader(string characterId) => characterId == leaderId;

    /// <summary>Hands the lead to a member; any other id changes nothing.</summary>
    public virtual void SetLeader(string characterId)
    {
        if (IsMember(characterId))
            leaderId = characterId;
    }

    public SocialCharacterData GetLeader() => members.GetValueOrDefault(leaderId, new());

    /// <summary>The leader, then the members who are online, then the others.</summary>
    protected SocialCharacterData[] SortMembers() =>
    [
        .. members.Values
            .OrderByDescending(member => IsLeader(member.id))
            .ThenByDescending(member => BaseGameNetworkManager.IsCharacterOnline(member.id)),
    ];
}
