/*
 * Turns a set of stats into display text, one stat at a time. GetText hands each field with its
 * natural unit to the local AddLine, which formats the number through FormatStat, puts it into the
 * localized text, and feeds both the joined result and the optional text component for that stat.
 * Nothing is kept between calls.
 */
namespace Corvanta;

public partial struct CharacterStats
{
    /// <summary>
    /// One line for each stat that is not zero, formatted by the text that its key names. Each given text component
    /// also receives its own line, zero or not; <paramref name="uiTextArmor"/> is left untouched.
    /// </summary>
    public static string GetText(
        CharacterStats data, bool isRate, bool isBonus,
        string hpStatsFormat, string mpStatsFormat, string accuracyStatsFormat, string evasionStatsFormat,
        string criRateStatsFormat, string criDmgRateStatsFormat, string blockRateStatsFormat, string blockDmgRateStatsFormat,
        string moveSpeedStatsFormat, string atkSpeedStatsFormat, string weightLimitStatsFormat, string slotLimitStatsFormat,
        string staminaStatsFormat, string foodStatsFormat, string waterStatsFormat,
        TextWrapper? uiTextHp = null, TextWrapper? uiTextMp = null, TextWrapper? uiTextArmor = null,
        TextWrapper? uiTextAccuracy = null, TextWrapper? uiTextEvasion = null,
        TextWrapper? uiTextCriRate = null, TextWrapper? uiTextCriDmgRate = null,
        TextWrapper? uiTextBlockRate = null, TextWrapper? uiTextBlockDmgRate = null,
        TextWrapper? uiTextMoveSpeed = null, TextWrapper? uiTextAtkSpeed = null,
        TextWrapper? uiTextWeightLimit = null, TextWrapper? uiTextSlotLimit = null,
        TextWrapper? uiTextStamina = null, TextWrapper? uiTextFood = null, TextWrapper? uiTextWater = null)
    {
        // The order of the calls below is the order of the lines in the result. A new stat needs
        // its own call here to be shown.
        var lines = new List<string>();
        AddLine(data.hp, StatUnit.Whole, hpStatsFormat, uiTextHp);
        AddLine(data.mp, StatUnit.Whole, mpStatsFormat, uiTextMp);
        AddLine(data.accuracy, StatUnit.Whole, accuracyStatsFormat, uiTextAccuracy);
        AddLine(data.evasion, StatUnit.Whole, evasionStatsFormat, uiTextEvasion);
        AddLine(data.criRate, StatUnit.Percent, criRateStatsFormat, uiTextCriRate);
        AddLine(data.criDmgRate, StatUnit.Percent, criDmgRateStatsFormat, uiTextCriDmgRate);
        AddLine(data.blockRate, StatUnit.Percent, blockRateStatsFormat, uiTextBlockRate);
        AddLine(data.blockDmgRate, StatUnit.Percent, blockDmgRateStatsFormat, uiTextBlockDmgRate);
        AddLine(data.weightLimit, StatUnit.Decimal, weightLimitStatsFormat, uiTextWeightLimit);
        AddLine(data.slotLimit, StatUnit.Whole, slotLimitStatsFormat, uiTextSlotLimit);
        AddLine(data.moveSpeed, StatUnit.Decimal, moveSpeedStatsFormat, uiTextMoveSpeed);
        AddLine(data.atkSpeed, StatUnit.Decimal, atkSpeedStatsFormat, uiTextAtkSpeed);
        AddLine(data.stamina, StatUnit.Whole, staminaStatsFormat, uiTextStamina);
        AddLine(data.food, StatUnit.Whole, foodStatsFormat, uiTextFood);
        AddLine(data.water, StatUnit.Whole, waterStatsFormat, uiTextWater);
        return string.Join('\n', lines);

        void AddLine(float value, StatUnit unit, string formatKey, TextWrapper? uiText)
        {
            // A rate overrides the stat's own unit: hp of 0.1 is a tenth, so it is shown as 10
            // with two decimals instead of being rounded to 0.
            var number = FormatStat(value, isRate ? StatUnit.Percent : unit, isBonus);
            var line = string.Format(LanguageManager.GetText(formatKey, ""), number);
            // The raw value is tested, not the formatted one, so hp of 0.2 still gets a line
            // although it rounds to 0.
            if (value != 0)
                lines.Add(line);
            // Done for zero values too, so that a component does not go on showing the text of an
            // earlier call.
            if (uiText.Exists())
                uiText.text = line;
        }
    }

    /// <summary>
    /// Only percentages are scaled, so a criRate of 0.25 becomes 25. This method adds no percent
    /// sign itself.
    /// </summary>
    private static string FormatStat(float value, StatUnit unit, bool isBonus)
    {
        var shown = unit == StatUnit.Percent ? value * 100 : value;
        var format = unit == StatUnit.Whole ? "N0" : "N2";
        return isBonus ? shown.ToBonusString(format) : Numbers.Format(shown, format);
    }

    /// <summary>
    /// Whole is shown without decimals, the other two with two; Percent is also multiplied by 100.
    /// </summary>
    private enum StatUnit
    {
        Whole,
        Decimal,
        Percent,
    }
}
