using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>Where the save files lie, and how they are read and written without ever losing one.</summary>
internal static class SaveFiles
{
    public const string Extension = ".sav";
    private const string WorldMarker = "_world_";
    private const string StorageMarker = "_storage";

    private static readonly SearchValues<char> Forbidden = SearchValues.Create([.. Path.GetInvalidFileNameChars(), '/', '\\']);

    /// <summary>Where this thread's saves are built, kept from one autosave to the next.</summary>
    [ThreadStatic]
    private static MemoryStream? scratch;

    /// <summary>The contents last built for each file, whose room the next build of the same file takes again.</summary>
    [ThreadStatic]
    private static Dictionary<string, byte[]>? builtFiles;

    /// <summary>Paths named so far, by kind, id and map, in <see cref="namedIn"/>: an autosave names the same files each time.</summary>
    [ThreadStatic]
    private static Dictionary<(char Kind, string Id, string Map), string>? named;

    [ThreadStatic]
    private static string? namedIn;

    /// <summary>Whether this process has built every kind of file once.</summary>
    private static bool isRehearsed;

    public static string StoragePath => Named('s', "", "");

    /// <summary>Null, with an error logged, for an id that is unfit. A guest saves under whatever id its host sends.</summary>
    public static string? CharacterPath(string id)
    {
        // The same test as for its file's name, since no marker spans the id and the extension.
        if (id.Length > 0 && !id.Contains(WorldMarker) && !id.Contains(StorageMarker))
            return Accept(id) ? Named('c', id, "") : null;

        Refuse(id);
        return null;
    }

    /// <inheritdoc cref="CharacterPath"/>
    public static string? WorldPath(string id, string map) => Accept(id) && Accept(map) ? Named('w', id, map) : null;

    /// <summary>The id of the map whose buildings a world file holds; none for any other file.</summary>
    public static string? MapOfWorldFile(string fileName) =>
        fileName.IndexOf(WorldMarker, StringComparison.Ordinal) is >= 0 and var at && fileName.EndsWith(Extension, StringComparison.Ordinal)
            ? fileName[(at + WorldMarker.Length)..^Extension.Length]
            : null;

    public static bool IsCharacterFile(string fileName) =>
        fileName.Length > Extension.Length && !fileName.Contains(WorldMarker) && !fileName.Contains(StorageMarker);

    /// <summary>Whether the data folder holds any hero's file, readable or not.</summary>
    public static bool AnyHeroFile() => Directory.Exists(App.DataFolder)
        && Directory.EnumerateFileSystemEntries(App.DataFolder, "*" + Extension).Any(path => IsCharacterFile(Path.GetFileName(path)));

    /// <summary>
    /// Whether the hero read from <paramref name="path"/> would be saved there again; an error is logged when not. A copied
    /// or foreign file may hold an id that names another hero's file, or none: playing it would save over that hero, or
    /// never save, and deleting it would leave the file.
    /// </summary>
    public static bool IsOwnFile(string path, string id)
    {
        if (Path.GetFileName(path) == id + Extension && CharacterPath(id) is not null)
            return true;

        Log.Error($"The save file {path} holds the hero \"{id}\", whose saves would go elsewhere; it is shown as damaged");
        return false;
    }

    /// <summary>
    /// Why a hero cannot be played by this version without losing what a newer one gave it, an item of a kind that this one
    /// lacks; none when it can. Such an item would read as an empty slot, and the next save would drop it.
    /// </summary>
    public static string? NewerPartOf(PlayerCharacterData hero)
    {
        // A tool that reads saves without the game's content knows no item at all.
        if (GameInstance.Items.Count == 0)
            return null;
        var items = hero.EquipItems.Concat(hero.NonEquipItems)
            .Concat(hero.SelectableWeaponSets.Prepend(hero.EquipWeapons).SelectMany(set => new[] { set?.rightHand, set?.leftHand }));
        return items.FirstOrDefault(item => item is { dataId: not 0, amount: > 0 } && !GameInstance.Items.ContainsKey(item.dataId))
            is { } unknown
            ? $"It holds an item of the kind {unknown.dataId}, which this version does not have."
            : null;
    }

