/*
 * Extends the damageable panel in two rhythms: UpdateUI, on a refresh, hands the entity to the
 * nested uiCharacter, while UpdateVisiblePanel rewrites level, mana and casting bar each frame
 * that the canvas is on.
 */
namespace Corvanta;

/// <summary>A character's panel, with level, mana and casting bar. A hidden character shows it to its own player only.</summary>
public class UICharacterEntity : UIDamageableEntity<BaseCharacterEntity>
{
    public UILocaleKeySetting formatKeyLevel = new(UIFormatKeys.UI_FORMAT_LEVEL);
    public UILocaleKeySetting formatKeySkillCastDuration = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public TextWrapper? uiTextLevel;
    public UIGageValue? uiGageMp;
    public SceneObject? uiSkillCastContainer;
    public TextWrapper? uiTextSkillCast;
    public Image? imageSkillCastGage;
    public UICharacter? uiCharacter;

    private ShownValue<short> shownLevel;
    private ShownValue<float> shownCountDown;

    /// <summary>
    /// The base test must come first: it proves Entity is not null before it is dereferenced here.
    /// </summary>
    protected override bool ValidateToUpdateUI() =>
        base.ValidateToUpdateUI() && (Entity!.IsOwnerClient || !Entity.GetCaches().IsHide);

    protected override void UpdateUI()
    {
        // This also sets the canvas by distance and selection; the binding below depends on
        // validity alone, so it happens even out of range.
        base.UpdateUI();
        if (ValidateToUpdateUI())
            uiCharacter?.Data = Entity;
    }

    protected override void UpdateVisiblePanel()
    {
        base.UpdateVisiblePanel();
        var level = Entity?.Level ?? 1;
        if (shownLevel.Changed(level))
            uiTextLevel?.text = formatKeyLevel.Format(Numbers.Format(level));
        uiGageMp?.Update(Entity?.CurrentMp ?? 0, Entity?.GetCaches().MaxMp ?? 0);

        var countDown = Entity?.CastingSkillCountDown ?? 0;
        var duration = Entity?.CastingSkillDuration ?? 0;
        uiSkillCastContainer?.SetActive(countDown > 0 && duration > 0);
        if (shownCountDown.Changed(countDown))
            uiTextSkillCast?.text = formatKeySkillCastDuration.Format(Numbers.Format(countDown, "N2"));
        // The bar fills as the countdown falls: 0.5 left of 2 gives 1 - 0.25 = 0.75. Without a
        // duration it stays at 0, which avoids dividing by zero.
        imageSkillCastGage?.FillAmount = duration > 0 ? 1 - countDown / duration : 0;
    }
}
