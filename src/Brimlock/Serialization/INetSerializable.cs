namespace Brimlock;

/// <summary>A value that writes and reads itself. Nothing on the wire names its type, so both sides must agree.</summary>
public interface INetSerializable
{
    void Serialize(NetDataWriter writer);

    void Deserialize(NetDataReader reader);
}

/// <summary>A record that is told which field or list carries it, so that it can tailor each receiver's copy.</summary>
public interface INetSerializableWithElement : INetSerializable
{
    BrimlockElement? Element { get; set; }
}
