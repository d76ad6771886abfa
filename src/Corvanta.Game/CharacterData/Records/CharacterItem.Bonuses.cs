/*
 * Works out what an item adds, from two sources kept apart: its own definition and the enhancers
 * in its sockets. The item's own bonuses are read through GetEquipmentItem, GetDefendItem or
 * GetWeaponItem, which answer null for an item of another kind. The socket getters go through
 * SocketBonuses, which turns enhancer ids into effects, and fold those into one sum. The sums are
 * not stored, so each call makes them again.
 */
using static Corvanta.GameDataHelpers;

namespace Corvanta;

// What the item gives its wearer. The maps are null for anything but equipment.
public partial class CharacterItem
{
    public float GetEquipmentStatsRate() => GameInstance.Singleton.GameplayRule.GetEquipmentStatsRate(this);

    /// <summary>
    /// Anything but a defend item gives a pair with a null element and amount 0.
    /// </summary>
    public KeyValuePair<DamageElement?, float> GetArmorAmount() =>
        GetDefendItem()?.GetArmorAmount(level, GetEquipmentStatsRate()) ?? default;

    public KeyValuePair<DamageElement?, MinMaxFloat> GetDamageAmount(ICharacterData? character) =>
        GetWeaponItem()?.GetDamageAmount(level, GetEquipmentStatsRate(), character) ?? default;

    /// <summary>
    /// Unlike the armor and damage amounts above, these bonuses are not given the equipment stats
    /// rate, only the level.
    /// </summary>
    public CharacterStats GetIncreaseStats() => GetEquipmentItem()?.GetIncreaseStats(level) ?? CharacterStats.Empty;
    public CharacterStats GetIncreaseStatsRate() => GetEquipmentItem()?.GetIncreaseStatsRate(level) ?? CharacterStats.Empty;
    public Dictionary<Attribute, float>? GetIncreaseAttributes() => GetEquipmentItem()?.GetIncreaseAttributes(level);
    public Dictionary<Attribute, float>? GetIncreaseAttributesRate() => GetEquipmentItem()?.GetIncreaseAttributesRate(level);
    public Dictionary<DamageElement, float>? GetIncreaseResistances() => GetEquipmentItem()?.GetIncreaseResistances(level);
    public Dictionary<DamageElement, float>? GetIncreaseArmors() => GetEquipmentItem()?.GetIncreaseArmors(level);
    public Dictionary<DamageElement, MinMaxFloat>? GetIncreaseDamages() => GetEquipmentItem()?.GetIncreaseDamages(level);
    public Dictionary<BaseSkill, short>? GetIncreaseSkills() => GetEquipmentItem()?.GetIncreaseSkills();

    public CharacterStats GetSocketsIncreaseStats() =>
        SocketBonuses().Aggregate(CharacterStats.Empty, (sum, bonus) => sum + bonus.stats);

    public CharacterStats GetSocketsIncreaseStatsRate() =>
        SocketBonuses().Aggregate(CharacterStats.Empty, (sum, bonus) => sum + bonus.statsRate);

    /// <summary>
    /// The map each Combine call returns is passed on as the sum for the next enhancer.
    /// </summary>
    public Dictionary<Attribute, float>? GetSocketsIncreaseAttributes() =>
        SumSockets<Attribute, float>((sum, bonus) => CombineAttributes(bonus.attributes, sum, 1f));

    public Dictionary<Attribute, float>? GetSocketsIncreaseAttributesRate() =>
        SumSockets<Attribute, float>((sum, bonus) => CombineAttributes(bonus.attributesRate, sum, 1f));

    public Dictionary<DamageElement, float>? GetSocketsIncreaseResistances() =>
        SumSockets<DamageElement, float>((sum, bonus) => CombineResistances(bonus.resistances, sum, 1f));

    public Dictionary<DamageElement, float>? GetSocketsIncreaseArmors() =>
        SumSockets<DamageElement, float>((sum, bonus) => CombineArmors(bonus.armors, sum, 1f));

    public Dictionary<DamageElement, MinMaxFloat>? GetSocketsIncreaseDamages() =>
        SumSockets<DamageElement, MinMaxFloat>((sum, bonus) => CombineDamages(bonus.damages, sum, 1f));

    public Dictionary<BaseSkill, short>? GetSocketsIncreaseSkills() =>
        SumSockets<BaseSkill, short>((sum, bonus) => CombineSkills(bonus.skills, sum));

    /// <summary>
    /// The count is tested first, so an item with no enhancers costs no definition lookup.
    /// </summary>
    private bool HasEnhancers => sockets.Count > 0 && GetEquipmentItem() is not null;

    /// <summary>
    /// Ids missing from the registry are dropped, since the indexer would throw on them. Repeats
    /// count each time: sockets 7, 7 and 9, with 9 unknown, give the effect of 7 twice.
    /// </summary>
    private IEnumerable<EquipmentBonus> SocketBonuses() => HasEnhancers
        ? sockets.Where(GameInstance.Items.ContainsKey).Select(enhancer => GameInstance.Items[enhancer].socketEnhanceEffect)
        : [];

    /// <summary>
    /// Null means no enhancers or not equipment; if the registry knows none of the enhancers, the
    /// result is an empty map instead.
    /// </summary>
    private Dictionary<TKey, TValue>? SumSockets<TKey, TValue>(
        Func<Dictionary<TKey, TValue>, EquipmentBonus, Dictionary<TKey, TValue>> add) where TKey : notnull =>
        HasEnhancers ? SocketBonuses().Aggregate([], add) : null;
}
