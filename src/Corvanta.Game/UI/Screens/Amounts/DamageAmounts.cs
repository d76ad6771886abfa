/*
 * Shows damage by element in two forms: lists over a dictionary, and single entries bound to one
 * small value. Both write their texts from UpdateData or the Line override through AmountTexts, so
 * a value reads alike in either form. The single range is the special case: it can be paired with
 * a second one, and then each looks at the other's data to choose its number format.
 */
namespace Corvanta;

public record struct UIDamageElementTextPair(DamageElement? damageElement, TextWrapper? uiText);

/// <summary>
/// Being a struct, an entry's Data is never null: before it is set it has no element and a zero
/// amount.
/// </summary>
public readonly record struct UIDamageElementAmountData(DamageElement? damageElement, MinMaxFloat amount);

public readonly record struct UIDamageElementInflictionData(DamageElement? damageElement, float infliction);

/// <summary>Damage ranges by element, and their sum.</summary>
public class UIDamageElementAmounts : UIAmounts<DamageElement, MinMaxFloat>
{
    public UILocaleKeySetting formatKeyDamage = new(UIFormatKeys.UI_FORMAT_DAMAGE_WITH_ELEMENTAL);
    public UILocaleKeySetting formatKeySumDamage = new(UIFormatKeys.UI_FORMAT_DAMAGE_AMOUNT);
    public TextWrapper? uiTextAllDamages;
    public TextWrapper? uiTextSumDamage;
    public UIDamageElementTextPair[] textDamages = [];
    /// <summary>
    /// Read only while texts are being written, so set it before Data; a later change shows at the
    /// next update.
    /// </summary>
    public bool isBonus;

    protected override TextWrapper? CombinedText => uiTextAllDamages;

    protected override IEnumerable<(DamageElement?, TextWrapper?)> ReservedTexts =>
        from pair in textDamages select ((DamageElement?)pair.damageElement.OrDefault(), pair.uiText);

    protected override string Line(DamageElement element, MinMaxFloat amount) =>
        AmountTexts.Damage(formatKeyDamage, element, amount, isBonus);

    protected override void UpdateData()
    {
        base.UpdateData();
        // The sum is taken from the whole dictionary, so it does not depend on which elements have
        // a reserved text.
        var sum = GameDataHelpers.GetSumDamages(Data);
        uiTextSumDamage?.text = AmountTexts.DamageSum(formatKeySumDamage, sum, isBonus);
    }
}

/// <summary>The shares of a weapon's damage that a skill deals, by element.</summary>
public class UIDamageElementInflictions : UIAmounts<DamageElement, float>
{
    public UILocaleKeySetting formatKeyInfliction = new(UIFormatKeys.UI_FORMAT_DAMAGE_INFLICTION);
    public UILocaleKeySetting formatKeyInflictionAsElemental = new(UIFormatKeys.UI_FORMAT_DAMAGE_INFLICTION_AS_ELEMENTAL);
    public TextWrapper? uiTextAllInflictions;
    public UIDamageElementTextPair[] textInflictions = [];

    protected override TextWrapper? CombinedText => uiTextAllInflictions;

    protected override IEnumerable<(DamageElement?, TextWrapper?)> ReservedTexts =>
        from pair in textInflictions select ((DamageElement?)pair.damageElement.OrDefault(), pair.uiText);

    protected override string Line(DamageElement element, float rate) =>
        AmountTexts.Infliction(formatKeyInfliction, formatKeyInflictionAsElemental, element, rate);
}

/// <summary>One damage range, in whole points.</summary>
public class UIDamageElementAmount : UISelectionEntry<UIDamageElementAmountData>
{
    /// <summary>
    /// The tenth appears only when it is not zero: 10.6 gives 10.6, but 11 gives 11.
    /// </summary>
    private const string Tenths = "#,0.#";

    public UILocaleKeySetting formatKeyAmount = new(UIFormatKeys.UI_FORMAT_DAMAGE_WITH_ELEMENTAL);
    public TextWrapper? uiTextAmount;

    /// <summary>
    /// The range that this one stands beside, as a refine shows the next level beside this one. Refining adds damage in
    /// halves, so two levels can round to the same whole points; then both show tenths, and only then.
    /// </summary>
    public UIDamageElementAmount? comparedWith;

    /// <summary>
    /// New data here can change whether the two look alike, so the partner's text is written again
    /// too. It is the partner's Write that is called, not its UpdateData, since two entries that
    /// point at each other would then call back and forth without end. Both must be linked for both
    /// to show tenths.
    /// </summary>
    protected override void UpdateData()
    {
        Write();
        comparedWith?.Write();
    }

    private void Write()
    {
        // A missing or hidden partner leaves whole points, as there is nothing on screen to tell
        // this range from.
        var number = comparedWith is { SceneObject.ActiveInHierarchy: true } other && LookAlike(Data.amount, other.Data.amount)
            ? Tenths
            : "N0";
        uiTextAmount?.text = AmountTexts.Damage(formatKeyAmount, Data.damageElement, Data.amount, isBonus: false, number);
    }

    /// <summary>
    /// Both ends must round alike while the ranges differ. 10.6 to 20.6 beside 11 to 21 would read
    /// the same, so tenths are used; beside 11 to 25 the upper ends already differ. Equal ranges
    /// return false, since tenths would not set them apart.
    /// </summary>
    private static bool LookAlike(MinMaxFloat one, MinMaxFloat other) => one != other
        && Numbers.Format(one.min) == Numbers.Format(other.min) && Numbers.Format(one.max) == Numbers.Format(other.max);
}

/// <summary>One share of a weapon's damage.</summary>
public class UIDamageElementInfliction : UISelectionEntry<UIDamageElementInflictionData>
{
    public UILocaleKeySetting formatKeyInfliction = new(UIFormatKeys.UI_FORMAT_DAMAGE_INFLICTION);
    public UILocaleKeySetting formatKeyInflictionAsElemental = new(UIFormatKeys.UI_FORMAT_DAMAGE_INFLICTION_AS_ELEMENTAL);
    public TextWrapper? uiTextInfliction;

    protected override void UpdateData() => uiTextInfliction?.text =
        AmountTexts.Infliction(formatKeyInfliction, formatKeyInflictionAsElemental, Data.damageElement, Data.infliction);
}
