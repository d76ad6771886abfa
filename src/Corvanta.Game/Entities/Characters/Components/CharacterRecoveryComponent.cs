/*
 * Gathers unscaled time on the server and, each time the rule's update duration is reached, turns
 * the whole stretch into gains and losses. They are added to a CharacterRecoveryData, whose Apply
 * moves the vitals by whole units and keeps the fractions for the next round.
 */
namespace Corvanta;

/// <summary>Regeneration, hunger and thirst, at the rates of the gameplay rule.</summary>
public class CharacterRecoveryComponent : BaseCharacterComponent
{
    private float updatingTime;
    private CharacterRecoveryData recoveryData;

    protected override void OnUpdate()
    {
        if (!IsTimeRunning)
            return;
        updatingTime += Time.UnscaledDelta;
        var (rule, character) = (gameplayRule, CacheEntity);
        if (updatingTime < rule.GetRecoveryUpdateDuration())
            return;

        // Rates are multiplied by the time that really passed: 0.5 seconds at 3 per second adds
        // 1.5, of which Apply uses 1 and keeps 0.5.
        recoveryData.recoveryingHp += updatingTime * rule.GetRecoveryHpPerSeconds(character);
        recoveryData.decreasingHp += updatingTime * rule.GetDecreasingHpPerSeconds(character);
        recoveryData.recoveryingMp += updatingTime * rule.GetRecoveryMpPerSeconds(character);
        recoveryData.decreasingMp += updatingTime * rule.GetDecreasingMpPerSeconds(character);
        recoveryData.recoveryingStamina += updatingTime * rule.GetRecoveryStaminaPerSeconds(character);
        recoveryData.decreasingStamina += updatingTime * rule.GetDecreasingStaminaPerSeconds(character);
        recoveryData.decreasingFood += updatingTime * rule.GetDecreasingFoodPerSeconds(character);
        recoveryData.decreasingWater += updatingTime * rule.GetDecreasingWaterPerSeconds(character);
        recoveryData = recoveryData.Apply(character, character);
        character.ValidateRecovery(character);
        updatingTime = 0;
    }
}
