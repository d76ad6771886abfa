/*
 * Turns clicks in the guild window into requests and dialogs. Except for leaving, a handler first
 * checks the guild, rank or right that it needs and does nothing when that is missing. None of
 * them edits the guild data here; a change becomes visible once UpdateGuildUIs is handed the guild
 * again.
 */
namespace Corvanta;

// The window's buttons.
public partial class UIGuild
{
    public UIGuildCreate? uiGuildCreate;
    public UIGuildRoleSetting? uiGuildRoleSetting;
    public UIGuildMemberRoleSetting? uiGuildMemberRoleSetting;

    /// <summary>The guild, if the local player leads it.</summary>
    private GuildData? LedGuild => OwningCharacterIsLeader() ? Guild : null;

    public void OnClickCreateGuild()
    {
        // GetSocialId yields 0 without a guild, so an id of zero or less means that one may still
        // be founded.
        if (currentSocialId <= 0)
            uiGuildCreate?.Show();
    }

    public void OnClickChangeLeader()
    {
        if (LedGuild is not null)
        {
            ConfirmForSelected(UITextKeys.UI_GUILD_CHANGE_LEADER, UITextKeys.UI_GUILD_CHANGE_LEADER_DESCRIPTION,
                id => OwningCharacter?.RequestChangeGuildLeader(id));
        }
    }

    public void OnClickSetRole()
    {
        // The row's position doubles as the role's number, so Roles has to keep the order of
        // GetRoles: the third row edits role 2. A negative index, with nothing selected, ends
        // here.
        if (LedGuild is not { } guild || Roles.Manager.IndexOf(Roles.Manager.SelectedUI) is not (>= 0 and var number))
            return;

        var role = guild.GetRole((byte)number);
        uiGuildRoleSetting?.Show((byte)number, role.roleName, role.canInvite, role.canKick, role.shareExpPercentage);
    }

    public void OnClickSetMemberRole()
    {
        if (LedGuild is { } guild && MemberSelectionManager.SelectedUI is UIGuildCharacter row)
            uiGuildMemberRoleSetting?.Show([.. guild.GetRoles()], row.Data.socialCharacter, row.GuildRole);
    }

    public void OnClickSetGuildMessage()
    {
        if (LedGuild is not null && inputFieldMessage is not null)
            OwningCharacter?.RequestSetGuildMessage(inputFieldMessage.text);
    }

    public void OnClickKickFromGuild()
    {
        // Kicking depends on the role's right and not on leadership, hence no LedGuild.
        if (OwningCharacterCanKick())
        {
            ConfirmForSelected(UITextKeys.UI_GUILD_KICK_MEMBER, UITextKeys.UI_GUILD_KICK_MEMBER_DESCRIPTION,
                id => OwningCharacter?.RequestKickFromGuild(id));
        }
    }

    public void OnClickLeaveGuild() =>
        Confirm(UITextKeys.UI_GUILD_LEAVE, UITextKeys.UI_GUILD_LEAVE_DESCRIPTION, () => OwningCharacter?.RequestLeaveGuild());
}
