/*
 * Shows what a class gives a character at level 1, passing its stats, attributes, resistances and
 * skills to four panels whenever the entry updates its data.
 */
namespace Corvanta;

/// <summary>A class and what it starts with.</summary>
public class UICharacterClass : UIGameDataEntry<BaseCharacter>
{
    private const short FirstLevel = 1;

    public UICharacterStats? uiStats;
    public UIAttributeAmounts? uiAttributes;
    public UIResistanceAmounts? uiResistances;
    public UISkillLevels? uiSkills;

    protected override void UpdateData()
    {
        base.UpdateData();
        // Without data the stats panel gets a default value, while the other three panels are
        // handed null.
        uiStats.ShowAmounts(Data?.GetCharacterStats(FirstLevel) ?? default, UICharacterStats.DisplayType.Simple);
        uiAttributes.ShowAmounts(Data?.GetCharacterAttributes(FirstLevel), UIAttributeAmounts.DisplayType.Simple);
        uiResistances.ShowAmounts(Data?.GetCharacterResistances(FirstLevel));
        uiSkills.ShowAmounts(Data?.CacheSkillLevels, UISkillLevels.DisplayType.Simple);
    }
}

public class UICharacterClassSelectionManager : UISelectionManager<BaseCharacter, UICharacterClass>;
