using System.Diagnostics.CodeAnalysis;
using static Corvanta.GameMessage.Type;

namespace Corvanta;

// The partner link that trades and both kinds of invitation share.
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>The other player of the trade, or of the request or invitation that is waiting for an answer.</summary>
    public BasePlayerCharacterEntity? DealingCharacter => Link?.PartnerOf(this);

    /// <summary>The link while it is live: until the partner leaves, or the question goes unanswered too long.</summary>
    private PartnerLink? Link
    {
        get => field = field is { IsLive: true } ? field : null;
        set;
    }

    /// <summary>Finds the player to ask, provided that it has no partner and that this one is not in a trade.</summary>
    internal bool RequireFreePartner(uint objectId, [NotNullWhen(true)] out BasePlayerCharacterEntity? target) =>
        Require(this.TryGetEntityByObjectId(objectId, out target) && target != this, NotFoundCharacter)
        && Require(target!.Link is null && dealingState == DealingState.None, CharacterIsInAnotherDeal);

    private void LinkTo(BasePlayerCharacterEntity target, PartnerLinkKind kind) =>
        Link = target.Link = new PartnerLink(kind, this, target);

    /// <summary>Drops the link on both sides, but leaves alone a partner who has since turned to somebody else.</summary>
    private void Unlink()
    {
        if (DealingCharacter is { } partner && partner.Link == Link)
            partner.Link = null;
        Link = null;
    }

    /// <summary>Ends the invitation of that kind that is addressed to this character, and answers who sent it.</summary>
    private BasePlayerCharacterEntity? TakeInvitation(PartnerLinkKind kind)
    {
        if (Link is not { } link || link.Kind != kind || link.Asked != this)
            return null;
        Unlink();
        return link.Asker;
    }

    /// <summary>Ends the invitation as <see cref="TakeInvitation"/> does, and tells the character if it is no longer open.</summary>
    private BasePlayerCharacterEntity? AcceptInvitation(PartnerLinkKind kind)
    {
        var inviter = TakeInvitation(kind);
        if (inviter is null)
            SendGameMessageToOwner(InvitationLapsed);
        return inviter;
    }

    private void DeclineInvitation(PartnerLinkKind kind, GameMessage.Type message)
    {
        if (TakeInvitation(kind) is { } inviter)
            TellBoth(inviter, message);
    }

    private void TellBoth(BasePlayerCharacterEntity? partner, GameMessage.Type message)
    {
        partner?.SendGameMessageToOwner(message);
        SendGameMessageToOwner(message);
    }

    /// <summary>On the owning client: raises the event for the other player, if this client can see it.</summary>
    private void ShowPartner(Action<BasePlayerCharacterEntity>? show, uint objectId)
    {
        if (this.TryGetEntityByObjectId(objectId, out BasePlayerCharacterEntity? partner))
            show?.Invoke(partner);
    }
}
