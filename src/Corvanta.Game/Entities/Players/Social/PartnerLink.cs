namespace Corvanta;

internal enum PartnerLinkKind
{
    Dealing,
    PartyInvitation,
    GuildInvitation,
}

/// <summary>
/// One player's question to another, on the server: a trade request or an invitation. Both hold the same link, and each holds
/// one at a time, so an asker who goes on to ask somebody else lets go of the first while the one asked may still answer it.
/// </summary>
internal sealed class PartnerLink(PartnerLinkKind kind, BasePlayerCharacterEntity asker, BasePlayerCharacterEntity asked)
{
    private readonly float askedAt = Time.Unscaled;

    public PartnerLinkKind Kind => kind;

    public BasePlayerCharacterEntity Asker => asker;

    public BasePlayerCharacterEntity Asked => asked;

    /// <summary>Set once a trade has begun; from then on the link does not expire.</summary>
    public bool IsAccepted { get; set; }

    public bool IsLive => asker.Exists() && asked.Exists() && !HasLapsed;

    /// <summary>Whether the question went unanswered for the whole of its duration, after which no answer counts.</summary>
    public bool HasLapsed => !IsAccepted && Time.Unscaled - askedAt >= GameInstance.Singleton.dealingRequestDuration;

    public BasePlayerCharacterEntity PartnerOf(BasePlayerCharacterEntity player) => player == asker ? asked : asker;
}
