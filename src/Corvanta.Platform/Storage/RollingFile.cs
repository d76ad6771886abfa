using System.Text;

namespace Corvanta.Platform;

/// <summary>A file of lines that cannot fill the disk: when full it replaces "name.old" and starts again.</summary>
public sealed class RollingFile(string path, int maxBytes)
{
    /// <summary>False when the line could not be written. It logs nothing, since the log itself is such a file.</summary>
    public bool TryAppendLine(string line)
    {
        if (FolderLock.Refuses(path))
            return false;

        try
        {
            var bytes = Encode(line);
            var file = new FileInfo(path);
            if (!file.Exists)
                file.Directory?.Create();
            else if (file.Length + bytes.Length > maxBytes)
                File.Move(path, path + ".old", overwrite: true);

            File.AppendAllBytes(path, bytes);
            WriteTrouble.Succeeded(path);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            WriteTrouble.Failed(path, error);
            return false;
        }
    }

    /// <summary>
    /// The line and its end. One too long for the file alone is cut after a whole character, so that it still ends and the next
    /// begins on a line of its own.
    /// </summary>
    private byte[] Encode(string line)
    {
        if (Encoding.UTF8.GetByteCount(line) < maxBytes)
            return Encoding.UTF8.GetBytes(line + "\n");

        var bytes = new byte[maxBytes];
        Encoding.UTF8.GetEncoder().Convert(line, bytes.AsSpan(0, maxBytes - 1), flush: true, out _, out var used, out _);
        bytes[used] = (byte)'\n';
        return bytes[..(used + 1)];
    }
}
