namespace Corvanta;

/// <summary>An entry that spells out the bonus of a set effect or a socketed enhancer, one signed amount a line.</summary>
public abstract class UIBaseEquipmentBonus<T> : UISelectionEntry<T>
{
    public UILocaleKeySetting formatKeyHpStats = new(UIFormatKeys.UI_FORMAT_HP);
    public UILocaleKeySetting formatKeyMpStats = new(UIFormatKeys.UI_FORMAT_MP);
    public UILocaleKeySetting formatKeyAccuracyStats = new(UIFormatKeys.UI_FORMAT_ACCURACY);
    public UILocaleKeySetting formatKeyEvasionStats = new(UIFormatKeys.UI_FORMAT_EVASION);
    public UILocaleKeySetting formatKeyCriRateStats = new(UIFormatKeys.UI_FORMAT_CRITICAL_RATE);
    public UILocaleKeySetting formatKeyCriDmgRateStats = new(UIFormatKeys.UI_FORMAT_CRITICAL_DAMAGE_RATE);
    public UILocaleKeySetting formatKeyBlockRateStats = new(UIFormatKeys.UI_FORMAT_BLOCK_RATE);
    public UILocaleKeySetting formatKeyBlockDmgRateStats = new(UIFormatKeys.UI_FORMAT_BLOCK_DAMAGE_RATE);
    public UILocaleKeySetting formatKeyMoveSpeedStats = new(UIFormatKeys.UI_FORMAT_MOVE_SPEED);
    public UILocaleKeySetting formatKeyAtkSpeedStats = new(UIFormatKeys.UI_FORMAT_ATTACK_SPEED);
    public UILocaleKeySetting formatKeyWeightLimitStats = new(UIFormatKeys.UI_FORMAT_WEIGHT);
    public UILocaleKeySetting formatKeySlotLimitStats = new(UIFormatKeys.UI_FORMAT_SLOT);
    public UILocaleKeySetting formatKeyStaminaStats = new(UIFormatKeys.UI_FORMAT_STAMINA);
    public UILocaleKeySetting formatKeyFoodStats = new(UIFormatKeys.UI_FORMAT_FOOD);
    public UILocaleKeySetting formatKeyWaterStats = new(UIFormatKeys.UI_FORMAT_WATER);

    public UILocaleKeySetting formatKeyHpRateStats = new(UIFormatKeys.UI_FORMAT_HP_RATE);
    public UILocaleKeySetting formatKeyMpRateStats = new(UIFormatKeys.UI_FORMAT_MP_RATE);
    public UILocaleKeySetting formatKeyAccuracyRateStats = new(UIFormatKeys.UI_FORMAT_ACCURACY_RATE);
    public UILocaleKeySetting formatKeyEvasionRateStats = new(UIFormatKeys.UI_FORMAT_EVASION_RATE);
    public UILocaleKeySetting formatKeyCriRateRateStats = new(UIFormatKeys.UI_FORMAT_CRITICAL_RATE_RATE);
    public UILocaleKeySetting formatKeyCriDmgRateRateStats = new(UIFormatKeys.UI_FORMAT_CRITICAL_DAMAGE_RATE_RATE);
    public UILocaleKeySetting formatKeyBlockRateRateStats = new(UIFormatKeys.UI_FORMAT_BLOCK_RATE_RATE);
    public UILocaleKeySetting formatKeyBlockDmgRateRateStats = new(UIFormatKeys.UI_FORMAT_BLOCK_DAMAGE_RATE_RATE);
    public UILocaleKeySetting formatKeyMoveSpeedRateStats = new(UIFormatKeys.UI_FORMAT_MOVE_SPEED_RATE);
    public UILocaleKeySetting formatKeyAtkSpeedRateStats = new(UIFormatKeys.UI_FORMAT_ATTACK_SPEED_RATE);
    public UILocaleKeySetting formatKeyWeightLimitRateStats = new(UIFormatKeys.UI_FORMAT_WEIGHT_RATE);
    public UILocaleKeySetting formatKeySlotLimitRateStats = new(UIFormatKeys.UI_FORMAT_SLOT_RATE);
    public UILocaleKeySetting formatKeyStaminaRateStats = new(UIFormatKeys.UI_FORMAT_STAMINA_RATE);
    public UILocaleKeySetting formatKeyFoodRateStats = new(UIFormatKeys.UI_FORMAT_FOOD_RATE);
    public UILocaleKeySetting formatKeyWaterRateStats = new(UIFormatKeys.UI_FORMAT_WATER_RATE);

