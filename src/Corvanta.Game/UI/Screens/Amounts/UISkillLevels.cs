/*
 * Words skill levels for the inherited UpdateData, which calls Line for each non-zero entry. In
 * Requirement mode the data holds the level needed, and Current supplies the local player's level
 * from the character's caches.
 */
namespace Corvanta;

public record struct UISkillTextPair(BaseSkill? skill, TextWrapper? uiText);

/// <summary>Skill levels: plain, or held against those of the local player.</summary>
public class UISkillLevels : UIAmounts<BaseSkill, short>
{
    public enum DisplayType
    {
        Simple,
        Requirement,
    }

    public UILocaleKeySetting formatKeyLevel = new(UIFormatKeys.UI_FORMAT_CURRENT_SKILL);
    public UILocaleKeySetting formatKeyLevelNotEnough = new(UIFormatKeys.UI_FORMAT_CURRENT_SKILL_NOT_ENOUGH);
    public UILocaleKeySetting formatKeySimpleLevel = new(UIFormatKeys.UI_FORMAT_SKILL_LEVEL);
    public TextWrapper? uiTextAllLevels;
    public UISkillTextPair[] textLevels = [];
    public DisplayType displayType;
    public bool isBonus;

    protected override TextWrapper? CombinedText => uiTextAllLevels;

    protected override IEnumerable<(BaseSkill?, TextWrapper?)> ReservedTexts =>
        textLevels.Select(pair => (pair.skill, pair.uiText));

    /// <summary>
    /// A needed level of 3 against a current 2 takes the not-enough wording; a current 3 meets it.
    /// isBonus matters only in the simple mode.
    /// </summary>
    protected override string Line(BaseSkill skill, short level) => displayType == DisplayType.Requirement
        ? AmountTexts.Requirement(formatKeyLevel, formatKeyLevelNotEnough, skill, Current(skill), level)
        : formatKeySimpleLevel.Format(skill.Title, AmountTexts.Number(level, isBonus));

    protected override string ZeroLine(BaseSkill skill) =>
        displayType == DisplayType.Requirement ? formatKeyLevel.Format(skill.Title, "0", "0") : base.ZeroLine(skill);

    /// <summary>
    /// A skill the player lacks, or no local character, counts as level 0, so any positive
    /// requirement is unmet.
    /// </summary>
    private static short Current(BaseSkill skill) =>
        BasePlayerCharacterController.OwningCharacter?.GetCaches().Skills.GetValueOrDefault(skill) ?? 0;
}
