namespace Brimlock;

/// <summary>
/// Narrows an object's subscribers to the players that own something near it. On a host, whose view is the server's own
/// world, it hides the object while the host's player does not see it.
/// </summary>
public sealed class BrimlockVisibleChecker : BrimlockBehaviour
{
    public enum CheckMethod
    {
        Physics3D,
        Physics2D,
    }

    public int range = 10;

    /// <summary>Seconds between two looks around.</summary>
    public float updateInterval = 1;

    public CheckMethod checkMethod = CheckMethod.Physics3D;

    /// <summary>The layers on which a player's collider counts.</summary>
    public int layerMask = LayerMask.All;

    private readonly List<Collider> colliders = [];
    private readonly List<Renderer> hidden = [];
    private float lastUpdateTime;

    public override bool ShouldAddSubscriber(BrimlockPlayer? subscriber)
    {
        if (subscriber is null)
            return false;
        if (subscriber.ConnectionId == ConnectionId)
            return true;
        foreach (var owned in subscriber.SpawnedObjects.Values)
        {
            if (owned.Exists() && Vector3.Distance(owned.Transform.Position, Transform.Position) < range)
                return true;
        }
        return false;
    }

    public override bool OnRebuildSubscribers(HashSet<BrimlockPlayer> subscribers, bool initialize)
    {
        if (checkMethod is not (CheckMethod.Physics3D or CheckMethod.Physics2D))
            return false;

        // Only the players' few colliders can matter; a query of the whole range would wade through every monster and tree.
        foreach (var player in Manager.GetPlayers())
        {
            foreach (var owned in player.SpawnedObjects.Values)
            {
                if (IsInRange(owned.SceneObject))
                    subscribers.Add(player);
            }
        }
        return true;
    }

    public override void OnServerSubscribingAdded()
    {
        // Added to those hidden earlier, some of which may be on a child that has been switched off since.
        foreach (var renderer in SceneObject.GetAllInChildren(hidden))
            renderer.Enabled = true;
        hidden.Clear();
    }

    public override void OnServerSubscribingRemoved()
    {
        hidden.RemoveAll(renderer => !renderer.Exists() || renderer.SceneObject.ActiveInHierarchy);
        foreach (var renderer in SceneObject.GetAllInChildren(hidden))
            renderer.Enabled = false;
    }

    // The offset keeps objects that start together from all looking around in the same frame.
    protected override void OnStart() => lastUpdateTime = Time.Unscaled + Rng.Value;

    protected override void OnUpdate()
    {
        if (!IsServer || Time.Unscaled - lastUpdateTime <= updateInterval)
            return;
        lastUpdateTime = Time.Unscaled;
        Identity.RebuildSubscribers(initialize: false);
    }

    private bool IsInRange(SceneObject owned)
    {
        if (!LayerMask.Contains(layerMask, owned.Layer))
            return false;
        colliders.Clear();
        foreach (var collider in owned.GetAll(colliders))
        {
            if (collider.Is2D == (checkMethod == CheckMethod.Physics2D) && Physics.Touches(collider, Transform.Position, range))
                return true;
        }
        return false;
    }
}
