/*
 * Lists what a character must have to learn a skill level or to wear an item. Each entry reads its
 * datum in UpdateData and hands the parts to a level text and to amount widgets in their
 * Requirement mode, which compare them with the local player. A missing datum passes null to the
 * same displays, so that they are updated in that case too.
 */
namespace Corvanta;

/// <summary>What learning a level of a skill asks of the character.</summary>
public class UISkillRequirement : UISelectionEntry<UICharacterSkillData>
{
    public UILocaleKeySetting formatKeyRequireLevel = new(UIFormatKeys.UI_FORMAT_REQUIRE_LEVEL);
    public TextWrapper? uiTextRequireLevel;
    public UIAttributeAmounts? uiRequireAttributeAmounts;
    public UISkillLevels? uiRequireSkillLevels;

    protected override void UpdateData()
    {
        var skill = Data.characterSkill?.GetSkill();
        // Only the character level depends on targetLevel; the attribute and skill requirements
        // below come from the skill's caches without a level.
        uiTextRequireLevel.ShowText(
            skill is null ? null : formatKeyRequireLevel.Format(
                Numbers.Format(skill.GetRequireCharacterLevel(Data.targetLevel))));
        uiRequireAttributeAmounts.ShowAmounts(skill?.CacheRequireAttributeAmounts, UIAttributeAmounts.DisplayType.Requirement);
        uiRequireSkillLevels.ShowAmounts(skill?.CacheRequireSkillLevels, UISkillLevels.DisplayType.Requirement);
    }
}

/// <summary>What wearing an item asks of the character.</summary>
public class UIEquipmentItemRequirement : UISelectionEntry<Item>
{
    public UILocaleKeySetting formatKeyRequireLevel = new(UIFormatKeys.UI_FORMAT_REQUIRE_LEVEL);
    public UILocaleKeySetting formatKeyRequireClass = new(UIFormatKeys.UI_FORMAT_REQUIRE_CLASS);
    public TextWrapper? uiTextRequireLevel;
    public TextWrapper? uiTextRequireClass;
    public UIAttributeAmounts? uiRequireAttributeAmounts;

    protected override void UpdateData()
    {
        // No item and a required level of 0 are treated alike: the text gets null.
        var level = Data?.requirement.level ?? 0;
        // OfType drops null entries and characters that are not player classes. Each title brings
        // its own trailing space, so Concat needs no separator.
        var classes = Data?.requirement.character?.OfType<PlayerCharacter>().Select(one => one.Title + " ");
        uiTextRequireLevel.ShowText(level > 0 ? formatKeyRequireLevel.Format(Numbers.Format(level)) : null);
        uiTextRequireClass.ShowText(classes is null ? null : formatKeyRequireClass.Format(string.Concat(classes)));
        uiRequireAttributeAmounts.ShowAmounts(Data?.CacheRequireAttributeAmounts, UIAttributeAmounts.DisplayType.Requirement);
    }
}
