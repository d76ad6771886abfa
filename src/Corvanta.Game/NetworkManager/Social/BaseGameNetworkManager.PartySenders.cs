namespace Corvanta;

// Telling clients about a party: "ToClient" tells one connection, "ToClients" every member who is online.
public abstract partial class BaseGameNetworkManager
{
    public void SendCreatePartyToClient(long connectionId, PartyData party) =>
        Server?.SendCreateParty(connectionId, MsgTypes.UpdateParty, party.id, party.shareExp, party.shareItem, party.leaderId);

    public void SendChangePartyLeaderToClient(long connectionId, PartyData party) =>
        Server?.SendChangePartyLeader(connectionId, MsgTypes.UpdateParty, party.id, party.leaderId);

    public void SendChangePartyLeaderToClients(PartyData party) =>
        SendToMembers(party, to => SendChangePartyLeaderToClient(to, party));

    public void SendPartySettingToClient(long connectionId, PartyData party) =>
        Server?.SendPartySetting(connectionId, MsgTypes.UpdateParty, party.id, party.shareExp, party.shareItem);

    public void SendPartySettingToClients(PartyData party) => SendToMembers(party, to => SendPartySettingToClient(to, party));

    public void SendPartyTerminateToClient(long connectionId, int partyId) =>
        Server?.SendPartyTerminate(connectionId, MsgTypes.UpdateParty, partyId);

    public void SendAddPartyMemberToClient(
        long connectionId, int partyId, string characterId, string characterName, int dataId, short level) =>
        Server?.SendAddSocialMember(connectionId, MsgTypes.UpdatePartyMember, partyId, characterId, characterName, dataId, level);

    public void SendAddPartyMembersToClient(long connectionId, PartyData party)
    {
        foreach (var member in party.members.Values)
            SendAddPartyMemberToClient(connectionId, party.id, member.id, member.characterName, member.dataId, member.level);
    }

    public void SendAddPartyMemberToClients(PartyData party, string characterId, string characterName, int dataId, short level) =>
        SendToMembers(party,
            to => SendAddPartyMemberToClient(to, party.id, characterId, characterName, dataId, level), characterId);

    public void SendUpdatePartyMemberToClient(long connectionId, int partyId, bool isOnline, SocialCharacterData member) =>
        SendUpdateMemberToClient(connectionId, MsgTypes.UpdatePartyMember, partyId, isOnline, member);

    public void SendUpdatePartyMembersToClient(long connectionId, PartyData party)
    {
        foreach (var member in party.members.Values)
            SendUpdatePartyMemberToClient(connectionId, party.id, IsCharacterOnline(member.id), member);
    }

    public void SendRemovePartyMemberToClient(long connectionId, int partyId, string characterId) =>
        Server?.SendRemoveSocialMember(connectionId, MsgTypes.UpdatePartyMember, partyId, characterId);

    public void SendRemovePartyMemberToClients(PartyData party, string characterId) =>
        SendToMembers(party, to => SendRemovePartyMemberToClient(to, party.id, characterId), characterId);
}
