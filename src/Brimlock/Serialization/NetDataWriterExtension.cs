using System.Diagnostics.CodeAnalysis;

namespace Brimlock;

/// <summary>The wire forms of packed integers, the engine's value types and values of any supported kind.</summary>
public static class NetDataWriterExtension
{
    public static void PutPackedUShort(this NetDataWriter writer, ushort value) => PackedForm.Write(writer, value);

    public static void PutPackedUInt(this NetDataWriter writer, uint value) => PackedForm.Write(writer, value);

    public static void PutPackedULong(this NetDataWriter writer, ulong value) => PackedForm.Write(writer, value);

    /// <summary>Writes each channel as one byte of hundredths.</summary>
    public static void Put(this NetDataWriter writer, Color value) =>
        writer.PutBytes([Hundredths.Of(value.R), Hundredths.Of(value.G), Hundredths.Of(value.B), Hundredths.Of(value.A)]);

    /// <summary>Writes the Euler angles in degrees.</summary>
    public static void Put(this NetDataWriter writer, Quaternion value) => writer.Put(value.EulerAngles);

    public static void Put(this NetDataWriter writer, Vector2 value)
    {
        writer.Put(value.X);
        writer.Put(value.Y);
    }

    public static void Put(this NetDataWriter writer, Vector2Int value)
    {
        writer.Put(value.X);
        writer.Put(value.Y);
    }

    public static void Put(this NetDataWriter writer, Vector3 value)
    {
        writer.Put(new Vector2(value.X, value.Y));
        writer.Put(value.Z);
    }

    public static void Put(this NetDataWriter writer, Vector3Int value)
    {
        writer.Put(new Vector2Int(value.X, value.Y));
        writer.Put(value.Z);
    }

    public static void Put(this NetDataWriter writer, Vector4 value)
    {
        writer.Put(new Vector3(value.X, value.Y, value.Z));
        writer.Put(value.W);
    }

    /// <summary>Writes a primitive, an array of primitives, an engine value or an <see cref="INetSerializable"/>.</summary>
    public static void PutValue<T>(this NetDataWriter writer, T value) => ValueCodec<T>.Put(writer, value);

    [RequiresDynamicCode("Makes a codec for a type named at run time.")]
    [RequiresUnreferencedCode("Makes a value of a type named at run time.")]
    public static void PutValue(this NetDataWriter writer, Type type, object? value) =>
        (ValueCodec.For(type) ?? throw ValueCodec.CannotWrite(value?.GetType() ?? type)).WriteBoxed(writer, value);
}
