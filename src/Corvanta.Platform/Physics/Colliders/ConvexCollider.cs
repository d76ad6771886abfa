namespace Corvanta.Platform;

/// <summary>A collider of one convex piece. Only these can be triggers or give a body its shape.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>The shape in world space, as last measured.</summary>
    internal Convex Shape { get; private set; }

    internal sealed override Aabb Measure()
    {
        var position = center == Vector3.Zero ? Transform.Position : Transform.TransformPoint(center);
        Shape = Place(position, Vector3.Abs(Transform.WorldScale));
        return Shape.Box;
    }

    internal sealed override void CollectPieces(in Aabb region, List<Convex> pieces) => pieces.Add(Shape);

    internal sealed override void FindBody()
    {
        base.FindBody();
        if (Proxy is not null)
            Body?.Attach(this);
    }

    protected override void OnDisable()
    {
        Body?.Detach(this);
        base.OnDisable();
    }

    private protected abstract Convex Place(Vector3 position, Vector3 scale);
}
