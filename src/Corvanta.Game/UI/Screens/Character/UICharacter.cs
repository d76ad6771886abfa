namespace Corvanta;

/// <summary>A character's status panel. It fills whichever of its many displays the screen has.</summary>
public partial class UICharacter : UISelectionEntry<ICharacterData>
{
    public UILocaleKeySetting formatKeyName = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyLevel = new(UIFormatKeys.UI_FORMAT_LEVEL);
    public UILocaleKeySetting formatKeyStatPoint = new(UIFormatKeys.UI_FORMAT_STAT_POINTS);
    public UILocaleKeySetting formatKeySkillPoint = new(UIFormatKeys.UI_FORMAT_SKILL_POINTS);
    public UILocaleKeySetting formatKeyGold = new(UIFormatKeys.UI_FORMAT_GOLD);
    public TextWrapper? uiTextName;
    public TextWrapper? uiTextLevel;
    public TextWrapper? uiTextStatPoint;
    public TextWrapper? uiTextSkillPoint;
    public TextWrapper? uiTextGold;
    public UIGageValue? uiGageExp;
    public UIGageValue? uiGageHp;
    public UIGageValue? uiGageMp;
    public UIGageValue? uiGageStamina;
    public UIGageValue? uiGageFood;
    public UIGageValue? uiGageWater;
    public UICharacterClass? uiCharacterClass;

    /// <summary>The datum, unless it is an entity that has been destroyed since.</summary>
    private ICharacterData? Character => Data is Component { IsDestroyed: true } ? null : Data;

    // After every update of the frame, so that a blow struck in this frame shows on the bars in the frame in which the screen
    // answers it, with the death panel, say.
    protected override void OnLateUpdate()
    {
        var character = Character;
        var caches = character?.GetCaches();
        uiGageHp?.Update(character?.CurrentHp ?? 0, caches?.MaxHp ?? 0);
        uiGageMp?.Update(character?.CurrentMp ?? 0, caches?.MaxMp ?? 0);
        uiGageStamina?.Update(character?.CurrentStamina ?? 0, caches?.MaxStamina ?? 0);
        uiGageFood?.Update(character?.CurrentFood ?? 0, caches?.MaxFood ?? 0);
        uiGageWater?.Update(character?.CurrentWater ?? 0, caches?.MaxWater ?? 0);
    }

    protected override void UpdateUI()
    {
        var player = Character as IPlayerCharacterData;
        var name = Character?.Title ?? LanguageManager.GetUnknowTitle();
        uiTextName?.text = formatKeyName.Format(player is null ? name : HeroNames.Shown(name));
        uiTextLevel?.text = formatKeyLevel.Format(Numbers.Format(Character?.Level ?? 1));
        uiTextStatPoint?.text = formatKeyStatPoint.Format(Numbers.Format(player?.StatPoint ?? 0));
        uiTextSkillPoint?.text = formatKeySkillPoint.Format(Numbers.Format(player?.SkillPoint ?? 0));
        uiTextGold?.text = formatKeyGold.Format(Numbers.Format(player?.Gold ?? 0));
        uiCharacterClass?.Data = Character?.GetDatabase();
        uiGageExp.ShowExperience(
            Character?.Level ?? 1, Character?.Exp ?? 0, Character?.GetNextLevelExp() ?? 0, GameInstance.Singleton.ExpTree);
    }
}

public class UICharacterSelectionManager : UISelectionManager<ICharacterData, UICharacter>;
