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

    /// <inheritdoc cref="PlayerCharacterDataExtension.WritingSelector"/>
    internal static SurrogateSelector WritingSelector => field ??= Selector;

    public void SavePersistentData(string id, string map)
    {
        if (File(id, map) is { } file)
            SaveSet.TryWrite(file);
    }

    /// <summary>The world file, to be written with others as one set; none for an unfit id.</summary>
    internal (string Path, ReadOnlyMemory<byte> Contents)? File(string id, string map) =>
        SaveFiles.WorldPath(id, map) is { } path ? SaveFiles.Make(path, this, WritingSelector) : null;

    /// <summary>The file that the latest load found unreadable and set aside, if any.</summary>
    public DamagedSave? SetAside { get; private set; }

    /// <summary>Takes the saved buildings; none when the file is missing or unreadable.</summary>
    public void LoadPersistentData(string id, string map)
    {
        buildings.Clear();
        SetAside = null;
        if (SaveFiles.WorldPath(id, map) is not { } path)
            return;

        var saved = SaveFiles.ReadOrSetAside<WorldSaveData>(path, Selector, out var setAside);
        SetAside = setAside;
        if (saved is not null)
        {
            SaveRepairs.Repair(saved, path);
            buildings = saved.buildings;
        }
    }
}
