using System.Buffers.Binary;

namespace Brimlock;

/// <summary>Turns text into its 16-bit code units, little-endian, and back. Unpaired surrogates are kept.</summary>
public static class StringBytesConverter
{
    public static byte[] ConvertToBytes(string text)
    {
        var writer = new NetDataWriter();
        foreach (var unit in text)
            writer.Put(unit);
        return writer.CopyData();
    }

    public static string ConvertToString(byte[] bytes) => string.Create(bytes.Length / sizeof(char), bytes, (text, source) =>
    {
        for (var i = 0; i < text.Length; i++)
            text[i] = (char)BinaryPrimitives.ReadUInt16LittleEndian(source.AsSpan(i * sizeof(char)));
    });
}
