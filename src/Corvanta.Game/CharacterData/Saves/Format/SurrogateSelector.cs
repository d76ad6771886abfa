namespace Corvanta;

/// <summary>Decides which named values describe a <typeparamref name="T"/> in a save file, and rebuilds one from them.</summary>
public interface ISerializationSurrogate<T>
{
    void GetObjectData(T obj, SerializationInfo info);

    T SetObjectData(SerializationInfo info);
}

/// <summary>The classes that one kind of save file may hold. Nothing else is ever written or constructed.</summary>
public sealed class SurrogateSelector
{
    private readonly Dictionary<Type, Entry> byType = [];
    private readonly Dictionary<string, Entry> byName = [];

    /// <param name="className">The name in the stream, for a type whose own is unfit.</param>
    public void AddSurrogate<T>(ISerializationSurrogate<T> surrogate, string? className = null) where T : notnull
    {
        var entry = new Entry(className ?? $"Corvanta.{typeof(T).Name}",
            (obj, info) => surrogate.GetObjectData((T)obj, info),
            info => surrogate.SetObjectData(info));
        byType[typeof(T)] = byName[entry.ClassName] = entry;
    }

    internal Entry For(Type type) =>
        byType.GetValueOrDefault(type) ?? throw new InvalidOperationException($"{type} has no surrogate in this kind of file.");

    internal Entry For(string className) =>
        byName.GetValueOrDefault(className) ?? throw new InvalidDataException($"It names the foreign class {className}.");

    internal sealed record Entry(string ClassName, Action<object, SerializationInfo> Describe,
        Func<SerializationInfo, object> Build);
}
