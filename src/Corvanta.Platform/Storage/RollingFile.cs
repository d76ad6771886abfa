using System.Text;

namespace Corvanta.Platform;

/// <summary>A file of lines that cannot fill the disk: when full it replaces "name.old" and starts again.</summary>
public sealed class RollingFile(string path, int maxBytes)
{
    /// <summary>False when the line could not be written. It logs nothing, since the log itself is such a file.</summary>
    public bool TryAppendLine(string line)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(line + "\n");
            var file = new FileInfo(path);
            if (!file.Exists)
                file.Directory?.Create();
            else if (file.Length + bytes.Length > maxBytes)
                File.Move(path, path + ".old", overwrite: true);

            File.AppendAllBytes(path, bytes.AsSpan(0, Math.Min(bytes.Length, maxBytes)));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return false;
        }
    }
}
