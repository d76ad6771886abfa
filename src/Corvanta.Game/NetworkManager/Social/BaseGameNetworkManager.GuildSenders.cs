/*
 * Turns a guild's state into network messages. A ToClients method passes its ToClient twin to
 * SendToMembers, which calls it once for each online member's connection. News of the guild itself
 * goes under MsgTypes.UpdateGuild; news of its members goes under MsgTypes.UpdateGuildMember
 * through the senders shared with parties. Many methods read their values from the GuildData at
 * the time of sending, so the record must be changed before they are called. Where Server is null,
 * nothing is sent.
 */
namespace Corvanta;

// Telling clients about a guild: "ToClient" tells one connection, "ToClients" every member who is online.
public abstract partial class BaseGameNetworkManager
{
    /// <summary>
    /// Carries just the id, name and leader; members, message, roles, skills, gold and level follow
    /// in messages of their own.
    /// </summary>
    public void SendCreateGuildToClient(long connectionId, GuildData guild) =>
        Server?.SendCreateGuild(connectionId, MsgTypes.UpdateGuild, guild.id, guild.guildName, guild.leaderId);

    public void SendChangeGuildLeaderToClient(long connectionId, GuildData guild) =>
        Server?.SendChangeGuildLeader(connectionId, MsgTypes.UpdateGuild, guild.id, guild.leaderId);

    /// <summary>
    /// Takes the new leader from guild.leaderId, so SetLeader has to run first.
    /// </summary>
    public void SendChangeGuildLeaderToClients(GuildData guild) =>
        SendToMembers(guild, to => SendChangeGuildLeaderToClient(to, guild));

    public void SendSetGuildMessageToClient(long connectionId, GuildData guild) =>
        Server?.SendSetGuildMessage(connectionId, MsgTypes.UpdateGuild, guild.id, guild.guildMessage);

    public void SendSetGuildMessageToClients(GuildData guild) =>
        SendToMembers(guild, to => SendSetGuildMessageToClient(to, guild));

    /// <summary>
    /// Takes plain values instead of the guild, so one method serves both a single changed role and
    /// the full list.
    /// </summary>
    public void SendSetGuildRoleToClient(
        long connectionId, int guildId, byte guildRole, string roleName, bool canInvite, bool canKick, byte shareExpPercentage) =>
        Server?.SendSetGuildRole(
            connectionId, MsgTypes.UpdateGuild, guildId, guildRole, roleName, canInvite, canKick, shareExpPercentage);

    /// <summary>
    /// Sends the arguments, not what the record holds, so pass the same values that were given to
    /// SetRole, with the name already trimmed.
    /// </summary>
    public void SendSetGuildRoleToClients(
        GuildData guild, byte guildRole, string roleName, bool canInvite, bool canKick, byte shareExpPercentage) =>
        SendToMembers(guild,
            to => SendSetGuildRoleToClient(to, guild.id, guildRole, roleName, canInvite, canKick, shareExpPercentage));

    public void SendSetGuildRolesToClient(long connectionId, GuildData guild)
    {
        // A role's number is its position in the list, counted from 0: three roles go out as 0, 1
        // and 2. The order of GetRoles must therefore match the numbers that members hold, and the
        // numbers have to fit in a byte.
        foreach (var (number, role) in guild.GetRoles().Index())
        {
            SendSetGuildRoleToClient(
                connectionId, guild.id, (byte)number, role.roleName, role.canInvite, role.canKick, role.shareExpPercentage);
        }
    }

    public void SendSetGuildMemberRoleToClient(long connectionId, int guildId, string characterId, byte guildRole) =>
        Server?.SendSetGuildMemberRole(connectionId, MsgTypes.UpdateGuild, guildId, characterId, guildRole);

    /// <summary>
    /// Includes the member whose role changed, since nobody is excepted here.
    /// </summary>
    public void SendSetGuildMemberRoleToClients(GuildData guild, string characterId, byte guildRole) =>
        SendToMembers(guild, to => SendSetGuildMemberRoleToClient(to, guild.id, characterId, guildRole));

    public void SendSetGuildMemberRolesToClient(long connectionId, GuildData guild)
    {
        foreach (var characterId in guild.members.Keys)
        {
            // A member for whom no role is found is skipped, so the client gets no role message
            // about it.
            if (guild.TryGetMemberRole(characterId, out var role))
                SendSetGuildMemberRoleToClient(connectionId, guild.id, characterId, role);
        }
    }

