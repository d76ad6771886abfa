namespace Corvanta.Platform;

/// <summary>A place on the walkable area: seen from above, with the triangle that holds it.</summary>
internal readonly record struct NavPoint(Vector2 Position, NavTriangle Triangle);

/// <summary>A piece of the walkable area. Its corners run anticlockwise, and edge i runs from corner i to the next.</summary>
internal sealed class NavTriangle(int index, Vector2 a, Vector2 b, Vector2 c)
{
    private readonly Vector2[] corners = [a, b, c];

    public int Index => index;

    /// <summary>The triangle across each edge; none at the area's border.</summary>
    public NavTriangle?[] Neighbours { get; } = new NavTriangle?[3];

    /// <summary>The same for all triangles that can be reached from each other; 0 until numbered.</summary>
    public int Island { get; set; }

    public Vector2 Centroid => (corners[0] + corners[1] + corners[2]) / 3;

    public Vector2 Min => Vector2.Min(corners[0], Vector2.Min(corners[1], corners[2]));

    public Vector2 Max => Vector2.Max(corners[0], Vector2.Max(corners[1], corners[2]));

    /// <summary>An edge's ends, as they lie to somebody who leaves the triangle through it.</summary>
    public (Vector2 Right, Vector2 Left) Edge(int edge) => (corners[edge], corners[edge == 2 ? 0 : edge + 1]);

    public bool Contains(Vector2 point) =>
        GroundPlane.Side(corners[0], corners[1], point) >= 0
        && GroundPlane.Side(corners[1], corners[2], point) >= 0
        && GroundPlane.Side(corners[2], corners[0], point) >= 0;

    /// <summary>The triangle that a line through this one enters next; none if it leaves the area.</summary>
    public NavTriangle? Beyond(Vector2 from, Vector2 to)
    {
        for (var edge = 0; edge < 3; edge++)
        {
            var (right, left) = Edge(edge);
            if (GroundPlane.Side(from, to, right) <= 0 && GroundPlane.Side(from, to, left) > 0)
                return GroundPlane.Side(right, left, to) < 0 ? Neighbours[edge] : null;
        }

        return null;
    }

    public Vector2 Nearest(Vector2 point)
    {
        if (Contains(point))
            return point;

        var nearest = corners[0];
        for (var edge = 0; edge < 3; edge++)
        {
            var (right, left) = Edge(edge);
            var candidate = GroundPlane.NearestOnSegment(right, left, point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }

        return nearest;
    }
}
