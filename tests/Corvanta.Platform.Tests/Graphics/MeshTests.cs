namespace Corvanta.Platform.Tests;

public class MeshTests
{
    [Fact]
    public void AForgottenMeshKeepsItsBoundsAndIsMadeAgainAlikeWhenAskedFor()
    {
        var makings = 0;
        // Random colours and sizes, drawn from the model's own seeded source, must come out the same the second time.
        var mesh = MeshBuilder.Model(m =>
        {
            makings++;
            m.Box(Color.White, m.Between(1, 2), m.Between(1, 2), 1).Jitter();
        }, seed: 3);

        var (vertices, indices, bounds) = (mesh.Vertices, mesh.Indices, mesh.Bounds);
        mesh.ForgetData();
        Assert.Equal(bounds, mesh.Bounds);
        Assert.Equal(1, makings);

        Assert.Equal(vertices, mesh.Vertices);
        Assert.Equal(indices, mesh.Indices);
        Assert.Equal(2, makings);
    }
}
