/*
 * Decides whether a character may make a given change to a guild, and hands the guild to the
 * caller when it may. Most checks start from a shared rule with GuildKind, which finds the guild,
 * and then add conditions of their own. Conditions run from left to right and stop at the first
 * failure, so their order decides which message the character sees. Checks that start with
 * TryGetGroupOf stay silent when there is no guild. The out guild is sure to be set only when the
 * answer is true.
 */
using System.Diagnostics.CodeAnalysis;
using static Corvanta.GameMessage.Type;

namespace Corvanta;

// What a character may do about a guild. Each check answers its first failing condition with a game message.
public abstract partial class BaseGameNetworkManager
{
    /// <summary>
    /// Read from gameInstance on each use, so gameInstance must be set before a check runs.
    /// </summary>
    private static SocialSystemSetting SocialRules => gameInstance.SocialSystemSetting;

    /// <summary>
    /// The cost is looked at last, once name and membership are in order. Arguments are evaluated
    /// left to right, so CanCreateGuild has filled shortage before it is passed on as the message.
    /// </summary>
    public virtual bool CanCreateGuild(BasePlayerCharacterEntity player, string guildName) =>
        Serves(player)
        && RequireName(player, guildName, SocialRules.MinGuildNameLength, SocialRules.MaxGuildNameLength,
            TooShortGuildName, TooLongGuildName)
        && player.Require(player.GuildId <= 0, JoinedAnotherGuild)
        // A guest's bag is saved on its device, and items taken from it for the guild would leave it unsettled.
        && player.Require(!player.IsHostsGuest || SocialRules.CacheCreateGuildRequireItems.Count == 0, GuildItemsOnlyForHost)
        && player.Require(SocialRules.CanCreateGuild(player, out var shortage), shortage);

    /// <summary>
    /// Membership is read from the record, so a member who is offline can be made leader.
    /// </summary>
    public virtual bool CanChangeGuildLeader(
        BasePlayerCharacterEntity player, string characterId, out int guildId, [NotNullWhen(true)] out GuildData? guild) =>
        RequireGroupLeader(GuildKind, player, out guildId, out guild)
        && player.Require(guild.IsMember(characterId), CharacterNotJoinedGuild);

    /// <summary>
    /// The limit is inclusive and counts the untrimmed text: with a maximum of 100, 100 characters
    /// pass and 101 are refused. An empty message passes; null would throw at Length.
    /// </summary>
    public virtual bool CanSetGuildMessage(
        BasePlayerCharacterEntity player, string guildMessage, out int guildId, [NotNullWhen(true)] out GuildData? guild) =>
        RequireGroupLeader(GuildKind, player, out guildId, out guild)
        && player.Require(guildMessage.Length <= SocialRules.MaxGuildMessageLength, TooLongGuildMessage);

    /// <summary>
    /// The role number is checked before the name, so an unavailable role is reported even when the
    /// name is bad too.
    /// </summary>
    public virtual bool CanSetGuildRole(
        BasePlayerCharacterEntity player, byte guildRole, string roleName,
        out int guildId, [NotNullWhen(true)] out GuildData? guild) =>
        RequireGroupLeader(GuildKind, player, out guildId, out guild)
        && player.Require(guild.IsRoleAvailable(guildRole), GuildRoleNotAvailable)
        && RequireName(player, roleName, SocialRules.MinGuildRoleNameLength, SocialRules.MaxGuildRoleNameLength,
            TooShortGuildRoleName, TooLongGuildRoleName);

    /// <summary>
    /// Tests leadership itself instead of calling RequireGroupLeader, because the refusal here is
    /// GuildRoleNotAvailable and not NotGuildLeader.
    /// </summary>
    public virtual bool CanSetGuildMemberRole(
        BasePlayerCharacterEntity player, out int guildId, [NotNullWhen(true)] out GuildData? guild) =>
        RequireGroup(GuildKind, player, out guildId, out guild) && player.Require(guild.IsLeader(player), GuildRoleNotAvailable);

    public virtual bool CanSendGuildInvitation(
        BasePlayerCharacterEntity inviter, uint objectId, [NotNullWhen(true)] out BasePlayerCharacterEntity? target) =>
        CanSendInvitation(GuildKind, inviter, objectId, out target);

