/*
 * Gives the rates per second at which health, mana, stamina, food and water rise and fall. Hunger
 * stops the recovery of health and thirst that of mana, but either one drains both through
 * GetStarvation. Monsters are exempt from that drain and from losing stamina, food or water.
 */
namespace Corvanta;

public partial class SimpleGameplayRule
{
    public override float GetRecoveryUpdateDuration() => 1;

    /// <summary>
    /// Turning the food drain off also turns hunger off, however low the food is. With the default
    /// limit, 39 is hungry and 40 is not.
    /// </summary>
    public override bool IsHungry(BaseCharacterEntity character) =>
        foodDecreasePerSeconds > 0 && character.CurrentFood < hungryWhenFoodLowerThan;

    public override bool IsThirsty(BaseCharacterEntity character) =>
        waterDecreasePerSeconds > 0 && character.CurrentWater < thirstyWhenWaterLowerThan;

    public override float GetRecoveryHpPerSeconds(BaseCharacterEntity character) =>
        IsHungry(character) ? 0 : hpRecoveryRatePerSeconds * character.GetCaches().MaxHp;

    public override float GetRecoveryMpPerSeconds(BaseCharacterEntity character) =>
        IsThirsty(character) ? 0 : mpRecoveryRatePerSeconds * character.GetCaches().MaxMp;

    public override float GetRecoveryStaminaPerSeconds(BaseCharacterEntity character) => staminaRecoveryPerSeconds;

    public override float GetDecreasingHpPerSeconds(BaseCharacterEntity character) => GetStarvation(
        character, character.GetCaches().MaxHp, hpDecreaseRatePerSecondsWhenHungry, hpDecreaseRatePerSecondsWhenThirsty);

    public override float GetDecreasingMpPerSeconds(BaseCharacterEntity character) => GetStarvation(
        character, character.GetCaches().MaxMp, mpDecreaseRatePerSecondsWhenHungry, mpDecreaseRatePerSecondsWhenThirsty);

    public override float GetDecreasingStaminaPerSeconds(BaseCharacterEntity character) =>
        !IsMonster(character) && (character.MovementState & MovementState.IsSprinting) != 0 ? staminaDecreasePerSeconds : 0;

    public override float GetDecreasingFoodPerSeconds(BaseCharacterEntity character) =>
        IsMonster(character) ? 0 : foodDecreasePerSeconds;

    public override float GetDecreasingWaterPerSeconds(BaseCharacterEntity character) =>
        IsMonster(character) ? 0 : waterDecreasePerSeconds;

    /// <summary>
    /// The two drains add up: at a maximum of 200 and rates of 0.05, hunger alone takes 10 per
    /// second, and hunger with thirst takes 20.
    /// </summary>
    private float GetStarvation(BaseCharacterEntity character, int maximum, float rateWhenHungry, float rateWhenThirsty) =>
        IsMonster(character)
            ? 0
            : (IsHungry(character) ? rateWhenHungry * maximum : 0) + (IsThirsty(character) ? rateWhenThirsty * maximum : 0);
}
