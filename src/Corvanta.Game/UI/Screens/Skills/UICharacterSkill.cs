/*
 * Shows a skill at a chosen level, with its cooldown and whether it can be levelled up. Setup
 * binds the data; UpdateData then draws the texts, calls ShowDetails, and passes the data on to
 * the clones and to the view of the next level. OnUpdate runs the countdown, and UpdateUI raises
 * the level-up callbacks. The target level drives what is displayed, while the level stored in the
 * character's skill decides whether it can rise.
 */
namespace Corvanta;

/// <summary>A skill as an entry shows it. The view of the next level shows it at another level than its own.</summary>
public readonly record struct UICharacterSkillData(CharacterSkill? characterSkill, short targetLevel);

/// <summary>A character's skill at one level: a row of the skills window, its dialog, or the picture on a hotkey.</summary>
public partial class UICharacterSkill : UIDataForCharacter<UICharacterSkillData>
{
    public UILocaleKeySetting formatKeyTitle = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyDescription = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyLevel = new(UIFormatKeys.UI_FORMAT_LEVEL);
    public UILocaleKeySetting formatKeyCoolDownDuration = new(UIFormatKeys.UI_FORMAT_SKILL_COOLDOWN_DURATION);
    public UILocaleKeySetting formatKeyCoolDownRemainsDuration = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public TextWrapper? uiTextTitle;
    public TextWrapper? uiTextDescription;
    public TextWrapper? uiTextLevel;
    public Image? imageIcon;
    public TextWrapper? uiTextCoolDownDuration;
    public TextWrapper? uiTextCoolDownRemainsDuration;
    public Image? imageCoolDownGage;
    public Action? onSetLevelZeroData;
    public Action? onSetNonLevelZeroData;
    public Action? onAbleToLevelUp;
    public Action? onUnableToLevelUp;

    /// <summary>Entries that mirror this one's datum.</summary>
    public UICharacterSkill?[] clones = [];
    public UICharacterSkill? uiNextLevelSkill;

    /// <summary>
    /// Belongs to this entry alone, so clones and the next level's view each run their own
    /// countdown.
    /// </summary>
    private readonly SkillCoolDown coolDown = new(SkillUsageType.Skill);

    public CharacterSkill? CharacterSkill => Data.characterSkill;
    public short Level => Data.targetLevel;
    public BaseSkill? Skill => CharacterSkill?.GetSkill();
    public float coolDownRemainsDuration => coolDown.Remaining;

    private float CoolDownDuration => Skill?.GetCoolDownDuration(Level) ?? 0;

    /// <summary>
    /// Only asks for the level; nothing shown changes until new data is bound.
    /// </summary>
    public void OnClickAdd()
    {
        if (Skill is { } skill)
            OwningCharacter?.RequestAddSkill(skill.DataId);
    }

    /// <summary>Binds the entry to a skill that a character has at a level, learned or through its equipment.</summary>
    public void Setup(BaseSkill skill, short level, ICharacterData character) =>
        Setup(new UICharacterSkillData(CharacterSkill.Create(skill, level), level), character,
            character.IndexOfSkill(skill.DataId));

    /// <summary>
    /// Drops the local countdown, so that an entry enabled again starts from the character's
    /// recorded usage and not from a stale remainder.
    /// </summary>
    protected override void OnDisable() => coolDown.Reset();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        coolDown.Tick(Character, Skill,
            uiTextCoolDownRemainsDuration, formatKeyCoolDownRemainsDuration, imageCoolDownGage, CoolDownDuration);
    }

    protected override void UpdateUI()
    {
        // CharacterSkill! holds because the argument is evaluated only when Skill is not null, and
        // Skill is read from it. Another character's skill always counts as unable to level up.
        var isAble = IsOwningCharacter() && Skill?.CanLevelUp(OwningCharacter, CharacterSkill!.level, out _) == true;
        (isAble ? onAbleToLevelUp : onUnableToLevelUp)?.Invoke();
    }

    protected override void UpdateData()
    {
        (Level < 1 ? onSetLevelZeroData : onSetNonLevelZeroData)?.Invoke();
        uiTextTitle?.text = formatKeyTitle.Format(Skill.TitleOrUnknown());
        uiTextDescription?.text = formatKeyDescription.Format(Skill.DescriptionOrUnknown());
        uiTextLevel?.text = formatKeyLevel.Format(Numbers.Format(Level));
        uiTextCoolDownDuration?.text = formatKeyCoolDownDuration.Format(Numbers.Format(CoolDownDuration, "N0"));
        imageIcon.ShowSprite(Skill?.icon);
        ShowDetails();

        // Clones copy the entry after its own texts are drawn, and null slots in the array are
        // skipped.
        foreach (var clone in clones)
            clone?.SetupLike(this);
        // At level 3 of 5 the view shows level 4; at 5 it is hidden. Without a skill the
        // comparison with null is false, which hides it too.
        var hasNextLevel = Level < Skill?.maxLevel;
        // Only the target level changes; the skill, the character and the index stay those of this
        // entry.
        if (hasNextLevel)
            uiNextLevelSkill?.Setup(Data with { targetLevel = (short)(Level + 1) }, Character, IndexOfData);
        uiNextLevelSkill?.SetVisible(hasNextLevel);
    }
}

public class UICharacterSkillSelectionManager : UISelectionManager<UICharacterSkillData, UICharacterSkill>;
