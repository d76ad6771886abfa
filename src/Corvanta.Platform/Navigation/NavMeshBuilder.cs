using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;

namespace Corvanta.Platform;

/// <summary>Works out the walkable area as polygons seen from above, and triangulates it.</summary>
internal sealed class NavMeshBuilder
{
    /// <summary>The spacing at which the ground is asked whether it is walkable.</summary>
    private const float SampleSpacing = 0.5f;

    /// <summary>Sides of the polygon that stands in for a round obstacle.</summary>
    private const int RoundSides = 8;

    /// <summary>Patches smaller than this many square metres would only trap what is spawned near them.</summary>
    private const double LeastPatchArea = 4;

    private static readonly GeometryFactory Factory = GeometryFactory.Default;
    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };

    // Rounding to a grid that a float holds exactly keeps the triangles valid once they leave double precision.
    private static readonly PrecisionModel Grid = new(256);

    private readonly NavArea area;
    private readonly TerrainCollider terrain;
    private readonly Aabb extent;
    private readonly Geometry ground;

    public NavMeshBuilder(NavArea area, TerrainCollider terrain)
    {
        (this.area, this.terrain, extent) = (area, terrain, terrain.Measure());
        ground = TraceGround();
    }

    public NavMesh? Build()
    {
        var blocked = Union(Obstacles());
        var walkable = OverlayNG.Overlay(ground.Buffer(-area.clearance, SharpCorners), blocked, OverlayNG.DIFFERENCE, Grid);

        var triangles = new List<NavTriangle>();
        foreach (var patch in Patches(walkable).Where(patch => patch.Area >= LeastPatchArea))
        {
            foreach (var triangle in new ConstrainedDelaunayTriangulator(patch).GetTriangles())
            {
                var (a, b, c) = (triangle.GetCoordinate(0), triangle.GetCoordinate(1), triangle.GetCoordinate(2));
                if (Orientation.Index(a, b, c) == OrientationIndex.Clockwise)
                    (b, c) = (c, b);
                triangles.Add(new NavTriangle(triangles.Count, ToVector(a), ToVector(b), ToVector(c)));
            }
        }

        var (heights, origin) = (terrain.heights, terrain.Origin);
        return triangles.Count == 0
            ? null
            : new NavMesh(triangles, point => origin.Y + heights.HeightAt(point.X - origin.X, point.Y - origin.Z));
    }

    /// <summary>The lines on the ground at which it stops being walkable, obstacles aside.</summary>
    public IEnumerable<(Vector3 From, Vector3 To)> Border() =>
        from patch in Patches(ground)
        from ring in patch.Holes.Prepend(patch.Shell)
        from line in ring.Coordinates.Zip(ring.Coordinates.Skip(1))
        select (Surface(line.First.X, line.First.Y), Surface(line.Second.X, line.Second.Y));

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);

    private static IEnumerable<Polygon> Patches(Geometry geometry) => Extracter.GetPolygons(geometry).Cast<Polygon>();

    private static Geometry Union(List<Geometry> shapes) =>
        shapes.Count == 0 ? Factory.CreatePolygon() : OverlayNGRobust.Union(shapes);

    private Vector3 Surface(double x, double z) => terrain.SurfaceAt(new Vector3((float)x, 0, (float)z));

    /// <summary>Samples the terrain on a grid, outlines the walkable squares, and smooths the stairs that this leaves.</summary>
    private Geometry TraceGround()
    {
        var (min, max) = (extent.Min, extent.Max);
        var columns = (int)MathF.Ceiling((max.X - min.X) / SampleSpacing);
        var rows = (int)MathF.Ceiling((max.Z - min.Z) / SampleSpacing);

        // Square (1, 1) is the first on the terrain: a margin of unwalkable squares closes the outlines at its edge.
        var isOpen = new bool[columns + 2, rows + 2];
        var outlines = new Polygonizer { IsCheckingRingsValid = false };
        for (var row = 1; row <= rows + 1; row++)
        {
            for (var column = 1; column <= columns + 1; column++)
            {
                var open = isOpen[column, row] =
                    column <= columns && row <= rows && IsWalkable(Surface(X(column + 0.5), Z(row + 0.5)));
                if (open != isOpen[column - 1, row])
                    outlines.Add(Factory.CreateLineString([new(X(column), Z(row)), new(X(column), Z(row + 1))]));
                if (open != isOpen[column, row - 1])
                    outlines.Add(Factory.CreateLineString([new(X(column), Z(row)), new(X(column + 1), Z(row))]));
            }
        }

        var stairs = Factory.CreateMultiPolygon(
            [.. outlines.GetPolygons().Cast<Polygon>().Where(face => IsOpenAt(face.InteriorPoint))]);
        return DouglasPeuckerSimplifier.Simplify(stairs, SampleSpacing * 0.9);

        double X(double column) => Math.Min(max.X, min.X + (column - 1) * SampleSpacing);
        double Z(double row) => Math.Min(max.Z, min.Z + (row - 1) * SampleSpacing);
        bool IsOpenAt(Point point) =>
            isOpen[1 + (int)((point.X - min.X) / SampleSpacing), 1 + (int)((point.Y - min.Z) / SampleSpacing)];
    }

    private bool IsWalkable(Vector3 point)
    {
        var local = point - terrain.Origin;
        return (area.isWalkable?.Invoke(point) ?? true)
            && terrain.heights.NormalAt(local.X, local.Z).Y >= MathF.Cos(area.slopeLimit * Maths.DegToRad);
    }

    private List<Geometry> Obstacles() =>
    [
        .. Physics.Simulation.BroadPhase.Near(extent.Grown(area.headroom))
            .OfType<ConvexCollider>()
            .Where(IsFixedObstacle)
            .OrderBy(collider => collider.Proxy!.Serial)
            .Select(collider => Footprint(collider.Shape)),
    ];

    private bool IsFixedObstacle(ConvexCollider collider)
    {
        if (collider.isTrigger || collider.Is2D)
            return false;
        if (collider.Body is not null || collider.GetInParent<NavAgent>() is not null
            || collider.GetInParent<NavObstacle>() is not null)
            return false;

        var box = collider.Shape.Box;
        var floor = terrain.SurfaceAt(box.Center).Y;
        return box.Max.Y > floor + area.stepHeight && box.Min.Y < floor + area.headroom;
    }

    /// <summary>A shape's shadow from above, grown by the clearance.</summary>
    private Geometry Footprint(Convex shape)
    {
        // The polygon goes round the circle rather than inside it, and lies square to a box, so as to fit it closely.
        var reach = (shape.Radius + area.clearance) / Math.Cos(Math.PI / RoundSides);
        var corners = shape.CoreCorners().Select(corner => corner.XZ).ToArray();
        var side = corners.Length > 1 ? corners[1] - corners[0] : Vector2.Zero;
        var turn = Math.Atan2(side.Y, side.X);
        var points =
            from corner in corners
            from step in Enumerable.Range(0, RoundSides)
            let angle = turn + (step + 0.5) * Math.Tau / RoundSides
            select new Coordinate(corner.X + reach * Math.Cos(angle), corner.Y + reach * Math.Sin(angle));
        return DouglasPeuckerSimplifier.Simplify(new ConvexHull([.. points], Factory).GetConvexHull(), 0.01);
    }
}
