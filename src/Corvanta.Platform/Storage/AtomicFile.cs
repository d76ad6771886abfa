namespace Corvanta.Platform;

/// <summary>Writes files so that a crash or a full disk leaves either the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>What a file's name takes while it is written beside its target.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>What a file's name takes when it cannot be read and is set aside.</summary>
    public const string DamagedSuffix = ".damaged";

    /// <summary>What a file's name takes while a set that replaces it is written, until the set is whole.</summary>
    public const string FormerSuffix = ".former";

    /// <summary>Far more than any file of the game's own holds; a bigger one is no save, and is never read whole.</summary>
    public const long MaxReadBytes = 16 * 1024 * 1024;

    /// <summary>Writes beside the target, flushes and renames; does nothing when the file holds these bytes already.</summary>
    /// <exception cref="IOException">Or <see cref="UnauthorizedAccessException"/>. The old file is then untouched.</exception>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        if (Holds(path, contents))
            return;

        EnsureReplaceable(path);
        WriteBeside(path, contents);
        try
        {
            File.Move(path + TemporarySuffix, path, overwrite: true);
        }
        catch
        {
            File.Delete(path + TemporarySuffix);
            throw;
        }
    }

    /// <summary>
    /// The bytes of a file of the data folder, or none when nothing is there. Only a plain file of a size that a save could
    /// have is opened: a folder, or one too big, throws <see cref="UnfitFileException"/>.
    /// </summary>
    /// <remarks>
    /// A named pipe or a device reports no length, and opening one may wait for ever for a writer; so nothing is opened for a
    /// length of zero, and an empty file and such a thing both read as no bytes, which no reader takes for a save.
    /// </remarks>
    /// <exception cref="IOException">Or <see cref="UnauthorizedAccessException"/>.</exception>
    public static byte[]? Read(string path, long maxBytes = MaxReadBytes)
    {
        if (Directory.Exists(path))
            throw new UnfitFileException("It is a folder, not a file.");
        var file = new FileInfo(path);
        if (!file.Exists)
            return null;
        if (file.Length == 0)
            return [];
        if (file.Length > maxBytes)
            throw new UnfitFileException($"It holds {file.Length} bytes, far more than any save.");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (!stream.CanSeek)
            throw new UnfitFileException("It is not a plain file.");
        var bytes = new byte[Math.Min(stream.Length, maxBytes)];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Throws <see cref="UnfitFileException"/> when something other than a plain file stands at <paramref name="path"/>, which
    /// a rename could not replace, or would replace with what it holds unread.
    /// </summary>
    public static void EnsureReplaceable(string path)
    {
        if (Directory.Exists(path))
            throw new UnfitFileException("A folder stands where the file should be.");
    }

    /// <summary>Writes and flushes the file that will replace <paramref name="path"/>; nothing is left of it on failure.</summary>
    /// <exception cref="IOException">Or <see cref="UnauthorizedAccessException"/>.</exception>
    public static void WriteBeside(string path, ReadOnlySpan<byte> contents)
    {
        if (FolderLock.Refuses(path))
            throw new IOException("Another copy of the game is using its data folder.");
        new FileInfo(path).Directory?.Create();
        var temporary = path + TemporarySuffix;

        // Opened exclusively and outside the clean-up: a second game on this data folder may be writing the same name.
        var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (stream)
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>As <see cref="Write"/>, but logs a failure and answers false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> contents)
    {
        try
        {
            Write(path, contents);
            WriteTrouble.Succeeded(path);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            WriteTrouble.Failed(path, error);
            Log.Error($"Cannot write {path}: {error.Message} Any earlier file is kept.");
            return false;
        }
    }

    /// <summary>Removes a file; a failure is logged.</summary>
    public static void TryDelete(string path)
    {
        if (FolderLock.Refuses(path))
        {
            Log.Warning($"{path} is not deleted: another copy of the game is using its data folder");
            return;
        }

        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Cannot delete {path}: {error.Message}");
        }
    }

    /// <summary>
    /// Renames a file that cannot be read, or a folder in its place, to a free name ending in ".damaged". Answers that name,
    /// or none on failure.
    /// </summary>
    public static string? SetAside(string path)
    {
        if (FolderLock.Refuses(path))
            return null;

        var aside = path + DamagedSuffix;
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.{number}{DamagedSuffix}";

        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            return aside;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Cannot set {path} aside: {error.Message}");
            return null;
        }
    }

    /// <summary>Whether the exception is the file system refusing, rather than a fault in the code.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Whether the file holds exactly these bytes. It is read a piece at a time: no copy of it, and no more than differs.
    /// A file that cannot be read holds nothing.
    /// </summary>
    public static bool Holds(string path, ReadOnlySpan<byte> contents)
    {
        try
        {
            var target = new FileInfo(path);
            if (!target.Exists || target.Length != contents.Length)
                return false;

            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            Span<byte> piece = stackalloc byte[4096];
            while (!contents.IsEmpty)
            {
                var read = file.Read(piece[..Math.Min(piece.Length, contents.Length)]);
                if (read == 0 || !piece[..read].SequenceEqual(contents[..read]))
                    return false;
                contents = contents[read..];
            }

            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }
}

/// <summary>Something in the data folder that is not a file the game could have written: a folder, or far too big a file.</summary>
public sealed class UnfitFileException(string message) : IOException(message);
