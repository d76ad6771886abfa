namespace Corvanta;

// Who is in which group, memberships brought back at spawn, and the search and friend services.
public abstract partial class BaseGameNetworkManager
{
    public abstract void FindCharacters(BasePlayerCharacterEntity player, string characterName);

    public abstract void AddFriend(BasePlayerCharacterEntity player, string friendCharacterId);

    public abstract void RemoveFriend(BasePlayerCharacterEntity player, string friendCharacterId);

    public abstract void GetFriends(BasePlayerCharacterEntity player);

    public void SendUpdateFoundCharactersToClient(long connectionId, SocialCharacterData[] members) =>
        Server?.SendSocialMembers(connectionId, MsgTypes.UpdateFoundCharacters, members);

    public void SendUpdateFriendsToClient(long connectionId, SocialCharacterData[] members) =>
        Server?.SendSocialMembers(connectionId, MsgTypes.UpdateFriends, members);

    /// <summary>
    /// Puts a newly spawned character back into the groups whose records name it. The ids that it brought along are not
    /// believed: they may be from another game, or made up.
    /// </summary>
    protected void RestoreMemberships(BasePlayerCharacterEntity player)
    {
        if (parties.Values.FirstOrDefault(candidate => candidate.IsMember(player)) is { } party)
            Seat(player, party);
        else if (player.PartyId != 0)
            Dismiss(PartyKind, player, player.PartyId);

        if (guilds.Values.FirstOrDefault(candidate => candidate.IsMember(player)) is { } guild)
        {
            Seat(player, guild);
            SendGuildDetailsToClient(player.ConnectionId, guild);
        }
        else if (player.GuildId != 0)
        {
            Dismiss(GuildKind, player, player.GuildId);
        }
        else
        {
            player.ClearGuild();
        }
    }

    /// <summary>The members of a group who are on this server, in the group's order.</summary>
    private static IEnumerable<BasePlayerCharacterEntity> OnlineMembersOf(SocialGroupData? group) =>
        (group?.GetMemberIds() ?? []).Select(playerCharactersById.GetValueOrDefault).OfType<BasePlayerCharacterEntity>();

    private static IEnumerable<long> ConnectionsOf(SocialGroupData? group, string? exceptCharacterId = null) =>
        OnlineMembersOf(group).Where(member => member.Id != exceptCharacterId).Select(member => member.ConnectionId);
}
