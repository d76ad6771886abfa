using System.Security.Cryptography;
using System.Text;

namespace Corvanta.Content;

/// <summary>A YAML text, and the name under which its mistakes are reported.</summary>
public sealed record ContentFile(string Name, string Text)
{
    /// <summary>Every YAML file in and below a folder, in the order of their paths.</summary>
    public static List<ContentFile> ReadFolder(string folder)
    {
        var parent = Path.GetFullPath(Path.Combine(folder, ".."));
        return
        [
            .. Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories)
                .Select(path => new ContentFile(Path.GetRelativePath(parent, path).Replace('\\', '/'), File.ReadAllText(path)))
                .OrderBy(file => file.Name, StringComparer.Ordinal),
        ];
    }

    /// <summary>A digest of the files' names and texts, in their order.</summary>
    public static byte[] Digest(IEnumerable<ContentFile> files)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files)
        {
            foreach (var part in (ReadOnlySpan<string>)[file.Name, file.Text])
            {
                var bytes = Encoding.UTF8.GetBytes(part);
                digest.AppendData(BitConverter.GetBytes(bytes.Length));
                digest.AppendData(bytes);
            }
        }

        return digest.GetHashAndReset();
    }
}
