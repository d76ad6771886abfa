namespace Corvanta;

/// <summary>The player's cash and the entries of the cash shop.</summary>
public class ResponseCashShopInfoMessage : ResponseCatalogueMessage
{
    public int[] cashShopItemIds = [];

    protected override ref int[] DataIds => ref cashShopItemIds;
}