    public UILocaleKeySetting formatKeyAttributeAmount = new(UIFormatKeys.UI_FORMAT_ATTRIBUTE_AMOUNT);
    public UILocaleKeySetting formatKeyAttributeAmountRate = new(UIFormatKeys.UI_FORMAT_ATTRIBUTE_RATE);
    public UILocaleKeySetting formatKeyResistanceAmount = new(UIFormatKeys.UI_FORMAT_RESISTANCE_AMOUNT);
    public UILocaleKeySetting formatKeyDamageAmount = new(UIFormatKeys.UI_FORMAT_DAMAGE_WITH_ELEMENTAL);
    public UILocaleKeySetting formatKeyArmorAmount = new(UIFormatKeys.UI_FORMAT_ARMOR_AMOUNT);
    public UILocaleKeySetting formatKeySkillLevel = new(UIFormatKeys.UI_FORMAT_SKILL_LEVEL);

    public TextWrapper? uiTextAllBonus;

    public string GetEquipmentBonusText(EquipmentBonus equipmentBonus) =>
        string.Join('\n', Lines(equipmentBonus).Where(line => line.Length > 0));

    private static string Signed(float amount) => amount.ToBonusString("N0");

    private static string TitleOf(DamageElement? element) => (element ?? GameInstance.Singleton.DefaultDamageElement).Title;

    private IEnumerable<string> Lines(EquipmentBonus bonus) =>
    [
        StatsText(bonus.stats),
        StatsRateText(bonus.statsRate),
        .. from entry in bonus.attributes
           where entry.attribute is not null && entry.amount != 0
           select formatKeyAttributeAmount.Format(entry.attribute!.Title, Signed(entry.amount)),
        .. from entry in bonus.attributesRate
           where entry.attribute is not null && entry.amount != 0
           select formatKeyAttributeAmountRate.Format(entry.attribute!.Title, Signed(entry.amount * 100)),
        .. from entry in bonus.resistances
           where entry.amount != 0
           select formatKeyResistanceAmount.Format(TitleOf(entry.damageElement), Signed(entry.amount * 100)),
        .. from entry in bonus.damages
           where entry.amount.min != 0 || entry.amount.max != 0
           select formatKeyDamageAmount.Format(TitleOf(entry.damageElement), Signed(entry.amount.min), Signed(entry.amount.max)),
        .. from entry in bonus.armors
           where entry.amount != 0
           select formatKeyArmorAmount.Format(TitleOf(entry.damageElement), Signed(entry.amount)),
        .. from entry in bonus.skills
           where entry.skill is not null && entry.level != 0
           select formatKeySkillLevel.Format(entry.skill!.Title, Signed(entry.level)),
    ];

    private string StatsText(CharacterStats stats) => CharacterStats.GetText(stats, isRate: false, isBonus: true,
        formatKeyHpStats, formatKeyMpStats, formatKeyAccuracyStats, formatKeyEvasionStats,
        formatKeyCriRateStats, formatKeyCriDmgRateStats, formatKeyBlockRateStats, formatKeyBlockDmgRateStats,
        formatKeyMoveSpeedStats, formatKeyAtkSpeedStats, formatKeyWeightLimitStats, formatKeySlotLimitStats,
        formatKeyStaminaStats, formatKeyFoodStats, formatKeyWaterStats);

    private string StatsRateText(CharacterStats rates) => CharacterStats.GetText(rates, isRate: true, isBonus: true,
        formatKeyHpRateStats, formatKeyMpRateStats, formatKeyAccuracyRateStats, formatKeyEvasionRateStats,
        formatKeyCriRateRateStats, formatKeyCriDmgRateRateStats, formatKeyBlockRateRateStats, formatKeyBlockDmgRateRateStats,
        formatKeyMoveSpeedRateStats, formatKeyAtkSpeedRateStats, formatKeyWeightLimitRateStats, formatKeySlotLimitRateStats,
        formatKeyStaminaRateStats, formatKeyFoodRateStats, formatKeyWaterRateStats);
}
