/*
 * Keeps the link between an object and the players who see it on both sides: a new entry in
 * Subscribers goes with a call to the player's AddSubscribing. Initial ends with
 * RebuildSubscribers(initialize: true), which adds the owner and then asks the behaviours. If one
 * of them takes the decision, MatchSubscribers brings Subscribers into line with the set they
 * filled. Otherwise an initial rebuild offers the object to each player, subject to
 * ShouldAddSubscriber, and a later rebuild changes nothing.
 */
namespace Brimlock;

// Who sees the object. Only the server keeps subscribers, and only ready players: being one means having been sent a spawn.
public sealed partial class BrimlockIdentity
{
    /// <summary>
    /// Reused from one rebuild to the next; RebuildSubscribers clears it last, so that the
    /// behaviours start with an empty set.
    /// </summary>
    private HashSet<BrimlockPlayer>? wanted;

    public Dictionary<long, BrimlockPlayer> Subscribers { get; } = [];

    public bool ContainsSubscriber(long connectionId) => Subscribers.ContainsKey(connectionId);

    public int CountSubscribers() => Subscribers.Count;

    /// <summary>
    /// The owner counts even while it has no entry, as when it was not ready at the spawn.
    /// </summary>
    public bool IsSubscribedOrOwning(long connectionId) => connectionId == ConnectionId || ContainsSubscriber(connectionId);

    /// <summary>
    /// One refusal is enough, and an object without behaviours accepts. MatchSubscribers does not
    /// ask this, so players chosen in OnRebuildSubscribers are not subject to it.
    /// </summary>
    public bool ShouldAddSubscriber(BrimlockPlayer subscriber)
    {
        foreach (var behaviour in Behaviours)
        {
            if (!behaviour.ShouldAddSubscriber(subscriber))
                return false;
        }
        return true;
    }

    public void AddSubscriber(BrimlockPlayer? subscriber)
    {
        if (!IsServer || subscriber is not { IsReady: true })
            return;
        if (Subscribers.TryAdd(subscriber.ConnectionId, subscriber))
            subscriber.AddSubscribing(this);
        else if (Manager!.LogDebug)
            Log.Info($"Subscriber [{subscriber.ConnectionId}] already added to [{SceneObject.Name}]");
    }

    /// <summary>
    /// With false only this side of the link is dropped, and the player's side is left to the
    /// caller.
    /// </summary>
    public void RemoveSubscriber(BrimlockPlayer subscriber, bool removePlayerSubscribing)
    {
        Subscribers.Remove(subscriber.ConnectionId);
        if (removePlayerSubscribing)
            subscriber.RemoveSubscribing(this, destroyObjectsOnPeer: false);
    }

    public void ClearSubscribers()
    {
        foreach (var subscriber in Subscribers.Values)
            subscriber.RemoveSubscribing(this, destroyObjectsOnPeer: false);
        Subscribers.Clear();
    }

    /// <summary>Asks the behaviours who should see the object, then sends and takes back the object to match.</summary>
    public void RebuildSubscribers(bool initialize)
    {
        if (!IsServer)
            return;
        var owner = Player;
        if (initialize)
            AddSubscriber(owner);

        wanted ??= [];
        var handled = false;
        // The |= does not short-circuit, so each behaviour can add its players even after an
        // earlier one has answered true.
        foreach (var behaviour in Behaviours)
            handled |= behaviour.OnRebuildSubscribers(wanted, initialize);

        // If a behaviour answers true and the set is empty, only the owner keeps the object.
        if (handled)
            MatchSubscribers(wanted, owner);
        else if (initialize)
            OfferToAllPlayers();
        wanted.Clear();
    }

    public void OnServerSubscribingAdded()
    {
        foreach (var behaviour in Behaviours)
            behaviour.OnServerSubscribingAdded();
    }

    /// <summary>
    /// On a host, Initial calls this before it rebuilds the subscribers, so the behaviours start
    /// out as unseen.
    /// </summary>
    public void OnServerSubscribingRemoved()
    {
        foreach (var behaviour in Behaviours)
            behaviour.OnServerSubscribingRemoved();
    }

    /// <summary>Sends the object to a ready player that should see it and does not yet.</summary>
    internal void OfferTo(BrimlockPlayer player)
    {
        // The owner is not subject to the behaviours' refusal.
        if (player.IsReady && !ContainsSubscriber(player.ConnectionId)
            && (player.ConnectionId == ConnectionId || ShouldAddSubscriber(player)))
        {
            AddSubscriber(player);
        }
    }

    private void OfferToAllPlayers()
    {
        foreach (var player in Manager!.Players.Values)
            OfferTo(player);
    }

    private void MatchSubscribers(HashSet<BrimlockPlayer> players, BrimlockPlayer? owner)
    {
        foreach (var player in players)
        {
            if (player is null || ContainsSubscriber(player.ConnectionId))
                continue;
            AddSubscriber(player);
            // AddSubscriber ignores a player who is not ready, so readiness decides which message
            // is true.
            if (!player.IsReady && Manager!.LogWarn)
                Log.Warning($"Subscriber [{player.ConnectionId}] is not ready");
            else if (player.IsReady && Manager!.LogDebug)
                Log.Info($"Add subscriber [{player.ConnectionId}] to [{SceneObject.Name}]");
        }

        // Removing an entry does not invalidate a Dictionary's enumerator in modern .NET, but
        // adding one in this loop would.
        foreach (var (connectionId, player) in Subscribers)
        {
            if (player == owner || players.Contains(player))
                continue;
            Subscribers.Remove(connectionId);
            player.RemoveSubscribing(this, destroyObjectsOnPeer: true);
            if (Manager!.LogDebug)
                Log.Info($"Remove subscriber [{connectionId}] from [{SceneObject.Name}]");
        }
    }
}
