/*
 * Lets the player view, deposit and withdraw gold, with one subclass for each account. A click
 * opens an input dialog, whose callback sends the request through the owning character. The
 * request does not touch the label: OnUpdate polls GetAmount and redraws once the amount itself
 * has changed. Without an owning character requests are skipped, and without an account the amount
 * reads 0.
 */
using static Corvanta.UITextKeys;

namespace Corvanta;

/// <summary>Shows banked gold, and asks how much to move in or out.</summary>
public abstract class UIBaseBank : UIBase
{
    public UILocaleKeySetting formatKeyAmount = new(UIFormatKeys.UI_FORMAT_GOLD);
    public TextWrapper? uiTextAmount;

    private ShownValue<int> shownAmount;

    protected static BasePlayerCharacterEntity? Owner => BasePlayerCharacterController.OwningCharacter;

    public void OnClickDeposit() => Ask(UI_BANK_DEPOSIT, UI_BANK_DEPOSIT_DESCRIPTION, OnDepositConfirm);

    public void OnClickWithdraw() => Ask(UI_BANK_WITHDRAW, UI_BANK_WITHDRAW_DESCRIPTION, OnWithdrawConfirm);

    public abstract void OnDepositConfirm(int amount);

    public abstract void OnWithdrawConfirm(int amount);

    public abstract int GetAmount();

    protected override void OnUpdate()
    {
        // Compares first, so that the text is formatted only when the amount differs from the last
        // one shown.
        if (shownAmount.Changed(GetAmount()))
            uiTextAmount?.text = formatKeyAmount.Format(Numbers.Format(GetAmount()));
    }

    /// <summary>
    /// Null stands where the NPC shop passes an item's maxStack, so the dialog is given no upper
    /// bound.
    /// </summary>
    private static void Ask(UITextKeys title, UITextKeys description, Action<int> onConfirm) =>
        UISceneGlobal.Singleton.ShowInputDialog(
            LanguageManager.GetText(title), LanguageManager.GetText(description), onConfirm, 0, null, 0);
}

/// <summary>The player's own banked gold.</summary>
public class UIPlayerBank : UIBaseBank
{
    public override void OnDepositConfirm(int amount) => Owner?.RequestDepositGold(amount);

    public override void OnWithdrawConfirm(int amount) => Owner?.RequestWithdrawGold(amount);

    public override int GetAmount() => Owner?.UserGold ?? 0;
}

/// <summary>The gold that the player's guild shares.</summary>
public class UIGuildBank : UIBaseBank
{
    public override void OnDepositConfirm(int amount) => Owner?.RequestDepositGuildGold(amount);

    public override void OnWithdrawConfirm(int amount) => Owner?.RequestWithdrawGuildGold(amount);

    public override int GetAmount() => BaseGameNetworkManager.ClientGuild?.gold ?? 0;
}
