namespace Corvanta.Content;

/// <summary>
/// The definitions of the content by id. Different kinds may share an id: an item and a monster can both be "Wolf".
/// </summary>
internal sealed class DefinitionSet
{
    private readonly Dictionary<string, List<DataAsset>> byId = [];

    public List<DataAsset> All { get; } = [];

    public void Add(DataAsset definition)
    {
        byId.TryAdd(definition.name, []);
        byId[definition.name].Add(definition);
        All.Add(definition);
    }

    public DataAsset? Find(Type type, string id) => byId.GetValueOrDefault(id)?.Find(type.IsInstanceOfType);
}
