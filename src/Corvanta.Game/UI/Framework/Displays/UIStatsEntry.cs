/*
 * Gives derived entries one method, StatsText, that turns a CharacterStats into text. The isRate
 * flag picks one of two parallel sets of format keys, and CharacterStats.GetText gets that set
 * together with both flags and the optional text wrappers. Formats and wrappers are handed over by
 * position, so order alone ties a format to its stat. Nothing is kept between calls: the public
 * fields are read each time, so a format changed at run time counts from the next call.
 */
namespace Corvanta;

/// <summary>An entry that spells out stats, with a format for each as an amount and as a rate.</summary>
public abstract class UIStatsEntry<T> : UISelectionEntry<T>
{
    /// <summary>
    /// Formats for stats given as amounts, used when isRate is false. Each setting holds a key and
    /// not the wording itself, so an entry can point a stat at another text by a custom key without
    /// any change here.
    /// </summary>
    public UILocaleKeySetting formatKeyHpStats = new(UIFormatKeys.UI_FORMAT_HP);
    public UILocaleKeySetting formatKeyMpStats = new(UIFormatKeys.UI_FORMAT_MP);
    public UILocaleKeySetting formatKeyAccuracyStats = new(UIFormatKeys.UI_FORMAT_ACCURACY);
    public UILocaleKeySetting formatKeyEvasionStats = new(UIFormatKeys.UI_FORMAT_EVASION);
    /// <summary>
    /// The Rate in this name belongs to the stat itself: this is still the format of an amount. Its
    /// counterpart for isRate is formatKeyCriRateRateStats, and the critical damage, block and
    /// block damage fields are paired the same way.
    /// </summary>
    public UILocaleKeySetting formatKeyCriRateStats = new(UIFormatKeys.UI_FORMAT_CRITICAL_RATE);
    public UILocaleKeySetting formatKeyCriDmgRateStats = new(UIFormatKeys.UI_FORMAT_CRITICAL_DAMAGE_RATE);
    public UILocaleKeySetting formatKeyBlockRateStats = new(UIFormatKeys.UI_FORMAT_BLOCK_RATE);
    public UILocaleKeySetting formatKeyBlockDmgRateStats = new(UIFormatKeys.UI_FORMAT_BLOCK_DAMAGE_RATE);
    public UILocaleKeySetting formatKeyMoveSpeedStats = new(UIFormatKeys.UI_FORMAT_MOVE_SPEED);
    public UILocaleKeySetting formatKeyAtkSpeedStats = new(UIFormatKeys.UI_FORMAT_ATTACK_SPEED);
    public UILocaleKeySetting formatKeyWeightLimitStats = new(UIFormatKeys.UI_FORMAT_WEIGHT);
    public UILocaleKeySetting formatKeySlotLimitStats = new(UIFormatKeys.UI_FORMAT_SLOT);
    public UILocaleKeySetting formatKeyStaminaStats = new(UIFormatKeys.UI_FORMAT_STAMINA);
    public UILocaleKeySetting formatKeyFoodStats = new(UIFormatKeys.UI_FORMAT_FOOD);
    public UILocaleKeySetting formatKeyWaterStats = new(UIFormatKeys.UI_FORMAT_WATER);

