using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>The named values that describe one object in a save file, in the order they are written.</summary>
public sealed class SerializationInfo
{
    internal OrderedDictionary<string, object?> Members { get; } = [];

    /// <summary>Adds a primitive, a string, an array of ints or objects, an object with a surrogate, or null.</summary>
    public void AddValue(string name, object? value) => Members.Add(name, value);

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

    private static string CountName(string name) => $"{name}_Count";

    private static string ElementName(string name, int index) => $"{name}_[{index}]";
}
