namespace Corvanta;

/// <summary>Stores a value as a few numbers of one kind, each a member named by one letter, read back in that order.</summary>
public abstract class PartsSurrogate<T, TPart>(string letters, Func<T, TPart[]> split, Func<TPart[], T> join)
    : ISerializationSurrogate<T>
{
    private readonly string[] names = [.. letters.Select(letter => $"{letter}")];

    public void GetObjectData(T obj, SerializationInfo info)
    {
        foreach (var (name, part) in names.Zip(split(obj)))
            info.AddValue(name, part);
    }

    public T SetObjectData(SerializationInfo info) => join(Array.ConvertAll(names, info.Get<TPart>));
}
