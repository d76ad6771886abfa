/*
 * Builds the five dialogs of the guild window and stores their handlers in the fields of the
 * UIGuild that it is given. GuildWindow calls Build before it makes its tabs, because the tabs
 * name these handlers as the dialogs they own, and then lays the returned nodes over its window.
 * Beside places the dialogs and has them start hidden.
 */
using static Corvanta.Content.SocialWindows;

namespace Corvanta.Content;

/// <summary>The small windows that open beside the guild window.</summary>
internal static class GuildDialogs
{
    /// <summary>How far down the form for a role opens, which leaves the role's details in view.</summary>
    private const float FormTop = 190;

    /// <summary>
    /// Each entry stores its handler in the guild and passes the same object on to the method that
    /// builds its view. Only the role form is lowered, since it would otherwise cover the role's
    /// details in the same place.
    /// </summary>
    public static Node[] Build(UIGuild guild) =>
    [
        Create(guild.uiGuildCreate = new UIGuildCreate()),
        Role(guild.uiRoleDialog = new UIGuildRole(), guild),
        RoleForm(guild.uiGuildRoleSetting = new UIGuildRoleSetting()).Do(Lower),
        MemberForm(guild.uiGuildMemberRoleSetting = new UIGuildMemberRoleSetting()),
        Skill(guild.uiSkillDialog = new UIGuildSkill()),
    ];

    /// <summary>
    /// The vertical axis points up, so moving down means subtracting: a form at y = 0 lands at
    /// -190, with x unchanged.
    /// </summary>
    private static void Lower(SceneObject form) => ((RectTransform)form.Transform).AnchoredPosition -= new Vector2(0, FormTop);

    /// <summary>
    /// Submitting the field and pressing the button both end in OnClickCreate, and the field takes
    /// the focus whenever the dialog shows.
    /// </summary>
    private static Node Create(UIGuildCreate dialog)
    {
        var name = Ui.Input(out dialog.inputFieldGuildName, SocialTexts.GuildName).As(out InputField field);
        field.Submitted = _ => dialog.OnClickCreate();
        dialog.onShow = field.Activate;
        return Beside(dialog, Ui.Window("New guild", SocialTexts.FoundGuild, dialog.Hide,
            name,
            WorkshopWindows.Cost(out dialog.uiRequireItems, out dialog.textRequireGold),
            Ui.PrimaryButton(SocialTexts.Create, dialog.OnClickCreate)));
    }

    private static Node Role(UIGuildRole dialog, UIGuild guild)
    {
        var edit = Ui.Button(SocialTexts.EditRole, guild.OnClickSetRole);
        // Adds to the leader-only objects instead of replacing them, as GuildWindow extends the
        // same array later. The spread needs an array that is not null, and this is the first
        // place to extend it.
        guild.owningCharacterIsLeaderObjects = [.. guild.owningCharacterIsLeaderObjects, edit];
        return Beside(dialog, Ui.Window("Role details", Ui.Title(out dialog.textRoleName), dialog.Hide,
            AmountViews.Block(
                AmountViews.Line(out dialog.textCanInvite), AmountViews.Line(out dialog.textCanKick),
                AmountViews.Line(out dialog.textShareExpPercentage)),
            edit));
    }

    private static Node RoleForm(UIGuildRoleSetting form) => Beside(form, Ui.Window("Role form", SocialTexts.EditRole, form.Hide,
        Ui.Input(out form.inputFieldRoleName, SocialTexts.RoleName).Named("Name"),
        Ui.Toggle(out form.toggleCanInvite, SocialTexts.MayInvite),
        Ui.Toggle(out form.toggleCanKick, SocialTexts.MayKick),
        Ui.Field(SocialTexts.GuildShare, Ui.Input(out form.inputFieldShareExpPercentage).Named("Share").MinWidth(0).Width(56)),
        Ui.PrimaryButton(SocialTexts.Save, form.OnClickSetting)));

    /// <summary>
    /// The dropdown is created before the argument of With is evaluated, so the wrapper can already
    /// take hold of it through roles.
    /// </summary>
    private static Node MemberForm(UIGuildMemberRoleSetting form) =>
        Beside(form, Ui.Window("Member form", SocialTexts.SetRole, form.Hide,
            Ui.Row(Ui.Label(out form.uiTextName).Bold().Grow(), Ui.Label(out form.uiTextLevel).Small().Muted()),
            Ui.Dropdown(out var roles).With(form.dropdownRoles = new DropdownWrapper { engineDropdown = roles }),
            Ui.PrimaryButton(SocialTexts.Save, form.OnClickSetting)));

    private static Node Skill(UIGuildSkill dialog)
    {
        // The next level has a UIGuildSkill of its own, because Effects writes its labels into the
        // handler it gets; sharing one would overwrite the labels of the current level.
        var next = dialog.uiNextLevelSkill = new UIGuildSkill();
        // The pair from Switches is taken in order, first for a learned skill and then for level
        // zero, so the card of the current level follows whether there is one.
        var current = SkillCard.Level(Ui.Label(out dialog.uiTextLevel), Theme.Gold, Effects(dialog));
        (dialog.onSetNonLevelZeroData, dialog.onSetLevelZeroData) = current.Switches();
        return Beside(dialog, Ui.Window("Guild skill details", Ui.Title(out dialog.uiTextTitle), dialog.Hide,
            AmountViews.Line(out dialog.uiTextDescription),
            current,
            SkillCard.Level(Ui.Label(HudTexts.NextLevel), Theme.Accent, Effects(next)).With(next)));
    }

    /// <summary>
    /// Fills the label fields of the given skill, so call it once for each handler. The cooldown
    /// line stays hidden while GuildSkill is null, as null == true is false.
    /// </summary>
    private static Node Effects(UIGuildSkill skill) => AmountViews.Block(
        AmountViews.Line(out skill.uiTextIncreaseMaxMember, Theme.Good),
        AmountViews.Line(out skill.uiTextIncreaseExpGainPercentage, Theme.Good),
        AmountViews.Line(out skill.uiTextIncreaseGoldGainPercentage, Theme.Good),
        AmountViews.Line(out skill.uiTextIncreaseShareExpGainPercentage, Theme.Good),
        AmountViews.Line(out skill.uiTextIncreaseShareGoldGainPercentage, Theme.Good),
        AmountViews.Line(out skill.uiTextDecreaseExpLostPercentage, Theme.Good),
        AmountViews.Buff(out skill.uiSkillBuff),
        AmountViews.Line(out skill.uiTextCoolDownDuration, Theme.MutedText).ShownWhile(() => skill.GuildSkill?.IsBuff() == true));
}
