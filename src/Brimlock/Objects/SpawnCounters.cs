namespace Brimlock;

/// <summary>The counters that all networked objects of one world share.</summary>
internal sealed class SpawnCounters
{
    public uint HighestObjectId { get; set; }

    public int NextSpawnPoint { get; set; }
}
