namespace Brimlock;

/// <summary>
/// The variable-length form of unsigned integers. The first byte is the value itself up to 240, starts a two-byte form
/// from 241 to 248 and a three-byte form at 249; from 250 on it announces three to eight little-endian bytes.
/// </summary>
internal static class PackedForm
{
    private const uint OneByteLimit = 240;
    private const uint TwoByteLimit = 2287;
    private const uint ThreeByteLimit = 67823;
    private const byte FirstTwoByteMarker = 241;
    private const byte ThreeByteMarker = 249;
    private const int CountMarkerOffset = 247;

    public static void Write(NetDataWriter writer, ulong value)
    {
        if (value <= OneByteLimit)
        {
            writer.Put((byte)value);
        }
        else if (value <= TwoByteLimit)
        {
            var rest = value - OneByteLimit;
            writer.PutBytes([(byte)(FirstTwoByteMarker + (rest >> 8)), (byte)rest]);
        }
        else if (value <= ThreeByteLimit)
        {
            var rest = value - (TwoByteLimit + 1);
            writer.PutBytes([ThreeByteMarker, (byte)(rest >> 8), (byte)rest]);
        }
        else
        {
            var count = BitOperations.Log2(value) / 8 + 1;
            writer.Put((byte)(CountMarkerOffset + count));
            for (var i = 0; i < count; i++)
                writer.Put((byte)(value >> (8 * i)));
        }
    }

    public static ulong Read(NetDataReader reader)
    {
        var first = reader.GetByte();
        if (first <= OneByteLimit)
            return first;
        if (first < ThreeByteMarker)
            return OneByteLimit + (uint)(first - FirstTwoByteMarker) * 256 + reader.GetByte();
        if (first == ThreeByteMarker)
            return TwoByteLimit + 1 + reader.GetByte() * 256u + reader.GetByte();

        ulong value = 0;
        for (var i = 0; i < first - CountMarkerOffset; i++)
            value |= (ulong)reader.GetByte() << (8 * i);
        return value;
    }
}
