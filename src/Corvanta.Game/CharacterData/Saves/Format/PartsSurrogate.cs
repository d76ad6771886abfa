namespace Corvanta;

/// <summary>
/// Stores a value as a few numbers of one kind, each a member named by one letter, read back in that order.
/// <paramref name="part"/> gives the number of one letter, by its place among them.
/// </summary>
public abstract class PartsSurrogate<T, TPart>(string letters, Func<T, int, TPart> part, Func<TPart[], T> join)
    : ISerializationSurrogate<T>
{
    private readonly string[] names = [.. letters.Select(letter => $"{letter}")];

    public void GetObjectData(T obj, SerializationInfo info)
    {
        for (var i = 0; i < names.Length; i++)
            info.AddValue(names[i], part(obj, i));
    }

    public T SetObjectData(SerializationInfo info) => join(Array.ConvertAll(names, info.Get<TPart>));
}
