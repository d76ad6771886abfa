namespace Corvanta.Platform;

/// <summary>Writes files so that a crash or a full disk leaves either the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>What a file's name takes while it is written beside its target.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>What a file's name takes when it cannot be read and is set aside.</summary>
    public const string DamagedSuffix = ".damaged";

    /// <summary>Writes beside the target, flushes and renames; does nothing when the file holds these bytes already.</summary>
    /// <exception cref="IOException">Or <see cref="UnauthorizedAccessException"/>. The old file is then untouched.</exception>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        if (Holds(path, contents))
            return;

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
    /// Renames a file that cannot be read to a free name ending in ".damaged". Answers that name, or none on failure.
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
