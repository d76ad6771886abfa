/*
 * Spreads one buff's effects at one level over texts, amount widgets and marker objects. Setting
 * the datum leads to UpdateData, which asks the buff for each figure at Level and passes it to the
 * matching display. The displays are optional, so a screen may carry just some of them.
 * UICharacterBuff feeds this widget with the buff and level of a running effect.
 */
namespace Corvanta;

public readonly record struct UIBuffData(Buff? buff, short targetLevel);

/// <summary>What a buff does at a level. Whatever it does not do is left out.</summary>
public class UIBuff : UISelectionEntry<UIBuffData>
{
    public UILocaleKeySetting formatKeyDuration = new(UIFormatKeys.UI_FORMAT_BUFF_DURATION);
    public UILocaleKeySetting formatKeyRecoveryHp = new(UIFormatKeys.UI_FORMAT_BUFF_RECOVERY_HP);
    public UILocaleKeySetting formatKeyRecoveryMp = new(UIFormatKeys.UI_FORMAT_BUFF_RECOVERY_MP);
    public UILocaleKeySetting formatKeyRecoveryStamina = new(UIFormatKeys.UI_FORMAT_BUFF_RECOVERY_STAMINA);
    public UILocaleKeySetting formatKeyRecoveryFood = new(UIFormatKeys.UI_FORMAT_BUFF_RECOVERY_FOOD);
    public UILocaleKeySetting formatKeyRecoveryWater = new(UIFormatKeys.UI_FORMAT_BUFF_RECOVERY_WATER);
    public TextWrapper? uiTextDuration;
    public TextWrapper? uiTextRecoveryHp;
    public TextWrapper? uiTextRecoveryMp;
    public TextWrapper? uiTextRecoveryStamina;
    public TextWrapper? uiTextRecoveryFood;
    public TextWrapper? uiTextRecoveryWater;
    public UICharacterStats? uiBuffStats;
    public UICharacterStats? uiBuffStatsRate;
    public UIAttributeAmounts? uiBuffAttributes;
    public UIAttributeAmounts? uiBuffAttributesRate;
    public UIResistanceAmounts? uiBuffResistances;
    public UIArmorAmounts? uiBuffArmors;
    public UIDamageElementAmounts? uiBuffDamages;
    public UIDamageElementAmounts? uiDamageOverTimes;
    public SceneObject? disallowMoveObject;
    public SceneObject? disallowAttackObject;
    public SceneObject? disallowUseSkillObject;
    public SceneObject? disallowUseItemObject;

    /// <summary>
    /// Falling back to Buff.Empty lets UpdateData run without null checks and overwrite what an
    /// earlier buff left in the displays.
    /// </summary>
    public Buff Buff => Data.buff ?? Buff.Empty;
    public short Level => Data.targetLevel;

    protected override void UpdateData()
    {
        uiTextDuration.ShowAmount(formatKeyDuration, Buff.GetDuration(Level));
        uiTextRecoveryHp.ShowAmount(formatKeyRecoveryHp, Buff.GetRecoveryHp(Level));
        uiTextRecoveryMp.ShowAmount(formatKeyRecoveryMp, Buff.GetRecoveryMp(Level));
        uiTextRecoveryStamina.ShowAmount(formatKeyRecoveryStamina, Buff.GetRecoveryStamina(Level));
        uiTextRecoveryFood.ShowAmount(formatKeyRecoveryFood, Buff.GetRecoveryFood(Level));
        uiTextRecoveryWater.ShowAmount(formatKeyRecoveryWater, Buff.GetRecoveryWater(Level));

        // Flat increases and rates go to separate widgets because the display mode belongs to the
        // widget and applies to all its lines.
        uiBuffStats.ShowAmounts(Buff.GetIncreaseStats(Level), isBonus: true);
        uiBuffStatsRate.ShowAmounts(Buff.GetIncreaseStatsRate(Level), UICharacterStats.DisplayType.Rate, isBonus: true);
        uiBuffAttributes.ShowAmounts(Buff.GetIncreaseAttributes(Level), isBonus: true);
        // Rate mode multiplies by 100, so an increase of 0.1 is shown as 10 with N2.
        uiBuffAttributesRate.ShowAmounts(Buff.GetIncreaseAttributesRate(Level),
            UIAttributeAmounts.DisplayType.Rate, isBonus: true);
        uiBuffResistances.ShowAmounts(Buff.GetIncreaseResistances(Level), isBonus: true);
        uiBuffArmors.ShowAmounts(Buff.GetIncreaseArmors(Level), isBonus: true);
        uiBuffDamages.ShowAmounts(Buff.GetIncreaseDamages(Level), isBonus: true);
        // Damage over time is not an increase to the bearer's own damage, so it is passed without
        // the bonus flag.
        uiDamageOverTimes.ShowAmounts(Buff.GetDamageOverTimes(Level));

        // Each marker is set both ways, on and off, so that one switched on for an earlier buff
        // does not stay on.
        disallowMoveObject?.SetActive(Buff.disallowMove);
        disallowAttackObject?.SetActive(Buff.disallowAttack);
        disallowUseSkillObject?.SetActive(Buff.disallowUseSkill);
        disallowUseItemObject?.SetActive(Buff.disallowUseItem);
    }
}
