/*
 * Keeps the level of each learned skill and derives six bonus totals from them. AddSkillLevel
 * spends a point and passes the new level to SetSkillLevel, which stores it and has MakeCaches
 * work out the totals again. GameInstance.GuildSkills decides which ids count: others are neither
 * stored nor summed. Of the totals, IncreaseMaxMember feeds MaxMember, so a new level can change
 * the guild's size limit at once.
 */
namespace Corvanta;

// The guild's learned skills and the sums of their bonuses.
public partial class GuildData
{
    private readonly OrderedDictionary<int, short> skillLevels = [];

    public int IncreaseMaxMember { get; private set; }

    public float IncreaseExpGainPercentage { get; private set; }

    public float IncreaseGoldGainPercentage { get; private set; }

    public float IncreaseShareExpGainPercentage { get; private set; }

    public float IncreaseShareGoldGainPercentage { get; private set; }

    public float DecreaseExpLostPercentage { get; private set; }

    /// <summary>The levels of the learned skills, by data id.</summary>
    public IReadOnlyDictionary<int, short> GetSkillLevels() => skillLevels;

    public short GetSkillLevel(int dataId) =>
        GameInstance.GuildSkills.ContainsKey(dataId) ? skillLevels.GetValueOrDefault(dataId) : (short)0;

    /// <summary>
    /// False for an unknown skill and also for one not yet learned, since that has no entry.
    /// </summary>
    public bool IsSkillReachedMaxLevel(int dataId) =>
        GameInstance.GuildSkills.TryGetValue(dataId, out var skill)
        && skillLevels.TryGetValue(dataId, out var skillLevel)
        && skillLevel >= skill.maxLevel;

    /// <summary>Spends one skill point on one level. The caller checks that there is a point to spend.</summary>
    public void AddSkillLevel(int dataId)
    {
        // Checked before the point is spent, so an unknown id costs nothing.
        if (!GameInstance.GuildSkills.ContainsKey(dataId))
            return;
        skillPoint--;
        SetSkillLevel(dataId, (short)(GetSkillLevel(dataId) + 1));
    }

    public void SetSkillLevel(int dataId, short skillLevel)
    {
        if (!GameInstance.GuildSkills.ContainsKey(dataId))
            return;
        skillLevels[dataId] = skillLevel;
        MakeCaches();
    }

    public void MakeCaches()
    {
        // The loop adds to the totals, so they must start at 0; otherwise each call would count
        // all skills again.
        IncreaseMaxMember = 0;
        IncreaseExpGainPercentage = 0;
        IncreaseGoldGainPercentage = 0;
        IncreaseShareExpGainPercentage = 0;
        IncreaseShareGoldGainPercentage = 0;
        DecreaseExpLostPercentage = 0;

        foreach (var (dataId, skillLevel) in skillLevels)
        {
            // Skips levels of 0 or less, and ids that have no skill definition to read amounts
            // from.
            if (skillLevel <= 0 || !GameInstance.GuildSkills.TryGetValue(dataId, out var skill))
                continue;
            IncreaseMaxMember += skill.increaseMaxMember.GetAmount(skillLevel);
            // Bonuses of different skills add up and do not multiply: amounts of 5 and 10 give 15.
            IncreaseExpGainPercentage += skill.increaseExpGainPercentage.GetAmount(skillLevel);
            IncreaseGoldGainPercentage += skill.increaseGoldGainPercentage.GetAmount(skillLevel);
            IncreaseShareExpGainPercentage += skill.increaseShareExpGainPercentage.GetAmount(skillLevel);
            IncreaseShareGoldGainPercentage += skill.increaseShareGoldGainPercentage.GetAmount(skillLevel);
            DecreaseExpLostPercentage += skill.decreaseExpLostPercentage.GetAmount(skillLevel);
        }
    }
}
