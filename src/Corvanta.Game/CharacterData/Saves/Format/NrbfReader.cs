using System.Formats.Nrbf;

namespace Corvanta;

/// <summary>Rebuilds an object graph from the MS-NRBF format, constructing only what the selector allows.</summary>
internal sealed class NrbfReader(SurrogateSelector selector, int streamLength)
{
    /// <summary>Well beyond any real save, and what stops an object that contains itself.</summary>
    private const int MaxDepth = 16;

    private const string NewerMark = "written by a newer version";

    private readonly Dictionary<SerializationRecordId, object> built = [];

    /// <summary>Whether a reader's error says that a newer version wrote the file, which holds what this one cannot keep.</summary>
    public static bool IsFromNewerVersion(Exception error) => error.Data.Contains(NewerMark);

    /// <inheritdoc cref="IsFromNewerVersion"/>
    public static InvalidDataException FromNewerVersion(string message) => new(message) { Data = { [NewerMark] = true } };

    /// <exception cref="InvalidDataException">The bytes are damaged, or hold anything but a <typeparamref name="T"/>.</exception>
    public static T Read<T>(byte[] bytes, SurrogateSelector selector)
    {
        try
        {
            var root = new NrbfReader(selector, bytes.Length).Convert(NrbfDecoder.Decode(new MemoryStream(bytes)), depth: 0);
            return root is T expected ? expected : throw new InvalidDataException($"It holds no {typeof(T).Name}.");
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder reports damage through half a dozen unrelated exception types.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private object? Convert(object? value, int depth)
    {
        if (value is PrimitiveTypeRecord primitive)
            return primitive.Value;
        if (value is not SerializationRecord record)
            return value;
        if (depth > MaxDepth)
            throw new InvalidDataException("Its objects are nested too deeply.");

        if (!built.TryGetValue(record.Id, out var result))
            built[record.Id] = result = Build(record, depth);
        return result;
    }

    private object Build(SerializationRecord record, int depth) => record switch
    {
        ClassRecord instance => BuildClass(instance, depth),

        // A few bytes can announce billions of nulls.
        ArrayRecord array when array.Lengths[0] > streamLength => throw new InvalidDataException("An array outgrows the file."),
        SZArrayRecord<int> numbers => numbers.GetArray(),
        SZArrayRecord<SerializationRecord> elements => Array.ConvertAll(elements.GetArray(), each => Convert(each, depth + 1)),
        _ => throw new InvalidDataException($"It holds an unexpected {record.RecordType}."),
    };

    private object BuildClass(ClassRecord instance, int depth)
    {
        var surrogate = selector.For(instance.TypeName.FullName);
        var info = new SerializationInfo();
        foreach (var name in instance.MemberNames)
            info.AddValue(name, Convert(instance.GetRawValue(name), depth + 1));
        var built = surrogate.Build(info);

        // A member that this version would not write again was written by a newer one: the next save would drop it.
        var again = new SerializationInfo();
        surrogate.Describe(built, again);
        foreach (var name in info.Members.Keys)
        {
            if (!again.Members.ContainsKey(name) && !SerializationInfoExtension.IsOlderListOf(name, again))
                throw FromNewerVersion($"Its {instance.TypeName.Name} holds \"{name}\", which this version does not know.");
        }
        return built;
    }
}
