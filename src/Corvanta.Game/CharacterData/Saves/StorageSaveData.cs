namespace Corvanta;

/// <summary>The contents of every storage on the device, in one file that all heroes share whatever their id.</summary>
public class StorageSaveData
{
    public List<StorageCharacterItem> storageItems = [];

    internal static SurrogateSelector Selector => SaveFiles.Selector(selector =>
    {
        selector.AddSurrogate(new StorageCharacterItemSerializationSurrogate());
        selector.AddSurrogate(new StorageSaveDataSerializationSurrogate());
    });

    /// <inheritdoc cref="PlayerCharacterDataExtension.WritingSelector"/>
    internal static SurrogateSelector WritingSelector => field ??= Selector;

    public void SavePersistentData(string id) => SaveSet.TryWrite(File());

    /// <summary>The storage file, to be written with others as one set.</summary>
    internal (string Path, ReadOnlyMemory<byte> Contents) File() => SaveFiles.Make(SaveFiles.StoragePath, this, WritingSelector);

    /// <inheritdoc cref="WorldSaveData.SetAside"/>
    public DamagedSave? SetAside { get; private set; }

    /// <summary>Takes the saved items; none when the file is missing or unreadable.</summary>
    public void LoadPersistentData(string id)
    {
        storageItems.Clear();
        var saved = SaveFiles.ReadOrSetAside<StorageSaveData>(SaveFiles.StoragePath, Selector, out var setAside);
        SetAside = setAside;
        if (saved is not null)
        {
            SaveRepairs.Repair(saved, SaveFiles.StoragePath);
            storageItems = saved.storageItems;
        }
    }
}
