namespace Corvanta;

/// <summary>Reads and writes the counted lists in the game's messages.</summary>
internal static class MessageLists
{
    /// <summary>Reads <paramref name="count"/> elements, refusing a count that the message is too short to hold.</summary>
    public static T[] GetElements<T>(this NetDataReader reader, long count, Func<NetDataReader, T> read)
    {
        if (count < 0 || count > reader.AvailableBytes)
            throw new InvalidDataException($"A list claims {count} elements, but {reader.AvailableBytes} bytes are left.");

        var elements = new T[count];
        for (var i = 0; i < elements.Length; i++)
            elements[i] = read(reader);
        return elements;
    }

    public static int[] GetDataIds(this NetDataReader reader) => reader.GetElements(reader.GetInt(), from => from.GetInt());

    public static void PutDataIds(this NetDataWriter writer, int[] dataIds)
    {
        writer.Put(dataIds.Length);
        foreach (var dataId in dataIds)
            writer.Put(dataId);
    }
}