    /// <summary>A selector that knows the geometric values and whatever <paramref name="addRecords"/> registers.</summary>
    public static SurrogateSelector Selector(Action<SurrogateSelector> addRecords)
    {
        var selector = new SurrogateSelector();
        selector.AddAllGameSurrogate();
        addRecords(selector);
        return selector;
    }

    /// <summary>
    /// The file that <paramref name="root"/> makes, for a set of them that is written as one. Its contents stay valid until the
    /// same path is made again on this thread.
    /// </summary>
    public static (string Path, ReadOnlyMemory<byte> Contents) Make(string path, object root, SurrogateSelector selector)
    {
        var bytes = Build(root, selector);
        var files = builtFiles ??= [];
        if (!files.TryGetValue(path, out var room) || room.Length < bytes.Length)
            files[path] = room = new byte[Math.Max(bytes.Length, 2 * (room?.Length ?? 0))];
        bytes.CopyTo(room);
        return (path, room.AsMemory(0, bytes.Length));
    }

    /// <summary>Writes one file, with the preferences if they changed. A failure is logged and leaves the earlier file whole.</summary>
    public static bool TryWrite(string path, object root, SurrogateSelector selector) =>
        SaveSet.TryWrite(Make(path, root, selector));

    /// <summary>
    /// Builds each kind of file once and throws it away, so that the first autosave of a game does not compile the code
    /// that builds them. It takes a few milliseconds, for a loading screen to hide.
    /// </summary>
    public static void Rehearse(PlayerCharacterData hero)
    {
        if (isRehearsed)
            return;
        isRehearsed = true;
        Build(hero, PlayerCharacterDataExtension.WritingSelector);
        Build(new WorldSaveData { buildings = [new()] }, WorldSaveData.WritingSelector);
        Build(new StorageSaveData { storageItems = [new()] }, StorageSaveData.WritingSelector);
    }

    /// <summary>False for a missing file, and, with an error logged, for one that cannot be read.</summary>
    public static bool TryRead<T>(string path, SurrogateSelector selector, [NotNullWhen(true)] out T? root) where T : class
    {
        root = null;
        SaveSet.Recover();
        try
        {
            if (AtomicFile.Read(path) is { } bytes)
                root = NrbfReader.Read<T>(bytes, selector);
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
        {
            Log.Error($"Cannot read the save file {path}: {error.Message}");
        }
        return root is not null;
    }

    /// <summary>
    /// For a file that the autosave writes whether or not it was read: a bad one is moved out of its way, and told to the
    /// player, since what it held is gone from play.
    /// </summary>
    /// <param name="setAside">The file as it was set aside, if it was.</param>
    public static T? ReadOrSetAside<T>(string path, SurrogateSelector selector, out DamagedSave? setAside) where T : class
    {
        setAside = null;
        if (!TryRead(path, selector, out T? root) && Path.Exists(path) && AtomicFile.SetAside(path) is { } aside)
        {
            Log.Warning($"The unreadable save file is kept as {aside}");
            setAside = DamagedSave.OfSetAside(Path.GetFileName(aside));
        }
        return root;
    }

    /// <summary>The bytes of a file, valid until this thread builds the next.</summary>
    private static ReadOnlySpan<byte> Build(object root, SurrogateSelector selector)
    {
        var stream = scratch ??= new MemoryStream();
        stream.SetLength(0);
        NrbfWriter.Write(root, selector, stream);
        return stream.GetBuffer().AsSpan(0, (int)stream.Length);
    }

    private static string Named(char kind, string id, string map)
    {
        if (named is null || namedIn != App.DataFolder)
            (named, namedIn) = ([], App.DataFolder);
        if (!named.TryGetValue((kind, id, map), out var path))
        {
            var name = kind switch { 's' => StorageMarker, 'w' => id + WorldMarker + map, _ => id };
            named[(kind, id, map)] = path = $"{App.DataFolder}/{name}{Extension}";
        }
        return path;
    }

    private static bool Accept(string id)
    {
        var isSafe = !id.AsSpan().ContainsAny(Forbidden) && !id.Contains("..");
        if (!isSafe)
            Refuse(id);
        return isSafe;
    }

    private static void Refuse(string id) => Log.Error($"Cannot name a save file after the id \"{id}\"");
}
