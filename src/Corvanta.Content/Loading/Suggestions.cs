namespace Corvanta.Content;

/// <summary>The names that a mistyped one was probably meant to be, for the loader's "did you mean".</summary>
internal static class Suggestions
{
    private const int MostShown = 3;

    /// <returns>"; did you mean 'a' or 'b'?", or nothing when no name comes close.</returns>
    public static string DidYouMean(string typed, IEnumerable<string> names)
    {
        var close = names.Select(name => (Name: name, Distance: Distance(typed, name)))
            .Where(candidate => candidate.Distance <= MostAllowed(typed)
                || candidate.Name.Contains(typed, StringComparison.OrdinalIgnoreCase))
            .OrderBy(candidate => candidate.Distance).Take(MostShown).Select(candidate => $"'{candidate.Name}'").ToList();
        return close.Count == 0 ? "" : $"; did you mean {string.Join(" or ", close)}?";
    }

    /// <summary>A letter wrong, missing, extra or swapped for every four typed, and at least one.</summary>
    private static int MostAllowed(string typed) => Math.Max(1, typed.Length / 4);

    /// <summary>How many letters must change, go, come or swap places to turn one name into the other, ignoring case.</summary>
    private static int Distance(string one, string other)
    {
        var (a, b) = (one.ToLowerInvariant(), other.ToLowerInvariant());
        var rows = new int[a.Length + 1, b.Length + 1];
        for (var i = 0; i <= a.Length; i++)
            rows[i, 0] = i;
        for (var j = 0; j <= b.Length; j++)
            rows[0, j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            for (var j = 1; j <= b.Length; j++)
            {
                var cost = a[i - 1] == b[j - 1] ? 0 : 1;
                rows[i, j] = Math.Min(Math.Min(rows[i - 1, j] + 1, rows[i, j - 1] + 1), rows[i - 1, j - 1] + cost);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                    rows[i, j] = Math.Min(rows[i, j], rows[i - 2, j - 2] + 1);
            }
        }
        return rows[a.Length, b.Length];
    }
}
