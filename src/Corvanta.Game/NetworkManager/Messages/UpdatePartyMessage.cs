namespace Corvanta;

/// <summary>A change to a party as a whole. Only the fields that the type needs travel.</summary>
public struct UpdatePartyMessage() : INetSerializable
{
    public enum UpdateType : byte
    {
        Create,
        ChangeLeader,
        Setting,
        Terminate,
    }

    public UpdateType type;
    public int id;
    public bool shareExp;
    public bool shareItem;

    /// <summary>The leader.</summary>
    public string characterId = "";

    /// <summary>The head that every message of this kind starts with; the rest depends on the type.</summary>
    public UpdatePartyMessage(UpdateType type, int id)
        : this() => (this.type, this.id) = (type, id);

    private readonly bool HasSetting => type is UpdateType.Create or UpdateType.Setting;

    private readonly bool HasLeader => type is UpdateType.Create or UpdateType.ChangeLeader;

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.Put((byte)type);
        writer.Put(id);
        if (HasSetting)
        {
            writer.Put(shareExp);
            writer.Put(shareItem);
        }

        if (HasLeader)
            writer.Put(characterId);
    }

    public void Deserialize(NetDataReader reader)
    {
        this = new((UpdateType)reader.GetByte(), reader.GetInt());
        if (HasSetting)
        {
            shareExp = reader.GetBool();
            shareItem = reader.GetBool();
        }

        if (HasLeader)
            characterId = reader.GetString();
    }
}
