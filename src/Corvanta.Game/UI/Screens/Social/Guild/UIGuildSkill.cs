/*
 * Displays a guild skill with its level, cooldown, bonuses and buff, and sends the requests to
 * raise or use it. The skill and level arrive together as one UIGuildSkillData; UpdateData derives
 * the texts from it, while UpdateUI signals through callbacks whether raising and using are
 * possible now. OnUpdate advances the cooldown display separately. An entry may hold another
 * UIGuildSkill that previews the next level.
 */
namespace Corvanta;

/// <summary>
/// Pairs a skill with the level to show it at, which need not be the guild's current one: the
/// next-level preview passes a level that is one higher.
/// </summary>
public readonly record struct UIGuildSkillData(GuildSkill? guildSkill, short targetLevel);

/// <summary>A guild skill at one level, which the leader may raise and, if it is active, any member may use.</summary>
public class UIGuildSkill : UISelectionEntry<UIGuildSkillData>
{
    public UILocaleKeySetting formatKeyTitle = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyDescription = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyLevel = new(UIFormatKeys.UI_FORMAT_LEVEL);
    public UILocaleKeySetting formatKeyCoolDownDuration = new(UIFormatKeys.UI_FORMAT_SKILL_COOLDOWN_DURATION);
    public UILocaleKeySetting formatKeyCoolDownRemainsDuration = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeySkillType = new(UIFormatKeys.UI_FORMAT_SKILL_TYPE);
    public TextWrapper? uiTextTitle;
    public TextWrapper? uiTextDescription;
    public TextWrapper? uiTextLevel;
    public Image? imageIcon;
    public TextWrapper? uiTextSkillType;
    public TextWrapper? uiTextCoolDownDuration;
    public TextWrapper? uiTextCoolDownRemainsDuration;
    public Image? imageCoolDownGage;
    public TextWrapper? uiTextIncreaseMaxMember;
    public TextWrapper? uiTextIncreaseExpGainPercentage;
    public TextWrapper? uiTextIncreaseGoldGainPercentage;
    public TextWrapper? uiTextIncreaseShareExpGainPercentage;
    public TextWrapper? uiTextIncreaseShareGoldGainPercentage;
    public TextWrapper? uiTextDecreaseExpLostPercentage;
    public UIBuff? uiSkillBuff;
    public Action? onSetLevelZeroData;
    public Action? onSetNonLevelZeroData;
    public Action? onAbleToLevelUp;
    public Action? onUnableToLevelUp;
    public Action? onAbleToUse;
    public Action? onUnableToUse;
    /// <summary>
    /// Filled by UpdateData with the same skill one level up. If that entry has a preview of its
    /// own, the chain goes on until the maximum level.
    /// </summary>
    public UIGuildSkill? uiNextLevelSkill;

    private readonly SkillCoolDown coolDown = new(SkillUsageType.GuildSkill);

    public GuildSkill? GuildSkill => Data.guildSkill;
    public short Level => Data.targetLevel;
    /// <summary>
    /// Read from the running cooldown, unlike CoolDownDuration, which is the full length at the
    /// shown level.
    /// </summary>
    public float coolDownRemainsDuration => coolDown.Remaining;

    private static BasePlayerCharacterEntity? OwningCharacter => BasePlayerCharacterController.OwningCharacter;

    private static GuildData? Guild => BaseGameNetworkManager.ClientGuild;

    private bool IsActiveSkill => GuildSkill?.GetSkillType() == GuildSkillType.Active;

    private float CoolDownDuration => GuildSkill?.GetCoolDownDuration(Level) ?? 0;

    /// <summary>
    /// Sends only the skill's id, as the request raises the guild's skill and does not name a
    /// target level. The conditions for raising are signalled by UpdateUI.
    /// </summary>
    public void OnClickAdd()
    {
        if (Guild is not null && GuildSkill is { } skill)
            OwningCharacter?.RequestAddGuildSkill(skill.DataId);
    }

    public void OnClickUse()
    {
        if (Guild is not null && GuildSkill is { } skill)
            OwningCharacter?.RequestUseGuildSkill(skill.DataId);
    }

