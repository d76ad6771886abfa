/*
 * Sells items for cash and keeps the shown balance in step with purchases. Showing the window
 * requests the catalogue, and ResponseCashShopInfo lists it. An entry's OnClickBuy calls back into
 * the window's Buy with the item's id, and ResponseCashShopBuy reports the outcome and, on
 * success, requests the catalogue again.
 */
using static Corvanta.UITextKeys;
using BuyError = Corvanta.ResponseCashShopBuyMessage.Error;

namespace Corvanta;

/// <summary>The shop whose goods are paid for in cash.</summary>
public class UICashShop : BaseUICashCatalogue<CashShopItem, UICashShopItem>
{
    public UICashShopItem? uiCashShopItemDialog;
    public UICashShopItem? uiCashShopItemPrefab;
    public Transform? uiCashShopItemContainer;

    /// <summary>
    /// FillDialog routes the dialog through Setup, so that it receives this window along with the
    /// item. Without the window its buy button would do nothing, since OnClickBuy goes through
    /// uiCashShop.
    /// </summary>
    protected override DetailList<CashShopItem, UICashShopItem> Entries => field ??=
        new(GetOrAdd<UICashShopSelectionManager>(), uiCashShopItemPrefab, uiCashShopItemContainer, uiCashShopItemDialog)
        {
            FillDialog = (dialog, entry) => Setup(dialog, entry.Data),
        };

    public void RefreshCashShopInfo() => BaseGameNetworkManager.Singleton.RequestCashShopInfo(ResponseCashShopInfo);

    public void Buy(int dataId) => BaseGameNetworkManager.Singleton.RequestCashShopBuy(dataId, ResponseCashShopBuy);

    public void ResponseCashShopInfo(AckResponseCode responseCode, BaseAckMessage message)
    {
        if (!ReportFailure(responseCode, UI_ERROR_CANNOT_GET_CASH_SHOP_INFO) && message is ResponseCashShopInfoMessage info)
            ShowCatalogue(info.cash, info.cashShopItemIds, GameInstance.CashShopItems);
    }

    public void ResponseCashShopBuy(AckResponseCode responseCode, BaseAckMessage message)
    {
        // Null covers both an unlisted error and a message of another type; the failure dialog
        // then has an empty text. On a timeout this value goes unused, because ReportFailure puts
        // in its own text.
        UITextKeys? error = (message as ResponseCashShopBuyMessage)?.error switch
        {
            BuyError.UserNotFound => UI_ERROR_USER_NOT_FOUND,
            BuyError.ItemNotFound => UI_ERROR_ITEM_NOT_FOUND,
            BuyError.NotEnoughCash => UI_ERROR_NOT_ENOUGH_CASH,
            BuyError.CannotCarryAllRewards => UI_ERROR_CANNOT_CARRY_ALL_REWARDS,
            _ => null,
        };
        if (ReportFailure(responseCode, error))
            return;

        Report(UI_LABEL_SUCCESS, UI_SUCCESS_CASH_SHOP_BUY);
        // Fetches the balance and the offers anew, since the purchase answer is not used to update
        // either.
        RefreshCashShopInfo();
    }

    protected override void Refresh() => RefreshCashShopInfo();

    protected override void Setup(UICashShopItem entry, CashShopItem? data) => (entry.uiCashShop, entry.Data) = (this, data);
}

/// <summary>One offer of the cash shop.</summary>
public class UICashShopItem : BaseUICashEntry<CashShopItem>
{
    public UILocaleKeySetting formatKeySellPrice = new(UIFormatKeys.UI_FORMAT_SELL_PRICE);
    public UICashShop? uiCashShop;
    public TextWrapper? uiTextSellPrice;

    protected override string? ExternalIconUrl => Data?.externalIconUrl;

    public void OnClickBuy()
    {
        // An empty entry, such as a dialog with nothing selected, sends no request.
        if (Data is not null)
            uiCashShop?.Buy(Data.DataId);
    }

    protected override void UpdateData()
    {
        base.UpdateData();
        uiTextSellPrice?.text = formatKeySellPrice.Format(Numbers.Format(Data?.sellPrice ?? 0));
    }
}

public class UICashShopSelectionManager : UISelectionManager<CashShopItem, UICashShopItem>;
