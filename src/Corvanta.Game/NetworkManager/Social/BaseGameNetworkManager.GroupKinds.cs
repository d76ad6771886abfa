/*
 * Gathers in one object per kind what differs between a party and a guild: the registry, the
 * accessors, the message id and the refusals. PartyKind and GuildKind build their object when
 * first read and keep it in the property's backing field. Shared rules such as RequireGroup and
 * Leave take that object as a parameter, find the group through Registry and GroupIdOf, and answer
 * with its message values.
 */
using static Corvanta.GameMessage.Type;

namespace Corvanta;

// What tells a party from a guild in the rules that both follow.
public abstract partial class BaseGameNetworkManager
{
    // Made on first use: the registries are static fields of another file, whose initialisers may not have run yet.
    private static GroupKind<PartyData> PartyKind => field ??= new()
    {
        Registry = parties,
        GroupIdOf = player => player.PartyId,
        Clear = player => player.ClearParty(),
        SendTerminate = (manager, connectionId, partyId) => manager.SendPartyTerminateToClient(connectionId, partyId),
        MemberMsgType = MsgTypes.UpdatePartyMember,
        NotJoined = NotJoinedParty,
        NotLeader = NotPartyLeader,
        JoinedAnother = JoinedAnotherParty,
        CharacterJoinedAnother = CharacterJoinedAnotherParty,
        CharacterNotJoined = CharacterNotJoinedParty,
        ReachedLimit = PartyMemberReachedLimit,
        CannotSendInvitation = CannotSendPartyInvitation,
        CannotKickLeader = CannotKickPartyLeader,
        CannotKickMember = CannotKickPartyMember,
        CannotKickYourSelf = CannotKickYourSelfFromParty,
    };

    /// <summary>
    /// The object holds a reference to guilds, not a copy, so a guild stored there is found through
    /// GuildKind at once. It is built once, so assigning another dictionary to guilds later would
    /// leave the shared rules looking in the old one.
    /// </summary>
    private static GroupKind<GuildData> GuildKind => field ??= new()
    {
        Registry = guilds,
        GroupIdOf = player => player.GuildId,
        Clear = player => player.ClearGuild(),
        SendTerminate = (manager, connectionId, guildId) => manager.SendGuildTerminateToClient(connectionId, guildId),
        MemberMsgType = MsgTypes.UpdateGuildMember,
        NotJoined = NotJoinedGuild,
        NotLeader = NotGuildLeader,
        JoinedAnother = JoinedAnotherGuild,
        CharacterJoinedAnother = CharacterJoinedAnotherGuild,
        CharacterNotJoined = CharacterNotJoinedGuild,
        ReachedLimit = GuildMemberReachedLimit,
        CannotSendInvitation = CannotSendGuildInvitation,
        CannotKickLeader = CannotKickGuildLeader,
        CannotKickMember = CannotKickGuildMember,
        CannotKickYourSelf = CannotKickYourSelfFromGuild,
    };

    /// <summary>
    /// The members are required, so a value left out of either initialiser does not compile. A new
    /// difference between the kinds is declared here and then set in both.
    /// </summary>
    private sealed class GroupKind<TGroup>
        where TGroup : SocialGroupData, ISocialGroupRules
    {
        /// <summary>
        /// Live dictionary keyed by group id; Leave removes an entry from it when the leader goes.
        /// </summary>
        public required Dictionary<int, TGroup> Registry { get; init; }

        /// <summary>The group that the character's synchronized id names; 0 or less for none.</summary>
        public required Func<BasePlayerCharacterEntity, int> GroupIdOf { get; init; }

        /// <summary>
        /// Wipes the mark on the character, not the group's record. Dismiss runs it before
        /// SendTerminate, so the group id for that message has to be held separately.
        /// </summary>
        public required Action<BasePlayerCharacterEntity> Clear { get; init; }

        /// <summary>
        /// Takes the manager as its first argument because the object is made in a static property
        /// and has no instance to send through.
        /// </summary>
        public required Action<BaseGameNetworkManager, long, int> SendTerminate { get; init; }

        /// <summary>The message id of the Add, Update and Remove messages about the members.</summary>
        public required ushort MemberMsgType { get; init; }

        /// <summary>
        /// Told to a character about itself, while CharacterNotJoined is about somebody else, such
        /// as an inviter whose group is gone.
        /// </summary>
        public required GameMessage.Type NotJoined { get; init; }
        public required GameMessage.Type NotLeader { get; init; }
        /// <summary>
        /// Told to an accepter who already has a group; CharacterJoinedAnother tells an inviter the
        /// same about the target.
        /// </summary>
        public required GameMessage.Type JoinedAnother { get; init; }
        public required GameMessage.Type CharacterJoinedAnother { get; init; }
        public required GameMessage.Type CharacterNotJoined { get; init; }
        public required GameMessage.Type ReachedLimit { get; init; }
        public required GameMessage.Type CannotSendInvitation { get; init; }
        public required GameMessage.Type CannotKickLeader { get; init; }
        public required GameMessage.Type CannotKickMember { get; init; }
        public required GameMessage.Type CannotKickYourSelf { get; init; }
    }
}
