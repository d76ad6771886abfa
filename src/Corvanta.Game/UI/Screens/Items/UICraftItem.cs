/*
 * Shows one recipe with its product, ingredients and gold price, and remembers who works it. Setup
 * stores the crafter and the object id before it assigns the recipe. UpdateData fills the product
 * entry, while OnUpdate reads the price again, because the player's gold can change while the
 * recipe stays the same.
 */
namespace Corvanta;

/// <summary>Who works a recipe.</summary>
public enum CrafterType : byte
{
    Character,
    Npc,
    Workbench,
}

/// <summary>One recipe: its product, and its price against what the player has.</summary>
public class UICraftItem : UISelectionEntry<ItemCraft>
{
    public UILocaleKeySetting formatKeyRequireGold = new(UIFormatKeys.UI_FORMAT_REQUIRE_GOLD);
    public UILocaleKeySetting formatKeyRequireGoldNotEnough = new(UIFormatKeys.UI_FORMAT_REQUIRE_GOLD_NOT_ENOUGH);
    public UICharacterItem? uiCraftingItem;
    public UIItemAmounts? uiRequireItemAmounts;
    public TextWrapper? uiTextRequireGold;

    private ShownValue<GoldPrice> shownPrice;

    public CrafterType CrafterType { get; private set; }
    public uint BuildingObjectId { get; private set; }

    public BasePlayerCharacterEntity? OwningCharacter => BasePlayerCharacterController.OwningCharacter;

    /// <summary>
    /// Null without a recipe and also for a recipe that names no product. Data! is used only after
    /// this has proved non-null.
    /// </summary>
    private Item? Product => Data?.CraftingItem;

    public void SetupForCharacter(ItemCraft? data) => Setup(CrafterType.Character, 0, data);

    /// <summary>
    /// The object id is 0 because OnClickCraft reads it only for a workbench.
    /// </summary>
    public void SetupForNpc(ItemCraft? data) => Setup(CrafterType.Npc, 0, data);

    public void SetupForWorkbench(uint objectId, ItemCraft? data) => Setup(CrafterType.Workbench, objectId, data);

    /// <summary>Only a workbench is asked from here: a skill is used, and an NPC is answered in its dialog.</summary>
    public void OnClickCraft()
    {
        if (CrafterType == CrafterType.Workbench && Product is { } product)
            OwningCharacter?.RequestCraftItemByWorkbench(BuildingObjectId, product.DataId);
    }

    internal void Setup(CrafterType crafterType, uint buildingObjectId, ItemCraft? data)
    {
        (CrafterType, BuildingObjectId) = (crafterType, buildingObjectId);
        Data = data;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        uiRequireItemAmounts.ShowAmounts(Product is null ? null : Data!.CacheCraftRequirements, asRequirement: true);

        var price = new GoldPrice(Product is null ? null : Data!.RequireGold);
        // The text is rewritten only when one of the two numbers changes. With 50 gold and a price
        // of 80 the pair is (50, 80); earning 30 makes it (80, 80), and as 80 < 80 is false, the
        // format for enough gold is used.
        if (shownPrice.Changed(price))
            uiTextRequireGold?.text = price.Format(formatKeyRequireGold, formatKeyRequireGoldNotEnough);
    }

    protected override void UpdateData() =>
        uiCraftingItem.ShowData(Product is { } product ? UICharacterItemData.Sample(product) : default, Product is not null);
}

public class UICraftItemSelectionManager : UISelectionManager<ItemCraft, UICraftItem>;
