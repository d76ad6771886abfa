/*
 * Stores the parse events of a content file in a compact binary record and plays them back as an
 * IParser, so that DataNode.Parse builds its tree the same way from either source. Parse is the
 * way in: it replays a usable record from the cache, or else wraps a real parser, lets the tree
 * builder pull the events through, and then writes them out. An instance either records, when it
 * has a source, or replays, when it has none. TryWrite and ReadEvent define the record between
 * them and must agree on the order of every value.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using TagDirective = YamlDotNet.Core.Tokens.TagDirective;
using VersionDirective = YamlDotNet.Core.Tokens.VersionDirective;

namespace Corvanta.Content;

/// <summary>
/// The events that reading a YAML text gives, kept so that a later start can hand the same events to the same tree builder
/// without reading the text. Recording passes a parser's events on as they come; replaying gives back what was recorded.
/// </summary>
internal sealed class YamlEvents : IParser
{
    /// <summary>
    /// Null when replaying; MoveNext tells the two modes apart by this.
    /// </summary>
    private readonly IParser? source;
    /// <summary>
    /// Grows with each MoveNext while recording, and is complete from the start when replaying.
    /// </summary>
    private readonly List<ParsingEvent> events;
    /// <summary>
    /// The index of the next event to replay; recording does not use it.
    /// </summary>
    private int next;

    private YamlEvents(IParser? source, List<ParsingEvent> events) => (this.source, this.events) = (source, events);

    public ParsingEvent? Current { get; private set; }

    /// <summary>
    /// The root of each document in a file, replayed from <paramref name="cache"/> when it holds what an earlier start read
    /// from this build and content, and otherwise read from the text and kept there.
    /// </summary>
    public static List<DataNode> Parse(ContentFile file, StartCache? cache)
    {
        if (cache is null)
            return DataNode.Parse(file);

        // The file's name is enough as a key, because the cache is stamped with the digest of the
        // files' content.
        var key = $"parsed {file.Name}";
        // A missing record and one that cannot be used both lead to reading the text, so a bad
        // record costs time but does not stop the load.
        if (cache.TryRead(key) is { } record && Replaying(record) is { } replay)
            return DataNode.Parse(file, replay);

        var recording = Recording(new Parser(new StringReader(file.Text)));
        var roots = DataNode.Parse(file, recording);
        // Write comes after DataNode.Parse, since the events are gathered only as the tree builder
        // asks for them. If the text is malformed, the parser's exception leaves before this point
        // and nothing is kept. A null, as for a file whose events include a comment, means that
        // the text is read again at the next start.
        if (recording.Write() is { } written)
            cache.TryWrite(key, written);
        return roots;
    }

    /// <summary>Passes on what <paramref name="source"/> reads, and keeps it for <see cref="Write"/>.</summary>
    public static YamlEvents Recording(IParser source) => new(source, []);

    /// <summary>What <see cref="Write"/> wrote, ready to be replayed; null when the bytes are not such a record.</summary>
    public static YamlEvents? Replaying(byte[] record)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(record, writable: false));
            // The count only sizes the list; the loop below goes by the bytes that are left.
            var events = new List<ParsingEvent>(reader.ReadInt32());
            while (reader.BaseStream.Position < reader.BaseStream.Length)
                events.Add(ReadEvent(reader));
            // A record cut off between two events still reads without an exception, but it lacks
            // the closing StreamEnd and is refused here.
            return events is [StreamStart, .., StreamEnd] ? new YamlEvents(null, events) : null;
        }
        catch (Exception error) when (error is EndOfStreamException or IOException or FormatException or ArgumentException
            or InvalidDataException or SemanticErrorException)
        {
            return null;
        }
    }

    /// <summary>
    /// When recording, the source's event is both stored and made current, so the tree builder sees
    /// just what the record will hold. At the end, either mode returns false and leaves Current on
    /// the last event.
    /// </summary>
    public bool MoveNext()
    {
        if (source is not null)
        {
            if (!source.MoveNext())
                return false;
            events.Add(Current = source.Current!);
            return true;
        }

        if (next == events.Count)
            return false;
        Current = events[next++];
        return true;
    }

    /// <summary>The events read so far; null when one of them is of a kind that is not kept, such as a comment.</summary>
    public byte[]? Write()
    {
        using var bytes = new MemoryStream();
        // The writer has its own block so that it is flushed before the bytes are taken. Closing
        // it closes the stream too, but ToArray still works on a closed MemoryStream.
        using (var writer = new BinaryWriter(bytes))
        {
            writer.Write(events.Count);
            foreach (var parsed in events)
            {
                // One event that cannot be kept spoils the whole record, because a replay without
                // it would differ from the text.
                if (!TryWrite(writer, parsed))
                    return null;
            }
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// The number of each member is the first byte of its event in a record, so changing the order
    /// changes what existing bytes mean.
    /// </summary>
    private enum Kind : byte
    {
        StreamStart,
        StreamEnd,
        DocumentStart,
        DocumentEnd,
        MappingStart,
        MappingEnd,
        SequenceStart,
        SequenceEnd,
        Scalar,
        Alias,
    }

    /// <summary>
    /// Writes the kind, the two marks and then what is particular to the kind. The kind is settled
    /// before the first byte, so an event that is refused leaves nothing behind in the writer.
    /// </summary>
    private static bool TryWrite(BinaryWriter writer, ParsingEvent parsed)
    {
        Kind? kind = parsed switch
        {
            StreamStart => Kind.StreamStart,
            StreamEnd => Kind.StreamEnd,
            DocumentStart => Kind.DocumentStart,
            DocumentEnd => Kind.DocumentEnd,
            MappingStart => Kind.MappingStart,
            MappingEnd => Kind.MappingEnd,
            SequenceStart => Kind.SequenceStart,
            SequenceEnd => Kind.SequenceEnd,
            Scalar => Kind.Scalar,
            AnchorAlias => Kind.Alias,
            _ => null,
        };
        if (kind is null)
            return false;

        writer.Write((byte)kind);
        WriteMark(writer, parsed.Start);
        WriteMark(writer, parsed.End);
        switch (parsed)
        {
            case DocumentStart document:
                writer.Write(document.IsImplicit);
                // This flag tells ReadDocumentStart whether two version numbers follow.
                writer.Write(document.Version is not null);
                if (document.Version is { Version: var version })
                {
                    writer.Write(version.Major);
                    writer.Write(version.Minor);
                }

                // -1 stands for no collection at all, to keep null apart from an empty collection,
                // which is written as 0.
                writer.Write(document.Tags?.Count ?? -1);
                foreach (var tag in document.Tags ?? [])
                {
                    writer.Write(tag.Handle);
                    writer.Write(tag.Prefix);
                }

                break;
            case DocumentEnd end:
                writer.Write(end.IsImplicit);
                break;
            case MappingStart map:
                WriteNode(writer, map);
                writer.Write(map.IsImplicit);
                writer.Write((int)map.Style);
                break;
            case SequenceStart list:
                WriteNode(writer, list);
                writer.Write(list.IsImplicit);
                writer.Write((int)list.Style);
                break;
            // IsKey is written last because ReadEvent reads in the order of the Scalar
            // constructor's parameters, where it comes after the marks.
            case Scalar scalar:
                WriteNode(writer, scalar);
                writer.Write(scalar.Value);
                writer.Write((int)scalar.Style);
                writer.Write(scalar.IsPlainImplicit);
                writer.Write(scalar.IsQuotedImplicit);
                writer.Write(scalar.IsKey);
                break;
            case AnchorAlias alias:
                writer.Write(alias.Value.Value);
                break;
        }

        return true;
    }

    /// <summary>
    /// Reads one event, from its kind byte to its last value, and leaves the reader at the next
    /// event. Any byte can be cast to Kind, so an unknown one gets as far as the switch and is
    /// refused there.
    /// </summary>
    private static ParsingEvent ReadEvent(BinaryReader reader)
    {
        var kind = (Kind)reader.ReadByte();
        var (start, end) = (ReadMark(reader), ReadMark(reader));
        // C# evaluates arguments from left to right, so the order of the reads within each
        // constructor call is the order of the values in the record. Moving an argument, or naming
        // arguments in another order, would break the match with TryWrite.
        return kind switch
        {
            Kind.StreamStart => new StreamStart(start, end),
            Kind.StreamEnd => new StreamEnd(start, end),
            Kind.DocumentStart => ReadDocumentStart(reader, start, end),
            Kind.DocumentEnd => new DocumentEnd(reader.ReadBoolean(), start, end),
            Kind.MappingStart => new MappingStart(
                ReadAnchor(reader), ReadTag(reader), reader.ReadBoolean(), ReadStyle<MappingStyle>(reader), start, end),
            Kind.MappingEnd => new MappingEnd(start, end),
            Kind.SequenceStart => new SequenceStart(
                ReadAnchor(reader), ReadTag(reader), reader.ReadBoolean(), ReadStyle<SequenceStyle>(reader), start, end),
            Kind.SequenceEnd => new SequenceEnd(start, end),
            Kind.Scalar => new Scalar(
                ReadAnchor(reader), ReadTag(reader), reader.ReadString(), ReadStyle<ScalarStyle>(reader), reader.ReadBoolean(),
                reader.ReadBoolean(), start, end, reader.ReadBoolean()),
            Kind.Alias => new AnchorAlias(new AnchorName(reader.ReadString()), start, end),
            _ => throw new InvalidDataException($"No event is of kind {kind}."),
        };
    }

    private static DocumentStart ReadDocumentStart(BinaryReader reader, Mark start, Mark end)
    {
        var isImplicit = reader.ReadBoolean();
        var version = reader.ReadBoolean()
            ? new VersionDirective(new YamlDotNet.Core.Version(reader.ReadInt32(), reader.ReadInt32()))
            : null;
        var count = reader.ReadInt32();
        // With -1 the collection stays null and the loop does not run, so tags is not null
        // wherever Add is reached.
        TagDirectiveCollection? tags = count < 0 ? null : [];
        for (var i = 0; i < count; i++)
            tags!.Add(new TagDirective(reader.ReadString(), reader.ReadString()));
        return new DocumentStart(version, tags, isImplicit, start, end);
    }

    /// <summary>
    /// Writes what mappings, sequences and scalars have in common. The anchor goes before the tag,
    /// as ReadEvent calls ReadAnchor and then ReadTag.
    /// </summary>
    private static void WriteNode(BinaryWriter writer, NodeEvent node)
    {
        Write(writer, node.Anchor.IsEmpty ? null : node.Anchor.Value);
        Write(writer, node.Tag.IsEmpty ? null : node.Tag.Value);
    }

    /// <summary>
    /// A flag goes before the text, as BinaryWriter cannot write a null string; a null takes up
    /// just the one byte.
    /// </summary>
    private static void Write(BinaryWriter writer, string? text)
    {
        writer.Write(text is not null);
        if (text is not null)
            writer.Write(text);
    }

    private static AnchorName ReadAnchor(BinaryReader reader) =>
        reader.ReadBoolean() ? new AnchorName(reader.ReadString()) : AnchorName.Empty;

    private static TagName ReadTag(BinaryReader reader) =>
        reader.ReadBoolean() ? new TagName(reader.ReadString()) : TagName.Empty;

    /// <summary>
    /// A cast from a number to an enum does not check it, so an undefined style is refused here,
    /// which makes Replaying return null. T must have int as its underlying type, or IsDefined
    /// throws.
    /// </summary>
    private static T ReadStyle<T>(BinaryReader reader) where T : struct, Enum
    {
        var style = reader.ReadInt32();
        return Enum.IsDefined(typeof(T), style) ? (T)Enum.ToObject(typeof(T), style)
            : throw new InvalidDataException($"No {typeof(T).Name} is {style}.");
    }

    /// <summary>
    /// Marks hold an event's position in the text, which a replay has no other way to know. The
    /// 7-bit encoding keeps them short: a number below 128 takes one byte instead of eight.
    /// </summary>
    private static void WriteMark(BinaryWriter writer, Mark mark)
    {
        writer.Write7BitEncodedInt64(mark.Index);
        writer.Write7BitEncodedInt64(mark.Line);
        writer.Write7BitEncodedInt64(mark.Column);
    }

    /// <summary>
    /// The three reads run from left to right and so match the index, line and column that
    /// WriteMark wrote.
    /// </summary>
    private static Mark ReadMark(BinaryReader reader) =>
        new(reader.Read7BitEncodedInt64(), reader.Read7BitEncodedInt64(), reader.Read7BitEncodedInt64());
}
