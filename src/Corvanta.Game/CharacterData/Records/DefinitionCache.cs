namespace Corvanta;

/// <summary>Remembers the definition that a record's data id names, and looks again only when that id changes.</summary>
internal struct DefinitionCache<T> where T : class
{
    private int dataId;
    private T? definition;

    public T? Resolve(int currentDataId, IReadOnlyDictionary<int, T> registry)
    {
        if (dataId != currentDataId)
        {
            dataId = currentDataId;
            definition = registry.GetValueOrDefault(dataId);
        }
        return definition;
    }
}
