/*
 * Forces a collection, then splits the process's memory into rows labelled with the caller's word
 * for the moment. Now is lazy: the collection and the readings happen as the caller walks through
 * the rows. The rows overlap, since the generations are parts of the managed heap, so they do not
 * add up to the whole.
 */
using System.Runtime.InteropServices;

namespace Corvanta.Bench;

/// <summary>Where this process's memory goes, in megabytes: the runtime's heap of objects, the C library's heap, and files.</summary>
internal static class MemoryShares
{
    public static IEnumerable<Result> Now(string where)
    {
        // GetGCMemoryInfo describes a past collection, so one is forced first to make its figures
        // fresh.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var managed = GC.GetGCMemoryInfo();
        yield return new Result($"{where}: the whole process", ProcessMemory.Of(System.Diagnostics.Process.GetCurrentProcess()).Resident, "MB");
        // The heap's size includes the gaps between objects: 50 MB with 8 MB of gaps gives 42 MB
        // live.
        yield return new Result($"{where}: live objects of the managed heap", (managed.HeapSizeBytes - managed.FragmentedBytes) / Megabyte, "MB");
        yield return new Result($"{where}: the managed heap's committed memory", managed.TotalCommittedBytes / Megabyte, "MB");
        // These follow the order of GenerationInfo, which the shared index relies on.
        string[] generations = ["youngest generation", "middle generation", "oldest generation", "large objects", "pinned objects"];
        for (var i = 0; i < generations.Length; i++)
        {
            var generation = managed.GenerationInfo[i];
            yield return new Result(
                $"{where}: the managed heap's {generations[i]}, its size", generation.SizeAfterBytes / Megabyte, "MB");
            yield return new Result($"{where}: the managed heap's {generations[i]}, free within", generation.FragmentationAfterBytes / Megabyte, "MB");
        }

        if (NativeHeap() is { } native)
            yield return new Result($"{where}: the native heap (the driver's buffers, shaders, pictures)", native, "MB");
        yield return new Result(
            $"{where}: mapped from files (code, fonts)", ProcessMemory.Of(System.Diagnostics.Process.GetCurrentProcess()).FromFiles, "MB");
    }

    private const double Megabyte = 1024 * 1024;

    /// <summary>What the C library has handed out, from its heap and in blocks of their own; only glibc tells.</summary>
    private static double? NativeHeap()
    {
        try
        {
            var info = MallInfo2();
            return (info.UsedArena + info.MappedBytes) / Megabyte;
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library lacks the file, and an older glibc the function; Now then leaves
            // the row out.
            return null;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern NativeInfo MallInfo2();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct NativeInfo
    {
        /// <summary>
        /// The fields mirror glibc's struct in order; the private ones are not read but keep the
        /// others at their offsets.
        /// </summary>
        private readonly nuint arena, ordblks, smblks, hblks;
        public readonly nuint MappedBytes;
        private readonly nuint usmblks, fsmblks;
        public readonly nuint UsedArena;
        private readonly nuint fordblks, keepcost;
    }
}
