namespace Brimlock;

/// <summary>A direction in two bytes: each component in hundredths, so only -1.27 to 1.27 survives.</summary>
public record struct DirectionVector2 : INetSerializable
{
    public sbyte x;
    public sbyte y;

    public DirectionVector2(Vector2 vector) => (x, y) = ((sbyte)Hundredths.Of(vector.X), (sbyte)Hundredths.Of(vector.Y));

    public static implicit operator DirectionVector2(Vector2 vector) => new(vector);

    public static implicit operator Vector2(DirectionVector2 direction) => new Vector2(direction.x, direction.y) / 100;

    public readonly void Serialize(NetDataWriter writer) => writer.PutBytes([(byte)x, (byte)y]);

    public void Deserialize(NetDataReader reader) => (x, y) = (reader.GetSByte(), reader.GetSByte());
}

/// <summary>A direction in three bytes, like <see cref="DirectionVector2"/>.</summary>
public record struct DirectionVector3 : INetSerializable
{
    public sbyte x;
    public sbyte y;
    public sbyte z;

    public DirectionVector3(Vector3 vector) =>
        (x, y, z) = ((sbyte)Hundredths.Of(vector.X), (sbyte)Hundredths.Of(vector.Y), (sbyte)Hundredths.Of(vector.Z));

    public static implicit operator DirectionVector3(Vector3 vector) => new(vector);

    public static implicit operator Vector3(DirectionVector3 direction) =>
        new Vector3(direction.x, direction.y, direction.z) / 100;

    public readonly void Serialize(NetDataWriter writer) => writer.PutBytes([(byte)x, (byte)y, (byte)z]);

    public void Deserialize(NetDataReader reader) => (x, y, z) = (reader.GetSByte(), reader.GetSByte(), reader.GetSByte());
}

internal static class Hundredths
{
    /// <summary>The low eight bits of the value in hundredths, truncated toward zero.</summary>
    public static byte Of(float value) => (byte)(int)(value * 100);
}
