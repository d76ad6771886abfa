/*
 * Carries one guild change from server to client as a type, a guild id and a body that the type
 * chooses. Serialize and Deserialize switch on the same type, so their cases must list the same
 * fields in the same order; the stream holds no field names to recover by. A new kind of change
 * therefore needs an enum value, a case in both methods and one where the client applies the
 * message. Types without a case travel as the head alone.
 */
namespace Corvanta;

/// <summary>A change to a guild as a whole. Only the fields that the type needs travel.</summary>
public struct UpdateGuildMessage() : INetSerializable
{
    /// <summary>
    /// The numbers go over the wire as one byte, so both peers must agree on the order: Create is 0
    /// and UpdateStorage is 9. Add new values at the end, since one put in the middle would
    /// renumber those after it.
    /// </summary>
    public enum UpdateType : byte
    {
        Create,
        ChangeLeader,
        SetGuildMessage,
        SetGuildRole,
        SetGuildMemberRole,
        SetSkillLevel,
        LevelExpSkillPoint,
        Terminate,
        SetGold,
        UpdateStorage,
    }

    public UpdateType type;
    public int id;
    public string guildName = "";
    /// <summary>
    /// The new leader for ChangeLeader, the member whose role changes for SetGuildMemberRole; for
    /// Create the client hands it to the new GuildData.
    /// </summary>
    public string characterId = "";
    public string guildMessage = "";
    /// <summary>
    /// SetGuildRole redefines this role, while SetGuildMemberRole assigns it to a member.
    /// </summary>
    public byte guildRole;
    public string roleName = "";
    public bool canInvite;
    public bool canKick;
    public byte shareExpPercentage;

    /// <summary>The guild skill whose level is set.</summary>
    public int dataId;

    /// <summary>The level of that skill, or of the guild.</summary>
    public short level;

    public int exp;
    public short skillPoint;
    public int gold;

    /// <summary>The head that every message of this kind starts with; the rest depends on the type.</summary>
    public UpdateGuildMessage(UpdateType type, int id)
        : this() => (this.type, this.id) = (type, id);

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.Put((byte)type);
        writer.Put(id);
        switch (type)
        {
            case UpdateType.Create:
                writer.Put(guildName);
                writer.Put(characterId);
                break;
            case UpdateType.ChangeLeader:
                writer.Put(characterId);
                break;
            case UpdateType.SetGuildMessage:
                writer.Put(guildMessage);
                break;
            case UpdateType.SetGuildRole:
                writer.Put(guildRole);
                writer.Put(roleName);
                writer.Put(canInvite);
                writer.Put(canKick);
                writer.Put(shareExpPercentage);
                break;
            case UpdateType.SetGuildMemberRole:
                writer.Put(characterId);
                writer.Put(guildRole);
                break;
            case UpdateType.SetSkillLevel:
                writer.Put(dataId);
                writer.Put(level);
                break;
            case UpdateType.LevelExpSkillPoint:
                writer.Put(level);
                writer.Put(exp);
                writer.Put(skillPoint);
                break;
            case UpdateType.SetGold:
                writer.Put(gold);
                break;
        }
    }

    public void Deserialize(NetDataReader reader)
    {
        // Arguments are evaluated left to right, so the type byte is read before the id, as
        // written. Replacing the whole struct also resets the fields that the type does not carry:
        // after SetGold, level is 0 whatever an earlier read left there.
        this = new((UpdateType)reader.GetByte(), reader.GetInt());
        switch (type)
        {
            case UpdateType.Create:
                guildName = reader.GetString();
                characterId = reader.GetString();
                break;
            case UpdateType.ChangeLeader:
                characterId = reader.GetString();
                break;
            case UpdateType.SetGuildMessage:
                guildMessage = reader.GetString();
                break;
            case UpdateType.SetGuildRole:
                guildRole = reader.GetByte();
                roleName = reader.GetString();
                canInvite = reader.GetBool();
                canKick = reader.GetBool();
                shareExpPercentage = reader.GetByte();
                break;
            case UpdateType.SetGuildMemberRole:
                characterId = reader.GetString();
                guildRole = reader.GetByte();
                break;
            case UpdateType.SetSkillLevel:
                dataId = reader.GetInt();
                level = reader.GetShort();
                break;
            case UpdateType.LevelExpSkillPoint:
                level = reader.GetShort();
                exp = reader.GetInt();
                skillPoint = reader.GetShort();
                break;
            case UpdateType.SetGold:
                gold = reader.GetInt();
                break;
        }
    }
}
