/*
 * Keeps one copy per key object, compared by reference, and marks it as used when the indexer
 * hands it out. Every 1800th EndFrame frees the copies not used since the sweep before and clears
 * the mark on the rest, so a copy goes between 1800 and 3600 frames after its last use.
 */
using System.Runtime.InteropServices;

namespace Corvanta.Desktop;

/// <summary>Copies of things on the graphics device, made on first use and freed when they have long gone undrawn.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload) where TKey : class where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 1800;

    private readonly Dictionary<TKey, (TCopy Copy, bool WasUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private int frames;

    public TCopy this[TKey key]
    {
        get
        {
            // On a miss the copy is null and upload runs; an entry that a sweep merely unmarked
            // keeps its copy and is marked again.
            if (!entries.TryGetValue(key, out var entry) || !entry.WasUsed)
                entries[key] = entry = (entry.Copy ?? upload(key), true);
            return entry.Copy;
        }
    }

    public bool Contains(TKey key) => entries.ContainsKey(key);

    public void Clear()
    {
        foreach (var (copy, _) in entries.Values)
            copy.Dispose();
        entries.Clear();
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, (copy, wasUsed)) in entries)
        {
            // Changed in place through a reference; wasUsed still holds the mark from before.
            CollectionsMarshal.GetValueRefOrNullRef(entries, key).WasUsed = false;
            if (!wasUsed && entries.Remove(key))
                copy.Dispose();
        }
    }
}
