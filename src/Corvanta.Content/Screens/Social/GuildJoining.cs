namespace Corvanta.Content;

/// <summary>
/// The time between the player's Accept of a guild invitation and the guild's arrival from the host, which a slow or lossy link
/// can stretch to seconds: the guild window says that the player is joining, rather than that he has no guild, and the
/// arrival is told as a message.
/// </summary>
internal static class GuildJoining
{
    /// <summary>A join that neither arrives nor is refused in this time is given up, and the window speaks as before.</summary>
    private const float MostSeconds = 30;

    private static readonly GameMessage.Type[] Refusals =
        [GameMessage.Type.JoinedAnotherGuild, GameMessage.Type.CharacterNotJoinedGuild, GameMessage.Type.GuildMemberReachedLimit];

    private static string? joining;
    private static float acceptedAt;
    private static Label? noGuild;

    /// <summary>The name of the guild being joined, or null.</summary>
    public static string? Pending => joining is not null && Time.Unscaled - acceptedAt < MostSeconds ? joining : null;

    public static void Accepted(UIGuildInvitation invitation)
    {
        (joining, acceptedAt) = (invitation.Data?.TitleB ?? "", Time.Unscaled);
    }

    /// <summary>Watches for the guild's arrival, or a refusal, from the gameplay screen, which lives as long as the game.</summary>
    public static Node Watching(this Node screen)
    {
        joining = null;
        return screen.With(new Watch());
    }

    /// <summary>
    /// Keeps the text that the guild window shows in place of a group while the player has none. It is kept while the window is
    /// hidden too, so that the window never opens on an old one.
    /// </summary>
    public static void Tells(Label label) => noGuild = label;

    private sealed class Watch : Component
    {
        protected override void OnEnable()
        {
            if (BaseGameNetworkManager.Singleton.OrNull() is { } manager)
                manager.onClientReceiveGameMessage += OnMessage;
        }

        protected override void OnDisable()
        {
            if (BaseGameNetworkManager.Singleton.OrNull() is { } manager)
                manager.onClientReceiveGameMessage -= OnMessage;
        }

        protected override void OnUpdate()
        {
            if (Pending is null || Hud.Hero is not { GuildId: > 0 })
                return;
            var name = BaseGameNetworkManager.ClientGuild?.guildName is { Length: > 0 } arrived ? arrived : joining;
            joining = null;
            BaseGameNetworkManager.Singleton.OrNull()?.ClientReceiveNotice(
                string.Format(SocialTexts.JoinedGuild.ToString(), Markup.Escape(name ?? "")));
        }

        protected override void OnLateUpdate() => noGuild?.Text = Pending is { } name
            ? string.Format(SocialTexts.JoiningGuild.ToString(), Markup.Escape(name))
            : SocialTexts.NoGuild.ToString();

        private static void OnMessage(GameMessage message)
        {
            if (Array.IndexOf(Refusals, message.type) >= 0)
                joining = null;
        }
    }
}
