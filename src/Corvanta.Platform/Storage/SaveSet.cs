using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Corvanta.Platform;

/// <summary>
/// Writes files of the data folder so that whatever moment the process dies, all of them are old or all of them are new.
/// Each file is written beside its target and flushed; then a list of them is written and renamed into place, which is the
/// moment the set counts as written; then each is renamed onto its target and the list removed. The first use of the
/// folder after a crash finishes the renames of a list that it finds.
/// </summary>
/// <remarks>
/// The device's preferences join every set in which they changed, so that what a change of a hero paid for lands with it,
/// or not at all: when such a set fails outside a game, the preferences are set back at once; in a game they wait for its
/// next save, and are set back if the game ends first. While a game is in play, <see cref="Companion"/> writes the game's
/// files; the preferences then wait for it.
/// </remarks>
public static class SaveSet
{
    /// <summary>The list of the set being written, in the data folder. It names each file with its length and digest.</summary>
    public const string ListName = "saves.journal";

    /// <summary>
    /// Set while a game is in play: writes the game's files as one set, and answers whether it did. Changed preferences are
    /// then written through it, never alone, since they may be what a change of the game's files paid for.
    /// </summary>
    public static Func<bool>? Companion
    {
        get => World.Current.Service<PreferenceFile>().Companion;
        set => World.Current.Service<PreferenceFile>().Companion = value;
    }

    /// <summary>A list that could not be finished, so that every read after it does not say so again.</summary>
    private static string? unfinishedList;

    private static string ListPath => Path.Combine(App.DataFolder, ListName);

    /// <summary>
    /// Writes the files and any changed preferences as one set; files that hold their bytes already are left alone. A
    /// failure is logged, leaves every earlier file whole, and answers false. The preferences then wait for another try if
    /// they were alone or a game is in play, and are set back otherwise.
    /// </summary>
    /// <param name="files">Paths in the data folder, and their new contents.</param>
    public static bool TryWrite(params ReadOnlySpan<(string Path, ReadOnlyMemory<byte> Contents)> files)
    {
        // The other copy's files are its own; this one has said on screen that it saves nothing.
        if (FolderLock.IsShared)
            return false;
        Recover();
        var preferences = World.Current.Service<PreferenceFile>();
        List<(string Path, ReadOnlyMemory<byte> Contents)> changed = [];
        foreach (var file in files)
        {
            if (!AtomicFile.Holds(file.Path, file.Contents.Span))
                changed.Add(file);
        }
        if (preferences.TakeChanges() is { } ownChanges)
            changed.Add(ownChanges);

        var failure = changed.Count switch
        {
            0 => null,
            1 => WriteOne(changed[0]),
            _ => WriteAll(changed),
        };
        if (failure is var (path, error))
        {
            WriteTrouble.Failed(path, error);
            Log.Error($"Cannot write {path}: {error.Message} Any earlier file is kept.");
            preferences.KeepChanges();
            if (!files.IsEmpty && preferences.Companion is null)
                preferences.SetBack($"they came with {Path.GetFileName(files[0].Path)}, which could not be written");
            return false;
        }

        if (changed.Count > 0 && changed[^1].Path == preferences.FilePath)
            preferences.ChangesWritten();

        // Each file now holds its bytes, whether it was written or already held them.
        WriteTrouble.Succeeded(ListPath);
        foreach (var file in changed)
            WriteTrouble.Succeeded(file.Path);
        foreach (var file in files)
            WriteTrouble.Succeeded(file.Path);
        return true;
    }

    /// <summary>Finishes a set that a crash interrupted after its list was written; the list is then removed.</summary>
    /// <remarks>Cheap when there is no list, which is nearly always, so every reader of a save may call it first.</remarks>
    public static void Recover()
    {
        var listPath = ListPath;
        if (listPath == unfinishedList || !File.Exists(listPath) || FolderLock.IsShared)
            return;

        try
        {
            var folder = Path.GetDirectoryName(listPath)!;
            foreach (var line in File.ReadAllLines(listPath))
            {
                if (Parse(line) is not var (length, digest, name))
                {
                    Log.Error($"The line \"{line}\" of {listPath} names no file; it is skipped");
                    continue;
                }

                var target = Path.Combine(folder, name);
                var written = target + AtomicFile.TemporarySuffix;
                if (!File.Exists(written))
                    continue;
                if (new FileInfo(written).Length == length && Digest(File.ReadAllBytes(written)) == digest)
                {
                    File.Move(written, target, overwrite: true);
                    Log.Warning($"The save {target} was finished after an interruption");
                }
                else
                {
                    Log.Warning($"{written} is not the file that {listPath} names; {target} is kept as it is");
                }
            }

            File.Delete(listPath);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            unfinishedList = listPath;
            Log.Error($"Cannot finish the saves listed in {listPath}: {error.Message}");
        }
    }

    /// <returns>The file that could not be written and why, if any.</returns>
    private static (string Path, Exception Error)? WriteOne((string Path, ReadOnlyMemory<byte> Contents) file)
    {
        try
        {
            AtomicFile.Write(file.Path, file.Contents.Span);
            return null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return (file.Path, error);
        }
    }

    /// <inheritdoc cref="WriteOne"/>
    private static (string Path, Exception Error)? WriteAll(List<(string Path, ReadOnlyMemory<byte> Contents)> files)
    {
        var written = 0;
        try
        {
            var list = new StringBuilder();
            foreach (var (path, contents) in files)
            {
                AtomicFile.WriteBeside(path, contents.Span);
                written++;
                list.Append(CultureInfo.InvariantCulture, $"{contents.Length} {Digest(contents.Span)} {Path.GetFileName(path)}\n");
            }

            AtomicFile.Write(ListPath, Encoding.UTF8.GetBytes(list.ToString()));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            foreach (var (path, _) in files.Take(written))
                AtomicFile.TryDelete(path + AtomicFile.TemporarySuffix);
            return (written < files.Count ? files[written].Path : ListPath, error);
        }

        // From here the set is written: a failure below is finished by the next start.
        try
        {
            foreach (var (path, _) in files)
                File.Move(path + AtomicFile.TemporarySuffix, path, overwrite: true);
            File.Delete(ListPath);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"Cannot finish the saves: {error.Message} They are finished at the next start.");
        }
        return null;
    }

    private static (long Length, string Digest, string Name)? Parse(string line) =>
        line.Split(' ', 3) is [var length, var digest, var name]
        && long.TryParse(length, CultureInfo.InvariantCulture, out var bytes)
        && name == Path.GetFileName(name) && name.Length > 0
            ? (bytes, digest, name)
            : null;

    private static string Digest(ReadOnlySpan<byte> contents) => Convert.ToHexStringLower(SHA256.HashData(contents));
}
