using System.Runtime.CompilerServices;

namespace Corvanta;

/// <summary>Lists that travel as a narrow count followed by their entries.</summary>
internal static class CountedLists
{
    /// <summary>Writes a one-byte count and that many entries.</summary>
    public static void PutCounted<T>(this NetDataWriter writer, ICollection<T> entries, Action<NetDataWriter, T> put,
        [CallerArgumentExpression(nameof(entries))] string name = "")
    {
        var count = Capped(entries.Count, byte.MaxValue, name);
        writer.Put((byte)count);
        foreach (var entry in entries.Take(count))
            put(writer, entry);
    }

    /// <summary>Writes a two-byte count and that many entries.</summary>
    public static void PutWideCounted<T>(this NetDataWriter writer, ICollection<T> entries, Action<NetDataWriter, T> put,
        [CallerArgumentExpression(nameof(entries))] string name = "")
    {
        var count = Capped(entries.Count, short.MaxValue, name);
        writer.Put((short)count);
        foreach (var entry in entries.Take(count))
            put(writer, entry);
    }

    public static void GetRecords<T>(this NetDataReader reader, int count, ICollection<T> into) where T : INetSerializable, new()
    {
        for (var i = 0; i < count; i++)
        {
            var record = new T();
            record.Deserialize(reader);
            into.Add(record);
        }
    }

    // Dropping the surplus keeps the rest of the message readable, which a wrapped count would not.
    private static int Capped(int count, int limit, string name)
    {
        if (count > limit)
            Log.Error($"[Serialize] {name} holds {count} entries; only the first {limit} are sent");
        return Math.Min(count, limit);
    }
}
