/*
 * Stores a skill's id and level, and derives from them the buff that a passive skill gives. The
 * GetPassiveBuff methods read through Passive, which rebuilds its values when the id or level has
 * changed since the last read. Just the id and level are serialized; the receiver derives the rest
 * from its own skill registry.
 */
namespace Corvanta;

/// <summary>The level to which a character has learned one skill.</summary>
public class CharacterSkill : INetSerializableWithElement
{
    public static readonly CharacterSkill Empty = new();

    public int dataId;
    public short level;

    /// <summary>
    /// Must not be readonly: Resolve changes the struct, and on a readonly field it would change a
    /// temporary copy and remember nothing.
    /// </summary>
    private DefinitionCache<BaseSkill> definition;
    private (int, short) passiveKey;

    public BrimlockElement? Element { get; set; }

    /// <summary>The lasting buff of a passive skill; nothing for any other kind.</summary>
    internal BuffValues Passive
    {
        get
        {
            // Going from level 2 to 3 changes the key and rebuilds the buff once; later reads
            // reuse it. A fresh record matches the default key (0, 0) and keeps None without a
            // lookup.
            if (passiveKey != (dataId, level))
            {
                passiveKey = (dataId, level);
                field = GetSkill() is { } skill && skill.GetSkillType() == SkillType.Passive
                    ? new BuffValues(skill.GetBuff(), level)
                    : BuffValues.None;
            }
            return field;
        }
    } = BuffValues.None;

    public static CharacterSkill Create(BaseSkill skill, short level = 1) => new() { dataId = skill.DataId, level = level };

    /// <summary>
    /// A failed lookup is remembered too: the answer stays null until dataId changes, even if the
    /// skill is registered later.
    /// </summary>
    public BaseSkill? GetSkill() => definition.Resolve(dataId, GameInstance.Skills);

    public float GetPassiveBuffDuration() => Passive.Duration;
    public int GetPassiveBuffRecoveryHp() => Passive.RecoveryHp;
    public int GetPassiveBuffRecoveryMp() => Passive.RecoveryMp;
    public int GetPassiveBuffRecoveryStamina() => Passive.RecoveryStamina;
    public int GetPassiveBuffRecoveryFood() => Passive.RecoveryFood;
    public int GetPassiveBuffRecoveryWater() => Passive.RecoveryWater;
    public CharacterStats GetPassiveBuffIncreaseStats() => Passive.Stats;
    public CharacterStats GetPassiveBuffIncreaseStatsRate() => Passive.StatsRate;
    public Dictionary<Attribute, float> GetPassiveBuffIncreaseAttributes() => Passive.Attributes;
    public Dictionary<Attribute, float> GetPassiveBuffIncreaseAttributesRate() => Passive.AttributesRate;
    public Dictionary<DamageElement, float> GetPassiveBuffIncreaseResistances() => Passive.Resistances;
    public Dictionary<DamageElement, float> GetPassiveBuffIncreaseArmors() => Passive.Armors;
    public Dictionary<DamageElement, MinMaxFloat> GetPassiveBuffIncreaseDamages() => Passive.Damages;

    public void Serialize(NetDataWriter writer)
    {
        writer.Put(dataId);
        writer.Put(level);
    }

    public void Deserialize(NetDataReader reader)
    {
        dataId = reader.GetInt();
        level = reader.GetShort();
    }
}
