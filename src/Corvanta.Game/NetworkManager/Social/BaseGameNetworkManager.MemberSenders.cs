/*
 * Sends news of added, updated and removed members for parties and guilds alike. The caller's
 * msgType tells the client which kind is meant, and must match the group passed with it.
 * SendToMembers picks the receivers through ConnectionsOf, and the single-connection methods build
 * the message. Without a Server, nothing is sent.
 */
namespace Corvanta;

// Telling clients about the members of a party or a guild: the same messages under the kind's own message id.
public abstract partial class BaseGameNetworkManager
{
    /// <summary>
    /// Members who are offline are passed over. With exceptCharacterId left null, nobody with an id
    /// is excepted.
    /// </summary>
    private static void SendToMembers(SocialGroupData group, Action<long> send, string? exceptCharacterId = null)
    {
        // The connections are worked out while the loop runs, so send should not add or remove
        // members of the group.
        foreach (var connectionId in ConnectionsOf(group, exceptCharacterId))
            send(connectionId);
    }

    /// <summary>
    /// Looks up the online state at the moment of sending, so the same member can be reported
    /// differently in two calls.
    /// </summary>
    private void SendAddMemberToClient(
        long connectionId, ushort msgType, int groupId, string characterId, string characterName, int dataId, short level) =>
        Server?.SendAddSocialMember(
            connectionId, msgType, groupId, IsCharacterOnline(characterId), characterId, characterName, dataId, level);

    /// <summary>
    /// Name, data id and level come from the group's record, which also covers members who are
    /// offline.
    /// </summary>
    private void SendAddMembersToClient(long connectionId, ushort msgType, SocialGroupData group)
    {
        foreach (var member in group.members.Values)
            SendAddMemberToClient(connectionId, msgType, group.id, member.id, member.characterName, member.dataId, member.level);
    }

    /// <summary>Tells every online member but the new one.</summary>
    private void SendAddMemberToClients(
        ushort msgType, SocialGroupData group, string characterId, string characterName, int dataId, short level) =>
        SendToMembers(group,
            to => SendAddMemberToClient(to, msgType, group.id, characterId, characterName, dataId, level), characterId);

    /// <summary>
    /// Carries current and maximum HP and MP, which the add message lacks. These are the values
    /// stored in member, so refresh them before calling.
    /// </summary>
    private void SendUpdateMemberToClient(
        long connectionId, ushort msgType, int groupId, bool isOnline, SocialCharacterData member) =>
        Server?.SendUpdateSocialMember(
            connectionId, msgType, groupId, isOnline, member.id, member.characterName, member.dataId, member.level,
            member.currentHp, member.maxHp, member.currentMp, member.maxMp);

    /// <summary>
    /// Sends one message per member, to a single connection; a group with no members sends nothing.
    /// </summary>
    private void SendUpdateMembersToClient(long connectionId, ushort msgType, SocialGroupData group)
    {
        foreach (var member in group.members.Values)
            SendUpdateMemberToClient(connectionId, msgType, group.id, IsCharacterOnline(member.id), member);
    }

    /// <summary>
    /// Needs just ids, so it works after the member has been taken out of the record, which is when
    /// RemoveMember sends it.
    /// </summary>
    private void SendRemoveMemberToClient(long connectionId, ushort msgType, int groupId, string characterId) =>
        Server?.SendRemoveSocialMember(connectionId, msgType, groupId, characterId);

    /// <summary>Tells every online member but the one who left.</summary>
    private void SendRemoveMemberToClients(ushort msgType, SocialGroupData group, string characterId) =>
        SendToMembers(group, to => SendRemoveMemberToClient(to, msgType, group.id, characterId), characterId);
}
