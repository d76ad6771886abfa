/*
 * Sets the contract through which the game asks for its numbers, and holds no formula or state
 * itself. GameInstance keeps the rule in use and creates a SimpleGameplayRule when none is set.
 * Some members only compute an answer, while others, such as the reward and Decrease methods, are
 * there to change the character passed in.
 */
namespace Corvanta;

/// <summary>The one place where the numbers of combat, recovery, progress and prices are decided.</summary>
public abstract class BaseGameplayRule : DataAsset
{
    /// <summary>
    /// The hit, critical and block methods receive both sides, so a rule can weigh one character
    /// against the other.
    /// </summary>
    public abstract float GetHitChance(BaseCharacterEntity attacker, BaseCharacterEntity damageReceiver);
    public abstract float GetCriticalChance(BaseCharacterEntity attacker, BaseCharacterEntity damageReceiver);
    public abstract float GetCriticalDamage(BaseCharacterEntity attacker, BaseCharacterEntity damageReceiver, float damage);
    public abstract float GetBlockChance(BaseCharacterEntity attacker, BaseCharacterEntity damageReceiver);
    public abstract float GetBlockDamage(BaseCharacterEntity attacker, BaseCharacterEntity damageReceiver, float damage);

    /// <summary>
    /// No attacker is passed, so the result rests on the receiver, the amount and the element. The
    /// element may be null, which an override has to handle.
    /// </summary>
    public abstract float GetDamageReducedByResistance(
        BaseCharacterEntity damageReceiver, float damageAmount, DamageElement? damageElement);

    /// <summary>
    /// Rates are per second, not per application: 4 per second with 0.5 seconds between
    /// applications comes to 2 each time.
    /// </summary>
    public abstract float GetRecoveryHpPerSeconds(BaseCharacterEntity character);
    public abstract float GetRecoveryMpPerSeconds(BaseCharacterEntity character);
    public abstract float GetRecoveryStaminaPerSeconds(BaseCharacterEntity character);
    /// <summary>
    /// Loss is asked for apart from recovery, so both can hold at once: gaining 5 and losing 2 per
    /// second nets 3.
    /// </summary>
    public abstract float GetDecreasingHpPerSeconds(BaseCharacterEntity character);
    public abstract float GetDecreasingMpPerSeconds(BaseCharacterEntity character);
    public abstract float GetDecreasingStaminaPerSeconds(BaseCharacterEntity character);
    /// <summary>
    /// Food and water have a loss rate but no matching recovery rate.
    /// </summary>
    public abstract float GetDecreasingFoodPerSeconds(BaseCharacterEntity character);
    public abstract float GetDecreasingWaterPerSeconds(BaseCharacterEntity character);

    /// <summary>A percentage of the experience that the next level needs.</summary>
    public abstract float GetExpLostPercentageWhenDeath(BaseCharacterEntity character);

    public abstract float GetMoveSpeed(BaseCharacterEntity character);
    public abstract float GetAttackSpeed(BaseCharacterEntity character);
    /// <summary>
    /// Weight and slots need only the character's data, not an entity.
    /// </summary>
    public abstract float GetTotalWeight(ICharacterData character);
    public abstract short GetTotalSlot(ICharacterData character);
    public abstract bool IsHungry(BaseCharacterEntity character);
    public abstract bool IsThirsty(BaseCharacterEntity character);

    /// <summary>Grants the reward's experience; true when that gained a level.</summary>
    public abstract bool RewardExp(
        BaseCharacterEntity character, Reward reward, float multiplier, RewardGivenType rewardGivenType);

    public abstract void RewardCurrencies(
        BaseCharacterEntity character, Reward reward, float multiplier, RewardGivenType rewardGivenType);

    /// <summary>The share of an item's damage or armor that it gives in its present state.</summary>
    public abstract float GetEquipmentStatsRate(CharacterItem characterItem);

    /// <summary>
    /// The attacker may be null, so an override must check it before use. The damage is a whole
    /// number, unlike the float amounts above, so any fraction is gone by now.
    /// </summary>
    public abstract void OnCharacterReceivedDamage(
        BaseCharacterEntity? attacker, BaseCharacterEntity damageReceiver, CombatAmountType combatAmountType, int damage);

    public abstract void OnHarvestableReceivedDamage(
        BaseCharacterEntity? attacker, HarvestableEntity damageReceiver, CombatAmountType combatAmountType, int damage);

    /// <summary>
    /// The Decrease partner returns nothing and can't report a shortage, so ask this first, and
    /// again before each payment. With 100 gold and two purchases at 60, two checks made up front
    /// would both pass, though only one can be paid.
    /// </summary>
    public abstract bool CurrenciesEnoughToBuyItem(IPlayerCharacterData character, NpcSellItem sellItem, short amount);
    public abstract void DecreaseCurrenciesWhenBuyItem(IPlayerCharacterData character, NpcSellItem sellItem, short amount);
    /// <summary>
    /// Selling only adds money, so it has no check to go with it. It receives the item itself, not
    /// a shop entry.
    /// </summary>
    public abstract void IncreaseCurrenciesWhenSellItem(IPlayerCharacterData character, Item item, short amount);
    public abstract bool CurrenciesEnoughToRefineItem(IPlayerCharacterData character, ItemRefineLevel refineLevel);
    public abstract void DecreaseCurrenciesWhenRefineItem(IPlayerCharacterData character, ItemRefineLevel refineLevel);
    public abstract bool CurrenciesEnoughToRepairItem(IPlayerCharacterData character, ItemRepairPrice repairPrice);
    public abstract void DecreaseCurrenciesWhenRepairItem(IPlayerCharacterData character, ItemRepairPrice repairPrice);
    public abstract bool CurrenciesEnoughToCraftItem(IPlayerCharacterData character, ItemCraft itemCraft);
    public abstract void DecreaseCurrenciesWhenCraftItem(IPlayerCharacterData character, ItemCraft itemCraft);
    public abstract bool CurrenciesEnoughToCreateGuild(IPlayerCharacterData character, SocialSystemSetting setting);
    public abstract void DecreaseCurrenciesWhenCreateGuild(IPlayerCharacterData character, SocialSystemSetting setting);
    /// <summary>
    /// Takes the definition alone, without a character. The multiplier comes in later, when the
    /// reward is passed to RewardExp and RewardCurrencies.
    /// </summary>
    public abstract Reward MakeMonsterReward(MonsterCharacter monster);
    public abstract Reward MakeQuestReward(Quest quest);

    /// <summary>Seconds between two applications of the recovery and drain rates.</summary>
    public abstract float GetRecoveryUpdateDuration();
}
