/*
 * Counts down the cooldown of one skill or guild skill, told apart by type because the two have
 * separate registries. Use sets the duration, Update subtracts elapsed time, and ShouldRemove
 * reports when it has run out.
 */
namespace Corvanta;

/// <summary>
/// The numeric value is what Serialize writes, so reordering members changes what the stored byte
/// means.
/// </summary>
public enum SkillUsageType : byte
{
    Skill,
    GuildSkill,
}

/// <summary>The running cooldown of a skill or guild skill.</summary>
public class CharacterSkillUsage : INetSerializableWithElement
{
    public static readonly CharacterSkillUsage Empty = new();

    public SkillUsageType type;
    public int dataId;
    public float coolDownRemainsDuration;

    private DefinitionCache<BaseSkill> skill;
    private DefinitionCache<GuildSkill> guildSkill;

    public BrimlockElement? Element { get; set; }

    /// <summary>
    /// The duration starts at 0, so ShouldRemove is already true until Use sets a cooldown.
    /// </summary>
    public static CharacterSkillUsage Create(SkillUsageType type, int dataId) => new() { type = type, dataId = dataId };

    public BaseSkill? GetSkill() => type is SkillUsageType.Skill ? skill.Resolve(dataId, GameInstance.Skills) : null;

    public GuildSkill? GetGuildSkill() =>
        type is SkillUsageType.GuildSkill ? guildSkill.Resolve(dataId, GameInstance.GuildSkills) : null;

    /// <summary>Starts the cooldown, and takes a skill's mana if the character has enough.</summary>
    public void Use(ICharacterData character, short level)
    {
        // Covers the guild skill, and leaves 0 when neither lookup finds a definition; a regular
        // skill replaces the value below.
        coolDownRemainsDuration = GetGuildSkill()?.GetCoolDownDuration(level) ?? 0;
        if (GetSkill() is not { } used)
            return;

        coolDownRemainsDuration = used.GetCoolDownDuration(level);
        var cost = used.GetConsumeMp(level);
        if (character.CurrentMp >= cost)
            character.CurrentMp -= cost;
    }

    public void Update(float deltaTime) => coolDownRemainsDuration -= deltaTime;

    /// <summary>
    /// The count may step past zero: 0.05 left minus a tick of 0.1 gives -0.05, hence the test is
    /// not for equality.
    /// </summary>
    public bool ShouldRemove() => coolDownRemainsDuration <= 0;

    public void Serialize(NetDataWriter writer)
    {
        writer.Put((byte)type);
        writer.Put(dataId);
        writer.Put(coolDownRemainsDuration);
    }

    public void Deserialize(NetDataReader reader)
    {
        type = (SkillUsageType)reader.GetByte();
        dataId = reader.GetInt();
        coolDownRemainsDuration = reader.GetFloat();
    }
}
