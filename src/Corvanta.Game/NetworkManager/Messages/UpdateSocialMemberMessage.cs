namespace Corvanta;

/// <summary>A change to the members of a party or a guild.</summary>
public struct UpdateSocialMemberMessage() : INetSerializable
{
    public enum UpdateType : byte
    {
        Add,
        Update,
        Remove,
        Clear,
    }

    public UpdateType type;

    /// <summary>The id of the party or guild.</summary>
    public int id;

    /// <summary>The member's vitals travel only while this is set.</summary>
    public bool isOnline;

    public SocialCharacterData data = new();

    /// <summary>The head that every message of this kind starts with; the rest depends on the type.</summary>
    public UpdateSocialMemberMessage(UpdateType type, int id)
        : this() => (this.type, this.id) = (type, id);

    private readonly bool DescribesMember => type is UpdateType.Add or UpdateType.Update;

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.Put((byte)type);
        writer.Put(id);
        if (DescribesMember)
        {
            data.WriteIdentity(writer);
            writer.Put(isOnline);
            if (isOnline)
                data.WriteVitals(writer);
        }
        else if (type != UpdateType.Clear)
        {
            writer.Put(data.id);
        }
    }

    public void Deserialize(NetDataReader reader)
    {
        this = new((UpdateType)reader.GetByte(), reader.GetInt());
        if (DescribesMember)
        {
            data = SocialCharacterData.ReadIdentity(reader);
            isOnline = reader.GetBool();
            if (isOnline)
                data.ReadVitals(reader);
        }
        else if (type != UpdateType.Clear)
        {
            data.id = reader.GetString();
        }
    }
}