    /// <summary>
    /// Dismiss reaches this through GuildKind after the character has been cleared, so the id comes
    /// as an argument and cannot be read from the character.
    /// </summary>
    public void SendGuildTerminateToClient(long connectionId, int guildId) =>
        Server?.SendGuildTerminate(connectionId, MsgTypes.UpdateGuild, guildId);

    /// <summary>
    /// Whether the member is online is not asked of the caller; the shared sender looks it up by
    /// characterId.
    /// </summary>
    public void SendAddGuildMemberToClient(
        long connectionId, int guildId, string characterId, string characterName, int dataId, short level) =>
        SendAddMemberToClient(connectionId, MsgTypes.UpdateGuildMember, guildId, characterId, characterName, dataId, level);

    /// <summary>
    /// Sends one message per member in the record, online or not, including the receiver if it is
    /// listed.
    /// </summary>
    public void SendAddGuildMembersToClient(long connectionId, GuildData guild) =>
        SendAddMembersToClient(connectionId, MsgTypes.UpdateGuildMember, guild);

    /// <summary>
    /// Leaves out the character named by characterId, who gets the full list from Seat instead.
    /// </summary>
    public void SendAddGuildMemberToClients(GuildData guild, string characterId, string characterName, int dataId, short level) =>
        SendAddMemberToClients(MsgTypes.UpdateGuildMember, guild, characterId, characterName, dataId, level);

    /// <summary>
    /// Here the caller states whether the member is online, unlike the add message, where it is
    /// looked up.
    /// </summary>
    public void SendUpdateGuildMemberToClient(long connectionId, int guildId, bool isOnline, SocialCharacterData member) =>
        SendUpdateMemberToClient(connectionId, MsgTypes.UpdateGuildMember, guildId, isOnline, member);

    public void SendUpdateGuildMembersToClient(long connectionId, GuildData guild) =>
        SendUpdateMembersToClient(connectionId, MsgTypes.UpdateGuildMember, guild);

    public void SendRemoveGuildMemberToClient(long connectionId, int guildId, string characterId) =>
        SendRemoveMemberToClient(connectionId, MsgTypes.UpdateGuildMember, guildId, characterId);

    /// <summary>
    /// The shared RemoveMember sends by the kind's message id and does not pass through here, so a
    /// change made in this method would not reach leaving or kicking.
    /// </summary>
    public void SendRemoveGuildMemberToClients(GuildData guild, string characterId) =>
        SendRemoveMemberToClients(MsgTypes.UpdateGuildMember, guild, characterId);

    public void SendSetGuildSkillLevelToClient(long connectionId, int guildId, int dataId, short level) =>
        Server?.SendSetGuildSkillLevel(connectionId, MsgTypes.UpdateGuild, guildId, dataId, level);

    /// <summary>
    /// One message per skill; a guild whose skill list is empty sends none.
    /// </summary>
    public void SendSetGuildSkillLevelsToClient(long connectionId, GuildData guild)
    {
        foreach (var (dataId, level) in guild.GetSkillLevels())
            SendSetGuildSkillLevelToClient(connectionId, guild.id, dataId, level);
    }

    /// <summary>
    /// The level is read from the record for each receiver, so AddSkillLevel must come before this
    /// call.
    /// </summary>
    public void SendSetGuildSkillLevelToClients(GuildData guild, int dataId) =>
        SendToMembers(guild, to => SendSetGuildSkillLevelToClient(to, guild.id, dataId, guild.GetSkillLevel(dataId)));

    public void SendSetGuildGoldToClient(long connectionId, int guildId, int gold) =>
        Server?.SendSetGuildGold(connectionId, MsgTypes.UpdateGuild, guildId, gold);

    /// <summary>
    /// Takes id and gold from the record; the overload above serves callers that hold just the
    /// numbers.
    /// </summary>
    public void SendSetGuildGoldToClient(long connectionId, GuildData guild) =>
        SendSetGuildGoldToClient(connectionId, guild.id, guild.gold);

    public void SendSetGuildGoldToClients(GuildData guild) => SendToMembers(guild, to => SendSetGuildGoldToClient(to, guild));

    /// <summary>
    /// Level, exp and skill points share one message, so a client gets the three values together.
    /// </summary>
    public void SendGuildLevelExpSkillPointToClient(long connectionId, GuildData guild) =>
        Server?.SendGuildLevelExpSkillPoint(
            connectionId, MsgTypes.UpdateGuild, guild.id, guild.level, guild.exp, guild.skillPoint);

    public void SendGuildLevelExpSkillPointToClients(GuildData guild) =>
        SendToMembers(guild, to => SendGuildLevelExpSkillPointToClient(to, guild));
}
