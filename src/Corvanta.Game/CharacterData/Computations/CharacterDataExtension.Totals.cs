using static Corvanta.GameDataHelpers;

namespace Corvanta;

// Attributes, skills, resistances, armors and extra damage, each summed from class, equipment and buffs into a new map.
// Rates are always taken of the character's own values, so no bonus multiplies another.
public static partial class CharacterDataExtension
{
    public static Dictionary<Attribute, float> GetCharacterAttributes(this ICharacterData? data)
    {
        if (data is null)
            return [];

        var total = data.GetDatabase()?.GetCharacterAttributes(data.Level) ?? [];
        foreach (var entry in data.Attributes)
        {
            if (entry.GetAttribute() is { } attribute)
                CombineAttributes(total, new KeyValuePair<Attribute?, float>(attribute, entry.amount));
        }
        return total;
    }

    public static Dictionary<Attribute, float> GetEquipmentAttributes(this ICharacterData? data,
        Dictionary<Attribute, float> baseAttributes) =>
        Sum(CombineAttributes, EquipmentSources(data).SelectMany(item => new[]
        {
            item.GetIncreaseAttributes(),
            item.GetSocketsIncreaseAttributes(),
            RateTerm(baseAttributes, item.GetIncreaseAttributesRate()),
            RateTerm(baseAttributes, item.GetSocketsIncreaseAttributesRate()),
        }));

    public static Dictionary<Attribute, float> GetBuffAttributes(this ICharacterData? data,
        Dictionary<Attribute, float> baseAttributes) =>
        Sum(CombineAttributes,
            BuffSources(data).SelectMany(buff => new[] { buff.Attributes, RateTerm(baseAttributes, buff.AttributesRate) }));

    /// <summary>The totals before any attribute's maximum is applied; the cache holds the capped ones.</summary>
    public static Dictionary<Attribute, float> GetAttributes(this ICharacterData? data,
        bool sumWithEquipments = true, bool sumWithBuffs = true)
    {
        var own = data.GetCharacterAttributes();
        return Sum(CombineAttributes,
        [
            own,
            sumWithEquipments ? data.GetEquipmentAttributes(own) : null,
            sumWithBuffs ? data.GetBuffAttributes(own) : null,
        ]);
    }

    public static Dictionary<BaseSkill, short> GetCharacterSkills(this ICharacterData? data)
    {
        if (data?.GetDatabase() is not { } database)
            return [];

        var total = new Dictionary<BaseSkill, short>(database.CacheSkillLevels);
        foreach (var entry in data.Skills)
        {
            if (entry.GetSkill() is { } skill)
                CombineSkills(total, new KeyValuePair<BaseSkill?, short>(skill, entry.level));
        }
        return total;
    }

    public static Dictionary<BaseSkill, short> GetEquipmentSkills(this ICharacterData? data) =>
        Sum(CombineSkills,
            EquipmentSources(data).SelectMany(item => new[] { item.GetIncreaseSkills(), item.GetSocketsIncreaseSkills() }));

    public static Dictionary<BaseSkill, short> GetSkills(this ICharacterData? data, bool sumWithEquipments = true) =>
        Sum(CombineSkills, [data.GetCharacterSkills(), sumWithEquipments ? data.GetEquipmentSkills() : null]);

    public static Dictionary<DamageElement, float> GetCharacterResistances(this ICharacterData? data) =>
        data?.GetDatabase()?.GetCharacterResistances(data.Level) ?? [];

    public static Dictionary<DamageElement, float> GetEquipmentResistances(this ICharacterData? data) =>
        Sum(CombineResistances, EquipmentSources(data)
            .SelectMany(item => new[] { item.GetIncreaseResistances(), item.GetSocketsIncreaseResistances() }));

    public static Dictionary<DamageElement, float> GetBuffResistances(this ICharacterData? data) =>
        Sum(CombineResistances, BuffSources(data).Select(buff => buff.Resistances));

