namespace Corvanta;

/// <summary>The buildings that stand on one map of one hero's game.</summary>
public class WorldSaveData
{
    public List<BuildingSaveData> buildings = [];

    internal static SurrogateSelector Selector => SaveFiles.Selector(selector =>
    {
        selector.AddSurrogate(new BuildingSaveDataSerializationSurrogate());
        selector.AddSurrogate(new WorldSaveDataSerializationSurrogate());
    });

    public void SavePersistentData(string id, string map)
    {
        if (SaveFiles.WorldPath(id, map) is { } path)
            SaveFiles.TryWrite(path, this, Selector);
    }

    /// <summary>Takes the saved buildings; none when the file is missing or unreadable.</summary>
    public void LoadPersistentData(string id, string map)
    {
        buildings.Clear();
        if (SaveFiles.WorldPath(id, map) is { } path && SaveFiles.ReadOrSetAside<WorldSaveData>(path, Selector) is { } saved)
            buildings = saved.buildings;
    }
}
