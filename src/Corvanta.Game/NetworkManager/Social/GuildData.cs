/*
 * Extends the group record with a role for each member and a list of what each role may do. The
 * overrides for adding, removing and clearing members keep memberRoles in step with the base
 * class's members. Questions of rights go from character id to role number by GetMemberRole, then
 * to the role's definition by GetRole. Both steps have fallbacks, so a missing entry or a short
 * role list still gives an answer.
 */
namespace Corvanta;

/// <summary>A named group with roles, a level, skills and a bank. Role 0 is the leader's; a larger number ranks lower.</summary>
public partial class GuildData : SocialGroupData, ISocialGroupRules
{
    public const byte LeaderRole = 0;

    private readonly List<GuildRoleData> roles;
    private readonly Dictionary<string, byte> memberRoles = [];

    public string guildName;
    public short level = 1;

    /// <summary>The experience gained within the current level.</summary>
    public int exp;

    public short skillPoint;
    public string guildMessage = "";
    public int gold;

    public GuildData(int id, string guildName, string leaderId, IEnumerable<GuildRoleData>? roles)
        : base(id, leaderId)
    {
        this.guildName = guildName;
        // Copies the list, so SetRole on this guild leaves the shared defaults in SystemSetting
        // alone.
        this.roles = [.. roles ?? []];
        memberRoles[leaderId] = LeaderRole;
    }

    public GuildData(int id, string guildName, string leaderId)
        : this(id, guildName, leaderId, SystemSetting.GuildMemberRoles)
    {
    }

    /// <summary>
    /// The base constructor has already entered the leader by id alone; AddMember fills in name,
    /// class and level. Vitals stay 0 until the first UpdateMember.
    /// </summary>
    public GuildData(int id, string guildName, BasePlayerCharacterEntity leader)
        : this(id, guildName, leader.Id) => AddMember(leader);

    /// <summary>
    /// At least 1, so an ordinary member never defaults to the leader's role. Five roles give 4;
    /// one role or none gives 1, which GetRole answers with its built-in "Member".
    /// </summary>
    public byte LowestMemberRole => (byte)Math.Max(roles.Count - 1, 1);

    public int MaxMember() => SystemSetting.MaxGuildMember + IncreaseMaxMember;

    public int GetNextLevelExp() => SystemSetting.GetNextLevelExp(level);

    public void AddMember(BasePlayerCharacterEntity player, byte role) => AddMember(CreateMemberData(player), role);

    /// <summary>
    /// Adding someone already in the guild this way puts him back on his default role; use the
    /// overload with a role to keep another.
    /// </summary>
    public override void AddMember(SocialCharacterData member) => AddMember(member, DefaultRoleOf(member.id));

    public void AddMember(SocialCharacterData member, byte role)
    {
        // Must come first, because SetMemberRole ignores anyone who is not yet a member.
        base.AddMember(member);
        SetMemberRole(member.id, role);
    }

    public void UpdateMember(SocialCharacterData member, byte role)
    {
        UpdateMember(member);
        SetMemberRole(member.id, role);
    }

    public override bool RemoveMember(string characterId)
    {
        memberRoles.Remove(characterId);
        return base.RemoveMember(characterId);
    }

    public override void ClearMembers()
    {
        memberRoles.Clear();
        base.ClearMembers();
    }

    public override void SetLeader(string characterId)
    {
        if (!IsMember(characterId))
            return;
        // Runs while leaderId still names the old leader. With five roles he drops from 0 to 4 and
        // the new leader gets 0; naming the present leader again ends at 0 as before.
        memberRoles[leaderId] = LowestMemberRole;
        leaderId = characterId;
        memberRoles[leaderId] = LeaderRole;
    }

    /// <summary>Gives a member a role. An unknown one, or the leader's for another, becomes the member's default.</summary>
    public void SetMemberRole(string characterId, byte role)
    {
        // With five roles, asking for role 7 or role 0 for an ordinary member stores 4.
        if (IsMember(characterId))
            memberRoles[characterId] = role != LeaderRole && IsRoleAvailable(role) ? role : DefaultRoleOf(characterId);
    }

    /// <summary>
    /// Someone without an entry gets the default too, so a stranger is answered with the lowest
    /// role and not with an error.
    /// </summary>
    public byte GetMemberRole(string characterId) =>
        memberRoles.TryGetValue(characterId, out var role) && role != LeaderRole ? role : DefaultRoleOf(characterId);

    /// <summary>
    /// Gives the stored entry with no fallback, unlike GetMemberRole.
    /// </summary>
    public bool TryGetMemberRole(string characterId, out byte role) => memberRoles.TryGetValue(characterId, out role);

    public bool IsRoleAvailable(byte role) => role < roles.Count;

    public List<GuildRoleData> GetRoles() => roles;

    public GuildRoleData GetRole(byte role) =>
        IsRoleAvailable(role) ? roles[role]
        : role == LeaderRole ? new GuildRoleData { roleName = "Master", canInvite = true, canKick = true }
        : new GuildRoleData { roleName = "Member" };

    /// <summary>Redefines an existing role, capping its share; roles are never added.</summary>
    public void SetRole(byte role, string roleName, bool canInvite, bool canKick, byte shareExpPercentage)
    {
        if (!IsRoleAvailable(role))
            return;
        roles[role] = new GuildRoleData
        {
            roleName = roleName,
            canInvite = canInvite,
            canKick = canKick,
            shareExpPercentage = Math.Min(shareExpPercentage, SystemSetting.MaxShareExpPercentage),
        };
    }

    /// <summary>
    /// The leader has no built-in right here, unlike in a party: the flags of his role decide.
    /// </summary>
    public bool CanInvite(string characterId) => GetRole(GetMemberRole(characterId)).canInvite;

    public bool CanKick(string characterId) => GetRole(GetMemberRole(characterId)).canKick;

    public byte ShareExpPercentage(string characterId) => GetRole(GetMemberRole(characterId)).shareExpPercentage;

    /// <summary>The leader, then the members who are online, then the others; with the role of each.</summary>
    public void GetSortedMembers(out SocialCharacterData[] sortedMembers, out byte[] sortedRoles)
    {
        // Both arrays share one order, so the role at an index belongs to the member at that
        // index.
        sortedMembers = SortMembers();
        sortedRoles = [.. sortedMembers.Select(member => IsLeader(member.id) ? LeaderRole : GetMemberRole(member.id))];
    }

    private byte DefaultRoleOf(string characterId) => IsLeader(characterId) ? LeaderRole : LowestMemberRole;
}
