/*
 * Shows the client's current party and turns button clicks into party requests made through the
 * owning character. Member rows are refreshed from two sides: Show passes in the party already
 * known, and onClientUpdateParty passes in later ones while the component is enabled. The clicks
 * change no party data here; they open a dialog or ask for confirmation first.
 */
namespace Corvanta;

/// <summary>The local player's party: its members and what they share.</summary>
public class UIParty : UISocialGroup<UISocialCharacter>
{
    public Toggle? toggleShareExp;
    public Toggle? toggleShareItem;
    public UIPartyCreate? uiPartyCreate;
    public UIPartySetting? uiPartySetting;

    public PartyData? Party => BaseGameNetworkManager.ClientParty;

    public override int GetSocialId() => OwningCharacter?.PartyId ?? 0;

    public override int GetMaxMemberAmount() => Party?.MaxMember() ?? 0;

    /// <summary>
    /// Comparing with true turns the null of a missing party into false, so without a party nobody
    /// leads.
    /// </summary>
    public override bool IsLeader(string characterId) => Party?.IsLeader(characterId) == true;

    public override bool CanKick(string characterId) => Party?.CanKick(characterId) == true;

    public override void Show()
    {
        base.Show();
        UpdatePartyUIs(Party);
    }

    public override void Hide()
    {
        uiPartyCreate?.Hide();
        uiPartySetting?.Hide();
        base.Hide();
    }

    public void OnClickCreateParty()
    {
        if (currentSocialId <= 0)
            uiPartyCreate?.Show(shareExp: false, shareItem: false);
    }

    public void OnClickSettingParty()
    {
        // The dialog opens with the party's present settings, so it needs both a party and
        // leadership.
        if (Party is { } party && OwningCharacterIsLeader())
            uiPartySetting?.Show(party.shareExp, party.shareItem);
    }

    public void OnClickChangeLeader()
    {
        if (OwningCharacterIsLeader())
        {
            // The character is looked up when the callback runs, not at the click; if it is gone
            // by then, no request is made.
            ConfirmForSelected(UITextKeys.UI_PARTY_CHANGE_LEADER, UITextKeys.UI_PARTY_CHANGE_LEADER_DESCRIPTION,
                id => OwningCharacter?.RequestChangePartyLeader(id));
        }
    }

    public void OnClickKickFromParty()
    {
        if (OwningCharacterCanKick())
        {
            ConfirmForSelected(UITextKeys.UI_PARTY_KICK_MEMBER, UITextKeys.UI_PARTY_KICK_MEMBER_DESCRIPTION,
                id => OwningCharacter?.RequestKickFromParty(id));
        }
    }

    public void OnClickLeaveParty() =>
        Confirm(UITextKeys.UI_PARTY_LEAVE, UITextKeys.UI_PARTY_LEAVE_DESCRIPTION, () => OwningCharacter?.RequestLeaveParty());

    /// <summary>
    /// OnDisable must remove this same handler, or repeated enabling would refresh the rows several
    /// times per update.
    /// </summary>
    protected override void OnEnable() => Network?.onClientUpdateParty += UpdatePartyUIs;

    protected override void OnDisable() => Network?.onClientUpdateParty -= UpdatePartyUIs;

    protected override void UpdateUIs()
    {
        // The toggles only display the shared settings, and both read off without a party.
        toggleShareExp?.Interactable = false;
        toggleShareExp?.IsOn = Party?.shareExp == true;
        toggleShareItem?.Interactable = false;
        toggleShareItem?.IsOn = Party?.shareItem == true;
        base.UpdateUIs();
    }

    private void UpdatePartyUIs(PartyData? party)
    {
        // A null party returns before ShowMembers, so this call leaves the rows untouched.
        if (party is null)
            return;

        party.GetSortedMembers(out var members);
        ShowMembers(members);
    }
}