    public static Dictionary<DamageElement, float> GetResistances(this ICharacterData? data,
        bool sumWithEquipments = true, bool sumWithBuffs = true) =>
        Sum(CombineResistances,
        [
            data.GetCharacterResistances(),
            sumWithEquipments ? data.GetEquipmentResistances() : null,
            sumWithBuffs ? data.GetBuffResistances() : null,
        ]);

    public static Dictionary<DamageElement, float> GetCharacterArmors(this ICharacterData? data) =>
        data?.GetDatabase()?.GetCharacterArmors(data.Level) ?? [];

    public static Dictionary<DamageElement, float> GetEquipmentArmors(this ICharacterData? data)
    {
        Dictionary<DamageElement, float> total = [];
        foreach (var item in Worn(data).Where(worn => worn.GetDefendItem() is not null).Concat(Held(data)))
        {
            if (item.GetDefendItem() is not null)
                CombineArmors(total, item.GetArmorAmount());
            CombineArmors(total, item.GetIncreaseArmors());
            CombineArmors(total, item.GetSocketsIncreaseArmors());
        }
        return total;
    }

    public static Dictionary<DamageElement, float> GetBuffArmors(this ICharacterData? data) =>
        Sum(CombineArmors, BuffSources(data).Select(buff => buff.Armors));

    public static Dictionary<DamageElement, float> GetArmors(this ICharacterData? data,
        bool sumWithEquipments = true, bool sumWithBuffs = true) =>
        Sum(CombineArmors,
        [
            data.GetCharacterArmors(),
            sumWithEquipments ? data.GetEquipmentArmors() : null,
            sumWithBuffs ? data.GetBuffArmors() : null,
        ]);

    public static Dictionary<DamageElement, MinMaxFloat> GetEquipmentIncreaseDamages(this ICharacterData? data) =>
        Sum(CombineDamages,
            EquipmentSources(data).SelectMany(item => new[] { item.GetIncreaseDamages(), item.GetSocketsIncreaseDamages() }));

    public static Dictionary<DamageElement, MinMaxFloat> GetBuffIncreaseDamages(this ICharacterData? data) =>
        Sum(CombineDamages, BuffSources(data).Select(buff => buff.Damages));

    public static Dictionary<DamageElement, MinMaxFloat> GetIncreaseDamages(this ICharacterData? data,
        bool sumWithEquipments = true, bool sumWithBuffs = true) =>
        Sum(CombineDamages,
            [sumWithEquipments ? data.GetEquipmentIncreaseDamages() : null, sumWithBuffs ? data.GetBuffIncreaseDamages() : null]);

    private static IEnumerable<CharacterItem> Worn(ICharacterData? data) =>
        data?.EquipItems.Where(item => item.NotEmptySlot()) ?? [];

    private static IEnumerable<CharacterItem> Held(ICharacterData? data) =>
        data?.EquipWeapons is { } hands ? new[] { hands.rightHand, hands.leftHand }.Where(item => item.NotEmptySlot()) : [];

    private static IEnumerable<CharacterItem> EquipmentSources(ICharacterData? data) => Worn(data).Concat(Held(data));

    /// <summary>The active buffs, then the learned passive skills.</summary>
    private static IEnumerable<BuffValues> BuffSources(ICharacterData? data) => data is null
        ? []
        : data.Buffs.Select(buff => buff.Values)
            .Concat(data.Skills.Where(skill => skill.level > 0).Select(skill => skill.Passive));

    private static Dictionary<Attribute, float> RateTerm(Dictionary<Attribute, float> own, Dictionary<Attribute, float>? rates) =>
        rates is { Count: > 0 } ? MultiplyAttributes(new Dictionary<Attribute, float>(own), rates) : [];

    private static TMap Sum<TMap>(Func<TMap, TMap?, TMap> combine, IEnumerable<TMap?> parts) where TMap : class, new() =>
        parts.Aggregate(new TMap(), combine);
}
