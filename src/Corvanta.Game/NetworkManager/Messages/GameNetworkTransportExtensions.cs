/*
 * Builds the game's chat, party and guild messages and hands them to the transport. Each named
 * sender fills one message struct or object from its arguments and passes it to Send, which alone
 * picks the direction and the delivery method. Two tags steer a social update: the msgType that
 * the caller gives, and the update type that the sender fixes inside the message. No state is kept
 * between calls, so the order in which updates arrive is the order in which the caller sent them
 * to that receiver.
 */
using GuildUpdate = Corvanta.UpdateGuildMessage.UpdateType;
using MemberUpdate = Corvanta.UpdateSocialMemberMessage.UpdateType;
using PartyUpdate = Corvanta.UpdatePartyMessage.UpdateType;

namespace Corvanta;

/// <summary>Typed senders of the game's messages. The message id is an argument, so one serves parties and guilds.</summary>
public static class GameNetworkTransportExtensions
{
    /// <summary>
    /// The senders are called on a transport handler as if they were its own methods, which is how
    /// they can call Send on it in turn.
    /// </summary>
    extension(TransportHandler transportHandler)
    {
        /// <summary>Sends reliably and in order: to that connection when there is an id, otherwise to the server.</summary>
        public void Send(long? connectionId, ushort msgType, INetSerializable message)
        {
            // Only null means the server. Connection id 0 is a value, so it matches the pattern
            // and the packet goes to connection 0; a caller must not use 0 for "no connection".
            if (connectionId is { } receiver)
                transportHandler.ServerSendPacket(receiver, DeliveryMethod.ReliableOrdered, msgType, message.Serialize);
            else
                transportHandler.ClientSendPacket(DeliveryMethod.ReliableOrdered, msgType, message.Serialize);
        }

        // The channel id reaches the other side only for Party and Guild, since ChatMessage leaves
        // it out otherwise: a Local line sent with channelId 7 is read back with 0. The three
        // strings are adjacent and of one type, so swapping them still compiles.
        public void SendEnterChat(
            long? connectionId, ushort msgType, ChatChannel channel, string message, string senderName, string receiverName,
            int channelId) =>
            transportHandler.Send(connectionId, msgType, new ChatMessage
            {
                channel = channel,
                message = message,
                sender = senderName,
                receiver = receiverName,
                channelId = channelId,
            });

        // Takes no health or mana: the member data is built from its four-argument form, and those
        // figures travel with SendUpdateSocialMember.
        public void SendAddSocialMember(
            long? connectionId, ushort msgType, int id, bool isOnline, string characterId, string characterName, int dataId,
            short level) =>
            transportHandler.Send(connectionId, msgType, new UpdateSocialMemberMessage(MemberUpdate.Add, id)
            {
                isOnline = isOnline,
                data = new(characterId, characterName, dataId, level),
            });

        // The four last numbers go by position into the member data, current before maximum and
        // health before mana. They share a type, so a changed order would go unnoticed by the
        // compiler.
        public void SendUpdateSocialMember(
            long? connectionId, ushort msgType, int id, bool isOnline, string characterId, string characterName, int dataId,
            short level, int currentHp, int maxHp, int currentMp, int maxMp) =>
            transportHandler.Send(connectionId, msgType, new UpdateSocialMemberMessage(MemberUpdate.Update, id)
            {
                isOnline = isOnline,
                data = new(characterId, characterName, dataId, level, currentHp, maxHp, currentMp, maxMp),
            });

        // Only the character id is filled in, so a receiver can rely on nothing else in the data
        // to find the member.
        public void SendRemoveSocialMember(long? connectionId, ushort msgType, int id, string characterId) =>
            transportHandler.Send(connectionId, msgType, new UpdateSocialMemberMessage(MemberUpdate.Remove, id)
            {
                data = new() { id = characterId },
            });

        // Names no member: the group id and the Clear type are the whole request.
        public void SendClearSocialMember(long? connectionId, ushort msgType, int id) =>
            transportHandler.Send(connectionId, msgType, new UpdateSocialMemberMessage(MemberUpdate.Clear, id));

        // Unlike the single-member senders, this sets neither a group id nor an update type, so
        // msgType alone tells the receiver which group the list belongs to.
        public void SendSocialMembers(long? connectionId, ushort msgType, SocialCharacterData[] members) =>
            transportHandler.Send(connectionId, msgType, new UpdateSocialMembersMessage { members = members });

