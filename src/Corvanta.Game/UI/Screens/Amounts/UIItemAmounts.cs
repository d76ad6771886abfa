/*
 * Words item counts for lists such as costs, either as they are or beside the number the local
 * player has. The inherited UpdateData calls Line for each non-zero entry, and Line calls Current
 * only when showAsRequirement is set, so isForRefining has no effect without it.
 */
namespace Corvanta;

public record struct UIItemTextPair(Item? item, TextWrapper? uiText);

/// <summary>Item amounts: plain, or held against what the local player carries.</summary>
public class UIItemAmounts : UIAmounts<Item, short>
{
    public UILocaleKeySetting formatKeyAmount = new(UIFormatKeys.UI_FORMAT_CURRENT_ITEM);
    public UILocaleKeySetting formatKeyAmountNotEnough = new(UIFormatKeys.UI_FORMAT_CURRENT_ITEM_NOT_ENOUGH);
    public UILocaleKeySetting formatKeySimpleAmount = new(UIFormatKeys.UI_FORMAT_ITEM_AMOUNT);
    public TextWrapper? uiTextAllAmounts;
    public UIItemTextPair[] textAmounts = [];
    public bool showAsRequirement;

    /// <summary>Counts as refining does: worn items too, less the one that is being refined.</summary>
    public bool isForRefining;

    protected override TextWrapper? CombinedText => uiTextAllAmounts;

    protected override IEnumerable<(Item?, TextWrapper?)> ReservedTexts => textAmounts.Select(pair => (pair.item, pair.uiText));

    protected override string Line(Item item, short amount) => showAsRequirement
        ? AmountTexts.Requirement(formatKeyAmount, formatKeyAmountNotEnough, item, Current(item), amount)
        : formatKeySimpleAmount.Format(item.Title, Numbers.Format(amount));

    protected override string ZeroLine(Item item) => formatKeyAmount.Format(item.Title, "0", "0");

    /// <summary>
    /// With 2 carried and 1 worn, refining counts 2 + 1 - 1 = 2, as the refined piece cannot pay
    /// for itself. With none at all the sum is -1, which Max raises to 0.
    /// </summary>
    private int Current(Item item)
    {
        if (BasePlayerCharacterController.OwningCharacter is not { } character)
            return 0;

        var carried = character.CountNonEquipItems(item.DataId);
        return isForRefining ? Math.Max(0, carried + character.CountEquipItems(item.DataId) - 1) : carried;
    }
}
