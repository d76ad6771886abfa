namespace Corvanta.Testing;

/// <summary>Things that may stand where the game expects one of its files, none of which a save could be.</summary>
public static class OddFile
{
    public const string Folder = "a folder", Pipe = "a named pipe", FarTooBig = "far too big a file";

    /// <param name="bytes">The most that the game reads of a file; a far too big one is a byte longer, and takes no room.</param>
    public static void Make(string path, string kind, long bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Pipe:
                // Opening a pipe for reading waits for a writer, which never comes.
                using (var made = System.Diagnostics.Process.Start("mkfifo", path))
                    made.WaitForExit();
                break;
            case FarTooBig:
                using (var big = File.Create(path))
                    big.SetLength(bytes + 1);
                break;
            default:
                throw new ArgumentException($"No odd file is called {kind}.", nameof(kind));
        }
    }
}
