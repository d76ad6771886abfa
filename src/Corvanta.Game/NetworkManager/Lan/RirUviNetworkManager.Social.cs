namespace Corvanta;

// Parties and guilds last as long as the game does, and no friend lists are kept.
public partial class RirUviNetworkManager
{
    private int nextPartyId = 1;
    private int nextGuildId = 1;

    public override void CreateParty(BasePlayerCharacterEntity player, bool shareExp, bool shareItem) =>
        CreateParty(player, shareExp, shareItem, nextPartyId++);

    public override void CreateGuild(BasePlayerCharacterEntity player, string guildName) =>
        CreateGuild(player, guildName, nextGuildId++);

    /// <summary>Answers with the other characters on this server who have exactly that name.</summary>
    public override void FindCharacters(BasePlayerCharacterEntity player, string characterName)
    {
        var found =
            from other in playerCharacters.Values
            where other.Id != player.Id && other.CharacterName == characterName
            select new SocialCharacterData(other.Id, other.CharacterName, other.DataId, other.Level);
        SendUpdateFoundCharactersToClient(player.ConnectionId, [.. found]);
    }

    public override void AddFriend(BasePlayerCharacterEntity player, string friendCharacterId) => RefuseFriendService(player);

    public override void RemoveFriend(BasePlayerCharacterEntity player, string friendCharacterId) => RefuseFriendService(player);

    public override void GetFriends(BasePlayerCharacterEntity player) => RefuseFriendService(player);

    private void RefuseFriendService(BasePlayerCharacterEntity player) =>
        SendServerGameMessage(player.ConnectionId, GameMessage.Type.ServiceNotAvailable);
}