    /// <summary>
    /// Formats for the same stats given as rates, used when isRate is true. A stat added to one set
    /// needs a partner in the other, because StatsText addresses both by the same indexes.
    /// </summary>
    public UILocaleKeySetting formatKeyHpRateStats = new(UIFormatKeys.UI_FORMAT_HP_RATE);
    public UILocaleKeySetting formatKeyMpRateStats = new(UIFormatKeys.UI_FORMAT_MP_RATE);
    public UILocaleKeySetting formatKeyAccuracyRateStats = new(UIFormatKeys.UI_FORMAT_ACCURACY_RATE);
    public UILocaleKeySetting formatKeyEvasionRateStats = new(UIFormatKeys.UI_FORMAT_EVASION_RATE);
    public UILocaleKeySetting formatKeyCriRateRateStats = new(UIFormatKeys.UI_FORMAT_CRITICAL_RATE_RATE);
    public UILocaleKeySetting formatKeyCriDmgRateRateStats = new(UIFormatKeys.UI_FORMAT_CRITICAL_DAMAGE_RATE_RATE);
    public UILocaleKeySetting formatKeyBlockRateRateStats = new(UIFormatKeys.UI_FORMAT_BLOCK_RATE_RATE);
    public UILocaleKeySetting formatKeyBlockDmgRateRateStats = new(UIFormatKeys.UI_FORMAT_BLOCK_DAMAGE_RATE_RATE);
    public UILocaleKeySetting formatKeyMoveSpeedRateStats = new(UIFormatKeys.UI_FORMAT_MOVE_SPEED_RATE);
    public UILocaleKeySetting formatKeyAtkSpeedRateStats = new(UIFormatKeys.UI_FORMAT_ATTACK_SPEED_RATE);
    public UILocaleKeySetting formatKeyWeightLimitRateStats = new(UIFormatKeys.UI_FORMAT_WEIGHT_RATE);
    public UILocaleKeySetting formatKeySlotLimitRateStats = new(UIFormatKeys.UI_FORMAT_SLOT_RATE);
    public UILocaleKeySetting formatKeyStaminaRateStats = new(UIFormatKeys.UI_FORMAT_STAMINA_RATE);
    public UILocaleKeySetting formatKeyFoodRateStats = new(UIFormatKeys.UI_FORMAT_FOOD_RATE);
    public UILocaleKeySetting formatKeyWaterRateStats = new(UIFormatKeys.UI_FORMAT_WATER_RATE);

    /// <param name="statTexts">Optional, one for each stat, in the order of <see cref="CharacterStats.GetText"/>.</param>
    protected string StatsText(CharacterStats stats, bool isRate, bool isBonus, params TextWrapper?[] statTexts)
    {
        // Both branches must list the stats in the same order and number. Index 4, for example, is
        // formatKeyCriRateStats for amounts and formatKeyCriRateRateStats for rates; swapping two
        // items in one branch would still compile, yet print those stats under each other's
        // format.
        UILocaleKeySetting[] keys = isRate
            ?
            [
                formatKeyHpRateStats, formatKeyMpRateStats, formatKeyAccuracyRateStats, formatKeyEvasionRateStats,
                formatKeyCriRateRateStats, formatKeyCriDmgRateRateStats, formatKeyBlockRateRateStats,
                formatKeyBlockDmgRateRateStats, formatKeyMoveSpeedRateStats, formatKeyAtkSpeedRateStats,
                formatKeyWeightLimitRateStats, formatKeySlotLimitRateStats, formatKeyStaminaRateStats,
                formatKeyFoodRateStats, formatKeyWaterRateStats,
            ]
            :
            [
                formatKeyHpStats, formatKeyMpStats, formatKeyAccuracyStats, formatKeyEvasionStats, formatKeyCriRateStats,
                formatKeyCriDmgRateStats, formatKeyBlockRateStats, formatKeyBlockDmgRateStats, formatKeyMoveSpeedStats,
                formatKeyAtkSpeedStats, formatKeyWeightLimitStats, formatKeySlotLimitStats, formatKeyStaminaStats,
                formatKeyFoodStats, formatKeyWaterStats,
            ];
        // The keys are spread out one by one because GetText takes each as its own argument. A new
        // stat therefore needs a field in each set, an item in each branch and an argument here,
        // all at the matching position.
        return CharacterStats.GetText(stats, isRate, isBonus,
            keys[0], keys[1], keys[2], keys[3], keys[4], keys[5], keys[6], keys[7], keys[8], keys[9], keys[10], keys[11],
            keys[12], keys[13], keys[14],
            Text(0), Text(1), Text(2), Text(3), Text(4), Text(5), Text(6), Text(7), Text(8), Text(9), Text(10), Text(11),
            Text(12), Text(13), Text(14), Text(15));

        // Gives null for an index past the end of the array, so a caller may pass fewer wrappers
        // than there are positions, or none. To skip a stat in the middle, pass null in its place,
        // or the later wrappers move up to the wrong stats.
        TextWrapper? Text(int index) => statTexts.ElementAtOrDefault(index);
    }
}
