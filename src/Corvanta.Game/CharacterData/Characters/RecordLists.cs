namespace Corvanta;

/// <summary>What the record lists of stored and live characters have in common.</summary>
public static class RecordLists
{
    /// <summary>Replaces the list's contents. The records may come from the list itself.</summary>
    public static void Refill<T>(this ICollection<T> list, IEnumerable<T> records)
    {
        if (list is Records<T> kept)
        {
            kept.Refill(records);
            return;
        }

        // Another list is read in place, which spares a copy of it in every autosave.
        if (records is IList<T> other && !ReferenceEquals(other, list))
        {
            list.Clear();
            for (var i = 0; i < other.Count; i++)
                list.Add(other[i]);
            return;
        }

        T[] contents = [.. records];
        list.Clear();
        foreach (var record in contents)
            list.Add(record);
    }

    /// <summary>The first matching index or -1. The key is handed on so that a search each frame needs no closure.</summary>
    internal static int IndexWhere<T, TKey>(this IList<T> list, TKey key, Func<T, TKey, bool> matches)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (matches(list[i], key))
                return i;
        }
        return -1;
    }
}
