namespace Corvanta;

// One save file for each hero, named by its id. A file that cannot be read, or that holds another id, is reported and left
// as it is.
public static partial class PlayerCharacterDataExtension
{
    internal static SurrogateSelector FileSelector => SaveFiles.Selector(AddAllCharacterRelatesDataSurrogate);

    /// <summary>The selector that saves write with, built once, since an autosave should not build it again.</summary>
    internal static SurrogateSelector WritingSelector => field ??= FileSelector;

    public static void AddAllCharacterRelatesDataSurrogate(this SurrogateSelector selector)
    {
        selector.AddSurrogate(new PlayerCharacterSerializationSurrogate());
        selector.AddSurrogate(new CharacterAttributeSerializationSurrogate());
        selector.AddSurrogate(new CharacterBuffSerializationSurrogate());
        selector.AddSurrogate(new CharacterHotkeySerializationSurrogate());
        selector.AddSurrogate(new CharacterItemSerializationSurrogate());
        selector.AddSurrogate(new CharacterQuestSerializationSurrogate());
        selector.AddSurrogate(new CharacterSkillSerializationSurrogate());
        selector.AddSurrogate(new CharacterSkillUsageSerializationSurrogate());
        selector.AddSurrogate(new CharacterSummonSerializationSurrogate());
        selector.AddSurrogate(new EquipWeaponsSerializationSurrogate());
        selector.AddSurrogate(new Int32MapSerializationSurrogate(), Int32MapSerializationSurrogate.ClassName);
        DevExtUtils.InvokeStaticDevExtMethods(ClassType, "AddAllCharacterRelatesDataSurrogate", selector);
    }

    public static void SavePersistentCharacterData(this IPlayerCharacterData character) =>
        character.CloneTo(new PlayerCharacterData()).SaveOwnCopy();

    /// <summary>Saves a copy that nothing else holds, which takes the time of the save, with any other files as one set.</summary>
    /// <returns>Whether the set was written; false for a hero without a fit id.</returns>
    internal static bool SaveOwnCopy(
        this PlayerCharacterData copy, params ReadOnlySpan<(string Path, ReadOnlyMemory<byte> Contents)> others)

    {
        if (FileOf(copy) is not { } file)
            return false;

        Log.Debug($"Character Saving to: {file.Path}");
        // The hero's unsettled trades go with it: what it gave in them is out of its bag until they are settled.
        var trades = TradeBook.Of(copy.Id).File(copy.Id);
        if (!(trades is { } book ? SaveSet.TryWrite([file, book, .. others]) : SaveSet.TryWrite([file, .. others])))
            return false;
        Log.Debug($"Character Saved to: {file.Path}");

        return true;
    }

    /// <summary>Saves heroes as one set, so that a stop in the middle leaves all of them or none.</summary>
    /// <returns>Whether the set was written; false if any hero has no fit id.</returns>
    internal static bool SaveTogether(IEnumerable<IPlayerCharacterData> heroes)
    {
        List<(string Path, ReadOnlyMemory<byte> Contents)> files = [];
        foreach (var hero in heroes)
        {
            if (FileOf(hero.CloneTo(new PlayerCharacterData())) is not { } file)
                return false;
            files.Add(file);
        }
        return SaveSet.TryWrite([.. files]);
    }

    /// <summary>The hero's file, stamped with the time of the save; none for a hero without a fit id.</summary>
    private static (string Path, ReadOnlyMemory<byte> Contents)? FileOf(PlayerCharacterData copy)
    {
        if (string.IsNullOrEmpty(copy.Id) || SaveFiles.CharacterPath(copy.Id) is not { } path)
            return null;
        copy.LastUpdate = unchecked((int)(Time.Now.Ticks / TimeSpan.TicksPerMillisecond));
        return SaveFiles.Make(path, copy, WritingSelector);
    }

    /// <summary>Copies the file's hero into <paramref name="character"/>, which stays as it is if there is none.</summary>
    public static T LoadPersistentCharacterData<T>(this T character, string path) where T : IPlayerCharacterData =>
        SaveFiles.TryRead(path, FileSelector, out PlayerCharacterData? saved)
            ? SaveRepairs.Repair(saved, path).CloneTo(character)
            : character;

    public static T LoadPersistentCharacterDataById<T>(this T character, string id) where T : IPlayerCharacterData =>
        SaveFiles.CharacterPath(id) is { } path ? character.LoadPersistentCharacterData(path) : character;

    public static List<PlayerCharacterData> LoadAllPersistentCharacterData()
    {
        var folder = App.DataFolder;
        Log.Debug($"Characters loading from: {folder}");
        List<PlayerCharacterData> heroes = [];
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + SaveFiles.Extension) : [])
        {
            if (SaveFiles.IsCharacterFile(Path.GetFileName(path))
                && SaveFiles.TryRead(path, FileSelector, out PlayerCharacterData? saved)
                && SaveFiles.IsOwnFile(path, saved.Id))
            {
                if (SaveFiles.NewerPartOf(saved) is { } newer)
                    Log.Warning($"The save file {path} is from a newer version: {newer} It is left as it is");
                else
                    heroes.Add(SaveRepairs.Repair(saved, path).CloneTo(new PlayerCharacterData()));
            }
        }
        Log.Debug($"Characters loaded from: {folder}");
        return heroes;
    }

    public static void DeletePersistentCharacterData(this IPlayerCharacterData? character)
    {
        if (character is null)
            Log.Warning("Cannot delete character: character data is empty");
        else
            DeletePersistentCharacterData(character.Id);
    }

    public static void DeletePersistentCharacterData(string? id)
    {
        if (string.IsNullOrEmpty(id))
            Log.Warning("Cannot delete character: character id is empty");
        else if (SaveFiles.CharacterPath(id) is { } path && File.Exists(path))
        {
            AtomicFile.TryDelete(path);
            TradeBook.Retire(id);
        }
    }
}
