using System.Reflection;

namespace Corvanta.Content.Tests;

/// <summary>
/// The reader takes a record's first fields as its key and value, and a hook runs after those declared before it. The order
/// must be the one the libraries' metadata gives, which a game compiled ahead of time cannot read, so it is written down
/// when they are built; here it is held against the metadata.
/// </summary>
public class DeclarationOrderTests
{
    public static TheoryData<string> Libraries => ["Corvanta.Platform", "Brimlock", "Corvanta.Game", "Corvanta.Content"];

    [Theory]
    [MemberData(nameof(Libraries))]
    public void Every_type_lists_its_fields_in_the_order_of_the_metadata(string library)
    {
        var types = Assembly.Load(library).GetTypes().Where(type => FieldOrder.Of(type).Length > 0).ToList();
        var wrong = types
            .Select(type => (type.FullName, Metadata: Names(type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .OrderBy(field => field.MetadataToken)), Written: Names(FieldOrder.Of(type))))
            .Where(type => type.Metadata != type.Written)
            .Select(type => $"{type.FullName}:\n  {type.Metadata}\n  {type.Written}");

        Assert.NotEmpty(types);
        Assert.Empty(wrong);
    }

    private static string Names(IEnumerable<FieldInfo> fields) =>
        string.Join(", ", fields.Select(field => $"{field.DeclaringType!.Name}.{field.Name}"));
}
