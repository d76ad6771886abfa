namespace Corvanta;

/// <summary>The player's cash and the cash packages on offer.</summary>
public class ResponseCashPackageInfoMessage : ResponseCatalogueMessage
{
    public int[] cashPackageIds = [];

    protected override ref int[] DataIds => ref cashPackageIds;
}
