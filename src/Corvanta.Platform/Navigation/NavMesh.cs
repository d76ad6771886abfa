/*
 * Links triangles through their shared edges and files them in a grid of square cells. The
 * constructor sets the bounds that CellAt needs, files and links the triangles, then numbers the
 * islands by following those links. Nearest uses the grid to turn a loose point into a place on a
 * triangle; from such a place, Trace and Slide go from neighbour to neighbour without the grid.
 */
namespace Corvanta.Platform;

/// <summary>The triangulated walkable area. It is flat; heights come from the ground that it was built on.</summary>
internal sealed class NavMesh
{
    private const float CellSize = 4;

    private readonly Func<Vector2, float> heightAt;
    /// <summary>
    /// A triangle is filed in each cell that its bounding box overlaps, so one may turn up in
    /// several cells, even in some it does not touch. A cell without any is null.
    /// </summary>
    private readonly List<NavTriangle>?[,] cells;
    /// <summary>
    /// Working list of Slide, kept between calls to spare allocations, so two calls on one mesh
    /// must not overlap.
    /// </summary>
    private readonly List<NavTriangle> reached = [];
    private readonly Vector2 min, max;

    public NavMesh(IReadOnlyList<NavTriangle> triangles, Func<Vector2, float> heightAt)
    {
        this.heightAt = heightAt;
        // Aggregate throws on an empty list, so there must be at least one triangle; the builder
        // returns null instead of passing none.
        min = triangles.Select(triangle => triangle.Min).Aggregate(Vector2.Min);
        max = triangles.Select(triangle => triangle.Max).Aggregate(Vector2.Max);
        var last = CellAt(max);
        cells = new List<NavTriangle>?[last.X + 1, last.Y + 1];

        foreach (var triangle in triangles)
            File(triangle);
        Link(triangles);
        NumberIslands(triangles);
        Paths = new PathFinder(this, triangles.Count);
    }

    public PathFinder Paths { get; }

    /// <summary>Whether the straight line from a place to a point stays on the area, and if so where it ends.</summary>
    public static bool Trace(NavPoint from, Vector2 to, out NavPoint end)
    {
        // Paths turn exactly on the area's corners. A line through one would not know which triangle it enters.
        const float Nudge = 0.002f;
        const int MaxTriangles = 1000;
        var start = from.Position + (from.Triangle.Centroid - from.Position).Normalized * Nudge;
        // When the line leaves the area, the end stays at the start, not at the point where the
        // border was met.
        end = from;
        for (var (triangle, count) = (from.Triangle, 0); triangle is not null && count < MaxTriangles; count++)
        {
            if (triangle.Contains(to))
            {
                end = new NavPoint(to, triangle);
                return true;
            }

            var next = triangle.Beyond(start, to);
            // With no triangle beyond, a target within the nudge of this one still counts as
            // reached, so rounding does not cut off points on the border itself.
            if (next is null && Vector2.Distance(triangle.Nearest(to), to) < Nudge)
            {
                end = new NavPoint(to, triangle);
                return true;
            }

            triangle = next;
        }

        return false;
    }

    public Vector3 Lift(Vector2 point) => new(point.X, heightAt(point), point.Y);

    /// <summary>The nearest place to a point, on one island if that is given.</summary>
    public NavPoint Nearest(Vector2 point, int? island = null)
    {
        // With a NaN, infinite or overflowing position no distance would be less than infinity,
        // and the search would find nothing.
        point = float.IsFinite(point.LengthSquared()) ? point : min;
        var inside = Vector2.Clamp(point, min, max);
        var (best, bestDistance) = (default(NavPoint), float.PositiveInfinity);
        // The square searched grows by reaches of 0, 2, 6, 14 and so on. Whatever lies outside it
        // is farther off than the reach, so a best distance of 3 is final only once the reach is
        // 6. When the reach exceeds the area's diagonal, all cells have been seen; if no triangle
        // is on the wanted island, the default place is returned.
        for (var reach = 0f; ; reach = 2 * reach + CellSize / 2)
        {
            var (from, to) = (CellAt(inside - new Vector2(reach)), CellAt(inside + new Vector2(reach)));
            for (var x = from.X; x <= to.X; x++)
            {
                for (var y = from.Y; y <= to.Y; y++)
                    SearchCell(cells[x, y]);
            }

            if (bestDistance <= reach || reach > Vector2.Distance(min, max))
                return best;
        }

        void SearchCell(List<NavTriangle>? cell)
        {
            for (var i = 0; i < cell?.Count && bestDistance > 0; i++)
            {
                if (island.HasValue && cell[i].Island != island)
                    continue;
                var candidate = cell[i].Nearest(point);
                var distance = Vector2.Distance(candidate, point);
                if (distance < bestDistance)
                    (best, bestDistance) = (new NavPoint(candidate, cell[i]), distance);
            }
        }
    }