    /// <summary>
    /// inviter may be null, for instance when it has gone since the invitation; the character who
    /// hears of refusals is the accepter.
    /// </summary>
    public virtual bool CanAddGuildMember(
        BasePlayerCharacterEntity? inviter, BasePlayerCharacterEntity accepter,
        out int guildId, [NotNullWhen(true)] out GuildData? guild) =>
        CanAddMember(GuildKind, inviter, accepter, out guildId, out guild);

    /// <summary>
    /// A lower role number ranks higher. A kicker with role 1 may remove members with role 1 or 2,
    /// but not role 0. A character without a role in the guild gets past the rank test and is
    /// refused by the membership test after it.
    /// </summary>
    public virtual bool CanKickFromGuild(
        BasePlayerCharacterEntity player, string characterId, out int guildId, [NotNullWhen(true)] out GuildData? guild) =>
        CanKickFrom(GuildKind, player, characterId, out guildId, out guild)
        && player.Require(!guild.TryGetMemberRole(characterId, out var role) || role >= player.GuildRole,
            CannotKickHigherGuildMember)
        && player.Require(guild.IsMember(characterId), CharacterNotJoinedGuild);

    /// <summary>
    /// Having a guild is enough, for the leader too; what follows from the leader going is settled
    /// in Leave.
    /// </summary>
    public virtual bool CanLeaveGuild(
        BasePlayerCharacterEntity player, out int guildId, [NotNullWhen(true)] out GuildData? guild) =>
        RequireGroup(GuildKind, player, out guildId, out guild);

    /// <summary>
    /// Sends no message. The guild may be set although the answer is false, as with an exp of 0.
    /// </summary>
    public virtual bool CanIncreaseGuildExp(
        BasePlayerCharacterEntity player, int exp, out int guildId, [NotNullWhen(true)] out GuildData? guild) =>
        TryGetGroupOf(GuildKind, player, out guildId, out guild) && exp > 0;

    /// <summary>
    /// No guild or an unknown skill id fails silently; the later conditions explain themselves to
    /// the player. One skill point left is enough, none is refused.
    /// </summary>
    public virtual bool CanAddGuildSkill(
        BasePlayerCharacterEntity player, int dataId, out int guildId, [NotNullWhen(true)] out GuildData? guild) =>
        TryGetGroupOf(GuildKind, player, out guildId, out guild)
        && GameInstance.GuildSkills.ContainsKey(dataId)
        && player.Require(guild.IsLeader(player), NotGuildLeader)
        && player.Require(!guild.IsSkillReachedMaxLevel(dataId), GuildSkillReachedMaxLevel)
        && player.Require(guild.skillPoint > 0, NoGuildSkillPoint);

    /// <summary>
    /// Open to members of any role, and silent on failure. The skill needs at least level 1 in the
    /// guild, and an index of 0 or more means the character already has a usage entry for it, which
    /// refuses it.
    /// </summary>
    public virtual bool CanUseGuildSkill(
        BasePlayerCharacterEntity player, int dataId, out int guildId, [NotNullWhen(true)] out GuildData? guild) =>
        TryGetGroupOf(GuildKind, player, out guildId, out guild)
        && guild.GetSkillLevel(dataId) > 0
        && player.IndexOfSkillUsage(dataId, SkillUsageType.GuildSkill) < 0;

    /// <summary>Finds the character's guild, or tells it that it has none.</summary>
    protected bool RequireGuild(BasePlayerCharacterEntity player, out int guildId, [NotNullWhen(true)] out GuildData? guild) =>
        RequireGroup(GuildKind, player, out guildId, out guild);

    /// <summary>Checks a name as it will be kept, trimmed; one with nothing visible is as short as an empty one.</summary>
    private static bool RequireName(
        BasePlayerCharacterEntity player, string name, int least, int most, GameMessage.Type tooShort, GameMessage.Type tooLong)
    {
        var fault = Names.Check(Names.Trim(name), least, most);

        // Our own windows refuse a control character before they send anything, so only a stranger's client meets this.
        if (fault == NameFault.Control)
            Log.Warning($"[{nameof(BaseGameNetworkManager)}] Refused a name with control characters from {player.CharacterName}");
        // Control characters fail without a message to the player, leaving just the warning in the
        // log. A name with nothing visible shares the too-short message, and since there is a
        // single fault, at most one message is sent.
        return fault != NameFault.Control
            && player.Require(fault is not (NameFault.Invisible or NameFault.TooShort), tooShort)
            && player.Require(fault != NameFault.TooLong, tooLong);
    }
}
