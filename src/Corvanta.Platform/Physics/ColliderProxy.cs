using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvanta.Platform;

/// <summary>An enabled collider's entry in the broad phase.</summary>
internal sealed class ColliderProxy(Collider collider, BroadPhase broadPhase, long serial) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    public BroadPhase BroadPhase => broadPhase;

    /// <summary>Rises with every collider enabled; it breaks ties, so that results never depend on the tree's shape.</summary>
    public long Serial { get; private set; } = serial;

    /// <summary>The box around the collider, as last measured.</summary>
    public Aabb Box { get; set; }

    /// <summary>The roomier box under which the tree files the collider.</summary>
    public Aabb TreeBox { get; set; }

    public bool IsInTree { get; set; }

    public bool IsListedAsTrigger { get; set; }

    public bool IsStale { get; set; }

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(TreeBox.Min, TreeBox.Max);

    public void Invalidate()
    {
        if (IsStale)
            return;
        IsStale = true;
        broadPhase.Invalidate(this);
    }

    public void Remove() => broadPhase.Remove(this);

    /// <summary>Readies a removed entry for its collider's next enabling, as a new one would be.</summary>
    public ColliderProxy Renew(long serial)
    {
        (Serial, NodePtr, SetIndex) = (serial, 0, -1);
        return this;
    }
}
