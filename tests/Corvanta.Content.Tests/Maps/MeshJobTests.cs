namespace Corvanta.Content.Tests;

public class MeshJobTests
{
    [Fact]
    public void AMapMeshIsMadeOnceForItsFirstTakingAndAgainOnlyWhenAskedAgain()
    {
        var makings = 0;
        var job = new MeshJob(() =>
        {
            Interlocked.Increment(ref makings);
            return new MeshData([], []);
        });

        job.Start();
        job.Start();
        var first = job.Take();
        Assert.Equal(1, makings);

        // Its siblings start it again whenever one of them is asked for, which must not make and keep a copy nobody takes.
        job.Start();
        Assert.Equal(1, makings);
        Assert.NotSame(first, job.Take());
        Assert.Equal(2, makings);
    }
}
