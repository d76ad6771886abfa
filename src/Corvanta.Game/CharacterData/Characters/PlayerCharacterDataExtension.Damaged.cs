namespace Corvanta;

// The heroes' files that the list of saved heroes leaves out, so that the player sees them instead of losing them unseen.
public static partial class PlayerCharacterDataExtension
{
    /// <summary>
    /// Every hero's file in the data folder that holds none of <paramref name="listed"/>: one that cannot be read (a folder or
    /// a pipe in its place among them), one from a newer version, or one whose hero's id names another file. Each is only read; <see cref="LoadAllPersistentCharacterData()"/> has logged why. Then
    /// every other save file that was set aside, by the name that it is kept under, the listed heroes' trades among them.
    /// </summary>
    public static List<DamagedSave> FindDamagedSaves(IEnumerable<IPlayerCharacterData> listed)
    {
        var folder = App.DataFolder;
        var own = listed.Select(hero => hero.Id + SaveFiles.Extension).ToHashSet();
        List<DamagedSave> damaged = [];
        // A folder may stand in the place of a file: it is told as well, rather than a new hero made in its place.
        foreach (var path in Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder, "*" + SaveFiles.Extension) : [])
        {
            var name = Path.GetFileName(path);
            if (SaveFiles.IsCharacterFile(name) && !own.Contains(name) && Examine(path) is { } save)
                damaged.Add(save);
        }

        // Each listed hero's trades are read now, so that a book that cannot be read whole is set aside and told before play.
        foreach (var hero in listed)
            _ = TradeBook.Of(hero.Id);

        // The preferences, storages, worlds and trades that could not be read, set aside so that the game could go on.
        foreach (var path in Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder, "*" + AtomicFile.DamagedSuffix) : [])
        {
            if (DamagedSave.OfSetAside(Path.GetFileName(path)) is { } save)
                damaged.Add(save.Fault == SaveFault.LostTrades ? save with { HeroName = HeroOfBook(save.FileName, listed) } : save);
        }
        return damaged;
    }

    /// <summary>The name of the hero whose trades a book's file holds, which says more to a player than its id; none if unlisted.</summary>
    private static string HeroOfBook(string fileName, IEnumerable<IPlayerCharacterData> listed) =>
        listed.FirstOrDefault(hero => hero.Id + TradeBook.Extension == fileName)?.CharacterName ?? "";

    private static DamagedSave? Examine(string path)
    {
        var name = Path.GetFileName(path);
        try
        {
            var hero = NrbfReader.Read<PlayerCharacterData>(AtomicFile.Read(path) ?? [], FileSelector);
            return name == hero.Id + SaveFiles.Extension && SaveFiles.NewerPartOf(hero) is { } newer
                ? new DamagedSave(name, SaveFault.NewerVersion, newer)
                : new DamagedSave(name, SaveFault.Misplaced, $"It holds the hero \"{hero.Id}\".");
        }
        catch (InvalidDataException error) when (NrbfReader.IsFromNewerVersion(error))
        {
            return new DamagedSave(name, SaveFault.NewerVersion, error.Message);
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
        {
            // Gone since the listing: nothing is left to show.
            return Path.Exists(path) ? new DamagedSave(name, SaveFault.Unreadable, error.Message) : null;
        }
    }
}
