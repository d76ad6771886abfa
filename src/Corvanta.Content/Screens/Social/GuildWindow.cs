/*
 * Builds the guild window around one UIGuild, which holds the labels, lists and button handlers of
 * every part. AddTo first has GuildDialogs create the dialogs, then builds the header, the message
 * and the three tabs, and last adds the window with the dialogs laid over it. Which parts a player
 * sees depends on the arrays of objects for leaders, for those who may kick and for guild members.
 * While there is no guild, an invitation page takes the place of the content, with a text that
 * GuildJoining keeps up to date.
 */
using static Corvanta.Content.SocialWindows;

namespace Corvanta.Content;

/// <summary>The guild window: its standing and message over tabs for the members, the roles and the skills.</summary>
internal static class GuildWindow
{
    /// <summary>
    /// The tabs adjust this to what stands around their list: 194 for the members, who have three
    /// rows below, 298 for the roles, which stand alone, and 268 for the skills under their points.
    /// </summary>
    private const float ListHeight = 254;

    public static void AddTo(Hud hud)
    {
        var guild = new UIGuild { formatKeyLevel = Formats.Bare, formatKeySkillPoint = Formats.Bare };
        // Must come before the tabs, which read the dialog fields set here with a null-forgiving
        // mark; in the other order they would own null.
        var dialogs = GuildDialogs.Build(guild);
        var inside = Ui.Column(
            Ui.Row(
                HudArt.LevelBadge(out guild.textLevel, 44),
                Ui.Column(
                    Ui.Row(Ui.Heading(out guild.textGuildName).Named("Guild name").Grow(),
                        Ui.Label(out guild.textLeaderName).Small().Muted().NoWrap()),
                    Gauges.WithFigures(out guild.uiGageExp, Theme.Experience)).Gap(2).Grow()),
            Message(guild),
            Ui.Tabs(
                (SocialTexts.Members, Members(guild).Owning(guild.uiGuildMemberRoleSetting!)),
                (SocialTexts.Roles, Roles(guild).Owning(guild.uiRoleDialog!, guild.uiGuildRoleSetting!)),
                (HudTexts.Skills, Skills(guild).Owning(guild.uiSkillDialog!))));
        // The counterpart of the page that Invitation registers for a player without a guild, so
        // the two take turns in the window.
        guild.owningCharacterIsInGroupObjects = [inside];

        // The button for founding a guild is hidden while a join is pending, and returns when the
        // join is refused or its time runs out.
        hud.AddWindow(guild, Placed(Ui.Window("Guild", SocialTexts.Guild, guild.Hide,
                Invitation(guild, HudArt.Banner, NoGuild(),
                    Ui.PrimaryButton(SocialTexts.FoundGuild, guild.OnClickCreateGuild).ShownWhile(() => GuildJoining.Pending is null)),
                inside))
            .Overlay(dialogs));
        hud.AddButton(guild, HudArt.Banner, SocialTexts.Guild, Key.G);
    }

    private static Node NoGuild()
    {
        var text = Ui.Label(out Label label, SocialTexts.NoGuild).Named("No guild").Centered();
        // From here on GuildJoining rewrites the label on each late update, so a text set
        // elsewhere would not last.
        GuildJoining.Tells(label);
        return text;
    }

    private static Node Message(UIGuild guild)
    {
        var input = Ui.Input(out guild.inputFieldMessage, SocialTexts.GuildMessage).As(out InputField field);
        field.Submitted = _ => guild.OnClickSetGuildMessage();
        var writing = Ui.Row(input.Grow(), Ui.Button(SocialTexts.Save, guild.OnClickSetGuildMessage));
        var reading = Ui.Well(Ui.Label(out guild.textMessage).FontSize(13)).MinHeight(Theme.ControlHeight);
        // Leaders get the field and all others the plain text, in the same place. The leader array
        // is extended because the dialogs have already put their edit button in it; the other
        // array is filled only here, so it is simply set.
        guild.owningCharacterIsLeaderObjects = [.. guild.owningCharacterIsLeaderObjects, writing];
        guild.owningCharacterIsNotLeaderObjects = [reading];
        return Ui.Column(writing, reading).Named("Guild message");
    }

