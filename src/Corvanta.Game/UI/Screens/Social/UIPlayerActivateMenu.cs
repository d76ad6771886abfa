namespace Corvanta;

/// <summary>What the local player can propose to another: a trade, or a place in its party or its guild.</summary>
public class UIPlayerActivateMenu : UISelectionEntry<BasePlayerCharacterEntity>
{
    public UICharacter? uiCharacter;

    /// <summary>Shown only while the local player may invite.</summary>
    public SceneObject[] partyInviteObjects = [];

    /// <inheritdoc cref="partyInviteObjects"/>
    public SceneObject[] guildInviteObjects = [];

    public void OnClickSendDealingRequest() => Send((player, other) => player.RequestSendDealingRequest(other));

    public void OnClickSendPartyInvitation() => Send((player, other) => player.RequestSendPartyInvitation(other));

    public void OnClickSendGuildInvitation() => Send((player, other) => player.RequestSendGuildInvitation(other));

    /// <summary>
    /// Someone who belongs to a party already, this player's own above all, cannot join it, so the menu does not offer it;
    /// the same goes for a guild.
    /// </summary>
    protected override void UpdateUI()
    {
        var id = BasePlayerCharacterController.OwningCharacter?.Id ?? "";
        var other = Data.OrNull();
        partyInviteObjects.SetAllActive(BaseGameNetworkManager.ClientParty?.CanInvite(id) == true && other?.PartyId <= 0);
        guildInviteObjects.SetAllActive(BaseGameNetworkManager.ClientGuild?.CanInvite(id) == true && other?.GuildId <= 0);
    }

    protected override void UpdateData() => uiCharacter?.Data = Data;

    private void Send(Action<BasePlayerCharacterEntity, uint> request)
    {
        if (BasePlayerCharacterController.OwningCharacter is { } player && Data.Exists())
            request(player, Data.ObjectId);
        Hide();
    }
}
