namespace Corvanta;

/// <summary>A dialog in which the local player answers another player's proposal.</summary>
public abstract class BaseUIInvitation : UISelectionEntry<BasePlayerCharacterEntity>
{
    public UICharacter? uiAnotherCharacter;

    private float lapsesAt;

    public override void Show()
    {
        base.Show();
        lapsesAt = Time.Unscaled + GameInstance.Singleton.dealingRequestDuration;
    }

    public void OnClickAccept() => Close(isAccepted: true);

    public void OnClickDecline() => Close(isAccepted: false);

    /// <summary>Sends the request that accepts or declines.</summary>
    protected abstract bool Answer(BasePlayerCharacterEntity player, bool isAccepted);

    protected override void UpdateData() => uiAnotherCharacter?.Data = Data;

    /// <summary>An invitation that can no longer be answered does not stay on the screen as if it could.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsVisible() && Time.Unscaled >= lapsesAt)
            Lapse();
    }

    /// <summary>Closes the dialog of a proposal that the server no longer holds, and says so.</summary>
    public void Lapse()
    {
        if (!IsVisible())
            return;
        Hide();
        BaseGameNetworkManager.Singleton.ClientReceiveGameMessage(GameMessage.Type.InvitationLapsed);
    }

    private void Close(bool isAccepted)
    {
        if (BasePlayerCharacterController.OwningCharacter is { } player)
            Answer(player, isAccepted);
        Hide();
    }
}

public class UIDealingRequest : BaseUIInvitation
{
    protected override bool Answer(BasePlayerCharacterEntity player, bool isAccepted) =>
        isAccepted ? player.RequestAcceptDealingRequest() : player.RequestDeclineDealingRequest();
}

public class UIPartyInvitation : BaseUIInvitation
{
    protected override bool Answer(BasePlayerCharacterEntity player, bool isAccepted) =>
        isAccepted ? player.RequestAcceptPartyInvitation() : player.RequestDeclinePartyInvitation();
}

public class UIGuildInvitation : BaseUIInvitation
{
    public UILocaleKeySetting formatKeyGuildName = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public TextWrapper? uiTextGuildName;

    protected override bool Answer(BasePlayerCharacterEntity player, bool isAccepted) =>
        isAccepted ? player.RequestAcceptGuildInvitation() : player.RequestDeclineGuildInvitation();

    protected override void UpdateData()
    {
        base.UpdateData();
        uiTextGuildName?.text = formatKeyGuildName.Format(UISocialCharacter.ShownName(Data?.TitleB));
    }
}
