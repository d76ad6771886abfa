/*
 * Holds the membership rules that work alike for parties and guilds, with a GroupKind supplying
 * what differs. The checks chain their conditions with &&, so the first failure ends the check and
 * later refusals are not sent. They hand back the group and its id, which callers then pass to
 * Leave or RemoveMember. Those two check nothing themselves, so a check must have succeeded first.
 * Both use Dismiss to clear a character who is online and tell its client.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

// The checks and changes that parties and guilds share, each written once for both kinds.
public abstract partial class BaseGameNetworkManager
{
    /// <summary>
    /// The silent lookup: it sends no refusal, so it suits checks that should fail quietly and null
    /// players.
    /// </summary>
    private bool TryGetGroupOf<TGroup>(
        GroupKind<TGroup> kind, BasePlayerCharacterEntity? player, out int groupId, [NotNullWhen(true)] out TGroup? group)
        where TGroup : SocialGroupData, ISocialGroupRules
    {
        // The id is handed out even when the lookup fails: a character marked 7 with no record 7
        // gives false, a null group and groupId 7.
        groupId = Serves(player) ? kind.GroupIdOf(player) : 0;
        return kind.Registry.TryGetValue(groupId, out group);
    }

    /// <summary>Finds the character's group, or tells it that it has none.</summary>
    private bool RequireGroup<TGroup>(
        GroupKind<TGroup> kind, BasePlayerCharacterEntity player, out int groupId, [NotNullWhen(true)] out TGroup? group)
        where TGroup : SocialGroupData, ISocialGroupRules
    {
        (groupId, group) = (0, null);
        // The out values are set beforehand because && skips the lookup for a character that is
        // not served; that case also gets no message.
        return Serves(player) && player.Require(TryGetGroupOf(kind, player, out groupId, out group), kind.NotJoined);
    }

    /// <summary>
    /// Leadership is read from the group's record, and is asked about only once a group has been
    /// found.
    /// </summary>
    private bool RequireGroupLeader<TGroup>(
        GroupKind<TGroup> kind, BasePlayerCharacterEntity player, out int groupId, [NotNullWhen(true)] out TGroup? group)
        where TGroup : SocialGroupData, ISocialGroupRules =>
        RequireGroup(kind, player, out groupId, out group) && player.Require(group.IsLeader(player), kind.NotLeader);

    /// <summary>
    /// Refusals go to the inviter. On true, target is set and carries no group id.
    /// </summary>
    private bool CanSendInvitation<TGroup>(
        GroupKind<TGroup> kind, BasePlayerCharacterEntity inviter, uint objectId,
        [NotNullWhen(true)] out BasePlayerCharacterEntity? target)
        where TGroup : SocialGroupData, ISocialGroupRules
    {
        target = null;
        // The order matters: target is filled by RequireFreePartner, so its group can be read only
        // after that. The last test goes by the id alone, so a target marked 5 counts as taken
        // without a look in the registry.
        return RequireGroup(kind, inviter, out _, out var group)
            && inviter.Require(group.CanInvite(inviter.Id), kind.CannotSendInvitation)
            && inviter.RequireFreePartner(objectId, out target)
            && inviter.Require(kind.GroupIdOf(target) <= 0, kind.CharacterJoinedAnother);
    }

    /// <summary>Whether the accepter may join the inviter's group; refusals go to the accepter.</summary>
    private bool CanAddMember<TGroup>(
        GroupKind<TGroup> kind, BasePlayerCharacterEntity? inviter, BasePlayerCharacterEntity accepter,
        out int groupId, [NotNullWhen(true)] out TGroup? group)
        where TGroup : SocialGroupData, ISocialGroupRules
    {
        (groupId, group) = (0, null);
        // The limit is strict: with a maximum of 8, a group of 7 takes one more and a group of 8
        // refuses. The lookup's result passes through Require, which hides from the compiler that
        // group is set, hence the ! on it.
        return Serves(inviter) && Serves(accepter)
            && accepter.Require(kind.GroupIdOf(accepter) <= 0, kind.JoinedAnother)
            && accepter.Require(TryGetGroupOf(kind, inviter, out groupId, out group), kind.CharacterNotJoined)
            && accepter.Require(group!.CountMember() < group.MaxMember(), kind.ReachedLimit);
    }

    /// <summary>The refusals of a kick that both kinds share, in their order; each kind adds its own after them.</summary>
    private bool CanKickFrom<TGroup>(
        GroupKind<TGroup> kind, BasePlayerCharacterEntity player, string characterId,
        out int groupId, [NotNullWhen(true)] out TGroup? group)
        where TGroup : SocialGroupData, ISocialGroupRules =>
        RequireGroup(kind, player, out groupId, out group)
        && player.Require(!group.IsLeader(characterId), kind.CannotKickLeader)
        && player.Require(group.CanKick(player.Id), kind.CannotKickMember)
        && player.Require(player.Id != characterId, kind.CannotKickYourSelf);

    /// <summary>Takes the character out of its group; when the leader leaves, the group ends.</summary>
    private void Leave<TGroup>(GroupKind<TGroup> kind, BasePlayerCharacterEntity player, int groupId, TGroup group)
        where TGroup : SocialGroupData, ISocialGroupRules
    {
        // The leader's departure ends the group instead of passing it on; to keep it alive,
        // leadership has to be handed over beforehand.
        if (group.IsLeader(player))
        {
            // The leader is dismissed here as one of the online members. A member who is offline
            // is dealt with at its next spawn, when RestoreMemberships finds no record naming it
            // and dismisses a leftover id.
            foreach (var member in OnlineMembersOf(group))
                Dismiss(kind, member, groupId);
            kind.Registry.Remove(groupId);
        }
        else
        {
            RemoveMember(kind, group, player.Id);
        }
    }

    /// <summary>
    /// Serves both leaving and kicking. The leader must not come here, since the record would stay
    /// in the registry without it; Leave and CanKickFrom see to that.
    /// </summary>
    private void RemoveMember<TGroup>(GroupKind<TGroup> kind, TGroup group, string characterId)
        where TGroup : SocialGroupData, ISocialGroupRules
    {
        // A character who is offline has nothing to clear and no client to tell, so for it just
        // the record changes.
        if (TryGetPlayerCharacterById(characterId, out var member))
            Dismiss(kind, member, group.id);
        // The record changes before the others are told. With A, B and C online and B removed, A
        // and C get the removal message, while B has had its terminate message from Dismiss.
        group.RemoveMember(characterId);
        SendRemoveMemberToClients(kind.MemberMsgType, group, characterId);
    }

    /// <summary>
    /// Leaves the group's record alone, which is why RestoreMemberships can also use it for an id
    /// that no record backs. groupId is a value passed in, so it still holds after Clear has wiped
    /// the character.
    /// </summary>
    private void Dismiss<TGroup>(GroupKind<TGroup> kind, BasePlayerCharacterEntity member, int groupId)
        where TGroup : SocialGroupData, ISocialGroupRules
    {
        kind.Clear(member);
        kind.SendTerminate(this, member.ConnectionId, groupId);
    }
}
