/*
 * Keeps the client's static social state in step with the server. Each handler reads one message,
 * changes the matching copy and then raises its onClientUpdate event. Party and guild begin with a
 * Create message and end with Terminate; in between, a change counts only if its id matches the
 * copy held. Friends and search results are instead replaced as whole lists. Member changes to
 * party and guild share UpdateClientMember, which also marks members as online on a client that is
 * not the host.
 */
using GuildUpdate = Corvanta.UpdateGuildMessage.UpdateType;
using MemberUpdate = Corvanta.UpdateSocialMemberMessage.UpdateType;
using PartyUpdate = Corvanta.UpdatePartyMessage.UpdateType;

namespace Corvanta;

// The client's copies of its party, guild, friends and last search, which only the server's messages change.
public abstract partial class BaseGameNetworkManager
{
    /// <summary>
    /// Null until a Create message arrives and again after Terminate, so readers and listeners must
    /// allow for null.
    /// </summary>
    public static PartyData? ClientParty { get; private set; }

    public static GuildData? ClientGuild { get; private set; }

    /// <summary>
    /// The group object stays the same and only its members are replaced, so a reference to it
    /// remains current. Its id of 1 is not compared with the message's id.
    /// </summary>
    public static SocialGroupData ClientFoundCharacters { get; } = new(1);

    public static SocialGroupData ClientFriends { get; } = new(1);

    /// <summary>Applies a member message; false when it is for another group.</summary>
    protected static bool UpdateSocialGroupMember(SocialGroupData? group, UpdateSocialMemberMessage message)
    {
        // A missing group is caught here as well: its id is null, which differs from every number,
        // so group is not null below.
        if (group?.id != message.id)
            return false;

        switch (message.type)
        {
            case MemberUpdate.Add:
                group.AddMember(message.data);
                break;
            case MemberUpdate.Update:
                group.UpdateMember(message.data);
                break;
            case MemberUpdate.Remove:
                group.RemoveMember(message.data.id);
                break;
            case MemberUpdate.Clear:
                group.ClearMembers();
                break;
        }

        return true;
    }

    /// <summary>
    /// A member that the server says is online counts as such from now: a guest would otherwise know it only once it had
    /// asked, and show every member offline until the answer came. The host reads its own table, which this would keep
    /// alive for ever.
    /// </summary>
    private void UpdateClientMember(SocialGroupData? group, UpdateSocialMemberMessage message)
    {
        if (UpdateSocialGroupMember(group, message) && !IsServer
            && message is { isOnline: true, type: MemberUpdate.Add or MemberUpdate.Update })
            NotifyOnlineCharacter(message.data.id);
    }

    protected virtual void HandleUpdatePartyMemberAtClient(BrimlockMessageHandler messageHandler)
    {
        UpdateClientMember(ClientParty, messageHandler.ReadMessage<UpdateSocialMemberMessage>());
        // Raised even when the message was for another party, or when there is none, in which case
        // listeners get null.
        onClientUpdateParty?.Invoke(ClientParty);
    }

    protected virtual void HandleUpdatePartyAtClient(BrimlockMessageHandler messageHandler)
    {
        var message = messageHandler.ReadMessage<UpdatePartyMessage>();
        // Create replaces whatever party is held without comparing ids; any other type is dropped
        // unless its id matches.
        if (message.type == PartyUpdate.Create)
            ClientParty = new PartyData(message.id, message.shareExp, message.shareItem, message.characterId);
        else if (ClientParty?.id == message.id)
            Apply(ClientParty, message);
        onClientUpdateParty?.Invoke(ClientParty);
    }

    protected virtual void HandleUpdateGuildMemberAtClient(BrimlockMessageHandler messageHandler)
    {
        UpdateClientMember(ClientGuild, messageHandler.ReadMessage<UpdateSocialMemberMessage>());
        onClientUpdateGuild?.Invoke(ClientGuild);
    }

    protected virtual void HandleUpdateGuildAtClient(BrimlockMessageHandler messageHandler)
    {
        var message = messageHandler.ReadMessage<UpdateGuildMessage>();
        // Create brings only the id, the name and a character id, so level, gold, roles and the
        // rest stay as GuildData starts them until later messages arrive.
        if (message.type == GuildUpdate.Create)
            ClientGuild = new GuildData(message.id, message.guildName, message.characterId);
        else if (ClientGuild?.id == message.id)
            Apply(ClientGuild, message);
        onClientUpdateGuild?.Invoke(ClientGuild);
    }

    protected virtual void HandleUpdateFoundCharactersAtClient(BrimlockMessageHandler messageHandler)
    {
        Refill(ClientFoundCharacters, messageHandler.ReadMessage<UpdateSocialMembersMessage>());
        onClientUpdateFoundCharacters?.Invoke(ClientFoundCharacters);
    }

    protected virtual void HandleUpdateFriendsAtClient(BrimlockMessageHandler messageHandler)
    {
        Refill(ClientFriends, messageHandler.ReadMessage<UpdateSocialMembersMessage>());
        onClientUpdateFriends?.Invoke(ClientFriends);
    }

    private static void Refill(SocialGroupData group, UpdateSocialMembersMessage message)
    {
        // The message holds the whole list, so the old members must go first; an empty list leaves
        // the group empty.
        group.ClearMembers();
        foreach (var member in message.members)
            group.AddMember(member);
    }

    private static void Apply(PartyData party, UpdatePartyMessage message)
    {
        switch (message.type)
        {
            case PartyUpdate.ChangeLeader:
                party.SetLeader(message.characterId);
                break;
            case PartyUpdate.Setting:
                party.Setting(message.shareExp, message.shareItem);
                break;
            case PartyUpdate.Terminate:
                ClientParty = null;
                break;
        }
    }

    private static void Apply(GuildData guild, UpdateGuildMessage message)
    {
        // Create is dealt with by the caller, and UpdateStorage has no case, so it leaves the
        // guild unchanged while the handler still raises the event.
        switch (message.type)
        {
            case GuildUpdate.ChangeLeader:
                guild.SetLeader(message.characterId);
                break;
            case GuildUpdate.SetGuildMessage:
                guild.guildMessage = message.guildMessage;
                break;
            case GuildUpdate.SetGuildRole:
                guild.SetRole(
                    message.guildRole, message.roleName, message.canInvite, message.canKick, message.shareExpPercentage);
                break;
            case GuildUpdate.SetGuildMemberRole:
                guild.SetMemberRole(message.characterId, message.guildRole);
                break;
            case GuildUpdate.SetSkillLevel:
                guild.SetSkillLevel(message.dataId, message.level);
                BasePlayerCharacterController.OwningCharacter?.ForceMakeCaches();
                break;
            // These are totals and not gains: a message with exp 50 sets exp to 50, whatever it
            // was.
            case GuildUpdate.LevelExpSkillPoint:
                (guild.level, guild.exp, guild.skillPoint) = (message.level, message.exp, message.skillPoint);
                break;
            case GuildUpdate.Terminate:
                ClientGuild = null;
                // ClientGuild is cleared first, so a rebuild that looks at it finds no guild.
                // Without an owning character there is nothing to rebuild.
                BasePlayerCharacterController.OwningCharacter?.ForceMakeCaches();
                break;
            case GuildUpdate.SetGold:
                guild.gold = message.gold;
                break;
        }
    }
}
