using System.Collections.Concurrent;

namespace Corvanta.Platform;

/// <summary>A parameter's name turned into a small number once, so that reading it each frame is an array access.</summary>
public readonly record struct AnimatorParameter
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static int lastId;

    public AnimatorParameter(string name) => Id = Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref lastId));

    internal int Id { get; }
}
