using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Corvanta.Platform;

/// <summary>Finds the colliders near a place. Those that moved are measured again only when somebody asks.</summary>
internal sealed class BroadPhase
{
    /// <summary>How far a mover may stray before the tree must be rearranged.</summary>
    private const float Leeway = 0.75f;

    private readonly DynamicTree tree = new((_, _) => false);
    private readonly List<ColliderProxy> stale = [];
    private readonly List<Collider> found = [];
    private long lastSerial;

    /// <summary>The enabled triggers, as of the last <see cref="Refresh"/>.</summary>
    public List<ConvexCollider> Triggers { get; } = [];

    /// <param name="removed">The collider's entry from its last enabling, taken again if it was in this broad phase.</param>
    public ColliderProxy Add(Collider collider, ColliderProxy? removed)
    {
        // Pooled missiles are enabled many times a second in a battle.
        var proxy = removed is not null && removed.BroadPhase == this && removed.Collider == collider && !removed.IsInTree
            ? removed.Renew(++lastSerial)
            : new ColliderProxy(collider, this, ++lastSerial);
        proxy.Invalidate();
        return proxy;
    }

    public void Invalidate(ColliderProxy proxy) => stale.Add(proxy);

    public void Remove(ColliderProxy proxy)
    {
        if (proxy.IsInTree)
            tree.RemoveProxy(proxy);
        proxy.IsInTree = false;
        ListAsTrigger(proxy, false);
    }

    public void Refresh()
    {
        foreach (var proxy in stale)
        {
            proxy.IsStale = false;
            if (proxy.Collider.Proxy == proxy)
                Place(proxy);
        }

        stale.Clear();
    }

    /// <summary>The colliders whose boxes touch a region. The next query reuses the list.</summary>
    public List<Collider> Near(in Aabb region)
    {
        Refresh();
        found.Clear();
        var sink = new Sink(found, region);
        tree.Query(ref sink, new JBoundingBox(region.Min, region.Max));
        return found;
    }

    private void Place(ColliderProxy proxy)
    {
        ListAsTrigger(proxy, proxy.Collider.isTrigger);
        var box = proxy.Collider.Measure();
        if (!float.IsFinite((box.Max - box.Min).LengthSquared()))
            return;

        proxy.Box = box;
        if (!proxy.IsInTree)
        {
            proxy.TreeBox = box;
            proxy.IsInTree = true;
            tree.AddProxy(proxy, false);
        }
        else if (!proxy.TreeBox.Encloses(box))
        {
            proxy.TreeBox = box.Grown(Leeway);
            tree.Update(proxy);
        }
    }

    private void ListAsTrigger(ColliderProxy proxy, bool isTrigger)
    {
        if (proxy.IsListedAsTrigger == isTrigger || proxy.Collider is not ConvexCollider collider)
            return;
        proxy.IsListedAsTrigger = isTrigger;
        if (isTrigger)
            Triggers.Add(collider);
        else
            Triggers.Remove(collider);
    }

    private readonly struct Sink(List<Collider> found, Aabb region) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var proxy = (ColliderProxy)item;
            if (proxy.Box.Touches(region))
                found.Add(proxy.Collider);
        }
    }
}
