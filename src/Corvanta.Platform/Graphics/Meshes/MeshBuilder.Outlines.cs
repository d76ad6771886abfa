using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Corvanta.Platform;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// An outline in the x-y plane, made thick along z: blades, shields, wings, roofs, signs. It may be concave.
    /// </summary>
    /// <param name="bevel">How far both faces are drawn in from the outline, which leaves a sharp edge all round.</param>
    public MeshPart Extrude(Color color, float thickness, float bevel, params (float X, float Y)[] outline)
    {
        Vector3[] edge = [.. outline.Select(point => new Vector3(point.X, point.Y, 0))];
        if (edge.Select((point, i) => Vector3.Cross(point, edge[(i + 1) % edge.Length]).Z).Sum() < 0)
            Array.Reverse(edge);

        var half = new Vector3(0, 0, thickness / 2);
        var face = Inset(edge, bevel);
        Vector3[] back = [.. face.Select(point => point - half)], front = [.. face.Select(point => point + half)];
        var part = Skin(color, bevel > 0 ? [back, edge, front] : [back, front], capped: false);
        foreach (var (a, b, c) in Triangulate(edge))
        {
            part.AddTriangle(color, front[a], front[b], front[c]);
            part.AddTriangle(color, back[a], back[c], back[b]);
        }
        return part;
    }

    private static Vector3[] Inset(Vector3[] outline, float distance) => [.. outline.Select((point, i) =>
    {
        const float SharpestMitre = 0.25f;
        var before = Vector3.Cross(Vector3.UnitZ, point - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
        var after = Vector3.Cross(Vector3.UnitZ, outline[(i + 1) % outline.Length] - point).Normalized;
        return point + (before + after) * distance / MathF.Max(SharpestMitre, 1 + Vector3.Dot(before, after));
    })];

    /// <summary>Corner numbers of triangles that fill the outline and face +z.</summary>
    private static IEnumerable<(int A, int B, int C)> Triangulate(Vector3[] outline)
    {
        Coordinate[] ring = [.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))];
        foreach (var triangle in new PolygonTriangulator(new Polygon(new LinearRing(ring))).GetTriangles())
        {
            var (a, b, c) = (Corner(0), Corner(1), Corner(2));
            yield return MeshPart.Normal(outline[a], outline[b], outline[c]).Z > 0 ? (a, b, c) : (a, c, b);

            int Corner(int number) => Array.FindIndex(ring, triangle.GetCoordinate(number).Equals2D);
        }
    }
}
