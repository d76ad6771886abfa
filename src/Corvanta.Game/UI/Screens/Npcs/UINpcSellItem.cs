/*
 * Shows one offer of a shop and turns a click into a purchase request. Setup stores the index and
 * the ware, and UpdateData draws the ware and its price. OnClickBuy reaches OnBuyAmountConfirmed
 * at once for an item that does not stack, or through an amount dialog for one that does.
 */
namespace Corvanta;

/// <summary>One ware of an NPC's shop.</summary>
public class UINpcSellItem : UISelectionEntry<NpcSellItem>
{
    public UILocaleKeySetting formatKeySellPrice = new(UIFormatKeys.UI_FORMAT_SELL_PRICE);
    public UICharacterItem? uiCharacterItem;
    public TextWrapper? uiTextSellPrice;

    public int indexOfData { get; private set; }

    private static BasePlayerCharacterEntity? Owner => BasePlayerCharacterController.OwningCharacter;

    public void Setup(NpcSellItem data, int indexOfData)
    {
        // Set before Data, so that the index already fits the ware if assigning Data redraws the
        // entry.
        this.indexOfData = indexOfData;
        Data = data;
    }

    public void OnClickBuy()
    {
        if (Data.item is not { } item)
        {
            Log.Warning("Cannot buy item, the item data is empty");
        }
        else if (item.maxStack <= 1)
        {
            OnBuyAmountConfirmed(1);
        }
        else
        {
            UISceneGlobal.Singleton.ShowInputDialog(LanguageManager.GetText(UITextKeys.UI_BUY_ITEM),
                LanguageManager.GetText(UITextKeys.UI_BUY_ITEM_DESCRIPTION), OnBuyAmountConfirmed, 1, item.maxStack, 1);
        }
    }

    /// <summary>
    /// The request carries the index and not the item, so indexOfData has to belong to the ware on
    /// show.
    /// </summary>
    public void OnBuyAmountConfirmed(int amount) => Owner?.RequestBuyNpcItem((short)indexOfData, (short)amount);

    protected override void UpdateData()
    {
        if (Data.item is { } item)
            uiCharacterItem?.Setup(UICharacterItemData.Sample(item), Owner, -1);
        uiCharacterItem?.SetVisible(Data.item is not null);
        uiTextSellPrice?.text = formatKeySellPrice.Format(Numbers.Format(Data.sellPrice));
    }
}
