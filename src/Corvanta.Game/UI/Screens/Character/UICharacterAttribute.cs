/*
 * Shows one attribute's total and lets the local player ask for a point to be added. UpdateData
 * writes the texts and icon from the datum, while UpdateUI decides whether adding is possible and
 * raises one of two callbacks. OnClickAdd only sends a request; the shown amount changes when new
 * data is set.
 */
namespace Corvanta;

/// <param name="targetAmount">The total to show: the points spent and every bonus.</param>
public readonly record struct UICharacterAttributeData(CharacterAttribute? characterAttribute, float targetAmount);

/// <summary>One attribute of the status panel, which offers to spend a point on it while that is possible.</summary>
public class UICharacterAttribute : UIDataForCharacter<UICharacterAttributeData>
{
    public UILocaleKeySetting formatKeyTitle = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyDescription = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyAmount = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public TextWrapper? uiTextTitle;
    public TextWrapper? uiTextDescription;
    public TextWrapper? uiTextAmount;
    public Image? imageIcon;
    public Action? onAbleToIncrease;
    public Action? onUnableToIncrease;

    public CharacterAttribute? CharacterAttribute => Data.characterAttribute;
    public float Amount => Data.targetAmount;
    public Attribute? Attribute => CharacterAttribute?.GetAttribute();

    public void OnClickAdd()
    {
        if (Attribute is { } attribute)
            OwningCharacter?.RequestAddAttribute(attribute.DataId);
    }

    protected override void UpdateUI()
    {
        // The check uses the amount in the character's record, not the displayed total: with 5 in
        // the record and 3 from bonuses, 8 is shown but 5 is tested. A null Attribute makes the
        // comparison false, so the unable callback runs.
        var isAble =
            IsOwningCharacter() && Attribute?.CanIncreaseAmount(OwningCharacter, CharacterAttribute!.amount, out _) == true;
        (isAble ? onAbleToIncrease : onUnableToIncrease)?.Invoke();
    }

    protected override void UpdateData()
    {
        uiTextTitle?.text = formatKeyTitle.Format(Attribute.TitleOrUnknown());
        uiTextDescription?.text = formatKeyDescription.Format(Attribute.DescriptionOrUnknown());
        uiTextAmount?.text = formatKeyAmount.Format(Numbers.Format(Amount, "N0"));
        imageIcon.ShowSprite(Attribute?.icon);
    }
}
