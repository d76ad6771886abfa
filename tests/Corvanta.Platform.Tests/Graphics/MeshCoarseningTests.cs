namespace Corvanta.Platform.Tests;

public class MeshCoarseningTests
{
    [Fact]
    public void Coarsening_drops_the_features_smaller_than_a_cell_and_keeps_the_rest_on_the_same_vertices()
    {
        // A large triangle, a splinter inside one cell, and a long sliver whose base lies in one cell.
        MeshVertex[] vertices =
        [
            Corner(0, 0, 0), Corner(2, 0, 0), Corner(0, 2, 0),
            Corner(0.51f, 0.51f, 0.51f), Corner(0.55f, 0.52f, 0.51f), Corner(0.52f, 0.56f, 0.51f),
            Corner(1.01f, 1.01f, 1.01f), Corner(1.02f, 1.01f, 1.01f), Corner(1.01f, 1.9f, 1.01f),
        ];
        int[] indices = [0, 1, 2, 3, 4, 5, 6, 7, 8];

        Assert.Equal([0, 1, 2], MeshCoarsening.Coarsened(vertices, indices, cell: 0.3f));
        Assert.Equal(indices, MeshCoarsening.Coarsened(vertices, indices, cell: 0.001f));
    }

    private static MeshVertex Corner(float x, float y, float z) => new(new Vector3(x, y, z), Color: 0);
}