    /// <summary>Adds the corners of the area's border that lie in a rectangle, each once.</summary>
    public void CollectCorners(Vector2 low, Vector2 high, List<NavPoint> corners)
    {
        // The rectangle is widened to whole cells, so corners somewhat outside it are added too.
        var (from, to) = (CellAt(low), CellAt(high));
        for (var x = from.X; x <= to.X; x++)
        {
            for (var y = from.Y; y <= to.Y; y++)
            {
                for (var i = 0; i < 3 * cells[x, y]?.Count; i++)
                {
                    var (triangle, edge) = (cells[x, y]![i / 3], i % 3);
                    // An edge without a neighbour is border. Taking only its right end, and only
                    // in the cell which holds that corner, avoids repeats from triangles filed in
                    // several cells.
                    if (triangle.Neighbours[edge] is null && CellAt(triangle.Edge(edge).Right) == (x, y))
                        corners.Add(new NavPoint(triangle.Edge(edge).Right, triangle));
                }
            }
        }
    }

    /// <summary>Takes a short step from a place towards a point, sliding along the border rather than crossing it.</summary>
    public NavPoint Slide(NavPoint from, Vector2 to)
    {
        if (from.Triangle.Contains(to))
            return new NavPoint(to, from.Triangle);

        const float Slack = 0.01f;
        // Only edges that come within this circle round the step are crossed, so the agent cannot
        // get to the far side of a wall unless the way round is that short. A step of 0.1 gives a
        // reach of 0.06.
        var middle = (from.Position + to) / 2;
        var reach = Vector2.Distance(middle, to) + Slack;
        var best = from;
        reached.Clear();
        reached.Add(from.Triangle);
        // The list doubles as a queue and grows while it is read.
        for (var i = 0; i < reached.Count && best.Position != to; i++)
        {
            var triangle = reached[i];
            var candidate = triangle.Nearest(to);
            if (Vector2.DistanceSquared(candidate, to) < Vector2.DistanceSquared(best.Position, to))
                best = new NavPoint(candidate, triangle);

            for (var edge = 0; edge < 3; edge++)
            {
                var (right, left) = triangle.Edge(edge);
                if (triangle.Neighbours[edge] is { } next && !reached.Contains(next)
                    && Vector2.Distance(GroundPlane.NearestOnSegment(right, left, middle), middle) <= reach)
                    reached.Add(next);
            }
        }

        return best;
    }

    private static void Link(IReadOnlyList<NavTriangle> triangles)
    {
        // Triangles are all wound the same way, so neighbours run along a shared edge in opposite
        // directions: one leaves (p, q) here, the other has (q, p) and takes it out. Corners must
        // match exactly. Edges left over keep a null neighbour, which marks the border.
        var open = new Dictionary<(Vector2, Vector2), (NavTriangle Triangle, int Edge)>();
        foreach (var triangle in triangles)
        {
            for (var edge = 0; edge < 3; edge++)
            {
                var (right, left) = triangle.Edge(edge);
                if (open.Remove((left, right), out var other))
                    (triangle.Neighbours[edge], other.Triangle.Neighbours[other.Edge]) = (other.Triangle, triangle);
                else
                    open[(right, left)] = (triangle, edge);
            }
        }
    }

    private static void NumberIslands(IReadOnlyList<NavTriangle> triangles)
    {
        var pending = new Stack<NavTriangle?>();
        foreach (var seed in triangles)
        {
            pending.Push(seed);
            while (pending.TryPop(out var triangle))
            {
                if (triangle is not { Island: 0 })
                    continue;
                // Zero means not yet numbered, hence the one added: an island first met at
                // triangle 5 becomes 6.
                triangle.Island = seed.Index + 1;
                foreach (var neighbour in triangle.Neighbours)
                    pending.Push(neighbour);
            }
        }
    }

    private void File(NavTriangle triangle)
    {
        var (from, to) = (CellAt(triangle.Min), CellAt(triangle.Max));
        for (var x = from.X; x <= to.X; x++)
        {
            for (var y = from.Y; y <= to.Y; y++)
                (cells[x, y] ??= []).Add(triangle);
        }
    }

    private (int X, int Y) CellAt(Vector2 point)
    {
        // Clamping keeps the indices within the grid for points off the area, and the cast rounds
        // down because nothing here is negative: 9 metres from the minimum is 2.25, so cell 2.
        var cell = (Vector2.Clamp(point, min, max) - min) / CellSize;
        return ((int)cell.X, (int)cell.Y);
    }
}
