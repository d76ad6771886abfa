namespace Corvanta.Testing;

/// <summary>Counts what work takes from the heap on the test's thread.</summary>
public static class Allocations
{
    /// <summary>
    /// The fewest bytes that one of several runs of <paramref name="work"/> took from the heap on this thread. On a busy
    /// machine one run of a check that enabling a collider again allocates nothing once counted 4,464 bytes that no run has
    /// counted since, so something besides the work can allocate on the thread in passing. Work that allocates every time it
    /// runs shows in every run.
    /// </summary>
    public static long Fewest(Action work, int runs = 3)
    {
        var fewest = long.MaxValue;
        for (var run = 0; run < runs; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
