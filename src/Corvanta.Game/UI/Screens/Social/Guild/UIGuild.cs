/*
 * Shows the guild that the network manager holds for the client, and keeps no copy of it beyond
 * the last message shown. Two paths fill the window: UpdateGuildUIs rebuilds the member, role and
 * skill lists, while UpdateUIs writes the texts and the experience gauge. UpdateGuildUIs runs on
 * Show and, while the window is enabled, on each onClientUpdateGuild event. Without a guild, the
 * queries answer 0 or false.
 */
namespace Corvanta;

/// <summary>The local player's guild: its standing, its message, and the lists of its members, roles and skills.</summary>
public partial class UIGuild : UISocialGroup<UIGuildCharacter>
{
    public UILocaleKeySetting formatKeyGuildName = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyLeaderName = new(UIFormatKeys.UI_FORMAT_SOCIAL_LEADER);
    public UILocaleKeySetting formatKeyLevel = new(UIFormatKeys.UI_FORMAT_LEVEL);
    public UILocaleKeySetting formatKeySkillPoint = new(UIFormatKeys.UI_FORMAT_SKILL_POINTS);
    public UILocaleKeySetting formatKeyMessage = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UIGuildRole? uiRoleDialog;
    public UIGuildRole? uiRolePrefab;
    public Transform? uiRoleContainer;
    public UIGuildSkill? uiSkillDialog;
    public UIGuildSkill? uiSkillPrefab;
    public Transform? uiSkillContainer;
    public TextWrapper? textGuildName;
    public TextWrapper? textLeaderName;
    public TextWrapper? textLevel;
    public UIGageValue? uiGageExp;
    public TextWrapper? textSkillPoint;
    public TextWrapper? textMessage;
    public InputFieldWrapper? inputFieldMessage;

    /// <summary>
    /// The message last written to the fields. UpdateUIs compares against it to tell a new message
    /// from a mere refresh.
    /// </summary>
    private string? guildMessage;

    public GuildData? Guild => BaseGameNetworkManager.ClientGuild;

    /// <summary>
    /// Built on first use from the prefab, container and dialog fields, so these must be assigned
    /// before then; later changes to them are not picked up.
    /// </summary>
    private DetailList<GuildRoleData, UIGuildRole> Roles =>
        field ??= new(GetOrAdd<UIGuildRoleSelectionManager>(), uiRolePrefab, uiRoleContainer, uiRoleDialog);

    private DetailList<UIGuildSkillData, UIGuildSkill> Skills =>
        field ??= new(GetOrAdd<UIGuildSkillSelectionManager>(), uiSkillPrefab, uiSkillContainer, uiSkillDialog);

    public override int GetSocialId() => OwningCharacter?.GuildId ?? 0;

    public override int GetMaxMemberAmount() => Guild?.MaxMember() ?? 0;

    public override bool IsLeader(string characterId) => Guild?.IsLeader(characterId) == true;

    public override bool CanKick(string characterId) => Guild?.CanKick(characterId) == true;

    public bool IsRoleAvailable(byte guildRole) => Guild?.IsRoleAvailable(guildRole) == true;

    public override void Show()
    {
        base.Show();
        // Events are heard only while the window is enabled, so the lists are brought up to date
        // here.
        UpdateGuildUIs(Guild);
    }

    public override void Hide()
    {
        uiGuildCreate?.Hide();
        Roles.Deselect();
        Skills.Deselect();
        base.Hide();
    }

    protected override void OnEnable() => Network?.onClientUpdateGuild += UpdateGuildUIs;

    protected override void OnDisable() => Network?.onClientUpdateGuild -= UpdateGuildUIs;

    protected override void UpdateUIs()
    {
        textGuildName?.text = formatKeyGuildName.Format(UISocialCharacter.ShownName(Guild?.guildName));
        textLeaderName?.text = formatKeyLeaderName.Format(UISocialCharacter.ShownName(Guild?.GetLeader().characterName));
        textLevel?.text = formatKeyLevel.Format(Numbers.Format(Guild?.level ?? 0));
        textSkillPoint?.text = formatKeySkillPoint.Format(Numbers.Format(Guild?.skillPoint ?? 0));
        uiGageExp.ShowExperience(
            Guild?.level ?? 0, Guild?.exp ?? 0, Guild?.GetNextLevelExp() ?? 0, SocialGroupData.SystemSetting.GuildExpTree);

        // While the message stays the same, so does what the leader is typing in its place.
        if (Guild is null || Guild.guildMessage != guildMessage)
        {
            // Without a guild this runs on every refresh and blanks both fields.
            guildMessage = Guild?.guildMessage;
            // Only the displayed text is escaped. The input field gets the raw message, since
            // OnClickSetGuildMessage sends its content back and escapes would otherwise pile up.
            textMessage?.text = formatKeyMessage.Format(Markup.Escape(guildMessage ?? ""));
            inputFieldMessage?.text = guildMessage ?? "";
        }
        base.UpdateUIs();
    }

    private void UpdateGuildUIs(GuildData? guild)
    {
        // The lists keep their last content when there is no guild.
        if (guild is null)
            return;

        // The two results run in parallel: roles[i] is the role number of members[i], so neither
        // may be sorted or filtered alone.
        guild.GetSortedMembers(out var members, out var roles);
        ShowMembers(members, (row, member, index) => row.Setup(member, roles[index], guild.GetRole(roles[index])));
        Roles.Refresh(guild.GetRoles(), (entry, role, _) => entry.Data = role);
        // The rows come from the game's full set of guild skills, and the guild only supplies the
        // level of each.
        Skills.Refresh(GameInstance.GuildSkills.Values,
            (entry, skill, _) => entry.Data = new UIGuildSkillData(skill, guild.GetSkillLevel(skill.DataId)));
    }
}
