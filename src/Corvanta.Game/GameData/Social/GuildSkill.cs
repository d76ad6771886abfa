/*
 * Holds a guild skill's per-level numbers and answers what a given level is worth. The level comes
 * in with each call and is not stored here, so one definition can serve guilds at different
 * levels. CanLevelUp and CanUse only answer yes or no; neither spends a point nor starts a
 * cooldown.
 */
namespace Corvanta;

/// <summary>A skill that a guild levels: standing bonuses for its members and, when active, a buff.</summary>
public class GuildSkill : BaseGameData
{
    public GuildSkillType skillType;
    public short maxLevel = 1;
    public IncrementalInt increaseMaxMember;
    public IncrementalFloat increaseExpGainPercentage;
    public IncrementalFloat increaseGoldGainPercentage;
    public IncrementalFloat increaseShareExpGainPercentage;
    public IncrementalFloat increaseShareGoldGainPercentage;
    public IncrementalFloat decreaseExpLostPercentage;
    public IncrementalFloat coolDownDuration;
    public Buff buff = new();

    public int GetIncreaseMaxMember(short level) => increaseMaxMember.GetAmount(level);
    public float GetIncreaseExpGainPercentage(short level) => increaseExpGainPercentage.GetAmount(level);
    public float GetIncreaseGoldGainPercentage(short level) => increaseGoldGainPercentage.GetAmount(level);
    public float GetIncreaseShareExpGainPercentage(short level) => increaseShareExpGainPercentage.GetAmount(level);
    public float GetIncreaseShareGoldGainPercentage(short level) => increaseShareGoldGainPercentage.GetAmount(level);
    public float GetDecreaseExpLostPercentage(short level) => decreaseExpLostPercentage.GetAmount(level);
    /// <summary>
    /// Floored at zero, so an amount of -10 comes out as no cooldown rather than a negative one.
    /// </summary>
    public float GetCoolDownDuration(short level) => Math.Max(coolDownDuration.GetAmount(level), 0);
    public GuildSkillType GetSkillType() => skillType;
    public bool IsBuff() => skillType == GuildSkillType.Active;
    public Buff GetBuff() => buff;

    /// <summary>
    /// The migrated buff is written back into the same field through the out argument.
    /// </summary>
    public override bool Validate() => GameDataMigration.MigrateBuffArmor(buff, out buff);

    /// <summary>
    /// The guild is looked up through the running network manager, so the answer is false without
    /// one. The level is the current one: with maxLevel 1, level 0 passes and level 1 does not.
    /// </summary>
    public bool CanLevelUp(IPlayerCharacterData? character, short level) =>
        character is not null
        && BaseGameNetworkManager.Singleton.Exists()
        && BaseGameNetworkManager.Singleton.TryGetGuild(character.GuildId, out var guild)
        && guild.skillPoint > 0
        && level < maxLevel;

    /// <summary>
    /// Level 0 is refused before the cooldown is looked up under this skill's DataId.
    /// </summary>
    public bool CanUse(ICharacterData? character, short level) =>
        character is not null && level > 0 && !BaseSkill.IsCoolingDown(character, DataId, SkillUsageType.GuildSkill);
}

public delegate void GuildSkillEvent(UIGuildSkillData data);

public enum GuildSkillType
{
    Active,
    Passive,
}