    private static Node Members(UIGuild guild)
    {
        var lead = Ui.Button(SocialTexts.MakeLeader, guild.OnClickChangeLeader).ForSelected(guild);
        var setRole = Ui.Button(SocialTexts.SetRole, guild.OnClickSetMemberRole).ForSelected(guild);
        var kick = Ui.Button(SocialTexts.Kick, guild.OnClickKickFromGuild).ForSelected(guild);
        // Two conditions meet on these buttons: the array decides by rank, and ForSelected lets
        // them work only while another member is selected. Kick has an array of its own, since the
        // right to remove members can be given to a role.
        guild.owningCharacterIsLeaderObjects = [.. guild.owningCharacterIsLeaderObjects, lead, setRole];
        guild.owningCharacterCanKickObjects = [kick];
        return Ui.Column(
            MemberList(guild, member => MemberRow(member, Ui.Label(out member.uiGuildRole).TextColor(Theme.Gold).NoWrap()),
                ListHeight - 60),
            Ui.Label(SocialTexts.HowToInvite).Small().Muted().Centered(),
            Ui.Row(setRole.Grow(), lead.Grow(), kick.Grow()).Gap(Theme.Tight),
            Ui.Row(Ui.Label(out guild.textMemberAmount).Muted(), Ui.Spacer(),
                Ui.DangerButton(SocialTexts.Leave, guild.OnClickLeaveGuild)));
    }

    private static Node Roles(UIGuild guild)
    {
        guild.uiRolePrefab = ItemViews.Entry<UIGuildRole>(role =>
            Ui.Card(Ui.Label(out role.textRoleName).Bold().Grow(),
                Ui.Label(out role.textShareExpPercentage).Small().Muted().NoWrap())
                .Named("Role").Height(40).OnClick(role.OnClickSelect).Overlay(Ui.Selection(out role.objectSelected)));
        return Ui.ScrollList().Named("Role list").Content(out guild.uiRoleContainer).Height(ListHeight + 44);
    }

    private static Node Skills(UIGuild guild)
    {
        guild.uiSkillPrefab = ItemViews.Entry<UIGuildSkill>(SkillRow);
        return Ui.Column(
            CharacterWindow.Points(out guild.textSkillPoint),
            Ui.ScrollList().Named("Skill list").Content(out guild.uiSkillContainer).Height(ListHeight + 14));
    }

    /// <summary>
    /// Runs for a skill entry and binds the views to that entry's own handler. The handler's events
    /// then drive the card and the two buttons through pairs, whose first half answers the positive
    /// case.
    /// </summary>
    private static Node SkillRow(UIGuildSkill skill)
    {
        skill.formatKeySkillType = Formats.Bare;
        var card = new SkillCard(out skill.imageIcon, out skill.uiTextTitle, out skill.uiTextLevel, out skill.uiTextSkillType);
        var (raise, use) = (SkillCard.RaiseButton(skill.OnClickAdd), Ui.Button(SocialTexts.Use, skill.OnClickUse));
        (skill.onSetNonLevelZeroData, skill.onSetLevelZeroData) = card.Learned;
        (skill.onAbleToLevelUp, skill.onUnableToLevelUp) = raise.Switches();
        (skill.onAbleToUse, skill.onUnableToUse) = use.Switches();
        // The cooldown is laid over the picture, and its figure starts hidden.
        card.Picture.Add(Ui.Cooldown(out skill.imageCoolDownGage), Ui.BarLabel(out skill.uiTextCoolDownRemainsDuration).Hidden());
        return card.Node.Add(use, raise).OnClick(skill.OnClickSelect).Overlay(Ui.Selection(out skill.objectSelected));
    }
}
