/*
 * Holds one running buff: what it is, its level and the time left. Type, id and level together
 * select a BuffValues, from which the duration, recovery and bonus getters read; changing any of
 * the three makes the next read look it up again. Apply starts the countdown, Update runs it down
 * and ShouldRemove tells when it is over. Apply reads the duration, so those three fields must be
 * set before it.
 */
namespace Corvanta;

/// <summary>
/// Sent as one byte, so the order is part of the wire format: a member inserted before PotionBuff
/// would shift its value from 2 to 3.
/// </summary>
public enum BuffType : byte
{
    SkillBuff,
    SkillDebuff,
    PotionBuff,
    GuildSkillBuff,
    SpawnBuff,
}

/// <summary>A buff that is counting down on a character. Its type says which registry <see cref="dataId"/> is from.</summary>
public class CharacterBuff : INetSerializableWithElement
{
    public static readonly CharacterBuff Empty = new();

    public BuffType type;
    public int dataId;
    public short level;
    public float buffRemainsDuration;

    private DefinitionCache<BaseSkill> skill;
    private DefinitionCache<Item> item;
    private DefinitionCache<GuildSkill> guildSkill;
    private (BuffType, int, short) valuesKey;

    public BrimlockElement? Element { get; set; }

    /// <summary>Who applied the buff; known on the server only, and not saved.</summary>
    public IGameEntity? BuffApplier { get; private set; }

    internal BuffValues Values
    {
        get
        {
            // A new record has the key (SkillBuff, 0, 0), equal to the default key, so it answers
            // None without a lookup. A key with no definition also gives None, and that answer is
            // kept until the key changes.
            if (valuesKey != (type, dataId, level))
            {
                valuesKey = (type, dataId, level);
                field = FindBuff() is { } buff ? BuffValues.Of(buff, level) : BuffValues.None;
            }
            return field;
        }
    } = BuffValues.None;

    public static CharacterBuff Create(BuffType type, int dataId, short level = 1) =>
        new() { type = type, dataId = dataId, level = level };

    public BaseSkill? GetSkill() =>
        type is BuffType.SkillBuff or BuffType.SkillDebuff ? skill.Resolve(dataId, GameInstance.Skills) : null;

    public Item? GetItem() => type is BuffType.PotionBuff ? item.Resolve(dataId, GameInstance.Items) : null;

    public GuildSkill? GetGuildSkill() =>
        type is BuffType.GuildSkillBuff ? guildSkill.Resolve(dataId, GameInstance.GuildSkills) : null;

    public Buff GetBuff() => Values.Buff;
    public float GetDuration() => Values.Duration;
    public int GetRecoveryHp() => Values.RecoveryHp;
    public int GetRecoveryMp() => Values.RecoveryMp;
    public int GetRecoveryStamina() => Values.RecoveryStamina;
    public int GetRecoveryFood() => Values.RecoveryFood;
    public int GetRecoveryWater() => Values.RecoveryWater;
    public CharacterStats GetIncreaseStats() => Values.Stats;
    public CharacterStats GetIncreaseStatsRate() => Values.StatsRate;
    /// <summary>
    /// The maps belong to a BuffValues shared by buffs of the same definition and level, so
    /// altering one here would alter it for other characters too.
    /// </summary>
    public Dictionary<Attribute, float> GetIncreaseAttributes() => Values.Attributes;
    public Dictionary<Attribute, float> GetIncreaseAttributesRate() => Values.AttributesRate;
    public Dictionary<DamageElement, float> GetIncreaseResistances() => Values.Resistances;
    public Dictionary<DamageElement, float> GetIncreaseArmors() => Values.Armors;
    public Dictionary<DamageElement, MinMaxFloat> GetIncreaseDamages() => Values.Damages;
    public Dictionary<DamageElement, MinMaxFloat> GetDamageOverTimes() => Values.DamageOverTimes;

    /// <summary>Names the buff whatever its level: a character bears at most one buff with each key.</summary>
    public string GetKey() => $"{type}_{dataId}";

    /// <summary>
    /// Sets the time left to the full duration instead of adding to it: 3 left of 10 becomes 10,
    /// not 13.
    /// </summary>
    public void Apply(IGameEntity? buffApplier)
    {
        BuffApplier = buffApplier;
        buffRemainsDuration = GetDuration();
    }

    public void Update(float deltaTime) => buffRemainsDuration -= deltaTime;

    public bool ShouldRemove() => buffRemainsDuration <= 0;

    public void Serialize(NetDataWriter writer)
    {
        writer.Put((byte)type);
        writer.Put(dataId);
        writer.Put(level);
        writer.Put(buffRemainsDuration);
    }

    /// <summary>
    /// Values needs no reset here, as its key check notices the new fields at the next read.
    /// </summary>
    public void Deserialize(NetDataReader reader)
    {
        type = (BuffType)reader.GetByte();
        dataId = reader.GetInt();
        level = reader.GetShort();
        buffRemainsDuration = reader.GetFloat();
    }

    /// <summary>
    /// SpawnBuff and byte values outside the enum end as null, which Values turns into None.
    /// </summary>
    private Buff? FindBuff() => type switch
    {
        BuffType.SkillBuff => GetSkill()?.GetBuff(),
        BuffType.SkillDebuff => GetSkill()?.GetDebuff(),
        BuffType.PotionBuff => GetItem()?.buff,
        BuffType.GuildSkillBuff => GetGuildSkill()?.GetBuff(),
        _ => null,
    };
}
