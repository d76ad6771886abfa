/*
 * Tracks when each character was last heard of, in one static table that server and client code
 * both use. On the server, TickPresence stamps each connected player and sends out fresh party and
 * guild records. On a client, RequestOnlineCharacter sends a question, the server answers only if
 * the character is online, and the answer stamps the client's own table. IsCharacterOnline just
 * compares that stamp with the clock, so being offline is never announced: the stamp simply grows
 * too old.
 */
namespace Corvanta;

// Who is online. The server notes its players once a second; a client asks about a character and remembers the answer.
public abstract partial class BaseGameNetworkManager
{
    private const float PresenceTickInterval = 1;
    /// <summary>
    /// Longer than both intervals, so a stamp outlives the wait for the next one. A client that
    /// asks again 1.5 seconds after a stamp has 0.5 seconds left for the answer before the
    /// character would show as offline.
    /// </summary>
    private const float OnlineDuration = 2;
    private const float OnlineRequestInterval = 1.5f;

    private static readonly Dictionary<string, NotifyOnlineCharacterTime> lastCharacterOnlineTimes = [];
    private static readonly OrderedDictionary<long, PartyData> updatingPartyMembers = [];
    private static readonly OrderedDictionary<long, GuildData> updatingGuildMembers = [];

    private float lastUpdateOnlineCharacterTime;

    /// <summary>
    /// Replaces only the notify time; the request time must survive, or an answer would reset the
    /// rate limit.
    /// </summary>
    public static void NotifyOnlineCharacter(string characterId) =>
        lastCharacterOnlineTimes[characterId] = OnlineTimesOf(characterId) with { lastNotifyTime = Time.Unscaled };

    public static bool IsCharacterOnline(string characterId) =>
        Time.Unscaled - OnlineTimesOf(characterId).lastNotifyTime <= OnlineDuration;

    /// <summary>Asks the server whether a character is online. Limits its own rate, so screens may call it every frame.</summary>
    public static void RequestOnlineCharacter(string characterId)
    {
        var times = OnlineTimesOf(characterId);
        if (!Singleton.Exists() || Singleton.IsServer || !Singleton.IsClientConnected
            || Time.Unscaled - times.lastRequestTime < OnlineRequestInterval)
            return;
        // Noted before any answer comes, so a character who is offline, and gets none, is still
        // asked about only every 1.5 seconds.
        lastCharacterOnlineTimes[characterId] = times with { lastRequestTime = Time.Unscaled };
        Singleton.Client?.Send(null, MsgTypes.NotifyOnlineCharacter, new StringMessage { value = characterId });
    }

    protected virtual void UpdateOnlineCharacter(BasePlayerCharacterEntity player) => NotifyOnlineCharacter(player.Id);

    /// <summary>Refreshes every player's member records, then tells each player how its party and guild are doing.</summary>
    protected virtual void UpdateOnlineCharacters()
    {
        // The tables are static and reused, so without this a player who has left the group or the
        // game would still be sent its records.
        updatingPartyMembers.Clear();
        updatingGuildMembers.Clear();
        foreach (var (connectionId, player) in playerCharacters)
        {
            UpdateOnlineCharacter(player);
            if (TryGetParty(player.PartyId, out var party))
            {
                // Replaces the record of a member only; a player the party does not list is not
                // added by this.
                party.UpdateMember(player);
                updatingPartyMembers[connectionId] = party;
            }

            if (TryGetGuild(player.GuildId, out var guild))
            {
                guild.UpdateMember(player);
                updatingGuildMembers[connectionId] = guild;
            }
        }

        // Sending waits until all players are refreshed. Sent from the loop above, the first
        // player's message would hold last tick's values for those who come after.
        foreach (var (connectionId, party) in updatingPartyMembers)
            SendUpdatePartyMembersToClient(connectionId, party);
        foreach (var (connectionId, guild) in updatingGuildMembers)
            SendUpdateGuildMembersToClient(connectionId, guild);
    }

    protected virtual void HandleRequestOnlineCharacter(BrimlockMessageHandler messageHandler)
    {
        var request = messageHandler.ReadMessage<StringMessage>();
        if (IsCharacterOnline(request.value))
            Server?.Send(messageHandler.connectionId, MsgTypes.NotifyOnlineCharacter, request);
    }

    protected virtual void HandleNotifyOnlineCharacterAtClient(BrimlockMessageHandler messageHandler) =>
        NotifyOnlineCharacter(messageHandler.ReadMessage<StringMessage>().value);

    private static NotifyOnlineCharacterTime OnlineTimesOf(string characterId) =>
        lastCharacterOnlineTimes.GetValueOrDefault(characterId, NotifyOnlineCharacterTime.Never);

    private void TickPresence()
    {
        // On a client the time is still noted below, but nothing is sent.
        if (Time.Unscaled - lastUpdateOnlineCharacterTime <= PresenceTickInterval)
            return;
        if (IsServer)
            UpdateOnlineCharacters();
        lastUpdateOnlineCharacterTime = Time.Unscaled;
    }

    /// <summary>When a character was last heard of and last asked about, in unscaled seconds.</summary>
    private readonly record struct NotifyOnlineCharacterTime(float lastNotifyTime, float lastRequestTime)
    {
        /// <summary>
        /// Minus infinity makes the elapsed time infinite, so an unknown character counts as
        /// offline and may be asked about at once, even when the clock is near 0.
        /// </summary>
        public static NotifyOnlineCharacterTime Never => new(float.NegativeInfinity, float.NegativeInfinity);
    }
}
