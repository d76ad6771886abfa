/*
 * Checks that keeping the parsed events of the shipped content on disk does not change what is
 * loaded. One test holds replayed events against those of a fresh parser; the other fills the
 * cache, spoils it in one of several ways, loads again and compares the game data with a load that
 * used no cache. The data is compared as text: Dump and DumpFields call each other to walk the
 * fields of each definition by reflection, sharing one set of objects already written.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Corvanta.Content.Tests;

public class ParseCacheTests : WorldTest
{
    private static readonly List<ContentFile> Shipped = ContentFile.ReadFolder(GameContent.ShippedFolder);

    private string Folder => Path.Combine(App.DataFolder, StartCache.FolderName);

    public static TheoryData<string> Damages => ["none", "from other content", "cut short", "flipped byte"];

    [Fact]
    public void Replayed_events_are_those_read_from_the_text()
    {
        foreach (var file in Shipped)
        {
            var recording = YamlEvents.Recording(new Parser(new StringReader(file.Text)));
            // The body is empty because moving on is what draws the events through the recording;
            // it must reach the end before Write is called.
            while (recording.MoveNext())
            {
            }

            var replay = YamlEvents.Replaying(recording.Write()!)!;
            var read = new Parser(new StringReader(file.Text));
            while (read.MoveNext())
            {
                Assert.True(replay.MoveNext(), file.Name);
                Assert.Equal(Describe(read.Current!), Describe(replay.Current!));
            }

            // The replay must end where the text does, or events left over would go unnoticed.
            Assert.False(replay.MoveNext());
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_cache_from_other_content_or_damaged_gives_the_game_data_of_a_fresh_read_and_is_rebuilt(string damage)
    {
        // Loaded without a cache, this is the measure for the load through the cache below.
        var fresh = Dump(GameContent.Load(Shipped, AddBooks).Catalogue);

        // Another version of the content: a file more, and another longer by a line.
        var other = Shipped.Select(file => file.Name.EndsWith("/game.yaml", StringComparison.Ordinal)
            ? file with { Text = file.Text + "\n" } : file).ToList();
        other.Add(new ContentFile("content/extra.yaml", "items:\n  Pebble:\n    sellPrice: 1\n"));
        Restart();
        var first = damage == "from other content" ? other : Shipped;
        GameContent.Load(first, AddBooks, CacheOf(first));
        var kept = Directory.GetFiles(Folder, "parsed_*.bin");
        // One file is kept for each content file. This also makes sure there is something to
        // damage in the loop below.
        Assert.Equal(first.Count, kept.Length);
        foreach (var path in kept)
        {
            // Cutting keeps the first two thirds, 600 bytes of 900. Flipping changes one bit in
            // the ninth byte from the end and leaves the length as it was, so the length alone
            // cannot give it away. In the other cases the bytes go back unchanged.
            var bytes = File.ReadAllBytes(path);
            if (damage == "cut short")
                bytes = bytes[..(bytes.Length * 2 / 3)];
            else if (damage == "flipped byte")
                bytes[bytes.Length - 9] ^= 0x04;
            File.WriteAllBytes(path, bytes);
        }

        Restart();
        Assert.Equal(fresh, Dump(GameContent.Load(Shipped, AddBooks, CacheOf(Shipped)).Catalogue));
        // A new cache on the same folder must now give a recording of each shipped file that can
        // be replayed, which shows that the load above put good ones in place of the spoilt.
        foreach (var file in Shipped)
            Assert.NotNull(YamlEvents.Replaying(CacheOf(Shipped).TryRead($"parsed {file.Name}")!));
    }

    private static void AddBooks(Catalogue catalogue) => catalogue.AddBooks(typeof(GameContent).Assembly);

    /// <summary>
    /// The stamp is made from a digest of the files and the content assembly, so the folder can
    /// hold what was kept for other content while this cache asks for its own.
    /// </summary>
    private StartCache CacheOf(List<ContentFile> files) =>
        new(Folder, StartCache.Stamp(ContentFile.Digest(files), [typeof(GameContent).Assembly]));

    /// <summary>
    /// The flags and the start and end marks are added to the event's own text, so a replay with
    /// the right values but wrong places or quoting still fails.
    /// </summary>
    private static string Describe(ParsingEvent parsed) => parsed switch
    {
        Scalar scalar =>
            $"{scalar} {scalar.IsKey} {scalar.IsPlainImplicit} {scalar.IsQuotedImplicit} {scalar.Start} {scalar.End}",
        MappingStart map => $"{map} {map.IsImplicit} {map.Start} {map.End}",
        SequenceStart list => $"{list} {list.IsImplicit} {list.Start} {list.End}",
        DocumentStart document =>
            $"{document} {document.Version?.Version} {string.Join(',', document.Tags ?? [])} {document.Start} {document.End}",
        _ => $"{parsed} {parsed.Start} {parsed.End}",
    };

    /// <summary>Every definition with all its fields, down to the definitions and assets it names.</summary>
    private static string Dump(Catalogue catalogue)
    {
        var text = new StringBuilder();
        // Compares by reference, so two separate records with equal values are both written out.
        // It is shared by all definitions of one dump.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var definition in catalogue.DefinitionSet.All)
        {
            text.Append(definition.GetType().Name).Append(' ').Append(definition.name).Append(": ");
            seen.Add(definition);
            DumpFields(definition, text, seen, depth: 0);
            text.AppendLine();
        }

        return text.ToString();
    }

    private static void Dump(object? value, StringBuilder text, HashSet<object> seen, int depth)
    {
        switch (value)
        {
            case null:
                text.Append("null");
                return;
            case string or Enum or bool or char:
                text.Append(value);
                return;
            case IFormattable number when value.GetType().IsPrimitive || value is decimal:
                text.Append(number.ToString(null, CultureInfo.InvariantCulture));
                return;
            // A definition named by another is written by type and name only, so cycles between
            // definitions end here.
            case DataAsset definition:
                text.Append(definition.GetType().Name).Append(' ').Append(definition.name);
                return;
            case Delegate or Type:
                text.Append(value.GetType().Name);
                return;
        }

        var type = value.GetType();
        // Only the type's name is written for platform objects, below eight levels, and for an
        // object met before. Value types stay out of the set, since each boxing makes a new object
        // and its reference would tell nothing. The set is asked last, so an object first met too
        // deep is not marked as written.
        if (type.Assembly == typeof(World).Assembly || depth > 8 || (!type.IsValueType && !seen.Add(value)))
        {
            text.Append(type.Name);
            return;
        }

        if (value is IEnumerable items)
        {
            text.Append('[');
            foreach (var item in items)
            {
                Dump(item, text, seen, depth + 1);
                text.Append(", ");
            }

            text.Append(']');
            return;
        }

        DumpFields(value, text, seen, depth);
    }

    private static void DumpFields(object value, StringBuilder text, HashSet<object> seen, int depth)
    {
        text.Append('{');
        // Goes up through the base types one by one, because asking the derived type would leave
        // out the private fields of its bases.
        for (var type = value.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            const BindingFlags Declared =
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            // Backing fields are kept although the compiler makes them, as they hold the values of
            // automatic properties. Sorting by name gives both dumps the same order, which
            // reflection does not promise.
            foreach (var field in type.GetFields(Declared)
                .Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute)) || field.Name.Contains("BackingField"))
                .OrderBy(field => field.Name, StringComparer.Ordinal))
            {
                text.Append(field.Name).Append('=');
                Dump(field.GetValue(value), text, seen, depth + 1);
                text.Append("; ");
            }
        }

        text.Append('}');
    }
}
