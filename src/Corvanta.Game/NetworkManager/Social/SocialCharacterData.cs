/*
 * Holds one character's identity and vitals as a value, so a changed copy must be stored back to
 * take effect in a group. Each half has its own read and write method, and the fields carry no
 * names on the wire: both sides must handle them in the same order.
 */
namespace Corvanta;

/// <summary>What a party, a guild or a search result knows about one character.</summary>
public record struct SocialCharacterData
{
    public string id;
    public string characterName;

    /// <summary>The data id of the character's class.</summary>
    public int dataId;

    public short level;
    public int currentHp;
    public int maxHp;
    public int currentMp;
    public int maxMp;

    /// <summary>
    /// Makes the strings empty; a default value skips this constructor and leaves them null.
    /// </summary>
    public SocialCharacterData()
        : this("", "", 0, 0)
    {
    }

    public SocialCharacterData(
        string id, string characterName, int dataId, short level,
        int currentHp = 0, int maxHp = 0, int currentMp = 0, int maxMp = 0)
    {
        (this.id, this.characterName, this.dataId, this.level) = (id, characterName, dataId, level);
        (this.currentHp, this.maxHp, this.currentMp, this.maxMp) = (currentHp, maxHp, currentMp, maxMp);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, which matches WriteIdentity. Vitals stay 0 until
    /// ReadVitals.
    /// </summary>
    internal static SocialCharacterData ReadIdentity(NetDataReader reader) =>
        new(reader.GetString(), reader.GetString(), reader.GetInt(), reader.GetShort());

    internal readonly void WriteIdentity(NetDataWriter writer)
    {
        writer.Put(id);
        writer.Put(characterName);
        writer.Put(dataId);
        writer.Put(level);
    }

    /// <summary>
    /// Changes this value in place and leaves the identity alone.
    /// </summary>
    internal void ReadVitals(NetDataReader reader)
    {
        currentHp = reader.GetInt();
        maxHp = reader.GetInt();
        currentMp = reader.GetInt();
        maxMp = reader.GetInt();
    }

    internal readonly void WriteVitals(NetDataWriter writer)
    {
        writer.Put(currentHp);
        writer.Put(maxHp);
        writer.Put(currentMp);
        writer.Put(maxMp);
    }
}
