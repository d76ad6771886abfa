using System.Formats.Nrbf;
using System.Text;

namespace Corvanta;

/// <summary>
/// Writes an object graph in the MS-NRBF format. Objects are written breadth first and named by reference, so that one
/// met twice is stored once; objects with the same members share one description of them.
/// </summary>
/// <remarks>
/// An autosave runs inside a frame, so one set of members is refilled for every object, and a writer keeps its maps and
/// lists from one stream to the next.
/// </remarks>
internal sealed class NrbfWriter
{
    private const string LibraryName = "Corvanta.Game";
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>What a binary writer uses by default: a text that is not valid Unicode is refused, not altered.</summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>One for each thread that writes, kept, so that writing a file allocates nothing once the maps have grown.</summary>
    [ThreadStatic]
    private static NrbfWriter? kept;

    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> pending = [];

    /// <summary>The classes described so far, each with its members' shapes as a stretch of <see cref="shapes"/>.</summary>
    private readonly List<(int Id, string ClassName, int First, int Count)> described = [];

    private readonly List<MemberShape> shapes = [];
    private readonly SerializationInfo info = SerializationInfo.Refilled();
    private readonly Stream? into;
    private readonly BinaryWriter output;
    private SurrogateSelector selector = null!;
    private int lastId = LibraryId;

    private NrbfWriter(Stream stream) => (into, output) = (stream, new BinaryWriter(stream, StrictUtf8, leaveOpen: true));

    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
    }

    private enum PrimitiveType : byte
    {
        Boolean = 1,
        Byte = 2,
        Int16 = 7,
        Int32 = 8,
        Single = 11,
    }

    /// <summary>Appends the stream to <paramref name="stream"/>, which stays open.</summary>
    public static void Write(object root, SurrogateSelector selector, Stream stream)
    {
        var writer = kept?.into == stream ? kept : kept = new NrbfWriter(stream);
        writer.selector = selector;
        try
        {
            writer.WriteStream(root);
        }
        finally
        {
            writer.output.Flush();
            writer.Reset();
        }
    }

    /// <summary>Forgets the last stream's objects, keeping the room that they took.</summary>
    private void Reset()
    {
        ids.Clear();
        pending.Clear();
        described.Clear();
        shapes.Clear();
        info.EndStream();
        lastId = LibraryId;
    }

    private static PrimitiveType? PrimitiveTypeOf(object? value) => value switch
    {
        bool => PrimitiveType.Boolean,
        byte => PrimitiveType.Byte,
        short => PrimitiveType.Int16,
        int => PrimitiveType.Int32,
        float => PrimitiveType.Single,
        _ => null,
    };

    private static BinaryType BinaryTypeOf(object? value) =>
        value is string ? BinaryType.String : PrimitiveTypeOf(value) is null ? BinaryType.Object : BinaryType.Primitive;

    private void WriteStream(object root)
    {
        const int NoHeaderId = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaderId, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);

        ids[root] = RootId;
        pending.Enqueue(root);
        while (pending.TryDequeue(out var next))
            WriteObject(ids[next], next);
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        switch (value)
        {
            case int[] numbers:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, numbers.Length);
                output.Write((byte)PrimitiveType.Int32);
                foreach (var number in numbers)
                    output.Write(number);
                break;
            case object?[] elements:
                Begin(SerializationRecordType.ArraySingleObject, id, elements.Length);
                foreach (var element in elements)
                    WriteReference(element);
                break;
            default:
                WriteClass(id, value);
                break;
        }
    }

    private void WriteClass(int id, object value)
    {
        var surrogate = selector.For(value.GetType());
        info.Clear();
        var members = info.Members;
        surrogate.Describe(value, info);

        if (FindDescription(surrogate.ClassName, members) is { } describedId)
        {
            Begin(SerializationRecordType.ClassWithId, id, describedId);
        }
        else
        {
            described.Add((id, surrogate.ClassName, shapes.Count, members.Count));
            for (var i = 0; i < members.Count; i++)
                shapes.Add(MemberShape.Of(members.GetAt(i)));
            DescribeClass(id, surrogate.ClassName, members);
        }

        for (var i = 0; i < members.Count; i++)
            WriteMember(members.GetAt(i).Value);
    }

    /// <summary>The id of an earlier object of the class whose members have the same names and types.</summary>
    private int? FindDescription(string className, OrderedDictionary<string, object?> members)
    {
        foreach (var (earlierId, earlierClass, first, count) in described)
        {
            if (earlierClass == className && HasShape(members, first, count))
                return earlierId;
        }

        return null;
    }

    private bool HasShape(OrderedDictionary<string, object?> members, int first, int count)
    {
        if (members.Count != count)
            return false;
        for (var i = 0; i < count; i++)
        {
            if (shapes[first + i] != MemberShape.Of(members.GetAt(i)))
                return false;
        }

        return true;
    }

    private void DescribeClass(int id, string className, OrderedDictionary<string, object?> members)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(className);
        output.Write(members.Count);
        for (var i = 0; i < members.Count; i++)
            output.Write(members.GetAt(i).Key);
        for (var i = 0; i < members.Count; i++)
            output.Write((byte)BinaryTypeOf(members.GetAt(i).Value));
        for (var i = 0; i < members.Count; i++)
        {
            if (PrimitiveTypeOf(members.GetAt(i).Value) is { } primitive)
                output.Write((byte)primitive);
        }
        output.Write(LibraryId);
    }

    private void WriteMember(object? member)
    {
        switch (member)
        {
            case bool value: output.Write(value); break;
            case byte value: output.Write(value); break;
            case short value: output.Write(value); break;
            case int value: output.Write(value); break;
            case float value: output.Write(value); break;
            default: WriteReference(member); break;
        }
    }

    private void WriteReference(object? value)
    {
        if (value is null)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, ++lastId);
            output.Write(text);
        }
        else
        {
            if (!ids.TryGetValue(value, out var id))
            {
                ids[value] = id = ++lastId;
                pending.Enqueue(value);
            }
            Begin(SerializationRecordType.MemberReference, id);
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (var field in fields)
            output.Write(field);
    }

    /// <summary>What a description says of one member: its name and the kind of its values.</summary>
    private readonly record struct MemberShape(string Name, BinaryType Binary, PrimitiveType? Primitive)
    {
        public static MemberShape Of(KeyValuePair<string, object?> member) =>
            new(member.Key, BinaryTypeOf(member.Value), PrimitiveTypeOf(member.Value));
    }
}
