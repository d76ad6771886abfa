/*
 * Turns an EquipmentBonus into text for the entries that derive from this class. Lines formats the
 * stats first, then attributes, resistances, damages, armors and skills, and GetEquipmentBonusText
 * joins what is not empty. Entries with a zero amount are left out. The class does not fill
 * uiTextAllBonus itself.
 */
namespace Corvanta;

/// <summary>An entry that spells out the bonus of a set effect or a socketed enhancer, one signed amount a line.</summary>
public abstract class UIBaseEquipmentBonus<T> : UIStatsEntry<T>
{
    /// <summary>
    /// The formats receive the title first and the signed amount second; the damage format takes a
    /// minimum and a maximum after the title.
    /// </summary>
    public UILocaleKeySetting formatKeyAttributeAmount = new(UIFormatKeys.UI_FORMAT_ATTRIBUTE_AMOUNT);
    public UILocaleKeySetting formatKeyAttributeAmountRate = new(UIFormatKeys.UI_FORMAT_ATTRIBUTE_RATE);
    public UILocaleKeySetting formatKeyResistanceAmount = new(UIFormatKeys.UI_FORMAT_RESISTANCE_AMOUNT);
    public UILocaleKeySetting formatKeyDamageAmount = new(UIFormatKeys.UI_FORMAT_DAMAGE_WITH_ELEMENTAL);
    public UILocaleKeySetting formatKeyArmorAmount = new(UIFormatKeys.UI_FORMAT_ARMOR_AMOUNT);
    public UILocaleKeySetting formatKeySkillLevel = new(UIFormatKeys.UI_FORMAT_SKILL_LEVEL);

    public TextWrapper? uiTextAllBonus;

    /// <summary>
    /// Empty lines are dropped before joining, so a stats text with nothing in it leaves no blank
    /// line.
    /// </summary>
    public string GetEquipmentBonusText(EquipmentBonus equipmentBonus) =>
        string.Join('\n', Lines(equipmentBonus).Where(line => line.Length > 0));

    /// <summary>
    /// Rates and resistances are stored as fractions and multiplied by 100 before they come here,
    /// so 0.15 is passed as 15; flat amounts come unchanged.
    /// </summary>
    private static string Signed(float amount) => amount.ToBonusString("N0");

    /// <summary>
    /// An entry without an element takes the title of the default damage element, whereas
    /// attributes and skills without a reference are skipped.
    /// </summary>
    private static string TitleOf(DamageElement? element) => (element ?? GameInstance.Singleton.DefaultDamageElement).Title;

    /// <summary>
    /// The order of the elements is the order of the lines on screen. A damage entry is kept if
    /// either end is not zero, so 0 to 5 still gets its line.
    /// </summary>
    private IEnumerable<string> Lines(EquipmentBonus bonus) =>
    [
        StatsText(bonus.stats, isRate: false, isBonus: true),
        StatsText(bonus.statsRate, isRate: true, isBonus: true),
        .. from entry in bonus.attributes
           where entry.attribute is not null && entry.amount != 0
           select formatKeyAttributeAmount.Format(entry.attribute!.Title, Signed(entry.amount)),
        .. from entry in bonus.attributesRate
           where entry.attribute is not null && entry.amount != 0
           select formatKeyAttributeAmountRate.Format(entry.attribute!.Title, Signed(entry.amount * 100)),
        .. from entry in bonus.resistances
           where entry.amount != 0
           select formatKeyResistanceAmount.Format(TitleOf(entry.damageElement), Signed(entry.amount * 100)),
        .. from entry in bonus.damages
           where entry.amount.min != 0 || entry.amount.max != 0
           select formatKeyDamageAmount.Format(TitleOf(entry.damageElement), Signed(entry.amount.min), Signed(entry.amount.max)),
        .. from entry in bonus.armors
           where entry.amount != 0
           select formatKeyArmorAmount.Format(TitleOf(entry.damageElement), Signed(entry.amount)),
        .. from entry in bonus.skills
           where entry.skill is not null && entry.level != 0
           select formatKeySkillLevel.Format(entry.skill!.Title, Signed(entry.level)),
    ];
}
