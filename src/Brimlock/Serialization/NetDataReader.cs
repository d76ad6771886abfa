/*
 * Moves a cursor through a byte array that it does not copy. Reads go through GetBytes, which
 * checks the count with Require before it advances, so a single value that does not fit leaves
 * Position where it was. Numbers are little-endian; strings and byte arrays follow a four-byte
 * length, other arrays a two-byte count. SetSource points the same reader at another message.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brimlock;

/// <summary>
/// Reads what a <see cref="NetDataWriter"/> wrote. Reading past the end throws <see cref="EndOfStreamException"/>, and
/// a length from the wire is checked against the remaining bytes before anything is allocated for it.
/// </summary>
public sealed class NetDataReader
{
    private byte[] data = [];
    /// <summary>
    /// The index just past the last readable byte, counted from the start of the array: offset 10
    /// and count 4 give 14.
    /// </summary>
    private int end;

    public NetDataReader()
    {
    }

    public NetDataReader(byte[] source) => SetSource(source, 0, source.Length);

    public NetDataReader(byte[] source, int offset, int count) => SetSource(source, offset, count);

    public NetDataReader(NetDataWriter writer) => SetSource(writer.Data, 0, writer.Length);

    /// <summary>
    /// Counts UTF-8 bytes, not characters, and stays in force when SetSource changes the message.
    /// </summary>
    public int MaxStringBytes { get; set; } = int.MaxValue;

    /// <summary>
    /// An index into the source array, so it starts at the offset given to SetSource rather than at
    /// 0.
    /// </summary>
    public int Position { get; private set; }

    public int AvailableBytes => end - Position;

    public bool EndOfData => AvailableBytes == 0;

    /// <summary>The bytes not read yet.</summary>
    public ReadOnlySpan<byte> Remaining => data.AsSpan(Position, AvailableBytes);

    public void SetSource(byte[] source, int offset, int count) => (data, Position, end) = (source, offset, offset + count);

    public bool GetBool() => GetByte() != 0;

    public byte GetByte() => GetBytes(sizeof(byte))[0];

    public sbyte GetSByte() => (sbyte)GetByte();

    public char GetChar() => (char)GetUShort();

    public short GetShort() => BinaryPrimitives.ReadInt16LittleEndian(GetBytes(sizeof(short)));

    public ushort GetUShort() => BinaryPrimitives.ReadUInt16LittleEndian(GetBytes(sizeof(ushort)));

    public int GetInt() => BinaryPrimitives.ReadInt32LittleEndian(GetBytes(sizeof(int)));

    public uint GetUInt() => BinaryPrimitives.ReadUInt32LittleEndian(GetBytes(sizeof(uint)));

    public long GetLong() => BinaryPrimitives.ReadInt64LittleEndian(GetBytes(sizeof(long)));

    public ulong GetULong() => BinaryPrimitives.ReadUInt64LittleEndian(GetBytes(sizeof(ulong)));

    public float GetFloat() => BinaryPrimitives.ReadSingleLittleEndian(GetBytes(sizeof(float)));

    public double GetDouble() => BinaryPrimitives.ReadDoubleLittleEndian(GetBytes(sizeof(double)));

    /// <exception cref="InvalidDataException">It is longer than <see cref="MaxStringBytes"/>.</exception>
    public string GetString()
    {
        // A negative length reads as an empty string.
        var bytes = GetBytes(Math.Max(GetInt(), 0));
        // The limit is tested after the bytes are taken, so the reader already stands behind the
        // text when this throws.
        return bytes.Length <= MaxStringBytes
            ? Encoding.UTF8.GetString(bytes)
            : throw new InvalidDataException($"A text of {bytes.Length} bytes is too long.");
    }

    /// <summary>Reads a string without throwing, for bytes that anyone may have sent. On false nothing is read.</summary>
    public bool TryGetString(out string value)
    {
        // Remaining is only peeked at, so a refusal moves nothing. With 10 bytes left, a count of
        // 6 fits and 7 does not. Subtracting the prefix from the available bytes, rather than
        // adding it to count, keeps a huge count from overflowing.
        var isReadable = BinaryPrimitives.TryReadInt32LittleEndian(Remaining, out var count)
            && count <= AvailableBytes - sizeof(int) && count <= MaxStringBytes;
        value = isReadable ? GetString() : "";
        return isReadable;
    }

    /// <summary>Takes the next bytes as they are. The span is valid as long as the reader's source is.</summary>
    public ReadOnlySpan<byte> GetBytes(int count)
    {
        Require(count);
        Position += count;
        return data.AsSpan(Position - count, count);
    }

    /// <summary>
    /// Unlike in GetString, a negative length throws here. The result is a copy and outlives the
    /// source.
    /// </summary>
    public byte[] GetByteArray() => GetBytes(GetInt()).ToArray();

    public bool[] GetBoolArray() => GetArray(sizeof(bool), static reader => reader.GetBool());

    public short[] GetShortArray() => GetArray(sizeof(short), static reader => reader.GetShort());

    public ushort[] GetUShortArray() => GetArray(sizeof(ushort), static reader => reader.GetUShort());

    public int[] GetIntArray() => GetArray(sizeof(int), static reader => reader.GetInt());

    public uint[] GetUIntArray() => GetArray(sizeof(uint), static reader => reader.GetUInt());

    public long[] GetLongArray() => GetArray(sizeof(long), static reader => reader.GetLong());

    public ulong[] GetULongArray() => GetArray(sizeof(ulong), static reader => reader.GetULong());

    public float[] GetFloatArray() => GetArray(sizeof(float), static reader => reader.GetFloat());

    public double[] GetDoubleArray() => GetArray(sizeof(double), static reader => reader.GetDouble());

    /// <summary>
    /// The elementSize must be the number of bytes that one call of get reads, or the check up
    /// front covers the wrong length.
    /// </summary>
    private T[] GetArray<T>(int elementSize, Func<NetDataReader, T> get)
    {
        int count = GetUShort();
        // The product cannot overflow: at most 65,535 elements of 8 bytes make 524,280.
        Require(count * elementSize);
        var values = new T[count];
        for (var i = 0; i < count; i++)
            values[i] = get(this);
        return values;
    }

    private void Require(int count)
    {
        // A negative count would move Position backwards, so it is refused too. Zero passes even
        // at the end of the data.
        if (count < 0 || count > AvailableBytes)
            throw new EndOfStreamException($"Cannot read {count} bytes: the message has {AvailableBytes} left.");
    }
}
