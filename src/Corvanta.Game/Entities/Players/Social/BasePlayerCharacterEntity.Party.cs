/*
 * Passes a player's party actions to the game manager, with this character as the one who acts.
 * Each Request method hands its NetFunc counterpart and arguments to AskServer or TellOwner, and
 * the NetFunc method does the work. An invitation is held between calls only in the partner link,
 * so sending must come before accepting or declining.
 */
namespace Corvanta;

// Party requests. The manager checks them and keeps the records.
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>Raised with the player who invites.</summary>
    public Action<BasePlayerCharacterEntity>? onShowPartyInvitationDialog;

    public bool RequestCreateParty(bool shareExp, bool shareItem) => AskServer(NetFuncCreateParty, shareExp, shareItem);

    public bool RequestChangePartyLeader(string characterId) => AskServer(NetFuncChangePartyLeader, characterId);

    public bool RequestPartySetting(bool shareExp, bool shareItem) => AskServer(NetFuncPartySetting, shareExp, shareItem);

    public bool RequestKickFromParty(string characterId) => AskServer(NetFuncKickFromParty, characterId);

    public bool RequestLeaveParty() => AskServer(NetFuncLeaveParty);

    public bool RequestSendPartyInvitation(uint objectId) => AskServer(NetFuncSendPartyInvitation, new PackedUInt(objectId));

    /// <summary>
    /// Called on the invited character with the inviter's id, not its own.
    /// </summary>
    public bool RequestReceivePartyInvitation(uint objectId) =>
        TellOwner(NetFuncReceivePartyInvitation, new PackedUInt(objectId));

    public bool RequestAcceptPartyInvitation() => AskServer(NetFuncAcceptPartyInvitation);

    public bool RequestDeclinePartyInvitation() => AskServer(NetFuncDeclinePartyInvitation);

    protected void NetFuncCreateParty(bool shareExp, bool shareItem) => gameManager.CreateParty(this, shareExp, shareItem);

    protected void NetFuncChangePartyLeader(string characterId) => gameManager.ChangePartyLeader(this, characterId);

    protected void NetFuncPartySetting(bool shareExp, bool shareItem) => gameManager.PartySetting(this, shareExp, shareItem);

    protected void NetFuncKickFromParty(string characterId) => gameManager.KickFromParty(this, characterId);

    protected void NetFuncLeaveParty() => gameManager.LeaveParty(this);

    protected void NetFuncSendPartyInvitation(PackedUInt objectId)
    {
        if (!gameManager.CanSendPartyInvitation(this, objectId, out var target))
            return;
        // Link first, then notify: the answer carries no id, so the inviter can be found only
        // through this link.
        LinkTo(target, PartnerLinkKind.PartyInvitation);
        target.RequestReceivePartyInvitation(ObjectId);
    }

    /// <summary>
    /// If the inviter can't be found here, no dialog appears, yet the link stays until it is
    /// answered, replaced or lapses.
    /// </summary>
    protected void NetFuncReceivePartyInvitation(PackedUInt objectId) => ShowPartner(onShowPartyInvitationDialog, objectId);

    /// <summary>
    /// The link is dropped before the manager is called, so a repeated accept yields a null
    /// inviter, which is still passed on after the player is told InvitationLapsed.
    /// </summary>
    protected void NetFuncAcceptPartyInvitation() =>
        gameManager.AddPartyMember(AcceptInvitation(PartnerLinkKind.PartyInvitation), this);

    /// <summary>
    /// Does nothing unless a live party invitation is addressed to this character; a trade link is
    /// left untouched.
    /// </summary>
    protected void NetFuncDeclinePartyInvitation() =>
        DeclineInvitation(PartnerLinkKind.PartyInvitation, GameMessage.Type.PartyInvitationDeclined);
}
