namespace Corvanta.Platform;

public sealed partial class MeshBuilder
{
    /// <summary>A box centred on the origin.</summary>
    /// <param name="bevel">How much is cut off every edge.</param>
    /// <param name="taper">The size of the top as a multiple of the bottom's.</param>
    public MeshPart Box(Color color, float width, float height, float depth, float bevel = 0, float taper = 1)
    {
        var cut = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) / 2);
        var box = Skin(color,
        [
            Octagon(-height / 2, width - 2 * cut, depth - 2 * cut, 0),
            Octagon(-height / 2 + cut, width, depth, cut),
            Octagon(height / 2 - cut, width, depth, cut),
            Octagon(height / 2, width - 2 * cut, depth - 2 * cut, 0),
        ]);
        return taper == 1 ? box : box.Taper(taper);
    }

    /// <summary>A ball centred on the origin; scale it for an egg or a bun.</summary>
    public MeshPart Sphere(Color color, float radius, int sides = 8) =>
        Lathe(color, sides, [.. Arc(radius, -90, 90, Math.Max(2, sides * 2 / 3))]);

    /// <summary>The upper half of a ball, standing on the origin.</summary>
    public MeshPart Dome(Color color, float radius, int sides = 8) =>
        Lathe(color, sides, [.. Arc(radius, 0, 90, Math.Max(2, sides / 3))]);

    /// <summary>Stands on the origin.</summary>
    public MeshPart Cylinder(Color color, float radius, float height, int sides = 8, float? topRadius = null) =>
        Lathe(color, sides, (radius, 0), (topRadius ?? radius, height));

    /// <summary>Stands on the origin.</summary>
    public MeshPart Cone(Color color, float radius, float height, int sides = 6) => Cylinder(color, radius, height, sides, 0);

    /// <summary>A ring lying level around the origin.</summary>
    public MeshPart Torus(Color color, float radius, float thickness, int sides = 12, int tubeSides = 4)
    {
        var section =
            Arc(thickness / 2, 0, 360, tubeSides).Select(point => Circle(radius + point.Radius, point.Y, sides)).ToArray();
        section[^1] = section[0];
        return Skin(color, section, capped: false);
    }

    /// <summary>A ball of 20 even facets, or 80 when fine. Roughened, it makes rocks, bushes and tree crowns.</summary>
    public MeshPart Blob(Color color, float radius, bool fine = false)
    {
        // An icosahedron is two pentagons, a tenth of a turn apart, between two poles.
        var rise = 1 / MathF.Sqrt(5);
        var belt = Circle(2 * rise, 0, 10).Select((point, i) => point with { Y = i % 2 == 0 ? rise : -rise }).ToArray();
        var part = NewPart();
        for (var i = 0; i < belt.Length; i += 2)
        {
            Vector3 upper = belt[i], lower = belt[i + 1], nextUpper = belt[(i + 2) % 10], nextLower = belt[(i + 3) % 10];
            AddFacet(Vector3.Up, upper, nextUpper, fine);
            AddFacet(upper, lower, nextUpper, fine);
            AddFacet(lower, nextLower, nextUpper, fine);
            AddFacet(Vector3.Down, nextLower, lower, fine);
        }
        return part.Scale(radius);

        void AddFacet(Vector3 a, Vector3 b, Vector3 c, bool divide)
        {
            if (!divide)
            {
                part.AddTriangle(color, a, b, c);
                return;
            }
            Vector3 ab = (a + b).Normalized, bc = (b + c).Normalized, ca = (c + a).Normalized;
            AddFacet(a, ab, ca, false);
            AddFacet(b, bc, ab, false);
            AddFacet(c, ca, bc, false);
            AddFacet(ab, bc, ca, false);
        }
    }

    /// <summary>
    /// A profile, from the bottom up, turned about the y axis: pots, hats, pillars, skirts. A flat side faces forwards.
    /// </summary>
    public MeshPart Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Skin(color, [.. profile.Select(point => Circle(point.Radius, point.Y, sides))]);

    /// <summary>A body through level cross-sections, from the bottom up: torsos, heads, boots, hulls.</summary>
    /// <param name="roundness">From 0, square corners, to 1, a diamond; 0.55 is close to an ellipse.</param>
    /// <param name="sections">Each section's height, size, and shift forwards.</param>
    public MeshPart Loft(Color color, float roundness, params (float Y, float Width, float Depth, float Z)[] sections) =>
        Skin(color, [.. sections.Select(section =>
            Octagon(
                section.Y, section.Width, section.Depth, roundness * MathF.Min(section.Width, section.Depth) / 2, section.Z))]);

    /// <summary>A straight rod between two points: arms, legs, branches, rails.</summary>
    public MeshPart Limb(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
        Tube(color, sides, (from, radius), (to, endRadius ?? radius));

    /// <summary>A tube along a path, with a radius at each point: tails, horns, bows, ropes.</summary>
    public MeshPart Tube(Color color, int sides, params (Vector3 Point, float Radius)[] path)
    {
        var rings = new Vector3[path.Length][];
        var forward = Vector3.UnitZ;
        for (var i = 0; i < path.Length; i++)
        {
            var (point, radius) = path[i];
            var along = ((point - path[Math.Max(i - 1, 0)].Point).Normalized
                + (path[Math.Min(i + 1, path.Length - 1)].Point - point).Normalized).Normalized;
            // Each ring takes its bearing from the one before, so the tube does not twist.
            var right = Vector3.Cross(along, forward);
            right = (right.LengthSquared() > 1e-4f ? right : Vector3.Cross(along, new Vector3(0.01f, 1, 0))).Normalized;
            forward = Vector3.Cross(right, along);
            rings[i] = [.. Circle(radius, 0, sides).Select(spoke => point + right * spoke.X + forward * spoke.Z)];
        }
        return Skin(color, rings);
    }

    /// <summary>Joins rings of equally many points, each clockwise as seen from the next, and closes both ends.</summary>
    public MeshPart Skin(Color color, Vector3[][] rings, bool capped = true)
    {
        var part = NewPart();
        var count = rings[0].Length;
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < count; i++)
            {
                var next = (i + 1) % count;
                part.AddTriangle(color, lower[i], lower[next], upper[next]);
                part.AddTriangle(color, lower[i], upper[next], upper[i]);
            }
        }
        for (var i = 2; capped && i < count; i++)
        {
            part.AddTriangle(color, rings[0][0], rings[0][i], rings[0][i - 1]);
            part.AddTriangle(color, rings[^1][0], rings[^1][i - 1], rings[^1][i]);
        }
        return part;
    }

    private static Vector3[] Circle(float radius, float y, int sides) => [.. Enumerable.Range(0, sides).Select(i =>
    {
        var (sin, cos) = float.SinCosPi(2 * (i + 0.5f) / sides);
        return new Vector3(sin * radius, y, cos * radius);
    })];

    private static IEnumerable<(float Radius, float Y)> Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi((fromDegrees + (toDegrees - fromDegrees) * step / steps) / 180))
            .Select(angle => (angle.CosPi * radius, angle.SinPi * radius));

    /// <summary>A level rectangle with its corners cut off.</summary>
    private static Vector3[] Octagon(float y, float width, float depth, float cut, float shift = 0)
    {
        float x = width / 2, z = depth / 2;
        (float X, float Z)[] corners =
            [(x - cut, z), (x, z - cut), (x, cut - z), (x - cut, -z), (cut - x, -z), (-x, cut - z), (-x, z - cut), (cut - x, z)];
        return [.. corners.Select(corner => new Vector3(corner.X, y, corner.Z + shift))];
    }
}
