/*
 * Adds up damages, inflictions, attributes, resistances, armors, skills and items in maps keyed by
 * definition. Most kinds can take a single entry, a whole map or an authored array; arrays first
 * pass through the matching Make method, which applies level and rate. All of them end in
 * AddEntry, which sums values under the same key and skips null keys. The target is changed in
 * place, so a caller that must keep its map unchanged has to pass a copy or null.
 */
using AttributeMap = System.Collections.Generic.Dictionary<Corvanta.Attribute, float>;
using DamageMap = System.Collections.Generic.Dictionary<Corvanta.DamageElement, Corvanta.MinMaxFloat>;
using ElementMap = System.Collections.Generic.Dictionary<Corvanta.DamageElement, float>;
using ItemMap = System.Collections.Generic.Dictionary<Corvanta.Item, short>;
using SkillMap = System.Collections.Generic.Dictionary<Corvanta.BaseSkill, short>;

namespace Corvanta;

public static partial class GameDataHelpers
{
    /// <summary>
    /// A null element is turned into the default one here, because AddEntry would otherwise drop
    /// the damage.
    /// </summary>
    public static DamageMap CombineDamages(DamageMap? target, KeyValuePair<DamageElement?, MinMaxFloat> newEntry) =>
        AddEntry(target, OrDefault(newEntry.Key), newEntry.Value);

    public static DamageMap CombineDamages(DamageMap? target, IReadOnlyDictionary<DamageElement, MinMaxFloat>? source) =>
        AddMap(target, source);

    /// <summary>
    /// The last argument to MakeDamage is 0, so no flat damage from attributes is added at this
    /// stage.
    /// </summary>
    public static DamageMap CombineDamages(DamageAmount[]? source, DamageMap? target, float rate) =>
        AddAll(target, source, rate, static (entry, rate) => MakeDamage(entry, rate, 0));

    /// <summary>
    /// Level and rate travel as one tuple, the single state value that AddAll hands to the lambda.
    /// </summary>
    public static DamageMap CombineDamages(DamageIncremental[]? source, DamageMap? target, short level, float rate) =>
        AddAll(target, source, (level, rate), static (entry, by) => MakeDamage(entry, by.level, by.rate, 0));

    /// <summary>
    /// As with damages, a share without an element counts towards the default element.
    /// </summary>
    public static ElementMap CombineDamageInflictions(ElementMap? target, KeyValuePair<DamageElement?, float> newEntry) =>
        AddEntry(target, OrDefault(newEntry.Key), newEntry.Value);

    public static ElementMap CombineDamageInflictions(ElementMap? target, IReadOnlyDictionary<DamageElement, float>? source) =>
        AddMap(target, source);

    /// <summary>
    /// There is no rate here; the shares scale with level alone.
    /// </summary>
    public static ElementMap CombineDamageInflictions(DamageInflictionIncremental[]? source, ElementMap? target, short level) =>
        AddAll(target, source, level, static (entry, level) => MakeDamageInfliction(entry, level));

    /// <summary>
    /// A null attribute has no default to fall back on, so the entry is skipped and the target
    /// comes back as it was.
    /// </summary>
    public static AttributeMap CombineAttributes(AttributeMap? target, KeyValuePair<Attribute?, float> newEntry) =>
        AddEntry(target, newEntry.Key, newEntry.Value);

    public static AttributeMap CombineAttributes(AttributeMap? target, IReadOnlyDictionary<Attribute, float>? source) =>
        AddMap(target, source);

    /// <summary>
    /// The rate applies to each entry before summing: entries of 3 and 2 for one attribute at rate
    /// 1.5 add 4.5 and 3, so 7.5 in all.
    /// </summary>
    public static AttributeMap CombineAttributes(AttributeAmount[]? source, AttributeMap? target, float rate) =>
        AddAll(target, source, rate, static (entry, rate) => MakeAttribute(entry, rate));

    public static AttributeMap CombineAttributes(AttributeIncremental[]? source, AttributeMap? target, short level, float rate) =>
        AddAll(target, source, (level, rate), static (entry, by) => MakeAttribute(entry, by.level, by.rate));

    /// <summary>
    /// An attribute listed twice gets the sum of both factors. The result has the shape that
    /// GetEffectivenessDamage takes as its first argument.
    /// </summary>
    public static AttributeMap CombineDamageEffectivenessAttributes(
        DamageEffectivenessAttribute[]? source, AttributeMap? target) =>
        AddAll(target, source, entry => new KeyValuePair<Attribute?, float>(entry.attribute, entry.effectiveness));

    /// <summary>
    /// A null element is skipped here, not given to the default element as in the damage overload.
    /// Entries made by MakeResistance already have their element filled in.
    /// </summary>
    public static ElementMap CombineResistances(ElementMap? target, KeyValuePair<DamageElement?, float> newEntry) =>
        AddEntry(target, newEntry.Key, newEntry.Value);

    public static ElementMap CombineResistances(ElementMap? target, IReadOnlyDictionary<DamageElement, float>? source) =>
        AddMap(target, source);

    /// <summary>
    /// Entries without an element do count here, since MakeResistance assigns them to the default
    /// one.
    /// </summary>
    public static ElementMap CombineResistances(ResistanceAmount[]? source, ElementMap? target, float rate) =>
        AddAll(target, source, rate, static (entry, rate) => MakeResistance(entry, rate));

