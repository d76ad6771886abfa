/*
 * Gives single values a ready message class. The generic base writes and reads its one field, and
 * each derived class only fixes the type. The body carries no mark of that type, so sender and
 * receiver must use the same class for a message id.
 */
namespace Brimlock;

/// <summary>A message whose body is exactly one value.</summary>
public class GenericValueMessage<T> : INetSerializable
{
    /// <summary>
    /// The initializer only quiets the null check: a string or array message holds null here until
    /// it is set or read.
    /// </summary>
    public T value = default!;

    public void Serialize(NetDataWriter writer) => writer.PutValue(value);

    /// <summary>
    /// Has to consume exactly what Serialize wrote for the same T, or later reads from this reader
    /// start at the wrong place.
    /// </summary>
    public void Deserialize(NetDataReader reader) => value = reader.GetValue<T>();
}

public class BoolMessage : GenericValueMessage<bool>;
public class ByteMessage : GenericValueMessage<byte>;
public class SByteMessage : GenericValueMessage<sbyte>;
public class CharMessage : GenericValueMessage<char>;
public class ShortMessage : GenericValueMessage<short>;
public class UShortMessage : GenericValueMessage<ushort>;
public class IntMessage : GenericValueMessage<int>;
public class UIntMessage : GenericValueMessage<uint>;
public class LongMessage : GenericValueMessage<long>;
public class ULongMessage : GenericValueMessage<ulong>;
public class FloatMessage : GenericValueMessage<float>;
public class DoubleMessage : GenericValueMessage<double>;
public class StringMessage : GenericValueMessage<string>;
public class ColorMessage : GenericValueMessage<Color>;
public class QuaternionMessage : GenericValueMessage<Quaternion>;
public class Vector2Message : GenericValueMessage<Vector2>;
public class Vector2IntMessage : GenericValueMessage<Vector2Int>;
public class Vector3Message : GenericValueMessage<Vector3>;
public class Vector3IntMessage : GenericValueMessage<Vector3Int>;
public class Vector4Message : GenericValueMessage<Vector4>;
/// <summary>
/// The packed types are distinct from ushort, uint and ulong, so one end cannot send
/// PackedUIntMessage and the other read UIntMessage.
/// </summary>
public class PackedUShortMessage : GenericValueMessage<PackedUShort>;
public class PackedUIntMessage : GenericValueMessage<PackedUInt>;
public class PackedULongMessage : GenericValueMessage<PackedULong>;

public class BoolArrayMessage : GenericValueMessage<bool[]>;
public class ByteArrayMessage : GenericValueMessage<byte[]>;
public class ShortArrayMessage : GenericValueMessage<short[]>;
public class UShortArrayMessage : GenericValueMessage<ushort[]>;
public class IntArrayMessage : GenericValueMessage<int[]>;
public class UIntArrayMessage : GenericValueMessage<uint[]>;
public class LongArrayMessage : GenericValueMessage<long[]>;
public class ULongArrayMessage : GenericValueMessage<ulong[]>;
public class FloatArrayMessage : GenericValueMessage<float[]>;
public class DoubleArrayMessage : GenericValueMessage<double[]>;