        public void SendCreateParty(
            long? connectionId, ushort msgType, int id, bool shareExp, bool shareItem, string characterId) =>
            transportHandler.Send(connectionId, msgType, new UpdatePartyMessage(PartyUpdate.Create, id)
            {
                shareExp = shareExp,
                shareItem = shareItem,
                characterId = characterId,
            });

        public void SendChangePartyLeader(long? connectionId, ushort msgType, int id, string characterId) =>
            transportHandler.Send(
                connectionId, msgType, new UpdatePartyMessage(PartyUpdate.ChangeLeader, id) { characterId = characterId });

        // Both settings go out together, so to change one the caller must pass the present value
        // of the other.
        public void SendPartySetting(long? connectionId, ushort msgType, int id, bool shareExp, bool shareItem) =>
            transportHandler.Send(connectionId, msgType, new UpdatePartyMessage(PartyUpdate.Setting, id)
            {
                shareExp = shareExp,
                shareItem = shareItem,
            });

        public void SendPartyTerminate(long? connectionId, ushort msgType, int id) =>
            transportHandler.Send(connectionId, msgType, new UpdatePartyMessage(PartyUpdate.Terminate, id));

        public void SendCreateGuild(long? connectionId, ushort msgType, int id, string guildName, string characterId) =>
            transportHandler.Send(connectionId, msgType, new UpdateGuildMessage(GuildUpdate.Create, id)
            {
                guildName = guildName,
                characterId = characterId,
            });

        public void SendChangeGuildLeader(long? connectionId, ushort msgType, int id, string characterId) =>
            transportHandler.Send(
                connectionId, msgType, new UpdateGuildMessage(GuildUpdate.ChangeLeader, id) { characterId = characterId });

        public void SendSetGuildMessage(long? connectionId, ushort msgType, int id, string message) =>
            transportHandler.Send(
                connectionId, msgType, new UpdateGuildMessage(GuildUpdate.SetGuildMessage, id) { guildMessage = message });

        // Replaces the role's settings as one set: a caller that changes only the name must still
        // pass both permissions and the share. The guildRole number says which role is meant.
        public void SendSetGuildRole(
            long? connectionId, ushort msgType, int id, byte guildRole, string roleName, bool canInvite, bool canKick,
            byte shareExpPercentage) =>
            transportHandler.Send(connectionId, msgType, new UpdateGuildMessage(GuildUpdate.SetGuildRole, id)
            {
                guildRole = guildRole,
                roleName = roleName,
                canInvite = canInvite,
                canKick = canKick,
                shareExpPercentage = shareExpPercentage,
            });

        // Uses the same guildRole field as SendSetGuildRole, but here it is the role given to the
        // character; the update type tells the two apart.
        public void SendSetGuildMemberRole(long? connectionId, ushort msgType, int id, string characterId, byte guildRole) =>
            transportHandler.Send(connectionId, msgType, new UpdateGuildMessage(GuildUpdate.SetGuildMemberRole, id)
            {
                characterId = characterId,
                guildRole = guildRole,
            });

        public void SendGuildTerminate(long? connectionId, ushort msgType, int id) =>
            transportHandler.Send(connectionId, msgType, new UpdateGuildMessage(GuildUpdate.Terminate, id));

        // The level here is the guild's own. SendSetGuildSkillLevel fills the same field with a
        // skill's level, so a receiver must look at the update type before it reads it.
        public void SendGuildLevelExpSkillPoint(
            long? connectionId, ushort msgType, int id, short level, int exp, short skillPoint) =>
            transportHandler.Send(connectionId, msgType, new UpdateGuildMessage(GuildUpdate.LevelExpSkillPoint, id)
            {
                level = level,
                exp = exp,
                skillPoint = skillPoint,
            });

        // The dataId says which skill the level is for.
        public void SendSetGuildSkillLevel(long? connectionId, ushort msgType, int id, int dataId, short level) =>
            transportHandler.Send(connectionId, msgType, new UpdateGuildMessage(GuildUpdate.SetSkillLevel, id)
            {
                dataId = dataId,
                level = level,
            });

        // Sends the gold as the caller gives it, with no sum made here; the update type is
        // SetGold, so pass the new total and not the difference.
        public void SendSetGuildGold(long? connectionId, ushort msgType, int id, int gold) =>
            transportHandler.Send(connectionId, msgType, new UpdateGuildMessage(GuildUpdate.SetGold, id) { gold = gold });
    }
}
