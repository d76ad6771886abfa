using BuyError = Corvanta.ResponseCashShopBuyMessage.Error;

namespace Corvanta;

// Serves the catalogue of the game's data, paid for with the character's cash.
public partial class RirUviNetworkManager
{
    protected override void HandleRequestCashShopInfo(BrimlockMessageHandler messageHandler) =>
        RespondWithCash(messageHandler,
            new ResponseCashShopInfoMessage { cashShopItemIds = [.. GameInstance.CashShopItems.Keys] });

    protected override void HandleRequestCashPackageInfo(BrimlockMessageHandler messageHandler) =>
        RespondWithCash(messageHandler,
            new ResponseCashPackageInfoMessage { cashPackageIds = [.. GameInstance.CashPackages.Keys] });

    protected override void HandleRequestCashShopBuy(BrimlockMessageHandler messageHandler) =>
        Respond(messageHandler, dataId => TryGetPlayerCharacter(messageHandler.connectionId, out var player)
            ? new ResponseCashShopBuyMessage { error = SettledBuy(player, dataId), dataId = dataId, cash = player.UserCash }
            : new ResponseCashShopBuyMessage { error = BuyError.UserNotFound });

    /// <summary>
    /// A guest's purchase spends the cash of a hero that its device saves and gives it the host's gold, so it is settled as
    /// every change of both is: no save of either device ever holds the new items with the old cash.
    /// </summary>
    private static BuyError SettledBuy(BasePlayerCharacterEntity player, int dataId)
    {
        var error = BuyError.None;
        player.ChangeWithHostsGold(() => error = Buy(player, dataId), new ChangeSubject(ChangeKind.CashShop));
        return error;
    }

    private static BuyError Buy(BasePlayerCharacterEntity player, int dataId)
    {
        if (!GameInstance.CashShopItems.TryGetValue(dataId, out var entry))
            return BuyError.ItemNotFound;
        if (player.UserCash < entry.sellPrice)
            return BuyError.NotEnoughCash;
        if (player.IncreasingItemsWillOverwhelming(entry.receiveItems))
            return BuyError.CannotCarryAllRewards;

        player.UserCash -= entry.sellPrice;
        player.AddGold(entry.receiveGold);
        player.ReceiveItems(entry.receiveItems);
        return BuyError.None;
    }

    private void RespondWithCash(BrimlockMessageHandler messageHandler, ResponseCatalogueMessage response)
    {
        if (TryGetPlayerCharacter(messageHandler.connectionId, out var player))
            response.cash = player.UserCash;
        else
            response.error = ResponseCatalogueMessage.Error.UserNotFound;
        Respond(messageHandler, response);
    }
}
