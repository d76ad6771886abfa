/*
 * Tells clients about a party over two message types: UpdateParty carries its settings, its leader
 * and its end, and UpdatePartyMember carries its member records. The methods that are given a
 * PartyData read it as it stands, so callers change the record first and send afterwards, as
 * ChangePartyLeader and PartySetting do. Where the class has no Server, the UpdateParty senders do
 * nothing.
 */
namespace Corvanta;

// Telling clients about a party: "ToClient" tells one connection, "ToClients" every member who is online.
public abstract partial class BaseGameNetworkManager
{
    /// <summary>
    /// Carries the share flags and the leader's id but no members, which is why Seat follows it
    /// with SendAddPartyMembersToClient.
    /// </summary>
    public void SendCreatePartyToClient(long connectionId, PartyData party) =>
        Server?.SendCreateParty(connectionId, MsgTypes.UpdateParty, party.id, party.shareExp, party.shareItem, party.leaderId);

    public void SendChangePartyLeaderToClient(long connectionId, PartyData party) =>
        Server?.SendChangePartyLeader(connectionId, MsgTypes.UpdateParty, party.id, party.leaderId);

    public void SendChangePartyLeaderToClients(PartyData party) =>
        SendToMembers(party, to => SendChangePartyLeaderToClient(to, party));

    public void SendPartySettingToClient(long connectionId, PartyData party) =>
        Server?.SendPartySetting(connectionId, MsgTypes.UpdateParty, party.id, party.shareExp, party.shareItem);

    public void SendPartySettingToClients(PartyData party) => SendToMembers(party, to => SendPartySettingToClient(to, party));

    /// <summary>
    /// Needs only the id, so it can be sent without a party record at hand.
    /// </summary>
    public void SendPartyTerminateToClient(long connectionId, int partyId) =>
        Server?.SendPartyTerminate(connectionId, MsgTypes.UpdateParty, partyId);

    public void SendAddPartyMemberToClient(
        long connectionId, int partyId, string characterId, string characterName, int dataId, short level) =>
        SendAddMemberToClient(connectionId, MsgTypes.UpdatePartyMember, partyId, characterId, characterName, dataId, level);

    public void SendAddPartyMembersToClient(long connectionId, PartyData party) =>
        SendAddMembersToClient(connectionId, MsgTypes.UpdatePartyMember, party);

    /// <summary>
    /// AddPartyMember calls this after the newcomer is in the record and has been sent the whole
    /// party by Seat.
    /// </summary>
    public void SendAddPartyMemberToClients(PartyData party, string characterId, string characterName, int dataId, short level) =>
        SendAddMemberToClients(MsgTypes.UpdatePartyMember, party, characterId, characterName, dataId, level);

    public void SendUpdatePartyMemberToClient(long connectionId, int partyId, bool isOnline, SocialCharacterData member) =>
        SendUpdateMemberToClient(connectionId, MsgTypes.UpdatePartyMember, partyId, isOnline, member);

    /// <summary>
    /// UpdateOnlineCharacters calls this on its tick, once all records are refreshed.
    /// </summary>
    public void SendUpdatePartyMembersToClient(long connectionId, PartyData party) =>
        SendUpdateMembersToClient(connectionId, MsgTypes.UpdatePartyMember, party);

    public void SendRemovePartyMemberToClient(long connectionId, int partyId, string characterId) =>
        SendRemoveMemberToClient(connectionId, MsgTypes.UpdatePartyMember, partyId, characterId);

    public void SendRemovePartyMemberToClients(PartyData party, string characterId) =>
        SendRemoveMemberToClients(MsgTypes.UpdatePartyMember, party, characterId);
}