    public static ElementMap CombineResistances(ResistanceIncremental[]? source, ElementMap? target, short level, float rate) =>
        AddAll(target, source, (level, rate), static (entry, by) => MakeResistance(entry, by.level, by.rate));

    /// <summary>
    /// Null elements are skipped, as for resistances; MakeArmor fills them in beforehand for the
    /// array overloads.
    /// </summary>
    public static ElementMap CombineArmors(ElementMap? target, KeyValuePair<DamageElement?, float> newEntry) =>
        AddEntry(target, newEntry.Key, newEntry.Value);

    public static ElementMap CombineArmors(ElementMap? target, IReadOnlyDictionary<DamageElement, float>? source) =>
        AddMap(target, source);

    public static ElementMap CombineArmors(ArmorAmount[]? source, ElementMap? target, float rate) =>
        AddAll(target, source, rate, static (entry, rate) => MakeArmor(entry, rate));

    public static ElementMap CombineArmors(ArmorIncremental[]? source, ElementMap? target, short level, float rate) =>
        AddAll(target, source, (level, rate), static (entry, by) => MakeArmor(entry, by.level, by.rate));

    /// <summary>
    /// Levels from different sources add up: a skill at level 2 from one and level 3 from another
    /// ends at level 5.
    /// </summary>
    public static SkillMap CombineSkills(SkillMap? target, KeyValuePair<BaseSkill?, short> newEntry) =>
        AddEntry(target, newEntry.Key, newEntry.Value);

    public static SkillMap CombineSkills(SkillMap? target, IReadOnlyDictionary<BaseSkill, short>? source) =>
        AddMap(target, source);

    /// <summary>
    /// The element type of the source array decides which MakeSkill is used, here the one for
    /// SkillLevel and below the one for MonsterSkill.
    /// </summary>
    public static SkillMap CombineSkills(SkillLevel[]? source, SkillMap? target) => AddAll(target, source, MakeSkill);

    public static SkillMap CombineSkills(MonsterSkill[]? source, SkillMap? target) => AddAll(target, source, MakeSkill);

    public static ItemMap CombineItems(ItemMap? target, KeyValuePair<Item?, short> newEntry) =>
        AddEntry(target, newEntry.Key, newEntry.Value);

    public static ItemMap CombineItems(ItemMap? target, IReadOnlyDictionary<Item, short>? source) => AddMap(target, source);

    /// <summary>
    /// Amounts are summed as short, so the total for one item has to stay within 32767.
    /// </summary>
    public static ItemMap CombineItems(ItemAmount[]? source, ItemMap? target) => AddAll(target, source, MakeItem);

    /// <summary>
    /// The addition constraint lets one body sum floats, shorts and damage ranges. A key already
    /// present gets its value increased, and a new key starts at the given value; with a null key
    /// the target is still created and returned.
    /// </summary>
    private static Dictionary<TKey, TValue> AddEntry<TKey, TValue>(Dictionary<TKey, TValue>? target, TKey? key, TValue value)
        where TKey : class
        where TValue : IAdditionOperators<TValue, TValue, TValue>
    {
        target ??= [];
        if (key is not null)
            target[key] = target.TryGetValue(key, out var existing) ? existing + value : value;
        return target;
    }

    private static Dictionary<TKey, TValue> AddMap<TKey, TValue>(
        Dictionary<TKey, TValue>? target, IReadOnlyDictionary<TKey, TValue>? source)
        where TKey : class
        where TValue : IAdditionOperators<TValue, TValue, TValue>
    {
        // A null source fails this type test too and goes to AddAll, which treats it as empty.
        if (source is not Dictionary<TKey, TValue> map)
            return AddAll(target, source, static entry => new KeyValuePair<TKey?, TValue>(entry.Key, entry.Value));

        // Walked as itself, which the interface would box an enumerator for.
        target ??= [];
        foreach (var (key, value) in map)
            AddEntry(target, key, value);
        return target;
    }

    /// <summary>
    /// Serves maps that are not a Dictionary and makers that need no level or rate. A maker rejects
    /// an item by returning a default pair, whose null key AddEntry skips.
    /// </summary>
    private static Dictionary<TKey, TValue> AddAll<TSource, TKey, TValue>(
        Dictionary<TKey, TValue>? target, IEnumerable<TSource>? source, Func<TSource, KeyValuePair<TKey?, TValue>> makeEntry)
        where TKey : class
        where TValue : IAdditionOperators<TValue, TValue, TValue>
    {
        target ??= [];
        foreach (var item in source ?? [])
        {
            var (key, value) = makeEntry(item);
            AddEntry(target, key, value);
        }
        return target;
    }

    // For the authored arrays: the state spares a closure on every call, and the array is walked without an enumerator.
    private static Dictionary<TKey, TValue> AddAll<TSource, TState, TKey, TValue>(Dictionary<TKey, TValue>? target,
        TSource[]? source, TState state, Func<TSource, TState, KeyValuePair<TKey?, TValue>> makeEntry)
        where TKey : class
        where TValue : IAdditionOperators<TValue, TValue, TValue>
    {
        // Created before the walk, so a null or empty source still yields a map and never null.
        target ??= [];
        foreach (var item in source ?? [])
        {
            var (key, value) = makeEntry(item, state);
            AddEntry(target, key, value);
        }
        return target;
    }
}
