/*
 * Extension methods, one for each widget type, let a window hand over a widget it may not have
 * along with the amounts it may not have. Each sets the widget's flags first and calls ShowData
 * last, because an entry formats its texts when its Data is set and would otherwise use the old
 * flags.
 */
using ElementAmounts = System.Collections.Generic.IReadOnlyDictionary<Corvanta.DamageElement, float>;

namespace Corvanta;

/// <summary>Gives an optional amount widget its mode and its data in one call, or hides it for lack of data.</summary>
public static class AmountDisplay
{
    /// <summary>
    /// A mode left out is still written, as its default, so a widget used earlier for a bonus does
    /// not keep that look.
    /// </summary>
    public static void ShowAmounts(this UIAttributeAmounts? widget, IReadOnlyDictionary<Attribute, float>? amounts,
        UIAttributeAmounts.DisplayType displayType = default, bool isBonus = false)
    {
        widget?.displayType = displayType;
        widget?.isBonus = isBonus;
        // With null amounts the comparison yields false, not null, so null and empty dictionaries
        // count alike as nothing to show.
        widget.ShowData(amounts, amounts?.Count > 0);
    }

    public static void ShowAmounts(this UISkillLevels? widget, IReadOnlyDictionary<BaseSkill, short>? levels,
        UISkillLevels.DisplayType displayType = default, bool isBonus = false)
    {
        widget?.displayType = displayType;
        widget?.isBonus = isBonus;
        widget.ShowData(levels, levels?.Count > 0);
    }

    public static void ShowAmounts(this UIItemAmounts? widget, IReadOnlyDictionary<Item, short>? amounts, bool asRequirement)
    {
        widget?.showAsRequirement = asRequirement;
        widget.ShowData(amounts, amounts?.Count > 0);
    }

    public static void ShowAmounts(this UIResistanceAmounts? widget, ElementAmounts? amounts, bool isBonus = false)
    {
        widget?.isBonus = isBonus;
        widget.ShowData(amounts, amounts?.Count > 0);
    }

    public static void ShowAmounts(this UIArmorAmounts? widget, ElementAmounts? amounts, bool isBonus = false)
    {
        widget?.isBonus = isBonus;
        widget.ShowData(amounts, amounts?.Count > 0);
    }

    public static void ShowAmounts(
        this UIDamageElementAmounts? widget, IReadOnlyDictionary<DamageElement, MinMaxFloat>? amounts, bool isBonus = false)
    {
        widget?.isBonus = isBonus;
        widget.ShowData(amounts, amounts?.Count > 0);
    }

    public static void ShowAmounts(this UICharacterStats? widget, CharacterStats stats,
        UICharacterStats.DisplayType displayType = default, bool isBonus = false)
    {
        widget?.displayType = displayType;
        widget?.isBonus = isBonus;
        // The stats have no count to test, so IsEmpty decides whether there is anything to show.
        widget.ShowData(stats, !stats.IsEmpty());
    }
}
