/*
 * Make methods resolve one authored entry at a time, filling in a missing element and applying
 * level and rate, and the combiners sum the resulting pairs. Entries that name no attribute, skill
 * or item become a default pair, whose null key the combiners skip. The finished maps are then
 * read by the methods further down: MultiplyAttributes scales them, while GetEffectivenessDamage,
 * GetStatsFromAttributes and GetSumDamages reduce them to a single value.
 */
namespace Corvanta;

/// <summary>
/// Turns authored entries into maps keyed by definition, and adds such maps together. Every combiner fills its target in
/// place and returns it, or a new map when the target is null.
/// </summary>
public static partial class GameDataHelpers
{
    /// <summary>
    /// The game instance is read only when the element is null, so it must exist by the time such
    /// an entry is resolved.
    /// </summary>
    private static DamageElement OrDefault(DamageElement? element) => element ?? GameInstance.Singleton.DefaultDamageElement;

    /// <summary>
    /// Effectiveness is added after the rate and is not scaled by it: 10 at rate 1.5 with
    /// effectiveness 5 gives 20, not 22.5.
    /// </summary>
    public static KeyValuePair<DamageElement?, MinMaxFloat> MakeDamage(DamageAmount source, float rate, float effectiveness) =>
        new(OrDefault(source.damageElement), source.amount * rate + effectiveness);

    /// <summary>
    /// The level picks the amount first; rate and effectiveness then apply as for fixed damage.
    /// </summary>
    public static KeyValuePair<DamageElement?, MinMaxFloat> MakeDamage(
        DamageIncremental source, short level, float rate, float effectiveness) =>
        new(OrDefault(source.damageElement), source.amount.GetAmount(level) * rate + effectiveness);

    public static KeyValuePair<DamageElement?, float> MakeDamageInfliction(DamageInflictionAmount source) =>
        new(OrDefault(source.damageElement), source.rate);

    public static KeyValuePair<DamageElement?, float> MakeDamageInfliction(DamageInflictionIncremental source, short level) =>
        new(OrDefault(source.damageElement), source.rate.GetAmount(level));

    /// <summary>
    /// Attributes have no default as elements do, so a missing one yields a null key and drops out
    /// when combined.
    /// </summary>
    public static KeyValuePair<Attribute?, float> MakeAttribute(AttributeAmount source, float rate) =>
        source.attribute is null ? default : new(source.attribute, source.amount * rate);

    public static KeyValuePair<Attribute?, float> MakeAttribute(AttributeIncremental source, short level, float rate) =>
        source.attribute is null ? default : new(source.attribute, source.amount.GetAmount(level) * rate);

    /// <summary>
    /// Unlike attributes, an entry without an element is kept and counts for the default element.
    /// </summary>
    public static KeyValuePair<DamageElement?, float> MakeResistance(ResistanceAmount source, float rate) =>
        new(OrDefault(source.damageElement), source.amount * rate);

    public static KeyValuePair<DamageElement?, float> MakeResistance(ResistanceIncremental source, short level, float rate) =>
        new(OrDefault(source.damageElement), source.amount.GetAmount(level) * rate);

    public static KeyValuePair<DamageElement?, float> MakeArmor(ArmorAmount source, float rate) =>
        new(OrDefault(source.damageElement), source.amount * rate);

    public static KeyValuePair<DamageElement?, float> MakeArmor(ArmorIncremental source, short level, float rate) =>
        new(OrDefault(source.damageElement), source.amount.GetAmount(level) * rate);

    public static KeyValuePair<BaseSkill?, short> MakeSkill(SkillLevel source) =>
        source.skill is null ? default : new(source.skill, source.level);

    /// <summary>
    /// Only the skill and its level are carried over from the monster's entry.
    /// </summary>
    public static KeyValuePair<BaseSkill?, short> MakeSkill(MonsterSkill source) =>
        source.skill is null ? default : new(source.skill, source.level);

    public static KeyValuePair<Item?, short> MakeItem(ItemAmount source) =>
        source.item is null ? default : new(source.item, source.amount);

    /// <summary>
    /// Touches just the named attribute and never adds one: A 10 and B 4 times an entry of A 1.5
    /// gives A 15 and B 4. The map overload below would remove B.
    /// </summary>
    public static Dictionary<Attribute, float> MultiplyAttributes(
        Dictionary<Attribute, float>? targetDictionary, KeyValuePair<Attribute?, float> multiplyEntry)
    {
        targetDictionary ??= [];
        if (multiplyEntry.Key is { } attribute && targetDictionary.ContainsKey(attribute))
            targetDictionary[attribute] *= multiplyEntry.Value;
        return targetDictionary;
    }

    /// <summary>Keeps only the attributes that both maps hold, each multiplied.</summary>
    public static Dictionary<Attribute, float> MultiplyAttributes(
        Dictionary<Attribute, float>? targetDictionary, IReadOnlyDictionary<Attribute, float>? multiplyDictionary)
    {
        targetDictionary ??= [];
        // The keys are copied first because the loop removes entries as it goes. A 10 and B 4
        // times a map holding only A 1.5 leaves A 15, and a null multiplier map empties the
        // target.
        foreach (var attribute in targetDictionary.Keys.ToArray())
        {
            if (multiplyDictionary is not null && multiplyDictionary.TryGetValue(attribute, out var multiplier))
                targetDictionary[attribute] *= multiplier;
            else
                targetDictionary.Remove(attribute);
        }
        return targetDictionary;
    }

    /// <summary>The damage that a character's attributes, with equipment and buffs, add to a weapon or a skill.</summary>
    public static float GetEffectivenessDamage(
        IReadOnlyDictionary<Attribute, float>? effectivenessAttributes, ICharacterData? character)
    {
        if (effectivenessAttributes is null || character is null)
            return 0;

        float damage = 0;
        // An attribute without an effectiveness counts as zero, and one the character lacks is not
        // visited. An amount of 20 with effectiveness 0.5 adds 10.
        foreach (var (attribute, amount) in character.GetAttributes(true, true))
            damage += effectivenessAttributes.GetValueOrDefault(attribute) * amount;
        return damage;
    }

    /// <summary>
    /// No attributes means all-zero stats. A Dictionary goes to the private overload below, picked
    /// by the static type of map; other maps are summed through the interface.
    /// </summary>
    public static CharacterStats GetStatsFromAttributes(IReadOnlyDictionary<Attribute, float>? attributeAmounts) =>
        attributeAmounts switch
        {
            null => default,
            Dictionary<Attribute, float> map => GetStatsFromAttributes(map),
            _ => attributeAmounts.Aggregate(CharacterStats.Empty, (sum, entry) => sum + entry.Key.GetStats(entry.Value)),
        };

    // Walks the map itself, which the interface would box an enumerator for.
    private static CharacterStats GetStatsFromAttributes(Dictionary<Attribute, float> attributeAmounts)
    {
        var sum = CharacterStats.Empty;
        // Each step uses the stats' own addition, so extension stats are summed along with the
        // built-in ones.
        foreach (var (attribute, amount) in attributeAmounts)
            sum += attribute.GetStats(amount);
        return sum;
    }

    /// <summary>
    /// Elements are ignored and all ranges go into one. The seed makes an empty map give the
    /// default range, as null does, where Aggregate without one would throw.
    /// </summary>
    public static MinMaxFloat GetSumDamages(IReadOnlyDictionary<DamageElement, MinMaxFloat>? damages) =>
        damages?.Values.Aggregate(default(MinMaxFloat), (sum, damage) => sum + damage) ?? default;
}
