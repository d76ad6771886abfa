namespace Corvanta.Content;

/// <summary>Abandons the value being read; an <see cref="ErrorList"/> notes it, and reading goes on with the next.</summary>
internal sealed class ContentFault(ContentError error) : Exception(error.ToString())
{
    public ContentError Error => error;
}

/// <summary>Collects mistakes, so that an author sees all of them at once.</summary>
internal sealed class ErrorList
{
    // A set, because a node is read in each pass and again wherever it is reused.
    private readonly HashSet<ContentError> errors = [];

    public bool IsEmpty => errors.Count == 0;

    public void Try(Action read)
    {
        try
        {
            read();
        }
        catch (ContentFault fault)
        {
            errors.Add(fault.Error);
        }
    }

    /// <summary>Reads each pair of a map, whatever becomes of the others.</summary>
    public void TryEach(DataNode map, Action<DataNode, DataNode> readPair) => Try(() =>
    {
        foreach (var (key, value) in map.Entries)
            Try(() => readPair(key, value));
    });

    public void ThrowIfAny()
    {
        if (!IsEmpty)
            throw new ContentException(
                [.. errors.OrderBy(error => error.File, StringComparer.Ordinal).ThenBy(error => error.Line)]);
    }
}
