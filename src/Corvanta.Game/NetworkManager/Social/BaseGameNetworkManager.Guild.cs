/*
 * Carries out changes to guilds on the server, from founding to skills. Each change asks its check
 * for the guild, alters the GuildData record and then sends from that record, so the order of
 * these steps must stay. The record is the source; GuildId, GuildName and GuildRole on a character
 * are copies, written by Seat and kept up by RefreshRoles. Leaving and kicking go through the
 * rules shared with parties.
 */
namespace Corvanta;

// Changes to guilds. Each runs its check first, then tells the members who are online.
public abstract partial class BaseGameNetworkManager
{
    /// <summary>Founds a guild under an id of the manager's choosing.</summary>
    public abstract void CreateGuild(BasePlayerCharacterEntity player, string guildName);

    /// <summary>
    /// guildId must be above 0, because the checks read 0 or less as no guild, and must be unused,
    /// because the indexer replaces whatever is stored under it.
    /// </summary>
    public virtual void CreateGuild(BasePlayerCharacterEntity player, string guildName, int guildId)
    {
        // The check trims just its own copy, so the name is trimmed here to make the stored and
        // sent name the one that was checked.
        guildName = Names.Trim(guildName);
        if (!CanCreateGuild(player, guildName))
            return;
        // The cost is taken only after the whole check has succeeded, so a refused founding costs
        // nothing.
        SocialRules.DecreaseCreateGuildResource(player);
        guilds[guildId] = new GuildData(guildId, guildName, player);
        player.SharedGuildExp = 0;
        Seat(player, guilds[guildId]);
    }

    public virtual void ChangeGuildLeader(BasePlayerCharacterEntity player, string characterId)
    {
        if (!CanChangeGuildLeader(player, characterId, out _, out var guild))
            return;
        guild.SetLeader(characterId);
        // Online characters carry a copy of their role, which CanKickFromGuild compares; without
        // this step it would go on using the ranks from before the change.
        RefreshRoles(guild);
        SendChangeGuildLeaderToClients(guild);
    }

    public virtual void SetGuildMessage(BasePlayerCharacterEntity player, string guildMessage)
    {
        if (!CanSetGuildMessage(player, guildMessage, out _, out var guild))
            return;
        // Stored as given, without trimming; the sender below reads it back from the record.
        guild.guildMessage = guildMessage;
        SendSetGuildMessageToClients(guild);
    }

    public virtual void SetGuildRole(
        BasePlayerCharacterEntity player, byte guildRole, string roleName, bool canInvite, bool canKick, byte shareExpPercentage)
    {
        // Trimmed before use because the same string goes into the record and out to the members.
        roleName = Names.Trim(roleName);
        if (!CanSetGuildRole(player, guildRole, roleName, out _, out var guild))
            return;
        guild.SetRole(guildRole, roleName, canInvite, canKick, shareExpPercentage);
        RefreshRoles(guild);
        SendSetGuildRoleToClients(guild, guildRole, roleName, canInvite, canKick, shareExpPercentage);
    }

    public virtual void SetGuildMemberRole(BasePlayerCharacterEntity player, string characterId, byte guildRole)
    {
        if (!CanSetGuildMemberRole(player, out _, out var guild))
            return;
        guild.SetMemberRole(characterId, guildRole);
        RefreshRoles(guild);
        SendSetGuildMemberRoleToClients(guild, characterId, guildRole);
    }

    public virtual void AddGuildMember(BasePlayerCharacterEntity? inviter, BasePlayerCharacterEntity accepter)
    {
        if (!CanAddGuildMember(inviter, accepter, out _, out var guild))
            return;
        // The record comes first: Seat reads the accepter's role from it and sends its member
        // list, which by then includes the accepter.
        guild.AddMember(accepter);
        accepter.SharedGuildExp = 0;
        Seat(accepter, guild);
        SendGuildDetailsToClient(accepter.ConnectionId, guild);
        // Reaches the other online members; the accepter is left out, having received the whole
        // list from Seat.
        SendAddGuildMemberToClients(guild, accepter.Id, accepter.CharacterName, accepter.DataId, accepter.Level);
    }

    public virtual void KickFromGuild(BasePlayerCharacterEntity player, string characterId)
    {
        if (CanKickFromGuild(player, characterId, out _, out var guild))
            RemoveMember(GuildKind, guild, characterId);
    }

    /// <summary>Takes the character out of its guild; when the leader leaves, the guild ends.</summary>
    public virtual void LeaveGuild(BasePlayerCharacterEntity player)
    {
        if (CanLeaveGuild(player, out var guildId, out var guild))
            Leave(GuildKind, player, guildId, guild);
    }

    /// <summary>
    /// An exp of 0 or less, or a character without a guild, changes nothing and sends nothing.
    /// </summary>
    public virtual void IncreaseGuildExp(BasePlayerCharacterEntity player, int exp)
    {
        // The guild returned by the rules is the one sent, so members get level, exp and skill
        // points as they stand after the gain.
        if (CanIncreaseGuildExp(player, exp, out _, out var guild))
            SendGuildLevelExpSkillPointToClients(SocialRules.IncreaseGuildExp(guild, exp));
    }

    public virtual void AddGuildSkill(BasePlayerCharacterEntity player, int dataId)
    {
        if (!CanAddGuildSkill(player, dataId, out _, out var guild))
            return;
        guild.AddSkillLevel(dataId);
        // A skill's level and the guild's remaining points travel in separate messages, so both
        // are sent.
        SendSetGuildSkillLevelToClients(guild, dataId);
        SendGuildLevelExpSkillPointToClients(guild);
    }

    /// <summary>
    /// Covers online members; one who is offline gets its role from Seat when RestoreMemberships
    /// runs at spawn.
    /// </summary>
    private static void RefreshRoles(GuildData guild)
    {
        foreach (var member in OnlineMembersOf(guild))
            member.GuildRole = guild.GetMemberRole(member.Id);
    }

    /// <summary>Marks a character as the member that the record says it is, and shows it the guild and who is in it.</summary>
    private void Seat(BasePlayerCharacterEntity member, GuildData guild)
    {
        // This id is what TryGetGroupOf looks up from now on, so the guild must already be in the
        // registry under it.
        member.GuildId = guild.id;
        member.GuildName = guild.guildName;
        member.GuildRole = guild.GetMemberRole(member.Id);
        SendCreateGuildToClient(member.ConnectionId, guild);
        SendAddGuildMembersToClient(member.ConnectionId, guild);
    }

    /// <summary>Sends everything that may have changed since the guild was founded.</summary>
    private void SendGuildDetailsToClient(long connectionId, GuildData guild)
    {
        SendSetGuildMessageToClient(connectionId, guild);
        // Role definitions go out ahead of the member roles that refer to them by number.
        SendSetGuildRolesToClient(connectionId, guild);
        SendSetGuildMemberRolesToClient(connectionId, guild);
        SendSetGuildSkillLevelsToClient(connectionId, guild);
        SendSetGuildGoldToClient(connectionId, guild);
        SendGuildLevelExpSkillPointToClient(connectionId, guild);
    }
}
