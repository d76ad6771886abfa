namespace Corvanta.Platform;

/// <summary>A shape in the collision world that follows its transform. 2D colliders meet only 2D ones, in the XY plane.</summary>
public abstract class Collider : Component
{
    private Action? invalidateProxy;
    private ColliderProxy? removedProxy;

    /// <summary>A trigger stops nothing and reports overlaps to <see cref="ITriggerListener"/>s.</summary>
    public bool isTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The shape's offset in the object's own space.</summary>
    public Vector3 center
    {
        get;
        set => Reshape(ref field, value);
    }

    public virtual bool Is2D => false;

    /// <summary>The body on this object or above it.</summary>
    public Body? Body { get; private set; }

    /// <summary>The box around the shape, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = Measure();
            var size = box.Max - box.Min;
            return Is2D
                ? new Bounds(box.Center with { Z = Transform.Position.Z }, size with { Z = 0 })
                : new Bounds(box.Center, size);
        }
    }

    /// <summary>The collider's place in the broad phase, while it is enabled.</summary>
    internal ColliderProxy? Proxy { get; private set; }

    /// <summary>Whether only bodies meet it, while queries and triggers do not.</summary>
    internal virtual bool StopsBodiesOnly => false;

    /// <summary>Brings the shape up to date with the transform and returns the box around it.</summary>
    internal abstract Aabb Measure();

    /// <summary>Adds the convex pieces, as last measured, that may reach into a region.</summary>
    internal abstract void CollectPieces(in Aabb region, List<Convex> pieces);

    /// <summary>Finds the first piece that a shape meets on its way along a unit direction.</summary>
    internal virtual bool Cast(
        in Convex shape, Vector3 direction, float length, float margin, List<Convex> scratch, out RayHit hit)
    {
        hit = default;
        scratch.Clear();
        CollectPieces(shape.Box.Swept(direction * length).Grown(margin), scratch);
        foreach (var piece in scratch)
        {
            if (!Proximity.Sweep(shape, direction, length, piece, margin, out var distance, out var touch))
                continue;
            hit = new RayHit(this, touch.Point, touch.Normal, distance);
            length = distance;
        }

        return hit.Collider is not null;
    }

    internal virtual bool Overlaps(in Convex shape, List<Convex> scratch)
    {
        scratch.Clear();
        CollectPieces(shape.Box, scratch);
        foreach (var piece in scratch)
        {
            if (Proximity.Between(shape, piece).Gap <= 0)
                return true;
        }

        return false;
    }

    internal virtual void FindBody() => Body = GetInParent<Body>();

    protected override void OnEnable()
    {
        Proxy = Physics.Simulation.BroadPhase.Add(this, removedProxy);
        // One handler for the collider's whole life: pooled missiles are enabled again and again.
        Transform.Moved += invalidateProxy ??= () => Proxy?.Invalidate();
        FindBody();
    }

    protected override void OnDisable()
    {
        if (Proxy is null)
            return;
        Transform.Moved -= invalidateProxy;
        Proxy.Remove();
        (removedProxy, Proxy) = (Proxy, null);
    }

    /// <summary>Stores a setting that the collision world must hear of.</summary>
    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Proxy?.Invalidate();
    }
}
