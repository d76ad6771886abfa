/*
 * Asks whether a party shares experience and items, for founding one and for changing one. The
 * base class fills and reads the toggles, and each subclass only picks the request that Send
 * makes.
 */
namespace Corvanta;

/// <summary>A dialog that asks what a party is to share.</summary>
public abstract class BaseUIPartyShares : UIBase
{
    public Toggle? toggleShareExp;
    public Toggle? toggleShareItem;

    public void Show(bool shareExp, bool shareItem)
    {
        Show();
        toggleShareExp?.IsOn = shareExp;
        toggleShareItem?.IsOn = shareItem;
    }

    /// <summary>
    /// A toggle that is not assigned counts as off. The dialog closes even when there is no
    /// character to send for.
    /// </summary>
    protected void Send(Action<BasePlayerCharacterEntity, bool, bool> request)
    {
        if (BasePlayerCharacterController.OwningCharacter is { } player)
            request(player, toggleShareExp?.IsOn == true, toggleShareItem?.IsOn == true);
        Hide();
    }
}

public class UIPartyCreate : BaseUIPartyShares
{
    public void OnClickCreate() => Send((player, shareExp, shareItem) => player.RequestCreateParty(shareExp, shareItem));
}

public class UIPartySetting : BaseUIPartyShares
{
    public void OnClickSetting() => Send((player, shareExp, shareItem) => player.RequestPartySetting(shareExp, shareItem));
}
