/*
 * Writes the entry's title, description, rarity, level, type, pictures, price, weight, stack and
 * durability. ShowIdentity covers what the item is and ShowAmounts what is counted or measured;
 * UpdateData calls them in that order. Both also run for an empty slot, where Item and Held are
 * null and the texts fall back to unknown titles and zeros. An unrefined piece of equipment has
 * level 1, so the refinement shown is Level - 1.
 */
using static Corvanta.UIFormatKeys;

namespace Corvanta;

// What the item is, and how much of it there is.
public partial class UICharacterItem
{
    public UILocaleKeySetting formatKeyTitle = new(UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyDescription = new(UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyRarityTitle = new(UI_FORMAT_ITEM_RARITY);
    public UILocaleKeySetting formatKeyLevel = new(UI_FORMAT_LEVEL);
    public UILocaleKeySetting formatKeyRefineLevel = new(UI_FORMAT_ITEM_REFINE_LEVEL);
    public UILocaleKeySetting formatKeyTitleWithRefineLevel = new(UI_FORMAT_ITEM_TITLE_WITH_REFINE_LEVEL);
    public UILocaleKeySetting formatKeyItemType = new(UI_FORMAT_ITEM_TYPE);
    public UILocaleKeySetting formatKeySellPrice = new(UI_FORMAT_SELL_PRICE);
    public UILocaleKeySetting formatKeyStack = new(UI_FORMAT_ITEM_STACK);
    public UILocaleKeySetting formatKeyDurability = new(UI_FORMAT_ITEM_DURABILITY);
    public UILocaleKeySetting formatKeyWeight = new(UI_FORMAT_WEIGHT);

    public TextWrapper? uiTextTitle;
    public TextWrapper? uiTextDescription;
    public TextWrapper? uiTextRarity;
    public TextWrapper? uiTextLevel;
    public TextWrapper? uiTextItemType;
    public TextWrapper? uiTextSellPrice;
    public TextWrapper? uiTextStack;
    public TextWrapper? uiTextDurability;
    public TextWrapper? uiTextWeight;
    public Image? imageIcon;

    /// <summary>The badge of the item's quality.</summary>
    public Image? imageItemLevel;
    public Label? textItemRefineLevel;

    /// <summary>
    /// Matters only for items whose maxStack is 1; the amount of a larger stack is shown
    /// regardless.
    /// </summary>
    public bool showAmountWhenMaxIsOne;

    /// <summary>Shows equipment's level as it is, rather than as the number of times it was refined.</summary>
    public bool showLevelAsDefault;
    /// <summary>
    /// Affects the title alone; the level text and the refine label still tell the refinement.
    /// </summary>
    public bool dontAppendRefineLevelToTitle;

    /// <summary>
    /// Equipment at level 4 reads as refined 3 times, or as level 4 with showLevelAsDefault. A pet
    /// gets its plain level, and another kind of item gets null.
    /// </summary>
    private string? LevelText =>
        EquipmentItem is not null && !showLevelAsDefault ? formatKeyRefineLevel.Format(Numbers.Format(Level - 1))
        : (EquipmentItem ?? PetItem) is not null ? formatKeyLevel.Format(Numbers.Format(Level))
        : null;

    /// <summary>
    /// Armour and weapons use the title of their own subtype, while the five kinds in the last
    /// group share the potion text. A kind that is not listed gives null.
    /// </summary>
    private static string? TypeName(Item item) => item.itemType switch
    {
        ItemType.Armor => item.ArmorType.Title,
        ItemType.Weapon => item.WeaponType.Title,
        ItemType.Junk => LanguageManager.GetText(UITextKeys.UI_ITEM_TYPE_JUNK),
        ItemType.Shield => LanguageManager.GetText(UITextKeys.UI_ITEM_TYPE_SHIELD),
        ItemType.Ammo => LanguageManager.GetText(UITextKeys.UI_ITEM_TYPE_AMMO),
        ItemType.Building => LanguageManager.GetText(UITextKeys.UI_ITEM_TYPE_BUILDING),
        ItemType.Pet => LanguageManager.GetText(UITextKeys.UI_ITEM_TYPE_PET),
        ItemType.SocketEnhancer => LanguageManager.GetText(UITextKeys.UI_ITEM_TYPE_SOCKET_ENHANCER),
        ItemType.Mount => LanguageManager.GetText(UITextKeys.UI_ITEM_TYPE_MOUNT),
        ItemType.Skill => LanguageManager.GetText(UITextKeys.UI_ITEM_TYPE_SKILL),
        ItemType.Potion or ItemType.AttributeIncrease or ItemType.AttributeReset or ItemType.SkillLearn or ItemType.SkillReset =>
            LanguageManager.GetText(UITextKeys.UI_ITEM_TYPE_POTION),
        _ => null,
    };

    private void ShowIdentity()
    {
        var item = Item;
        var title = item.TitleOrUnknown();
        // A sword at level 3 is titled with a refinement of 2; at level 1 it keeps its bare name
        // instead of showing 0.
        uiTextTitle?.text = !dontAppendRefineLevelToTitle && EquipmentItem is not null && Level > 1
            ? formatKeyTitleWithRefineLevel.Format(title, Numbers.Format(Level - 1))
            : formatKeyTitle.Format(title);
        uiTextDescription?.text = formatKeyDescription.Format(item.DescriptionOrUnknown());
        uiTextRarity?.text = formatKeyRarityTitle.Format(item?.RarityTitle ?? title);
        uiTextLevel.ShowText(LevelText);
        if (item is not null && TypeName(item) is { } typeName)
            uiTextItemType?.text = formatKeyItemType.Format(typeName);

        imageIcon.ShowSprite(item?.icon);
        // Quality 0 stands for no badge, and a quality beyond the end of the list gives null as
        // well instead of throwing.
        imageItemLevel.ShowSprite(
            item is { quality: not 0 } ? GameGlobalData.Singleton._itemLevels.ElementAtOrDefault(item.quality) : null);
        // Written at any level but visible only above level 1, where the number is at least 1.
        textItemRefineLevel?.Text = Numbers.Format(Level - 1, "D");
        textItemRefineLevel?.SceneObject.SetActive(Level > 1);
    }

    private void ShowAmounts()
    {
        var item = Item;
        // Price and weight are those of a single piece; the held amount does not enter into them.
        uiTextSellPrice?.text = formatKeySellPrice.Format(Numbers.Format(item?.sellPrice ?? 0));
        uiTextWeight?.text = formatKeyWeight.Format(item is null ? "0" : Numbers.Format(item.weight, "N2"));
        uiTextStack?.text = formatKeyStack.Format(Numbers.Format(Held?.amount ?? 0), Numbers.Format(item?.maxStack ?? 0, "D"));
        // Set to true or false each time, because an entry that showed a stack must hide the count
        // when it is given a single item.
        uiTextStack?.SceneObject.SetActive(item is not null && (showAmountWhenMaxIsOne || item.maxStack > 1));
        uiTextDurability?.text =
            formatKeyDurability.Format(Numbers.Format(Held?.durability ?? 0), Numbers.Format(item?.maxDurability ?? 0, "G"));
        // An item that is not equipment compares null with 0, which is false, so its durability is
        // hidden.
        uiTextDurability?.SceneObject.SetActive(EquipmentItem?.maxDurability > 0);
    }
}
