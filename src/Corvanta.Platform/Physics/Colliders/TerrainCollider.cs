namespace Corvanta.Platform;

/// <summary>
/// The surface of a height field, hit from above and below. It follows its object's position, not its turn or scale.
/// </summary>
public sealed class TerrainCollider : Collider
{
    private const float FlatSide = 100;
    private Vector3 origin;

    /// <summary>The ground's shape; a level square of 100 m unless set.</summary>
    public HeightField heights { get => field ??= HeightField.Flat(FlatSide); set => Reshape(ref field, value); }

    /// <summary>Where the height field's origin lies in the world.</summary>
    internal Vector3 Origin => Transform.Position + center;

    /// <summary>The point of the surface above or below a point in the world.</summary>
    public Vector3 SurfaceAt(Vector3 point)
    {
        var local = point - Origin;
        return point with { Y = Origin.Y + heights.HeightAt(local.X, local.Z) };
    }

    internal override Aabb Measure()
    {
        origin = Origin;
        return new Aabb(origin + heights.Box.Min, origin + heights.Box.Max);
    }

    internal override void CollectPieces(in Aabb region, List<Convex> pieces)
    {
        var ground = heights;
        var from = ground.CellAt(region.Min.X - origin.X, region.Min.Z - origin.Z);
        var to = ground.CellAt(region.Max.X - origin.X, region.Max.Z - origin.Z);
        for (var column = from.Column; column <= to.Column; column++)
        {
            for (var row = from.Row; row <= to.Row; row++)
            {
                var (near, far) = (origin + ground.Corner(column, row), origin + ground.Corner(column + 1, row + 1));
                AddIfTouching(Convex.Triangle(near, origin + ground.Corner(column + 1, row), far), region, pieces);
                AddIfTouching(Convex.Triangle(near, origin + ground.Corner(column, row + 1), far), region, pieces);
            }
        }
    }

    /// <summary>Goes a cell at a time, so that a long ray looks only at the triangles beside it.</summary>
    internal override bool Cast(
        in Convex shape, Vector3 direction, float length, float margin, List<Convex> scratch, out RayHit hit)
    {
        const float Slack = 0.01f;
        hit = default;
        var reach = Vector3.Distance(shape.Box.Max, shape.Center) + margin + Slack;
        if (!heights.Box.Grown(reach).Clip(shape.Center - origin, direction, length, out var enter, out var exit))
            return false;

        for (var from = enter; from <= exit; from += heights.CellSize)
        {
            // Stretches overlap, because one that starts on the surface does not hit it.
            var stretch = MathF.Min(heights.CellSize + Slack, length - from);
            var moved = shape.Moved(direction * from);
            var isRay = shape is { Kind: Convex.CoreKind.Point, Radius: 0 };
            var isHit = isRay
                ? CastRay(moved, direction, stretch, scratch, out hit)
                : base.Cast(moved, direction, stretch, margin, scratch, out hit);
            if (isHit)
            {
                hit = hit with { Distance = from + hit.Distance };
                return true;
            }
        }

        return false;
    }

    internal override bool Overlaps(in Convex shape, List<Convex> scratch)
    {
        // A large trigger that stands on the ground is settled without visiting its hundreds of triangles.
        var below = Vector3.Clamp(shape.Center, origin + heights.Box.Min, origin + heights.Box.Max);
        return Proximity.Between(Convex.Sphere(SurfaceAt(below), 0), shape).Gap <= 0 || base.Overlaps(shape, scratch);
    }

    private static void AddIfTouching(in Convex triangle, in Aabb region, List<Convex> pieces)
    {
        if (triangle.Box.Touches(region))
            pieces.Add(triangle);
    }

    private bool CastRay(in Convex point, Vector3 direction, float length, List<Convex> scratch, out RayHit hit)
    {
        const float Slack = 0.001f;
        hit = default;
        scratch.Clear();
        CollectPieces(point.Box.Swept(direction * length).Grown(Slack), scratch);
        foreach (var triangle in scratch)
        {
            if (!triangle.CrossTriangle(point.Center, direction, out var distance, out var normal) || distance > length)
                continue;
            hit = new RayHit(this, point.Center + direction * distance, normal, distance);
            length = distance;
        }

        return hit.Collider is not null;
    }
}
