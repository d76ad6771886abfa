/*
 * Carries a player's guild requests to the server, where each NetFunc hands its arguments to the
 * manager with this character as the one who acts. An invitation takes more steps: the inviter's
 * request is checked, the two characters are linked, and the invited player's owner is told to
 * show the dialog. The answer then runs on the invited character and finds the inviter through
 * that link.
 */
namespace Corvanta;

// Guild requests. The manager checks them and keeps the records.
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>Raised with the player who invites.</summary>
    public Action<BasePlayerCharacterEntity>? onShowGuildInvitationDialog;

    public bool RequestCreateGuild(string guildName) => AskServer(NetFuncCreateGuild, guildName);

    public bool RequestChangeGuildLeader(string characterId) => AskServer(NetFuncChangeGuildLeader, characterId);

    public bool RequestSetGuildMessage(string guildMessage) => AskServer(NetFuncSetGuildMessage, guildMessage);

    public bool RequestSetGuildRole(byte guildRole, string name, bool canInvite, bool canKick, byte shareExpPercentage) =>
        AskServer(NetFuncSetGuildRole, guildRole, name, canInvite, canKick, shareExpPercentage);

    public bool RequestSetGuildMemberRole(string characterId, byte guildRole) =>
        AskServer(NetFuncSetGuildMemberRole, characterId, guildRole);

    public bool RequestKickFromGuild(string characterId) => AskServer(NetFuncKickFromGuild, characterId);

    public bool RequestLeaveGuild() => AskServer(NetFuncLeaveGuild);

    /// <summary>
    /// The id here is that of the character to invite, whereas RequestReceiveGuildInvitation takes
    /// the id of the one who invites.
    /// </summary>
    public bool RequestSendGuildInvitation(uint objectId) => AskServer(NetFuncSendGuildInvitation, new PackedUInt(objectId));

    public bool RequestReceiveGuildInvitation(uint objectId) =>
        TellOwner(NetFuncReceiveGuildInvitation, new PackedUInt(objectId));

    public bool RequestAcceptGuildInvitation() => AskServer(NetFuncAcceptGuildInvitation);

    public bool RequestDeclineGuildInvitation() => AskServer(NetFuncDeclineGuildInvitation);

    protected void NetFuncCreateGuild(string guildName) => gameManager.CreateGuild(this, guildName);

    protected void NetFuncChangeGuildLeader(string characterId) => gameManager.ChangeGuildLeader(this, characterId);

    protected void NetFuncSetGuildMessage(string guildMessage) => gameManager.SetGuildMessage(this, guildMessage);

    protected void NetFuncSetGuildRole(byte guildRole, string name, bool canInvite, bool canKick, byte shareExpPercentage) =>
        gameManager.SetGuildRole(this, guildRole, name, canInvite, canKick, shareExpPercentage);

    protected void NetFuncSetGuildMemberRole(string characterId, byte guildRole) =>
        gameManager.SetGuildMemberRole(this, characterId, guildRole);

    protected void NetFuncKickFromGuild(string characterId) => gameManager.KickFromGuild(this, characterId);

    protected void NetFuncLeaveGuild() => gameManager.LeaveGuild(this);

    protected void NetFuncSendGuildInvitation(PackedUInt objectId)
    {
        // A refused invitation ends here, before any link is made or the target is told.
        if (!gameManager.CanSendGuildInvitation(this, objectId, out var target))
            return;
        // Linked before the target is told, because the accept and decline requests carry no id
        // and rely on this link of the same kind.
        LinkTo(target, PartnerLinkKind.GuildInvitation);
        target.RequestReceiveGuildInvitation(ObjectId);
    }

    protected void NetFuncReceiveGuildInvitation(PackedUInt objectId) => ShowPartner(onShowGuildInvitationDialog, objectId);

    /// <summary>
    /// Runs on the invited character, so the arguments are the inviter, taken from the link, and
    /// then this one as the new member; swapping them would reverse who joins whom.
    /// </summary>
    protected void NetFuncAcceptGuildInvitation() =>
        gameManager.AddGuildMember(AcceptInvitation(PartnerLinkKind.GuildInvitation), this);

    protected void NetFuncDeclineGuildInvitation() =>
        DeclineInvitation(PartnerLinkKind.GuildInvitation, GameMessage.Type.GuildInvitationDeclined);
}
