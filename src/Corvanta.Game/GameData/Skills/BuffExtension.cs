/*
 * Reads a buff's levelled fields at one level, so callers need only a Buff and a level. Plain
 * amounts and stats come straight from the field, while the arrays go through GameDataHelpers,
 * which folds them into one map per kind, keyed by attribute or element. No result is stored here,
 * so each call does the work again; a caller that reads often should hold on to the answer.
 */
namespace Corvanta;

/// <summary>A buff's values at a level.</summary>
public static class BuffExtension
{
    extension(Buff buff)
    {
        public float GetDuration(short level) => buff.duration.GetAmount(level);
        public int GetRecoveryHp(short level) => buff.recoveryHp.GetAmount(level);
        public int GetRecoveryMp(short level) => buff.recoveryMp.GetAmount(level);
        public int GetRecoveryStamina(short level) => buff.recoveryStamina.GetAmount(level);
        public int GetRecoveryFood(short level) => buff.recoveryFood.GetAmount(level);
        public int GetRecoveryWater(short level) => buff.recoveryWater.GetAmount(level);
        public CharacterStats GetIncreaseStats(short level) => buff.increaseStats.GetCharacterStats(level);
        public CharacterStats GetIncreaseStatsRate(short level) => buff.increaseStatsRate.GetCharacterStats(level);

        public Dictionary<Attribute, float> GetIncreaseAttributes(short level) =>
            GameDataHelpers.CombineAttributes(buff.increaseAttributes, null, level, 1);

        public Dictionary<Attribute, float> GetIncreaseAttributesRate(short level) =>
            GameDataHelpers.CombineAttributes(buff.increaseAttributesRate, null, level, 1);

        public Dictionary<DamageElement, float> GetIncreaseResistances(short level) =>
            GameDataHelpers.CombineResistances(buff.increaseResistances, null, level, 1);

        public Dictionary<DamageElement, float> GetIncreaseArmors(short level) =>
            GameDataHelpers.CombineArmors(buff.increaseArmors, null, level, 1);

        public Dictionary<DamageElement, MinMaxFloat> GetIncreaseDamages(short level) =>
            GameDataHelpers.CombineDamages(buff.increaseDamages, null, level, 1);

        // Has the same shape as GetIncreaseDamages but the opposite meaning: this damage is taken
        // by the bearer, the other is added to the bearer's attacks.
        public Dictionary<DamageElement, MinMaxFloat> GetDamageOverTimes(short level) =>
            GameDataHelpers.CombineDamages(buff.damageOverTimes, null, level, 1);
    }
}
