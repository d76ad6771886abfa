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
}
