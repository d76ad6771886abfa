namespace Corvanta;

/// <summary>
/// Stores a record as one member for each of its fields, in the order given, and reads them back in that order. Each
/// field is named once, so that writing and reading cannot disagree on a name or a kind.
/// </summary>
public abstract class FieldSurrogate<T>(FieldSurrogate<T>.Member[] members) : ISerializationSurrogate<T> where T : class, new()
{
    public void GetObjectData(T obj, SerializationInfo info)
    {
        foreach (var member in members)
            member.Write(obj, info);
    }

    public T SetObjectData(SerializationInfo info)
    {
        var record = new T();
        foreach (var member in members)
            member.Read(record, info);
        return record;
    }

    /// <summary>A required value of the kind that <paramref name="get"/> answers: an enum must be cast to a number.</summary>
    protected static Member Field<TValue>(string name, Func<T, TValue> get, Action<T, TValue> set) =>
        new((obj, info) => info.AddValue(name, get(obj)), (obj, info) => set(obj, info.Get<TValue>(name)));

    /// <summary>
    /// Seconds left of something that counts down. A count may pass below zero between the ticks that end it, and a file
    /// holds none of that.
    /// </summary>
    protected static Member Seconds(string name, Func<T, float> get, Action<T, float> set) =>
        Field(name, obj => SavedSeconds(get(obj)), set);

    /// <summary>A time left as a file holds it: never below zero, which has the same meaning there.</summary>
    internal static float SavedSeconds(float seconds) => seconds < 0 ? 0 : seconds;

    /// <summary>A required text, which may have been stored as null.</summary>
    protected static Member Text(string name, Func<T, string> get, Action<T, string> set) =>
        new((obj, info) => info.AddValue(name, get(obj)), (obj, info) => set(obj, info.GetString(name)));

    /// <summary>A list, stored as a count and a member for each element.</summary>
    protected static Member List<TItem>(string name, Func<T, IList<TItem>> get, Action<T, List<TItem>> set) =>
        new((obj, info) => info.AddListValue(name, get(obj)), (obj, info) => set(obj, info.GetListValue<TItem>(name)));

    /// <summary>How one member of a save file is taken from a record and put into a new one.</summary>
    public sealed record Member(Action<T, SerializationInfo> Write, Action<T, SerializationInfo> Read);
}
