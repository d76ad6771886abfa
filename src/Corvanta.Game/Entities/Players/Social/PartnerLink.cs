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
    // The asked player's dialog closes itself when the duration has passed since it arrived, which is later than the asking;
    // an answer given at the last moment still has to cross a slow link, so the server waits this much longer.
    private const float AnswerTravelSeconds = 5;

    private readonly float askedAt = Time.Unscaled;

    public PartnerLinkKind Kind => kind;

    public BasePlayerCharacterEntity Asker => asker;

    public BasePlayerCharacterEntity Asked => asked;

    /// <summary>Set once a trade has begun; from then on the link does not expire.</summary>
    public bool IsAccepted { get; set; }

    public bool IsLive =>
        asker.Exists() && asked.Exists()
        && (IsAccepted || Time.Unscaled - askedAt < GameInstance.Singleton.dealingRequestDuration + AnswerTravelSeconds);

    public BasePlayerCharacterEntity PartnerOf(BasePlayerCharacterEntity player) => player == asker ? asked : asker;
}
