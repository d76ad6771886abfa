using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Corvanta.Content;

/// <summary>A piece of a YAML file that knows where it was written. Asking for the wrong shape throws a located fault.</summary>
internal readonly record struct DataNode(string File, YamlNode Yaml)
{
    public bool IsScalar => Yaml is YamlScalarNode;
    public bool IsMap => Yaml is YamlMappingNode;
    public bool IsList => Yaml is YamlSequenceNode;
    public bool IsNull => Yaml is YamlScalarNode { Style: ScalarStyle.Plain, Value: null or "" or "~" or "null" };
    public string Place => $"{File}:{Yaml.Start.Line}";

    public string Text => Yaml is YamlScalarNode scalar ? scalar.Value ?? "" : throw Expected("a single value");

    public IEnumerable<DataNode> Items => Yaml is YamlSequenceNode list ? list.Children.Select(At) : throw Expected("a list");

    /// <summary>The pairs of a map; nothing at all counts as an empty one.</summary>
    public IEnumerable<(DataNode Key, DataNode Value)> Entries
    {
        get
        {
            var self = this;
            return Yaml is YamlMappingNode map ? map.Children.Select(pair => (self.At(pair.Key), self.At(pair.Value)))
                : IsNull ? []
                : throw Expected("a map");
        }
    }

    /// <summary>The root of each document in a file.</summary>
    public static List<DataNode> Parse(ContentFile file) => Parse(file, new Parser(new StringReader(file.Text)));

    /// <summary>The root of each document that <paramref name="parser"/> reads from a file.</summary>
    public static List<DataNode> Parse(ContentFile file, IParser parser)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(parser);
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            var line = (error as YamlException)?.Start.Line ?? parser.Current?.Start.Line ?? 1;
            throw new ContentFault(new ContentError(file.Name, line, error.Message));
        }
        return [.. stream.Documents.Select(document => new DataNode(file.Name, document.RootNode))];
    }

    public DataNode? Find(string key) =>
        Yaml is YamlMappingNode map && map.Children.TryGetValue(key, out var value) ? At(value) : null;

    public ContentFault Fault(string message) => new(new ContentError(File, Yaml.Start.Line, message));

    public ContentFault Expected(string what) =>
        Fault($"expected {what}, found {(IsMap ? "a map" : IsList ? "a list" : IsNull ? "nothing" : $"'{Text}'")}");

    private DataNode At(YamlNode node) => this with { Yaml = node };
}
