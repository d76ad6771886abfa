/*
 * Turns a height function and a list of coloured regions into one mesh. Paint measures every grid
 * corner's position and its depth in each coat, then hands two triangles per cell to AddFacet.
 * That works from the top coat down, using Clip to split off the covered part for AddPolygon and
 * passing the rest to the coats beneath. Each vertex goes through the caller's finish function
 * before it is stored.
 */
namespace Corvanta.Content;

/// <summary>One colour laid over a region of the ground or the water.</summary>
internal readonly record struct Coat(Color Color, Region Where);

/// <summary>
/// Makes the mesh of a surface from coats of colour, later ones on top. Triangles are cut along each coat's outline, so that
/// roads and shores have clean edges however coarse the grid.
/// </summary>
internal sealed class GroundPainter
{
    private const float Unevenness = 0.3f, FacetVariety = 0.014f;

    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly IReadOnlyList<Coat> coats;
    private readonly Func<MeshVertex, MeshVertex> finish;

    private GroundPainter(IReadOnlyList<Coat> coats, Func<MeshVertex, MeshVertex> finish) =>
        (this.coats, this.finish) = (coats, finish);

    /// <summary>Whatever no coat covers is left out.</summary>
    public static MeshData Paint(Land land, Func<Spot, float> heightAt, IReadOnlyList<Coat> coats, Func<MeshVertex,
        MeshVertex> finish)
    {
        var painter = new GroundPainter(coats, finish);
        var cells = (int)(land.Side / Land.CellSize);
        var corners = new Corner[cells + 1, cells + 1];
        // Each column writes only its own corners, so columns can run in parallel. heightAt and
        // the coats' regions must therefore bear being called from several threads at once.
        Parallel.For(0, cells + 1, column =>
        {
            for (var row = 0; row <= cells; row++)
            {
                var spot = new Spot(
                    land.Centre.X + (column - cells / 2f + Unevenness * ValueNoise.Hash(column, row, 1)) * Land.CellSize,
                    land.Centre.Z + (row - cells / 2f + Unevenness * ValueNoise.Hash(column, row, 2)) * Land.CellSize);
                corners[column, row] =
                    new Corner(spot.Point.AtHeight(heightAt(spot)), [.. coats.Select(coat => coat.Where.DepthAt(spot))]);
            }
        });
        for (var column = 0; column < cells; column++)
        {
            for (var row = 0; row < cells; row++)
            {
                Corner[] cell =
                    [corners[column, row], corners[column, row + 1], corners[column + 1, row + 1], corners[column + 1, row]];
                // Alternates the diagonal like a chessboard: 0 cuts the cell from corner 0 to 2, 1
                // from corner 1 to 3. Both keep the same winding.
                var first = (column + row) % 2;
                painter.AddFacet([cell[first], cell[first + 1], cell[first + 2]]);
                painter.AddFacet([cell[first], cell[first + 2], cell[(first + 3) % 4]]);
            }
        }
        return new MeshData([.. painter.vertices], [.. painter.indices]);
    }

    /// <summary>The part of a convex polygon on one side of a coat's outline: 1 for the inside, -1 for the outside.</summary>
    private static List<Corner> Clip(List<Corner> polygon, int coat, float side)
    {
        var kept = new List<Corner>();
        for (var i = 0; i < polygon.Count; i++)
        {
            Corner from = polygon[i], to = polygon[(i + 1) % polygon.Count];
            // Multiplying by side makes the wanted part positive. With before 1 and after -3 the
            // edge is cut at 1 / (1 + 3), a quarter of the way along. A corner at exactly 0 is
            // kept on both sides and adds no cut.
            float before = from.Depths[coat] * side, after = to.Depths[coat] * side;
            if (before >= 0)
                kept.Add(from);
            if (before * after < 0)
                kept.Add(from.Lerp(to, before / (before - after)));
        }
        return kept;
    }

    private void AddFacet(List<Corner> bare)
    {
        // Taken before any cutting, so all pieces of one triangle share the same shade.
        var shade = 1 + FacetVariety * ValueNoise.Hash(bare[1].Position + bare[2].Position);
        for (var coat = coats.Count - 1; coat >= 0; coat--)
        {
            var covered = 0;
            foreach (var corner in bare)
                covered += corner.Depths[coat] > 0 ? 1 : 0;
            // Only corners are tested, so a coat that passes between them leaves this triangle
            // alone.
            if (covered == 0)
                continue;
            AddPolygon(covered == bare.Count ? bare : Clip(bare, coat, 1), coats[coat].Color.Shaded(shade));
            if (covered == bare.Count)
                return;
            bare = Clip(bare, coat, -1);
        }
    }

    private void AddPolygon(List<Corner> polygon, Color color)
    {
        var first = vertices.Count;
        foreach (var corner in polygon)
            vertices.Add(finish(new MeshVertex(corner.Position, color.Packed)));
        // A fan from the first corner, giving two triangles for four corners. It relies on the
        // polygon being convex.
        for (var i = 2; i < polygon.Count; i++)
            indices.AddRange([first, first + i - 1, first + i]);
    }

    /// <param name="Depths">How deep the corner lies in each coat.</param>
    private readonly record struct Corner(Vector3 Position, float[] Depths)
    {
        /// <summary>
        /// Blends the depths in all coats, because the coats beneath still have to cut at the new
        /// corner. The array is new since grid corners are shared between triangles.
        /// </summary>
        public Corner Lerp(Corner other, float share)
        {
            var depths = new float[Depths.Length];
            for (var i = 0; i < depths.Length; i++)
                depths[i] = float.Lerp(Depths[i], other.Depths[i], share);
            return new Corner(Vector3.Lerp(Position, other.Position, share), depths);
        }
    }
}
