namespace Corvanta;

/// <summary>A role of the guild and what it allows.</summary>
public class UIGuildRole : UISelectionEntry<GuildRoleData>
{
    public UILocaleKeySetting formatKeyRoleName = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyShareExpPercentage = new(UIFormatKeys.UI_FORMAT_SHARE_EXP_PERCENTAGE);
    public TextWrapper? textRoleName;
    public TextWrapper? textCanInvite;
    public TextWrapper? textCanKick;
    public TextWrapper? textShareExpPercentage;

    /// <summary>
    /// An authored role's name in the language in use; a name that a leader typed stays as typed. Roles travel under their
    /// authored names, so that each member reads them in his own language.
    /// </summary>
    public static string NameOf(string roleName) =>
        Array.Exists(GameInstance.Singleton.SocialSystemSetting.guildMemberRoles, role => role.roleName == roleName)
            ? LanguageManager.GetText(roleName, roleName)
            : roleName;

    /// <summary><see cref="NameOf"/>, ready to go into a format.</summary>
    public static string ShownNameOf(string roleName) => UISocialCharacter.ShownName(NameOf(roleName));

    protected override void UpdateData()
    {
        textRoleName?.text = formatKeyRoleName.Format(ShownNameOf(Data.roleName));
        textCanInvite?.text =
            LanguageManager.GetText(
                Data.canInvite ? UITextKeys.UI_GUILD_ROLE_CAN_INVITE : UITextKeys.UI_GUILD_ROLE_CANNOT_INVITE);
        textCanKick?.text =
            LanguageManager.GetText(Data.canKick ? UITextKeys.UI_GUILD_ROLE_CAN_KICK : UITextKeys.UI_GUILD_ROLE_CANNOT_KICK);
        textShareExpPercentage?.text = formatKeyShareExpPercentage.Format(Numbers.Format(Data.shareExpPercentage));
    }
}

public class UIGuildRoleSelectionManager : UISelectionManager<GuildRoleData, UIGuildRole>;

/// <summary>Lets the leader redefine a role.</summary>
public class UIGuildRoleSetting : UIBase
{
    public InputFieldWrapper? inputFieldRoleName;
    public Toggle? toggleCanInvite;
    public Toggle? toggleCanKick;
    public InputFieldWrapper? inputFieldShareExpPercentage;

    private (string Stored, string Shown) editedName = ("", "");

    public byte guildRole { get; private set; }

    public void Show(byte guildRole, string roleName, bool canInvite, bool canKick, byte shareExpPercentage)
    {
        Show();
        this.guildRole = guildRole;
        editedName = (roleName, UIGuildRole.NameOf(roleName));
        inputFieldRoleName?.contentType = ContentType.Standard;
        inputFieldRoleName?.text = editedName.Shown;
        toggleCanInvite?.IsOn = canInvite;
        toggleCanKick?.IsOn = canKick;
        inputFieldShareExpPercentage?.contentType = ContentType.IntegerNumber;
        inputFieldShareExpPercentage?.text = Numbers.Format(shareExpPercentage);
    }

    public void OnClickSetting()
    {
        var name = Names.Trim(inputFieldRoleName?.text ?? "");
        if (!Names.HasVisible(name))
        {
            UISceneGlobal.Singleton.ShowError(UITextKeys.UI_ERROR_GUILD_ROLE_NAME_IS_EMPTY);
        }
        else if (Names.Check(name, 0, int.MaxValue) == NameFault.Control)
        {
            UISceneGlobal.Singleton.ShowError(Names.HasControl.ToString());
        }
        else if (!Numbers.TryParse(inputFieldShareExpPercentage?.text ?? "", out int share) || share is < 0 or > byte.MaxValue)
        {
            UISceneGlobal.Singleton.ShowError(UITextKeys.UI_ERROR_GUILD_ROLE_SHARE_EXP_NOT_NUMBER);
        }
        else
        {
            // A leader who changes only the rights keeps the authored name, which the others read in their own language.
            BasePlayerCharacterController.OwningCharacter?.RequestSetGuildRole(guildRole,
                name == editedName.Shown ? editedName.Stored : name, toggleCanInvite?.IsOn == true, toggleCanKick?.IsOn == true,
                (byte)share);
            Hide();
        }
    }
}

/// <summary>Lets the leader give a member another role.</summary>
public class UIGuildMemberRoleSetting : UIBase
{
    public UILocaleKeySetting formatKeyName = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyLevel = new(UIFormatKeys.UI_FORMAT_LEVEL);
    public TextWrapper? uiTextName;
    public TextWrapper? uiTextLevel;
    public DropdownWrapper? dropdownRoles;

    public string characterId { get; private set; } = "";

    public void Show(GuildRoleData[] roles, SocialCharacterData member, byte guildRole)
    {
        Show();
        characterId = member.id;
        uiTextName?.text = formatKeyName.Format(UISocialCharacter.ShownName(member.characterName));
        uiTextLevel?.text = formatKeyLevel.Format(Numbers.Format(member.level));

        // "None" stands in the place of the leader's role, so that an option's index is its role's number.
        dropdownRoles?.options =
        [
            new(LanguageManager.GetText(UITextKeys.UI_LABEL_NONE)),
            .. roles.Skip(1).Select(role => new DropdownWrapper.OptionData(UIGuildRole.ShownNameOf(role.roleName))),
        ];
        dropdownRoles?.value = guildRole;
    }

    public void OnClickSetting()
    {
        if (dropdownRoles?.value is not (> 0 and var role))
        {
            UISceneGlobal.Singleton.ShowError(UITextKeys.UI_ERROR_INVALID_GUILD_ROLE);
            return;
        }

        BasePlayerCharacterController.OwningCharacter?.RequestSetGuildMemberRole(characterId, (byte)role);
        Hide();
    }
}
