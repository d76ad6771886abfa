using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Brimlock;

/// <summary>The wire form of one kind of value, found once for each type.</summary>
internal abstract class ValueCodec
{
    private static readonly ConcurrentDictionary<Type, ValueCodec?> Codecs = new(
    [
        Kind((writer, value) => writer.Put(value), reader => reader.GetBool()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetByte()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetSByte()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetChar()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetShort()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetUShort()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetInt()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetUInt()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetLong()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetULong()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetFloat()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetDouble()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetString()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetColor()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetQuaternion()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetVector2()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetVector2Int()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetVector3()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetVector3Int()),
        Kind((writer, value) => writer.Put(value), reader => reader.GetVector4()),
        Kind((writer, value) => writer.PutArray(value), reader => reader.GetBoolArray()),
        Kind((writer, value) => writer.PutArray(value), reader => reader.GetByteArray()),
        Kind((writer, value) => writer.PutArray(value), reader => reader.GetShortArray()),
        Kind((writer, value) => writer.PutArray(value), reader => reader.GetUShortArray()),
        Kind((writer, value) => writer.PutArray(value), reader => reader.GetIntArray()),
        Kind((writer, value) => writer.PutArray(value), reader => reader.GetUIntArray()),
        Kind((writer, value) => writer.PutArray(value), reader => reader.GetLongArray()),
        Kind((writer, value) => writer.PutArray(value), reader => reader.GetULongArray()),
        Kind((writer, value) => writer.PutArray(value), reader => reader.GetFloatArray()),
        Kind((writer, value) => writer.PutArray(value), reader => reader.GetDoubleArray()),
    ]);

    /// <summary>The codec of a built-in kind or an <see cref="INetSerializable"/> type; null for any other.</summary>
    [RequiresDynamicCode("Makes a codec for a type named at run time.")]
    [RequiresUnreferencedCode("Makes a value of a type named at run time.")]
    public static ValueCodec? For(Type type) => Codecs.GetOrAdd(type, CreateForRecord);

    /// <summary>The codec of a built-in kind; null for any other.</summary>
    protected static ValueCodec? BuiltIn(Type type) => Codecs.GetValueOrDefault(type);

    public static ArgumentException CannotWrite(Type type) => new($"NetDataReader cannot write type {type.Name}");

    public static ArgumentException CannotRead(Type type) => new($"NetDataReader cannot read type {type.Name}");

    public abstract void WriteBoxed(NetDataWriter writer, object? value);

    public abstract object? ReadBoxed(NetDataReader reader);

    private static KeyValuePair<Type, ValueCodec?> Kind<T>(Action<NetDataWriter, T> write, Func<NetDataReader, T> read) =>
        new(typeof(T), new BuiltInCodec<T>(write, read));

    // A game compiled ahead of time can only make a typed codec for a type that its code names; the game itself writes and
    // reads every value through typed calls.
    [RequiresDynamicCode("Makes a codec for a type named at run time.")]
    [RequiresUnreferencedCode("Makes a value of a type named at run time.")]
    private static ValueCodec? CreateForRecord(Type type) => type.IsAssignableTo(typeof(INetSerializable))
        ? (ValueCodec?)Activator.CreateInstance(typeof(RecordCodec<>).MakeGenericType(type))
        : null;

    /// <summary>The codec for a type that the calling code names, made without making code at run time.</summary>
    protected static ValueCodec<T>? TypedFor<T>() =>
        (ValueCodec<T>?)BuiltIn(typeof(T)) ?? (typeof(T).IsAssignableTo(typeof(INetSerializable)) ? new RecordCodec<T>() : null);

    private sealed class BuiltInCodec<T>(Action<NetDataWriter, T> write, Func<NetDataReader, T> read) : ValueCodec<T>
    {
        public override void Write(NetDataWriter writer, T value, BrimlockElement? element) => write(writer, value);

        public override T Read(NetDataReader reader, BrimlockElement? element) => read(reader);
    }

    /// <summary>The codec of an <see cref="INetSerializable"/>; a value type is written and read through one boxed copy.</summary>
    // The game's libraries are compiled whole, constructors and all, so that every record can be made.
    [UnconditionalSuppressMessage("Trimming", "IL2091", Justification = "The libraries that declare records are kept whole.")]
    private sealed class RecordCodec<T> : ValueCodec<T>
    {
        private static readonly bool IsElementAware = typeof(T).IsAssignableTo(typeof(INetSerializableWithElement));

        // A field that was never assigned still has to fill its place in the spawn message.
        public override void Write(NetDataWriter writer, T value, BrimlockElement? element) =>
            Attach(value ?? Activator.CreateInstance<T>(), element).Serialize(writer);

        public override T Read(NetDataReader reader, BrimlockElement? element)
        {
            var record = Attach(Activator.CreateInstance<T>(), element);
            record.Deserialize(reader);
            return (T)record;
        }

        private static INetSerializable Attach(T value, BrimlockElement? element)
        {
            var record = (INetSerializable)value!;
            if (IsElementAware && element is not null)
                ((INetSerializableWithElement)record).Element = element;
            return record;
        }
    }
}

/// <summary>Writes and reads values of one type; a built-in kind without boxing it.</summary>
internal abstract class ValueCodec<T> : ValueCodec
{
    private static readonly ValueCodec<T>? Instance = TypedFor<T>();

    public static void Put(NetDataWriter writer, T value, BrimlockElement? element = null) =>
        (Instance ?? throw CannotWrite(typeof(T))).Write(writer, value, element);

    public static T Get(NetDataReader reader, BrimlockElement? element = null) =>
        (Instance ?? throw CannotRead(typeof(T))).Read(reader, element);

    public abstract void Write(NetDataWriter writer, T value, BrimlockElement? element);

    public abstract T Read(NetDataReader reader, BrimlockElement? element);

    public sealed override void WriteBoxed(NetDataWriter writer, object? value) => Write(writer, (T)value!, null);

    public sealed override object? ReadBoxed(NetDataReader reader) => Read(reader, null);
}
