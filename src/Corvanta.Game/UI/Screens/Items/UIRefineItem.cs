using static Corvanta.UIFormatKeys;

namespace Corvanta;

/// <summary>Shows what raising an item by one level costs, and asks the server to do it.</summary>
public class UIRefineItem : BaseUIItemWorkshop
{
    public UILocaleKeySetting formatKeyRequireGold = new(UI_FORMAT_REQUIRE_GOLD);
    public UILocaleKeySetting formatKeyRequireGoldNotEnough = new(UI_FORMAT_REQUIRE_GOLD_NOT_ENOUGH);
    public UILocaleKeySetting formatKeySuccessRate = new(UI_FORMAT_REFINE_SUCCESS_RATE);
    public UILocaleKeySetting formatKeyRefiningLevel = new(UI_FORMAT_REFINING_LEVEL);

    /// <summary>Stands in for the preview where that is not set.</summary>
    public UICharacterItem? uiRefiningItem;
    public UIItemAmounts? uiRequireItemAmounts;
    public TextWrapper? uiTextRequireGold;
    public TextWrapper? uiTextSuccessRate;
    public TextWrapper? uiTextRefiningLevel;

    public bool CanRefine => Level < EquipmentItem?.MaxLevel;

    /// <summary>The step from the item's level to the next, if there is one.</summary>
    public ItemRefineLevel? RefineLevel => CanRefine ? EquipmentItem!.RefineLevels.ElementAtOrDefault(Level - 1) : null;

    public void OnClickRefine()
    {
        if (IndexOfData >= 0)
            OwningCharacter?.RequestRefineItem(InventoryType, (short)IndexOfData);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        uiCharacterItem ??= uiRefiningItem;
    }

    protected override void UpdateWork()
    {
        var step = RefineLevel;
        uiRequireItemAmounts?.isForRefining = true;
        uiRequireItemAmounts.ShowAmounts(step?.CacheRequireItems, asRequirement: true);
        uiTextRequireGold?.text = new GoldPrice(step?.RequireGold).Format(formatKeyRequireGold, formatKeyRequireGoldNotEnough);
        uiTextSuccessRate?.text = formatKeySuccessRate.Format(Numbers.Format((step?.SuccessRate ?? 0) * 100, "N2"));

        // An item of level 1 counts as unrefined, so its level is also the refine level that the step leads to.
        uiTextRefiningLevel?.text = formatKeyRefiningLevel.Format(Numbers.Format(step is null ? Level - 1 : Level));
    }
}
