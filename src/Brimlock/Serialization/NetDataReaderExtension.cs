/*
 * Decodes values in the field order and widths that the writing extension uses, so each read must
 * match the call that wrote the value. Larger vectors are built from smaller ones, packed integers
 * come through PackedForm, and GetValue leaves the form to ValueCodec, chosen by static type or by
 * a Type given at run time.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brimlock;

/// <summary>Reads what <see cref="NetDataWriterExtension"/> writes.</summary>
public static class NetDataReaderExtension
{
    public static ushort GetPackedUShort(this NetDataReader reader) => (ushort)PackedForm.Read(reader);

    public static uint GetPackedUInt(this NetDataReader reader) => (uint)PackedForm.Read(reader);

    public static ulong GetPackedULong(this NetDataReader reader) => PackedForm.Read(reader);

    /// <summary>
    /// Arguments are evaluated left to right, so the bytes are taken in the written order R, G, B,
    /// A; a byte of 50 becomes 0.5.
    /// </summary>
    public static Color GetColor(this NetDataReader reader) =>
        new(reader.GetByte() * 0.01f, reader.GetByte() * 0.01f, reader.GetByte() * 0.01f, reader.GetByte() * 0.01f);

    public static Quaternion GetQuaternion(this NetDataReader reader)
    {
        var angles = reader.GetVector3();
        // Zero angles skip the conversion and give the identity rotation directly.
        return angles.Length() > 0 ? Quaternion.Euler(angles) : Quaternion.Identity;
    }

    public static Vector2 GetVector2(this NetDataReader reader) => new(reader.GetFloat(), reader.GetFloat());

    public static Vector2Int GetVector2Int(this NetDataReader reader) => new(reader.GetInt(), reader.GetInt());

    public static Vector3 GetVector3(this NetDataReader reader) => new(reader.GetVector2(), reader.GetFloat());

    public static Vector3Int GetVector3Int(this NetDataReader reader) => new(reader.GetInt(), reader.GetInt(), reader.GetInt());

    public static Vector4 GetVector4(this NetDataReader reader) => new(reader.GetVector3(), reader.GetFloat());

    public static T GetValue<T>(this NetDataReader reader) => ValueCodec<T>.Get(reader);

    /// <summary>
    /// An unsupported type throws before any byte is taken.
    /// </summary>
    [RequiresDynamicCode("Makes a codec for a type named at run time.")]
    [RequiresUnreferencedCode("Makes a value of a type named at run time.")]
    public static object? GetValue(this NetDataReader reader, Type type) =>
        (ValueCodec.For(type) ?? throw ValueCodec.CannotRead(type)).ReadBoxed(reader);
}
