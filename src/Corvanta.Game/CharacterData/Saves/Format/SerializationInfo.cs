using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvanta;

/// <summary>The named values that describe one object in a save file, in the order they are written.</summary>
public sealed class SerializationInfo
{
    private static readonly object True = true, False = false;
    private static readonly object[] Bytes = [.. Enumerable.Range(0, 256).Select(value => (object)(byte)value)];

    /// <summary>
    /// Boxes of the numbers that a writer takes again for its next object, since it writes them out before that. Only a writer
    /// that refills one set of members for every object has them.
    /// </summary>
    private readonly List<object>? ints, shorts, floats;

    private int intsUsed, shortsUsed, floatsUsed;

    /// <summary>Boxes of other values, such as vectors, which the writer refers to until the end of its stream.</summary>
    private readonly Dictionary<Type, (List<object> Boxes, int Used)>? streamBoxes;

    public SerializationInfo()
    {
    }

    private SerializationInfo(bool keepsBoxes)
    {
        if (keepsBoxes)
            (ints, shorts, floats, streamBoxes) = ([], [], [], []);
    }

    internal OrderedDictionary<string, object?> Members { get; } = [];

    /// <summary>For a writer that is done with the members before it adds the next object's.</summary>
    internal static SerializationInfo Refilled() => new(keepsBoxes: true);

    /// <summary>Adds a primitive, a string, an array of ints or objects, an object with a surrogate, or null.</summary>
    public void AddValue(string name, object? value) => Members.Add(name, value);

    /// <inheritdoc cref="AddValue(string, object?)"/>
    public void AddValue<T>(string name, T value) => Members.Add(name, Boxed(value));

    /// <summary>Forgets the members, and lets their boxes be used again.</summary>
    internal void Clear()
    {
        Members.Clear();
        (intsUsed, shortsUsed, floatsUsed) = (0, 0, 0);
    }

    private object? Boxed<T>(T value)
    {
        if (typeof(T) == typeof(bool))
            return Unsafe.As<T, bool>(ref value) ? True : False;
        if (typeof(T) == typeof(byte))
            return Bytes[Unsafe.As<T, byte>(ref value)];
        if (typeof(T) == typeof(int) && ints is not null)
            return Reboxed(Unsafe.As<T, int>(ref value), ints, ref intsUsed);
        if (typeof(T) == typeof(short) && shorts is not null)
            return Reboxed(Unsafe.As<T, short>(ref value), shorts, ref shortsUsed);
        if (typeof(T) == typeof(float) && floats is not null)
            return Reboxed(Unsafe.As<T, float>(ref value), floats, ref floatsUsed);
        if (typeof(T).IsValueType && streamBoxes is not null)
        {
            ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(streamBoxes, typeof(T), out _);
            kept.Boxes ??= [];
            return Reboxed(value!, kept.Boxes, ref kept.Used);
        }
        return value;
    }

    /// <summary>Lets the boxes of <see cref="streamBoxes"/> be used again, once the stream that referred to them is written.</summary>
    internal void EndStream()
    {
        Clear();
        if (streamBoxes is null)
            return;
        foreach (var type in streamBoxes.Keys)
            CollectionsMarshal.GetValueRefOrNullRef(streamBoxes, type).Used = 0;
    }

    private static object Reboxed<TValue>(TValue value, List<object> boxes, ref int used)
    {
        if (used == boxes.Count)
            boxes.Add(value!);
        else
            Unsafe.As<byte, TValue>(ref Unsafe.As<BoxLayout>(boxes[used]).Value) = value;
        return boxes[used++];
    }

    /// <summary>How a boxed value lies: its bytes follow the object's header, where this class's one field would be.</summary>
    private sealed class BoxLayout
    {
        public byte Value;
    }

    /// <exception cref="InvalidDataException">The member is missing, null or of another kind.</exception>
    public T Get<T>(string name) =>
        TryGet<T>(name, out var value) ? value : throw new InvalidDataException($"\"{name}\" is missing or no {typeof(T).Name}.");

    /// <summary>A required text, which may have been stored as null.</summary>
    public string GetString(string name) => Members.TryGetValue(name, out var value) && value is null ? "" : Get<string>(name);

    /// <summary>A member that older files lack.</summary>
    public T GetOr<T>(string name, T fallback) => TryGet<T>(name, out var value) ? value : fallback;

    public bool TryGet<T>(string name, [MaybeNullWhen(false)] out T value)
    {
        var member = Members.GetValueOrDefault(name);
        value = member is T typed ? typed : default;
        return member is T;
    }
}

/// <summary>Stores a list as a count and one numbered member for each element.</summary>
public static class SerializationInfoExtension
{
    public static void AddListValue<T>(this SerializationInfo info, string name, IList<T> list)
    {
        info.AddValue(CountName(name), list.Count);
        for (var i = 0; i < list.Count; i++)
            info.AddValue(ElementName(name, i), list[i]);
    }

    public static List<T> GetListValue<T>(this SerializationInfo info, string name)
    {
        // Older files hold the list as one value, or not at all. An element of another kind is damage, as in a newer file:
        // skipping it would lose it at the next autosave.
        if (!info.TryGet(CountName(name), out int count) && info.TryGet<object?[]>(name, out var whole))
            return [.. whole.Select(element => element is T typed ? typed : throw ElementOfAnotherKind<T>(name))];

        // Elements beyond the count mean that the count is what was damaged; the next autosave would lose them.
        if (count < 0 || info.Members.ContainsKey(ElementName(name, count)))
            throw new InvalidDataException($"The count of \"{name}\" is wrong.");

        List<T> list = [];
        for (var i = 0; i < count; i++)
            list.Add(info.Get<T>(ElementName(name, i)));
        return list;
    }

    /// <summary>Whether a member is a list as older files hold it, in one value, which <paramref name="info"/> holds in parts.</summary>
    internal static bool IsOlderListOf(string name, SerializationInfo info) => info.Members.ContainsKey(CountName(name));

    private static InvalidDataException ElementOfAnotherKind<T>(string name) =>
        new($"\"{name}\" holds an element that is no {typeof(T).Name}.");

    /// <summary>How many elements of a list keep their names once built; a damaged count may name any number.</summary>
    private const int NamedElements = 4096;

    // Kept, since an autosave names every element of every list again.
    private static readonly ConcurrentDictionary<string, string> CountNames = new();
    private static readonly ConcurrentDictionary<string, string[]> ElementNames = new();

    private static string CountName(string name) => CountNames.GetOrAdd(name, static name => $"{name}_Count");

    private static string ElementName(string name, int index)
    {
        if (index is < 0 or >= NamedElements)
            return $"{name}_[{index}]";

        var names = ElementNames.GetOrAdd(name, static _ => []);
        if (index >= names.Length)
        {
            var more = new string[Math.Min(NamedElements, Math.Max(index + 1, 2 * names.Length + 8))];
            names.CopyTo(more);
            for (var i = names.Length; i < more.Length; i++)
                more[i] = $"{name}_[{i}]";
            ElementNames[name] = names = more;
        }
        return names[index];
    }
}
