namespace Corvanta;

/// <summary>A whole list of characters, without their vitals: a search result or a friend list.</summary>
public struct UpdateSocialMembersMessage() : INetSerializable
{
    public int id;
    public SocialCharacterData[] members = [];

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.Put(id);
        writer.PutPackedUInt((uint)members.Length);
        foreach (var member in members)
            member.WriteIdentity(writer);
    }

    public void Deserialize(NetDataReader reader)
    {
        id = reader.GetInt();
        members = reader.GetElements(reader.GetPackedUInt(), SocialCharacterData.ReadIdentity);
    }
}
