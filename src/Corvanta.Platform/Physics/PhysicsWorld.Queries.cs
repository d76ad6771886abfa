/*
 * Answers cast and overlap questions in two stages: the broad phase offers the colliders near the
 * shape, then the filter and an exact test decide. Cast, Overlap and Pick gather their hits in one
 * shared list, sort it nearest first and copy what fits into the caller's span. Since that list
 * and the scratch pieces belong to the world, one query must finish before the next begins.
 * Touches tests a single collider and needs neither the list nor a filter.
 */
namespace Corvanta.Platform;

/// <summary>Which colliders a query sees.</summary>
internal readonly record struct QueryFilter(int Layers, TriggerRule Triggers, bool Is2D)
{
    public bool Accepts(Collider collider) =>
        LayerMask.Contains(Layers, collider.SceneObject.Layer)
        && collider.Is2D == Is2D
        && !collider.StopsBodiesOnly
        && !(collider.isTrigger && Triggers == TriggerRule.Ignore);
}

internal sealed partial class PhysicsWorld
{
    /// <summary>
    /// Equal distances are decided by proxy serial, because List.Sort does not keep the order of
    /// equal items.
    /// </summary>
    private static readonly Comparison<RayHit> NearestFirst = (a, b) =>
        (a.Distance, a.Collider.Proxy!.Serial).CompareTo((b.Distance, b.Collider.Proxy!.Serial));

    private readonly List<RayHit> found = [];
    private readonly List<Convex> pieces = [];

    public int Cast(in Convex sphere, Vector3 direction, float length, QueryFilter filter, Span<RayHit> hits)
    {
        direction = direction.Normalized;
        // Keeps the swept box finite even when the caller passes an infinite length.
        length = MathF.Min(length, Physics.Unlimited);
        if (direction == Vector3.Zero)
            return 0;

        found.Clear();
        foreach (var collider in BroadPhase.Near(sphere.Box.Swept(direction * length)))
        {
            // Runs from cheap to costly. The box is grown by the radius so that a ray from the
            // sphere's centre can stand for the sphere: with radius 0.5, a face at x = 3 is tested
            // at 2.5, where the centre would be on touching.
            if (filter.Accepts(collider)
                && collider.Proxy!.Box.Grown(sphere.Radius).Clip(sphere.Center, direction, length, out _, out _)
                && collider.Cast(sphere, direction, length, 0, pieces, out var hit))
                found.Add(hit);
        }

        found.Sort(NearestFirst);
        return CopyFound(hits);
    }

    public int Overlap(in Convex shape, QueryFilter filter, Span<Collider> results)
    {
        FindOverlaps(shape, filter);
        var count = Math.Min(found.Count, results.Length);
        for (var i = 0; i < count; i++)
            results[i] = found[i].Collider;
        return count;
    }

    public bool Touches(Collider collider, in Convex shape)
    {
        if (collider.Proxy is null || collider.StopsBodiesOnly)
            return false;
        // No broad phase lookup came before, so the collider is measured here, ahead of its exact
        // test.
        collider.Measure();
        return collider.Overlaps(shape, pieces);
    }

    /// <summary>The colliders that hold a point, as hits of a ray that went nowhere.</summary>
    public int Pick(in Convex point, QueryFilter filter, Span<RayHit> hits)
    {
        // The hits come ranked by distance to box centres. That order is kept, while the distance
        // itself is replaced by 0.
        FindOverlaps(point, filter);
        var count = CopyFound(hits);
        foreach (ref var hit in hits[..count])
            hit = hit with { Distance = 0 };
        return count;
    }

    private void FindOverlaps(in Convex shape, QueryFilter filter)
    {
        found.Clear();
        foreach (var collider in BroadPhase.Near(shape.Box))
        {
            // The distance runs to the centre of the collider's box, not to its surface, so a wide
            // collider centred 5 away ranks behind a small one centred 1 away, even if both hold
            // the point.
            if (filter.Accepts(collider) && collider.Overlaps(shape, pieces))
                found.Add(
                    new RayHit(collider, shape.Center, default, Vector3.Distance(shape.Center, collider.Proxy!.Box.Center)));
        }

        found.Sort(NearestFirst);
    }

    private int CopyFound(Span<RayHit> hits)
    {
        // Entries of the span past the returned count keep whatever they held.
        var count = Math.Min(found.Count, hits.Length);
        for (var i = 0; i < count; i++)
            hits[i] = found[i];
        return count;
    }
}
