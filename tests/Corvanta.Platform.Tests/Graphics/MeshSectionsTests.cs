/*
 * Checks how MeshSections.Sort regroups the triangles of a mesh into squares on the ground and
 * returns one section, with a range of indices and a bounding box, for each. Sort rearranges the
 * index array it is given, so the tests keep the former order or compare the array afterwards. An
 * empty result means that the mesh was not divided.
 */
namespace Corvanta.Platform.Tests;

public class MeshSectionsTests
{
    [Fact]
    public void Sorting_keeps_every_triangle_once_and_boxes_each_square_around_its_own()
    {
        // A grid of triangles over two chunks' width, some of which reach into the next square.
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        for (var x = 0f; x < 2 * MeshChunks.Side; x += 0.5f)
        {
            for (var z = 0f; z < MeshChunks.Side; z += 0.5f)
            {
                // No two triangles share a vertex number, so a triple of indices identifies one
                // triangle even after the sorting.
                indices.AddRange([vertices.Count, vertices.Count + 1, vertices.Count + 2]);
                vertices.AddRange([Corner(x, z), Corner(x + 0.9f, z), Corner(x, z + 0.9f)]);
            }
        }

        var sorted = indices.ToArray();
        var sections = MeshSections.Sort([.. vertices], sorted);

        // The grid is two chunks long and one wide, and each chunk width holds three squares: 6 by
        // 3 makes 18.
        Assert.Equal(2 * 3 * 3, sections.Length);
        // Triangles may change places but must keep their three corners in order, so whole triples
        // are sorted and compared, not single indices.
        Assert.Equal(Triangles(indices.ToArray()).Order(), Triangles(sorted).Order());
        Assert.Equal(0, sections[0].First);
        Assert.Equal(indices.Count, sections[^1].First + sections[^1].Count);
        // Together with the checks on the first start and the last end, this shows that the
        // sections cover the array without a gap or an overlap.
        foreach (var (section, next) in sections.Zip(sections.Skip(1)))
            Assert.Equal(section.First + section.Count, next.First);
        foreach (var section in sections)
        {
            var within = sorted.AsSpan(section.First, section.Count).ToArray().Select(index => vertices[index].Position);
            Assert.All(within, corner => Assert.True(Contains(section.Bounds, corner)));
            // A triangle belongs to one square but may reach 0.9 beyond it, so a box may be wider
            // than a square by less than 1.
            Assert.True(section.Bounds.Size.X < MeshSections.Side + 1);
        }
    }

    [Fact]
    public void A_small_chunk_or_one_within_a_single_square_is_left_whole()
    {
        MeshVertex[] vertices = [Corner(0, 0), Corner(1, 0), Corner(0, 1), Corner(20, 20)];
        int[] few = [0, 1, 2, 3, 1, 2];
        // This has enough triangles to be divided, but they are copies of one that lies within a
        // single square. The other array spreads far enough but has just two triangles.
        int[] many = [.. Enumerable.Repeat<int[]>([0, 1, 2], MeshSections.LeastTriangles).SelectMany(corners => corners)];

        Assert.Empty(MeshSections.Sort(vertices, few));
        Assert.Empty(MeshSections.Sort(vertices, many));
        Assert.Equal([0, 1, 2, 3, 1, 2], few);
    }

    private static MeshVertex Corner(float x, float z) => new(new Vector3(x, 0, z), Color: 0);

    private static IEnumerable<(int, int, int)> Triangles(int[] indices) =>
        Enumerable.Range(0, indices.Length / 3).Select(i => (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]));

    /// <summary>
    /// What is left after taking off the extents is how far the point sticks out on each axis, with
    /// 0 for an axis on which it is inside. The small allowance absorbs rounding.
    /// </summary>
    private static bool Contains(Bounds bounds, Vector3 point) =>
        Vector3.Max(Vector3.Abs(point - bounds.Center) - bounds.Extents, Vector3.Zero).Length() < 1e-4f;
}
