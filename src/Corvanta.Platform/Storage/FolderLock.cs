namespace Corvanta.Platform;

/// <summary>
/// Holds the data folder for this copy of the game while it runs, so that a second copy started on the same folder can tell,
/// say so, and write nothing there. The lock is the system's own on an open file, which ends with the process however that
/// ends: a copy that is killed leaves a file behind, but nothing that keeps the next copy out.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    // The numbers that Linux and macOS, and then Windows, give a file that another process holds.
    private static readonly int[] HeldCodes = [11, 35, 32, 33];

    private readonly FileStream? held;

    public FolderLock()
    {
        var path = Path.Combine(App.DataFolder, FileName);
        try
        {
            Directory.CreateDirectory(App.DataFolder);
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (HeldCodes.Contains(error.HResult & 0xFFFF))
        {
            IsHeldElsewhere = true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // Nothing can be written to such a folder anyway, and the writes say so themselves.
            Log.Warning($"Cannot hold the data folder with {path}: {error.Message}");
        }
    }

    /// <summary>Whether another copy of the game holds this world's data folder: this one must then leave its files alone.</summary>
    /// <remarks>False until the preferences are first read, which takes the lock.</remarks>
    public static bool IsShared => World.CurrentOrNone?.FindService<FolderLock>()?.IsHeldElsewhere ?? false;

    public bool IsHeldElsewhere { get; }

    /// <summary>Whether a file may be written, moved or deleted: not in a data folder that another copy holds.</summary>
    public static bool Refuses(string path) =>
        IsShared && Path.GetFullPath(path).StartsWith(Path.GetFullPath(App.DataFolder), StringComparison.Ordinal);

    public void Dispose() => held?.Dispose();
}