    /// <summary>
    /// Drops the tracked cooldown, so an entry that is enabled again does not go on from an old
    /// value.
    /// </summary>
    protected override void OnDisable() => coolDown.Reset();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The character, skill and duration are passed anew each time, so the display follows an
        // entry that has been bound to other data.
        coolDown.Tick(OwningCharacter, GuildSkill,
            uiTextCoolDownRemainsDuration, formatKeyCoolDownRemainsDuration, imageCoolDownGage, CoolDownDuration);
    }

    protected override void UpdateUI()
    {
        // Needs a character who leads the guild, a spare point and a level below the maximum. With
        // a maximum of 5 and one point left, level 4 passes and level 5 does not. Without a skill
        // the comparison is against null, which is false.
        var canLevelUp = OwningCharacter is { } player && Level < GuildSkill?.maxLevel
            && Guild is { skillPoint: > 0 } && Guild.IsLeader(player);
        (canLevelUp ? onAbleToLevelUp : onUnableToLevelUp)?.Invoke();
        (OwningCharacter is not null && Level > 0 && IsActiveSkill ? onAbleToUse : onUnableToUse)?.Invoke();
    }

    protected override void UpdateData()
    {
        // May be null, in which case the title and description fall back to their unknown texts
        // and the figures to 0.
        var skill = GuildSkill;
        // A missing skill would count as passive here, so the type text below is given null
        // instead of a type.
        var type = IsActiveSkill ? UITextKeys.UI_SKILL_TYPE_ACTIVE : UITextKeys.UI_SKILL_TYPE_PASSIVE;
        (Level > 0 ? onSetNonLevelZeroData : onSetLevelZeroData)?.Invoke();
        uiTextTitle?.text = formatKeyTitle.Format(skill.TitleOrUnknown());
        uiTextDescription?.text = formatKeyDescription.Format(skill.DescriptionOrUnknown());
        uiTextLevel?.text = formatKeyLevel.Format(Numbers.Format(Level));
        uiTextSkillType.ShowText(skill is null ? null : formatKeySkillType.Format(LanguageManager.GetText(type)));
        uiTextCoolDownDuration?.text = formatKeyCoolDownDuration.Format(Numbers.Format(CoolDownDuration, "N0"));
        imageIcon.ShowSprite(skill?.icon);
        ShowBonuses(skill);
        // The buff panel is shown only for a skill that is a buff; a missing skill counts as none.
        uiSkillBuff.ShowData(new UIBuffData(skill?.GetBuff(), Level), skill?.IsBuff() == true);
        // At level 2 of 5 the preview gets level 3; at level 5, or without a skill, the condition
        // is false and there is nothing to preview. The cast is needed because adding to a short
        // yields an int.
        uiNextLevelSkill.ShowData(Data with { targetLevel = (short)(Level + 1) }, Level < skill?.maxLevel);
    }

    /// <summary>
    /// Each bonus is read at the shown level, and one that is missing is passed on as 0.
    /// </summary>
    private void ShowBonuses(GuildSkill? skill)
    {
        uiTextIncreaseMaxMember.ShowAmount(new(UIFormatKeys.UI_FORMAT_INCREASE_MAX_MEMBER),
            skill?.GetIncreaseMaxMember(Level) ?? 0);
        Show(uiTextIncreaseExpGainPercentage,
            UIFormatKeys.UI_FORMAT_INCREASE_EXP_GAIN_PERCENTAGE, skill?.GetIncreaseExpGainPercentage(Level));
        Show(uiTextIncreaseGoldGainPercentage,
            UIFormatKeys.UI_FORMAT_INCREASE_GOLD_GAIN_PERCENTAGE, skill?.GetIncreaseGoldGainPercentage(Level));
        Show(uiTextIncreaseShareExpGainPercentage,
            UIFormatKeys.UI_FORMAT_INCREASE_SHARE_EXP_GAIN_PERCENTAGE, skill?.GetIncreaseShareExpGainPercentage(Level));
        Show(uiTextIncreaseShareGoldGainPercentage,
            UIFormatKeys.UI_FORMAT_INCREASE_SHARE_GOLD_GAIN_PERCENTAGE, skill?.GetIncreaseShareGoldGainPercentage(Level));
        Show(uiTextDecreaseExpLostPercentage,
            UIFormatKeys.UI_FORMAT_DECREASE_EXP_PENALTY_PERCENTAGE, skill?.GetDecreaseExpLostPercentage(Level));

        // Shared by the percentage bonuses, which are formatted with two decimals; the member
        // bonus is a whole number and bypasses it. Inside ShowBonuses this name hides the
        // inherited Show.
        static void Show(TextWrapper? text, UIFormatKeys format, float? percentage) =>
            text.ShowAmount(new(format), percentage ?? 0, "N2");
    }
}

public class UIGuildSkillSelectionManager : UISelectionManager<UIGuildSkillData, UIGuildSkill>;
