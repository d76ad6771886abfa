/*
 * Words attribute amounts in one of three modes, which the inherited UpdateData applies to each
 * non-zero entry. In Requirement mode the data holds what is needed, and the amount owned is read
 * from the local player's caches at that moment, so a later change of the player shows only after
 * another update.
 */
namespace Corvanta;

public record struct UIAttributeTextPair(Attribute? attribute, TextWrapper? uiText);

/// <summary>Attribute amounts: plain, as rates, or held against what the local player has.</summary>
public class UIAttributeAmounts : UIAmounts<Attribute, float>
{
    public enum DisplayType
    {
        Simple,
        Rate,
        Requirement,
    }

    public UILocaleKeySetting formatKeyAmount = new(UIFormatKeys.UI_FORMAT_CURRENT_ATTRIBUTE);
    public UILocaleKeySetting formatKeyAmountNotEnough = new(UIFormatKeys.UI_FORMAT_CURRENT_ATTRIBUTE_NOT_ENOUGH);
    public UILocaleKeySetting formatKeySimpleAmount = new(UIFormatKeys.UI_FORMAT_ATTRIBUTE_AMOUNT);
    public UILocaleKeySetting formatKeyRateAmount = new(UIFormatKeys.UI_FORMAT_ATTRIBUTE_RATE);
    public TextWrapper? uiTextAllAmounts;
    public UIAttributeTextPair[] textAmounts = [];
    public DisplayType displayType;
    public bool isBonus;

    protected override TextWrapper? CombinedText => uiTextAllAmounts;

    protected override IEnumerable<(Attribute?, TextWrapper?)> ReservedTexts =>
        textAmounts.Select(pair => (pair.attribute, pair.uiText));

    /// <summary>
    /// A rate of 0.15 is written as 15 with N2. As a requirement, 10 against an owned 8 takes the
    /// not-enough wording, while an owned 10 takes the normal one, since equality is enough.
    /// </summary>
    protected override string Line(Attribute attribute, float amount) => displayType switch
    {
        DisplayType.Rate => formatKeyRateAmount.Format(attribute.Title, AmountTexts.Number(amount * 100, isBonus, "N2")),
        DisplayType.Requirement =>
            AmountTexts.Requirement(formatKeyAmount, formatKeyAmountNotEnough, attribute, Current(attribute), amount),
        _ => formatKeySimpleAmount.Format(attribute.Title, AmountTexts.Number(amount, isBonus)),
    };

    /// <summary>
    /// A requirement of nothing shows 0 of 0, whatever the player owns; going through Line would
    /// print the owned amount.
    /// </summary>
    protected override string ZeroLine(Attribute attribute) =>
        displayType == DisplayType.Requirement ? formatKeyAmount.Format(attribute.Title, "0", "0") : base.ZeroLine(attribute);

    /// <summary>
    /// Without a local character, or without an entry for the attribute, the amount owned is 0.
    /// </summary>
    private static float Current(Attribute attribute) =>
        BasePlayerCharacterController.OwningCharacter?.GetCaches().Attributes.GetValueOrDefault(attribute) ?? 0;
}
