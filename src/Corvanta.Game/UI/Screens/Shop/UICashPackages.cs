/*
 * Lists the cash packages on offer, and decides how the player gets to them. The gateway opens
 * either the window or a web page. Showing the window calls Refresh, which requests the package
 * ids; ResponseCashPackageInfo then passes them to ShowCatalogue, which binds each known package
 * through Setup.
 */
namespace Corvanta;

/// <summary>The list of the packages in which cash is sold.</summary>
public class UICashPackages : BaseUICashCatalogue<CashPackage, UICashPackage>
{
    public UICashPackage? uiCashPackageDialog;
    public UICashPackage? uiCashPackagePrefab;
    public Transform? uiCashPackageContainer;

    /// <summary>
    /// Built on first use and then kept, so the prefab, container and dialog must be assigned
    /// before that; assigning others later has no effect on the list.
    /// </summary>
    protected override DetailList<CashPackage, UICashPackage> Entries => field ??=
        new(GetOrAdd<UICashPackageSelectionManager>(), uiCashPackagePrefab, uiCashPackageContainer, uiCashPackageDialog);

    public void RefreshCashPackageInfo() => BaseGameNetworkManager.Singleton.RequestCashPackageInfo(ResponseCashPackageInfo);

    public void ResponseCashPackageInfo(AckResponseCode responseCode, BaseAckMessage message)
    {
        // The failure check comes first, as it also shows the error. An answer that did not fail
        // but is of another message type is ignored.
        if (!ReportFailure(responseCode, UITextKeys.UI_ERROR_CANNOT_GET_CASH_PACKAGE_INFO)
            && message is ResponseCashPackageInfoMessage info)
            ShowCatalogue(info.cash, info.cashPackageIds, GameInstance.CashPackages);
    }

    protected override void Refresh() => RefreshCashPackageInfo();

    /// <summary>
    /// The tuple assigns from left to right, so the entry knows its window before its data changes.
    /// </summary>
    protected override void Setup(UICashPackage entry, CashPackage? data) => (entry.uiCashPackages, entry.Data) = (this, data);
}

/// <summary>One package of cash.</summary>
public class UICashPackage : BaseUICashEntry<CashPackage>
{
    public UILocaleKeySetting formatKeyRewardCash = new(UIFormatKeys.UI_FORMAT_REWARD_CASH);
    public UICashPackages? uiCashPackages;
    public TextWrapper? uiTextCashAmount;

    protected override string? ExternalIconUrl => Data?.externalIconUrl;

    protected override void UpdateData()
    {
        base.UpdateData();
        uiTextCashAmount?.text = formatKeyRewardCash.Format(Numbers.Format(Data?.cashAmount ?? 0));
    }
}

public class UICashPackageSelectionManager : UISelectionManager<CashPackage, UICashPackage>;

/// <summary>The way to the cash packages: their window on a phone, a web page elsewhere.</summary>
public class UICashPackagesGateway : Component
{
    public UICashPackages? uiCashPackages;
    public bool alwaysShowPackagesUI;
    public string nonMobileUrl = "";

    public void OnClickShowCashPackages()
    {
        // On a desktop with alwaysShowPackagesUI off, the web page opens; with it on, the window
        // does.
        if (App.IsMobile || alwaysShowPackagesUI)
            uiCashPackages?.Show();
        else
            PhoneServices.Web.Open(nonMobileUrl);
    }
}
