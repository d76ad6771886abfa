/*
 * Directs the selected entity to the panel for its kind and floats numbers over the world.
 * SetTargetEntity offers the entity to five panels, each through a cast that gives null for the
 * wrong kind, so selecting a new target also clears the old panel. SpawnCombatText maps an
 * amount's type to a template, then takes a number from the pool and starts it.
 */
namespace Corvanta;

// The target panels and the floating numbers.
public partial class UISceneGameplay
{
    public UICharacter? uiTargetCharacter;
    public UIBaseGameEntity? uiTargetNpc;
    public UIBaseGameEntity? uiTargetItemDrop;
    public UIDamageableEntity? uiTargetBuilding;
    public UIDamageableEntity? uiTargetHarvestable;

    public Transform? combatTextTransform;
    public UICombatText? uiCombatTextMiss;
    public UICombatText? uiCombatTextNormalDamage;
    public UICombatText? uiCombatTextCriticalDamage;
    public UICombatText? uiCombatTextBlockedDamage;
    public UICombatText? uiCombatTextHpRecovery;
    public UICombatText? uiCombatTextMpRecovery;
    public UICombatText? uiCombatTextStaminaRecovery;
    public UICombatText? uiCombatTextFoodRecovery;
    public UICombatText? uiCombatTextWaterRecovery;

    /// <summary>Shows the panel for the entity's kind and hides the others. Cheap enough to call in every frame.</summary>
    public void SetTargetEntity(BaseGameEntity? entity)
    {
        entity = entity.OrNull();
        SetTarget(uiTargetCharacter, entity as BaseCharacterEntity);
        SetTarget(uiTargetNpc, entity as NpcEntity);
        SetTarget(uiTargetItemDrop, entity as ItemDropEntity);
        SetTarget(uiTargetBuilding, entity as BuildingEntity);
        SetTarget(uiTargetHarvestable, entity as HarvestableEntity);
    }

    /// <summary>
    /// A type without a template here becomes null, and the overload below then shows nothing.
    /// </summary>
    public void SpawnCombatText(Transform following, CombatAmountType type, int amount) => SpawnCombatText(following, type switch
    {
        CombatAmountType.Miss => uiCombatTextMiss,
        CombatAmountType.NormalDamage => uiCombatTextNormalDamage,
        CombatAmountType.CriticalDamage => uiCombatTextCriticalDamage,
        CombatAmountType.BlockedDamage => uiCombatTextBlockedDamage,
        CombatAmountType.HpRecovery => uiCombatTextHpRecovery,
        CombatAmountType.MpRecovery => uiCombatTextMpRecovery,
        CombatAmountType.StaminaRecovery => uiCombatTextStaminaRecovery,
        CombatAmountType.FoodRecovery => uiCombatTextFoodRecovery,
        CombatAmountType.WaterRecovery => uiCombatTextWaterRecovery,
        _ => null,
    }, amount);

    public void SpawnCombatText(Transform following, UICombatText? template, int amount)
    {
        if (combatTextTransform is null || template is null)
            return;

        // The number comes from a pool and may have been used before, so its scale is set again
        // before Show starts it on the new target and amount.
        var number = Pool.Take(template, combatTextTransform);
        number.Transform.LocalScale = Vector3.One;
        number.Show(following, amount);
    }

    /// <summary>
    /// A hidden panel counts as showing null, whatever its Data still holds. If it was closed on A
    /// and A is the target, null differs from A and it opens again; if the target is null, nothing
    /// is called. The comparison is by reference, so a different entity with equal values still
    /// causes a redraw.
    /// </summary>
    private static void SetTarget<T>(UISelectionEntry<T>? panel, T? target) where T : class
    {
        // A panel's figures are costly to work out, so one that stays on its target is left to its own timed refresh.
        if (panel is not null && (panel.CacheRoot.ActiveSelf ? panel.Data : null) != target)
            panel.ShowData(target);
    }
}
