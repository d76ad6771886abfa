namespace Brimlock;

/// <summary>An unsigned 16-bit integer that travels in the packed form: one byte up to 240, more as it grows.</summary>
public record struct PackedUShort : INetSerializable
{
    public ushort value;

    public PackedUShort(ushort value) => this.value = value;

    public static implicit operator PackedUShort(ushort value) => new(value);

    public static implicit operator ushort(PackedUShort packed) => packed.value;

    public readonly void Serialize(NetDataWriter writer) => writer.PutPackedUShort(value);

    public void Deserialize(NetDataReader reader) => value = reader.GetPackedUShort();
}

/// <summary>An unsigned 32-bit integer that travels in the packed form: one byte up to 240, more as it grows.</summary>
public record struct PackedUInt : INetSerializable
{
    public uint value;

    public PackedUInt(uint value) => this.value = value;

    public static implicit operator PackedUInt(uint value) => new(value);

    public static implicit operator uint(PackedUInt packed) => packed.value;

    public readonly void Serialize(NetDataWriter writer) => writer.PutPackedUInt(value);

    public void Deserialize(NetDataReader reader) => value = reader.GetPackedUInt();
}

/// <summary>An unsigned 64-bit integer that travels in the packed form: one byte up to 240, more as it grows.</summary>
public record struct PackedULong : INetSerializable
{
    public ulong value;

    public PackedULong(ulong value) => this.value = value;

    public static implicit operator PackedULong(ulong value) => new(value);

    public static implicit operator ulong(PackedULong packed) => packed.value;

    public readonly void Serialize(NetDataWriter writer) => writer.PutPackedULong(value);

    public void Deserialize(NetDataReader reader) => value = reader.GetPackedULong();
}
