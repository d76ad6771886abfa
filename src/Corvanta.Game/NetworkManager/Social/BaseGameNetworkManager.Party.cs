using System.Diagnostics.CodeAnalysis;
using static Corvanta.GameMessage.Type;

namespace Corvanta;

// Parties. Each check answers its first failing condition with a game message; each action runs its check first.
public abstract partial class BaseGameNetworkManager
{
    public virtual bool CanCreateParty(BasePlayerCharacterEntity player) =>
        Serves(player) && player.Require(player.PartyId <= 0, JoinedAnotherParty);

    public virtual bool CanChangePartyLeader(
        BasePlayerCharacterEntity player, string characterId, out int partyId, [NotNullWhen(true)] out PartyData? party) =>
        RequireGroupLeader(PartyKind, player, out partyId, out party)
        && player.Require(party.IsMember(characterId), CharacterNotJoinedParty);

    public virtual bool CanPartySetting(
        BasePlayerCharacterEntity player, out int partyId, [NotNullWhen(true)] out PartyData? party) =>
        RequireGroupLeader(PartyKind, player, out partyId, out party);

    public virtual bool CanSendPartyInvitation(
        BasePlayerCharacterEntity inviter, uint objectId, [NotNullWhen(true)] out BasePlayerCharacterEntity? target) =>
        CanSendInvitation(PartyKind, inviter, objectId, out target);

    public virtual bool CanAddPartyMember(
        BasePlayerCharacterEntity? inviter, BasePlayerCharacterEntity accepter,
        out int partyId, [NotNullWhen(true)] out PartyData? party) =>
        CanAddMember(PartyKind, inviter, accepter, out partyId, out party);

    public virtual bool CanKickFromParty(
        BasePlayerCharacterEntity player, string characterId, out int partyId, [NotNullWhen(true)] out PartyData? party) =>
        CanKickFrom(PartyKind, player, characterId, out partyId, out party)
        && player.Require(party.IsMember(characterId), CharacterNotJoinedParty);

    public virtual bool CanLeaveParty(
        BasePlayerCharacterEntity player, out int partyId, [NotNullWhen(true)] out PartyData? party) =>
        RequireGroup(PartyKind, player, out partyId, out party);

    /// <summary>Founds a party under an id of the manager's choosing.</summary>
    public abstract void CreateParty(BasePlayerCharacterEntity player, bool shareExp, bool shareItem);

    public virtual void CreateParty(BasePlayerCharacterEntity player, bool shareExp, bool shareItem, int partyId)
    {
        if (!CanCreateParty(player))
            return;
        parties[partyId] = new PartyData(partyId, shareExp, shareItem, player);
        Seat(player, parties[partyId]);
    }

    public virtual void ChangePartyLeader(BasePlayerCharacterEntity player, string characterId)
    {
        if (!CanChangePartyLeader(player, characterId, out _, out var party))
            return;
        party.SetLeader(characterId);
        SendChangePartyLeaderToClients(party);
    }

    public virtual void PartySetting(BasePlayerCharacterEntity player, bool shareExp, bool shareItem)
    {
        if (!CanPartySetting(player, out _, out var party))
            return;
        party.Setting(shareExp, shareItem);
        SendPartySettingToClients(party);
    }

    public virtual void AddPartyMember(BasePlayerCharacterEntity? inviter, BasePlayerCharacterEntity accepter)
    {
        FreeSeatOfAbsentMember(inviter, accepter);
        if (!CanAddPartyMember(inviter, accepter, out _, out var party))
            return;
        party.AddMember(accepter);
        Seat(accepter, party);
        SendAddPartyMemberToClients(party, accepter.Id, accepter.CharacterName, accepter.DataId, accepter.Level);
    }

    public virtual void KickFromParty(BasePlayerCharacterEntity player, string characterId)
    {
        if (CanKickFromParty(player, characterId, out _, out var party))
            RemoveMember(PartyKind, party, characterId);
    }

    /// <summary>Takes the character out of its party; when the leader leaves, the party ends.</summary>
    public virtual void LeaveParty(BasePlayerCharacterEntity player)
    {
        if (CanLeaveParty(player, out var partyId, out var party))
            Leave(PartyKind, player, partyId, party);
    }

    /// <summary>Marks a character as the member that the record says it is, and shows it the party.</summary>
    private void Seat(BasePlayerCharacterEntity member, PartyData party)
    {
        member.PartyId = party.id;
        SendCreatePartyToClient(member.ConnectionId, party);
        SendAddPartyMembersToClient(member.ConnectionId, party);
    }

    /// <summary>
    /// A full party gives the seat of a member who has left the game to a newcomer whom a member has invited. A hero lives on
    /// its player's own device, so one who left may never come back: a friend who returns with another hero would otherwise
    /// find his old hero holding the seat that his new one needs. The leader keeps his seat.
    /// </summary>
    private void FreeSeatOfAbsentMember(BasePlayerCharacterEntity? inviter, BasePlayerCharacterEntity accepter)
    {
        if (!Serves(inviter) || accepter.PartyId > 0 || !TryGetParty(inviter.PartyId, out var party)
            || party.CountMember() < party.MaxMember())
            return;

        var absent = party.GetMemberIds().FirstOrDefault(id => !party.IsLeader(id) && !playerCharactersById.ContainsKey(id));
        if (absent is not null)
            RemoveMember(PartyKind, party, absent);
    }
}
