/*
 * Turns elemental resistance and armour figures into screen text. The two dictionary widgets
 * supply only their reserved texts and the wording of one line, while the inherited UpdateData
 * skips zero amounts, joins the lines and fills the reserved texts. UIArmorAmount stands apart: it
 * formats a single amount straight from its datum. Wherever an element is null, the game's default
 * damage element takes its place.
 */
namespace Corvanta;

public record struct UIResistanceTextPair(DamageElement? damageElement, TextWrapper? uiText);

public record struct UIArmorTextPair(DamageElement? damageElement, TextWrapper? uiText);

public readonly record struct UIArmorAmountData(DamageElement? damageElement, float amount);

/// <summary>Resistances by element, as percentages.</summary>
public class UIResistanceAmounts : UIAmounts<DamageElement, float>
{
    public UILocaleKeySetting formatKeyAmount = new(UIFormatKeys.UI_FORMAT_RESISTANCE_AMOUNT);
    public TextWrapper? uiTextAllAmounts;
    public UIResistanceTextPair[] textAmounts = [];
    public bool isBonus;

    protected override TextWrapper? CombinedText => uiTextAllAmounts;

    /// <summary>
    /// A pair without an element counts as the default element, so the base class does not skip it.
    /// If two pairs resolve to one element, the later gets the amount and the earlier keeps its
    /// zero line.
    /// </summary>
    protected override IEnumerable<(DamageElement?, TextWrapper?)> ReservedTexts =>
        from pair in textAmounts select ((DamageElement?)pair.damageElement.OrDefault(), pair.uiText);

    /// <summary>
    /// Amounts are fractions: 0.125 becomes 12.5 and is formatted with N2. Zero reaches this only
    /// through ZeroLine, and N0 keeps it a bare 0.
    /// </summary>
    protected override string Line(DamageElement element, float amount) =>
        formatKeyAmount.Format(element.Title, AmountTexts.Number(amount * 100, isBonus, amount == 0 ? "N0" : "N2"));
}

/// <summary>Armour by element.</summary>
public class UIArmorAmounts : UIAmounts<DamageElement, float>
{
    public UILocaleKeySetting formatKeyAmount = new(UIFormatKeys.UI_FORMAT_ARMOR_AMOUNT);
    public TextWrapper? uiTextAllAmounts;
    public UIArmorTextPair[] textAmounts = [];
    public bool isBonus;

    protected override TextWrapper? CombinedText => uiTextAllAmounts;

    protected override IEnumerable<(DamageElement?, TextWrapper?)> ReservedTexts =>
        from pair in textAmounts select ((DamageElement?)pair.damageElement.OrDefault(), pair.uiText);

    /// <summary>
    /// Unlike a resistance, armour is a flat amount, so it is not multiplied by 100.
    /// </summary>
    protected override string Line(DamageElement element, float amount) =>
        formatKeyAmount.Format(element.Title, AmountTexts.Number(amount, isBonus));
}

/// <summary>The armour of one piece of equipment.</summary>
public class UIArmorAmount : UISelectionEntry<UIArmorAmountData>
{
    public UILocaleKeySetting formatKeyAmount = new(UIFormatKeys.UI_FORMAT_ARMOR_AMOUNT);
    public TextWrapper? uiTextAmount;

    protected override void UpdateData() =>
        uiTextAmount?.text = formatKeyAmount.Format(Data.damageElement.OrDefault().Title, Numbers.Format(Data.amount, "N0"));
}
