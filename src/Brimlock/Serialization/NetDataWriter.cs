/*
 * Collects one message in a single array that grows as needed. The Put and PutArray methods all
 * end in Append, which reserves the next bytes, moves Length past them and returns the span to
 * fill. The result is read in place through Written or Data, or taken as a separate array through
 * CopyData. Reset starts the next message in the same array, overwriting what those views show.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brimlock;

/// <summary>A growable buffer that messages are written into, little-endian. Reuse one with <see cref="Reset"/>.</summary>
public sealed class NetDataWriter
{
    private byte[] data = new byte[64];

    /// <summary>The buffer; only its first <see cref="Length"/> bytes are the message.</summary>
    public byte[] Data => data;

    public int Length { get; private set; }

    /// <summary>
    /// The view is tied to the array in use now: a later write that grows the buffer leaves it on
    /// the old array.
    /// </summary>
    public ReadOnlySpan<byte> Written => data.AsSpan(0, Length);

    public void Reset() => Length = 0;

    public byte[] CopyData() => Written.ToArray();

    public void Put(bool value) => Put(value ? (byte)1 : (byte)0);

    public void Put(byte value) => Append(sizeof(byte))[0] = value;

    public void Put(sbyte value) => Put((byte)value);

    public void Put(char value) => Put((ushort)value);

    public void Put(short value) => BinaryPrimitives.WriteInt16LittleEndian(Append(sizeof(short)), value);

    public void Put(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Append(sizeof(ushort)), value);

    public void Put(int value) => BinaryPrimitives.WriteInt32LittleEndian(Append(sizeof(int)), value);

    public void Put(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Append(sizeof(uint)), value);

    public void Put(long value) => BinaryPrimitives.WriteInt64LittleEndian(Append(sizeof(long)), value);

    public void Put(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Append(sizeof(ulong)), value);

    public void Put(float value) => BinaryPrimitives.WriteSingleLittleEndian(Append(sizeof(float)), value);

    public void Put(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Append(sizeof(double)), value);

    /// <summary>Writes a byte count and UTF-8; null is written as the empty string.</summary>
    public void Put(string? value)
    {
        // Counted in bytes, not characters, as the prefix measures what follows it: "€" gives 3. A
        // null string becomes an empty span and gives 0.
        var count = Encoding.UTF8.GetByteCount(value.AsSpan());
        Put(count);
        Encoding.UTF8.GetBytes(value, Append(count));
    }

    /// <summary>Writes the bytes as they are, without a length.</summary>
    public void PutBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Append(bytes.Length));

    /// <summary>Writes a 32-bit length and the bytes; null is written as an empty array.</summary>
    public void PutArray(byte[]? values)
    {
        // This length takes four bytes; the arrays of other types go through the generic overload,
        // whose length takes two.
        Put(values?.Length ?? 0);
        PutBytes(values);
    }

    public void PutArray(bool[]? values) => PutArray<bool>(values, static (writer, value) => writer.Put(value));

    public void PutArray(short[]? values) => PutArray<short>(values, static (writer, value) => writer.Put(value));

    public void PutArray(ushort[]? values) => PutArray<ushort>(values, static (writer, value) => writer.Put(value));

    public void PutArray(int[]? values) => PutArray<int>(values, static (writer, value) => writer.Put(value));

    public void PutArray(uint[]? values) => PutArray<uint>(values, static (writer, value) => writer.Put(value));

    public void PutArray(long[]? values) => PutArray<long>(values, static (writer, value) => writer.Put(value));

    public void PutArray(ulong[]? values) => PutArray<ulong>(values, static (writer, value) => writer.Put(value));

    public void PutArray(float[]? values) => PutArray<float>(values, static (writer, value) => writer.Put(value));

    public void PutArray(double[]? values) => PutArray<double>(values, static (writer, value) => writer.Put(value));

    private void PutArray<T>(ReadOnlySpan<T> values, Action<NetDataWriter, T> put)
    {
        // Checked before anything is written, so an array of more than 65535 elements throws and
        // leaves the message as it was.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(values.Length, ushort.MaxValue);
        Put((ushort)values.Length);
        foreach (var value in values)
            put(this, value);
    }

    private Span<byte> Append(int count)
    {
        // At least doubling keeps copies rare: with 60 of 64 bytes used, 8 more give 128, while
        // 200 more give 260, the exact need.
        if (Length + count > data.Length)
            Array.Resize(ref data, Math.Max(data.Length * 2, Length + count));
        Length += count;
        // The span can still hold bytes of an earlier message, so the caller must fill all of it,
        // and do so before the next Append, which may replace the array.
        return data.AsSpan(Length - count, count);
    }
}
