using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Corvanta.Platform;

/// <summary>
/// Writes files of the data folder so that whatever moment the process dies, all of them are old or all of them are new.
/// Each file is written beside its target and flushed; then a list of them is written and renamed into place, which is the
/// moment the set counts as written; then each is renamed onto its target, the old file kept beside it until all are in
/// place, and the list removed. A target that refuses its rename puts the files before it back, and the set fails as a
/// whole. The first use of the folder after a crash finishes the renames of a list that it finds, or undoes them if it
/// cannot.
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

    /// <summary>A list that could be neither finished nor undone, so that every read after it does not try again.</summary>
    private static string? unfinishedList;

    /// <summary>Why <see cref="unfinishedList"/> could not be finished: every set that would write over it fails for it.</summary>
    private static Exception? unfinishedError;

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

            // A new list would take the place of one that still waits to be finished.
            _ when unfinishedList == ListPath && unfinishedError is { } stuck => (ListPath, stuck),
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

    /// <summary>
    /// Finishes a set that a crash interrupted after its list was written; the list is then removed. A set that cannot be
    /// finished, because one of its files can no longer be replaced, is undone instead, so that its files are all as they
    /// were before it; that is told on screen, since what the set carried is lost.
    /// </summary>
    /// <remarks>Cheap when there is no list, which is nearly always, so every reader of a save may call it first.</remarks>
    public static void Recover()
    {
        var listPath = ListPath;
        if (listPath == unfinishedList || !File.Exists(listPath) || FolderLock.IsShared)
            return;

        List<string> targets = [], pending = [];
        try
        {
            var folder = Path.GetDirectoryName(listPath)!;
            var text = Encoding.UTF8.GetString(AtomicFile.Read(listPath) ?? []);
            foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                if (Parse(line) is not var (length, digest, name))
                {
                    Log.Error($"The line \"{Log.Shortened(line)}\" of {listPath} names no file; it is skipped");
                    continue;
                }

                var target = Path.Combine(folder, name);
                var written = target + AtomicFile.TemporarySuffix;
                if (!File.Exists(written))
                    targets.Add(target);
                else if (new FileInfo(written).Length == length && AtomicFile.Read(written) is { } bytes && Digest(bytes) == digest)
                    pending.Add(target);
                else
                    Log.Warning($"{written} is not the file that {listPath} names; {target} is kept as it is");
            }
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            GiveUp(listPath, listPath, error);
            return;
        }

        var finished = 0;
        try
        {
            foreach (var target in pending)
            {
                Swap(target);
                finished++;
                Log.Warning($"The save {target} was finished after an interruption");
            }
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            try
            {
                foreach (var target in targets.Concat(pending.Take(finished)))
                    Unswap(target);
                foreach (var target in targets.Concat(pending))
                    File.Delete(target + AtomicFile.TemporarySuffix);
                File.Delete(listPath);
            }
            catch (Exception again) when (AtomicFile.IsFileError(again))
            {
                GiveUp(listPath, pending[finished], again);
                return;
            }

            WriteTrouble.Failed(pending[finished], error);
            Log.Error($"Cannot finish the saves listed in {listPath}: {error.Message} Each of their files is kept as it was before them.");
            return;
        }

        try
        {
            File.Delete(listPath);
            foreach (var target in targets.Concat(pending))
                File.Delete(target + AtomicFile.FormerSuffix);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"Cannot remove what is left of the saves listed in {listPath}: {error.Message}");
        }
    }

    /// <summary>
    /// Removes the files of sets that were finished, undone or never listed: written beside a target, or an old file kept
    /// beside it, which a crash or a failure left behind. Only while no list waits to be finished, which names them.
    /// </summary>
    public static void RemoveLeftovers()
    {
        var folder = App.DataFolder;
        if (FolderLock.IsShared || File.Exists(ListPath) || !Directory.Exists(folder))
            return;

        try
        {
            foreach (var path in Directory.EnumerateFiles(folder).ToList())
            {
                if (path.EndsWith(AtomicFile.TemporarySuffix, StringComparison.Ordinal)
                    || path.EndsWith(AtomicFile.FormerSuffix, StringComparison.Ordinal))
                {
                    File.Delete(path);
                    Log.Info($"Removed {path}, left by a save that was not finished");
                }
            }
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"Cannot remove what unfinished saves left in {folder}: {error.Message}");
        }
    }

    /// <summary>A list that can be neither finished nor undone stays, and the game writes no set over it while it runs.</summary>
    private static void GiveUp(string listPath, string path, Exception error)
    {
        unfinishedList = listPath;
        unfinishedError = error;
        WriteTrouble.Failed(path, error);
        Log.Error($"Cannot finish the saves listed in {listPath}, nor undo them: {error.Message} No other set is written over them.");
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
        foreach (var (path, _) in files)
        {
            try
            {
                AtomicFile.EnsureReplaceable(path);
            }
            catch (UnfitFileException error)
            {
                return (path, error);
            }
        }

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

        // From here the set is written. A file that will not be replaced (made immutable, or mounted read-only) puts the
        // ones before it back, so that the set is as if never written, and the failure is told rather than left to the next start.
        var swapped = 0;
        try
        {
            foreach (var (path, _) in files)
            {
                Swap(path);
                swapped++;
            }
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            try
            {
                for (var i = swapped - 1; i >= 0; i--)
                    Unswap(files[i].Path);
                foreach (var (path, _) in files)
                    File.Delete(path + AtomicFile.TemporarySuffix);
                File.Delete(ListPath);
            }
            catch (Exception again) when (AtomicFile.IsFileError(again))
            {
                Log.Error($"Cannot undo the saves: {again.Message} The next start finishes them, or undoes them.");
            }
            return (files[swapped].Path, error);
        }

        try
        {
            File.Delete(ListPath);
            foreach (var (path, _) in files)
                File.Delete(path + AtomicFile.FormerSuffix);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"Cannot remove what is left of the saves: {error.Message} It is removed at the next start.");
        }
        return null;
    }

    /// <summary>Puts the file written beside a target in its place, keeping the old file beside it until the set is whole.</summary>
    private static void Swap(string target)
    {
        var former = target + AtomicFile.FormerSuffix;
        var hadFile = File.Exists(target);
        if (hadFile)
            File.Move(target, former, overwrite: true);
        try
        {
            File.Move(target + AtomicFile.TemporarySuffix, target, overwrite: true);
        }
        catch
        {
            if (hadFile)
                File.Move(former, target, overwrite: true);
            throw;
        }
    }

    /// <summary>
    /// Undoes <see cref="Swap"/>: the new file goes back beside the target first, so that a crash in between leaves the set
    /// to be finished, never half undone.
    /// </summary>
    private static void Unswap(string target)
    {
        var former = target + AtomicFile.FormerSuffix;
        if (File.Exists(target))
            File.Move(target, target + AtomicFile.TemporarySuffix, overwrite: true);
        if (File.Exists(former))
            File.Move(former, target);
    }

    private static (long Length, string Digest, string Name)? Parse(string line) =>
        line.Split(' ', 3) is [var length, var digest, var name]
        && long.TryParse(length, CultureInfo.InvariantCulture, out var bytes)
        && name == Path.GetFileName(name) && name.Length > 0
            ? (bytes, digest, name)
            : null;

    private static string Digest(ReadOnlySpan<byte> contents) => Convert.ToHexStringLower(SHA256.HashData(contents));
}
