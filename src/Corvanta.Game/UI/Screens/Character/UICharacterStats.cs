/*
 * Formats one CharacterStats through StatsText, which receives a widget for each single stat and
 * returns the combined text that uiTextStats shows.
 */
namespace Corvanta;

/// <summary>Stats as amounts or as rates: those that are not zero in one text, and each in a text of its own.</summary>
public class UICharacterStats : UIStatsEntry<CharacterStats>
{
    public enum DisplayType
    {
        Simple,
        Rate,
    }

    public TextWrapper? uiTextStats;
    public TextWrapper? uiTextHp;
    public TextWrapper? uiTextMp;
    public TextWrapper? uiTextArmor;
    public TextWrapper? uiTextAccuracy;
    public TextWrapper? uiTextEvasion;
    public TextWrapper? uiTextCriRate;
    public TextWrapper? uiTextCriDmgRate;
    public TextWrapper? uiTextBlockRate;
    public TextWrapper? uiTextBlockDmgRate;
    public TextWrapper? uiTextMoveSpeed;
    public TextWrapper? uiTextAtkSpeed;
    public TextWrapper? uiTextWeightLimit;
    public TextWrapper? uiTextSlotLimit;
    public TextWrapper? uiTextStamina;
    public TextWrapper? uiTextFood;
    public TextWrapper? uiTextWater;
    public DisplayType displayType;
    public bool isBonus;

    /// <summary>
    /// StatsText takes the widgets by position, and they share one type, so a swapped pair would
    /// still compile and put two figures in each other's place. A new stat needs its field, its
    /// argument here and its place in StatsText, in matching order.
    /// </summary>
    protected override void UpdateData() => uiTextStats.ShowText(StatsText(Data, displayType == DisplayType.Rate, isBonus,
        uiTextHp, uiTextMp, uiTextArmor, uiTextAccuracy, uiTextEvasion, uiTextCriRate, uiTextCriDmgRate, uiTextBlockRate,
        uiTextBlockDmgRate, uiTextMoveSpeed, uiTextAtkSpeed, uiTextWeightLimit, uiTextSlotLimit, uiTextStamina, uiTextFood,
        uiTextWater));
}
