using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvanta.Platform;

/// <summary>
/// The one shape that collision tests know: a core (point, segment, triangle or box) rounded by a radius. Distances are
/// measured between the flat-sided cores, which keeps the normals of spheres and capsules exact.
/// </summary>
internal readonly struct Convex : ISupportMappable
{
    // A box keeps its three half-axes in these; the other cores keep their corners, relative to the centre.
    private readonly Vector3 a, b, c;

    private Convex(CoreKind kind, Vector3 center, Vector3 a, Vector3 b, Vector3 c, float radius) =>
        (Kind, Center, this.a, this.b, this.c, Radius) = (kind, center, a, b, c, radius);

    public enum CoreKind
    {
        Point,
        Segment,
        Triangle,
        Box,
    }

    public CoreKind Kind { get; }

    public Vector3 Center { get; init; }

    public float Radius { get; }

    /// <summary>A box's half-axis along its own x, or a capsule's along its length.</summary>
    public Vector3 FirstAxis => a;

    public Aabb Box
    {
        get
        {
            if (Kind == CoreKind.Triangle)
                return new Aabb(Center + Vector3.Min(a, Vector3.Min(b, c)), Center + Vector3.Max(a, Vector3.Max(b, c)));

            var reach = Vector3.Abs(a) + Vector3.Abs(b) + Vector3.Abs(c) + new Vector3(Radius);
            return new Aabb(Center - reach, Center + reach);
        }
    }

    public static Convex Sphere(Vector3 center, float radius) => new(CoreKind.Point, center, default, default, default, radius);

    public static Convex Capsule(Vector3 center, Vector3 halfAxis, float radius) =>
        halfAxis == Vector3.Zero ? Sphere(center, radius) : new(CoreKind.Segment, center, halfAxis, default, default, radius);

    public static Convex Triangle(Vector3 first, Vector3 second, Vector3 third)
    {
        var center = (first + second + third) / 3;
        return new(CoreKind.Triangle, center, first - center, second - center, third - center, 0);
    }

    public static Convex Cuboid(Vector3 center, Vector3 size, Quaternion rotation) =>
        new(CoreKind.Box, center, HalfAxis(Vector3.UnitX, size.X, rotation), HalfAxis(Vector3.Up, size.Y, rotation),
            HalfAxis(Vector3.UnitZ, size.Z, rotation), 0);

    /// <summary>A rectangle in the XY plane, so deep that the shortest way out of it never runs along z.</summary>
    public static Convex Rectangle(Vector3 center, Vector2 size, Quaternion rotation) =>
        Cuboid(center with { Z = 0 }, new Vector3(size, 2 * (size.X + size.Y) + 4), rotation);

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The core's corners; a box's first two lie along its x axis.</summary>
    public Vector3[] CoreCorners() => Kind switch
    {
        CoreKind.Point => [Center],
        CoreKind.Segment => [Center - a, Center + a],
        CoreKind.Triangle => [Center + a, Center + b, Center + c],
        _ =>
        [
            Center - a - b - c, Center + a - b - c, Center - a + b - c, Center + a + b - c,
            Center - a - b + c, Center + a - b + c, Center - a + b + c, Center + a + b + c,
        ],
    };

    /// <summary>How far the core reaches from its centre in a direction.</summary>
    public float CoreReach(Vector3 direction) => Vector3.Dot(CoreSupport(direction), direction);

    /// <summary>The point of the core nearest to a point; not for triangles.</summary>
    public Vector3 NearestOnCore(Vector3 point)
    {
        var offset = point - Center;
        return Center + Along(a, offset) + Along(b, offset) + Along(c, offset);

        static Vector3 Along(Vector3 halfAxis, Vector3 offset) => halfAxis == Vector3.Zero
            ? Vector3.Zero
            : halfAxis * Math.Clamp(Vector3.Dot(offset, halfAxis) / halfAxis.LengthSquared(), -1, 1);
    }

    /// <summary>Where a ray crosses a triangle, from either side. The normal faces the ray.</summary>
    public bool CrossTriangle(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // Generous edges leave no crack between neighbouring triangles.
        const float EdgeSlack = -1e-4f;
        normal = Vector3.Cross(b - a, c - a).Normalized;
        var approach = Vector3.Dot(direction, normal);
        distance = Vector3.Dot(Center - origin, normal) / approach;
        var point = origin - Center + direction * distance;
        var inside = Vector3.Dot(Vector3.Cross(b - a, point - a), normal) >= EdgeSlack
            && Vector3.Dot(Vector3.Cross(c - b, point - b), normal) >= EdgeSlack
            && Vector3.Dot(Vector3.Cross(a - c, point - c), normal) >= EdgeSlack;
        if (approach > 0)
            normal = -normal;
        return inside && distance >= 0;
    }

    // The narrow phase sees the core about its own centre and is given the centres apart, which spares it large numbers.
    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = CoreSupport(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 HalfAxis(Vector3 axis, float length, Quaternion rotation) =>
        Vector3.Transform(axis * (length / 2), rotation);

    private Vector3 CoreSupport(Vector3 direction)
    {
        var (alongA, alongB, alongC) = (Vector3.Dot(a, direction), Vector3.Dot(b, direction), Vector3.Dot(c, direction));
        if (Kind == CoreKind.Triangle)
            return alongA >= alongB && alongA >= alongC ? a : alongB >= alongC ? b : c;

        return (alongA < 0 ? -a : a) + (alongB < 0 ? -b : b) + (alongC < 0 ? -c : c);
    }
}
