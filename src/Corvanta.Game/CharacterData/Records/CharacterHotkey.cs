namespace Corvanta;

public enum HotkeyType : byte
{
    None,
    Skill,
    Item,
}

/// <summary>What one slot of the hotkey bar holds.</summary>
public class CharacterHotkey : INetSerializableWithElement
{
    public static readonly CharacterHotkey Empty = new();

    public string hotkeyId = "";
    public HotkeyType type;

    /// <summary>A skill's id, or an item's instance id.</summary>
    public string relateId = "";

    public BrimlockElement? Element { get; set; }

    public void Serialize(NetDataWriter writer)
    {
        writer.Put(hotkeyId);
        writer.Put((byte)type);
        writer.Put(relateId);
    }

    public void Deserialize(NetDataReader reader)
    {
        hotkeyId = reader.GetString();
        type = (HotkeyType)reader.GetByte();
        relateId = reader.GetString();
    }
}
