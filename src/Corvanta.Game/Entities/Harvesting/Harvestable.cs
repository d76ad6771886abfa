using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>What a kind of tree, rock or vein yields to each kind of tool.</summary>
public class Harvestable : BaseGameData
{
    public HarvestEffectiveness[] harvestEffectivenesses = [];
    public int expPerDamage;

    private Dictionary<WeaponType, HarvestEffectiveness>? cacheHarvestEffectivenesses;
    private Dictionary<WeaponType, WeightedRandomizer<ItemDropByWeight>>? cacheHarvestItems;

    /// <summary>The entries that can do damage; of two for one weapon type, the later.</summary>
    public Dictionary<WeaponType, HarvestEffectiveness> CacheHarvestEffectivenesses
    {
        get
        {
            InitCaches();
            return cacheHarvestEffectivenesses;
        }
    }

    /// <summary>The yields of each weapon type that has any.</summary>
    public Dictionary<WeaponType, WeightedRandomizer<ItemDropByWeight>> CacheHarvestItems
    {
        get
        {
            InitCaches();
            return cacheHarvestItems;
        }
    }

    [MemberNotNull(nameof(cacheHarvestEffectivenesses), nameof(cacheHarvestItems))]
    public void InitCaches()
    {
        cacheHarvestEffectivenesses ??= harvestEffectivenesses
            .Where(entry => entry is { weaponType: not null, damageEffectiveness: > 0 })
            .GroupBy(entry => entry.weaponType!)
            .ToDictionary(entries => entries.Key, entries => entries.Last());
        cacheHarvestItems ??= cacheHarvestEffectivenesses
            .Where(pair => pair.Value.items.Any(drop => drop.IsValid))
            .ToDictionary(pair => pair.Key, pair => MakePicker(pair.Value.items));
    }

    private static WeightedRandomizer<ItemDropByWeight> MakePicker(ItemDropByWeight[] drops) =>
        WeightedRandomizer.From(drops.Where(drop => drop.IsValid).ToDictionary(drop => drop, drop => drop.randomWeight));
}

/// <summary>How well one kind of weapon harvests, and what it gets.</summary>
public class HarvestEffectiveness
{
    public WeaponType? weaponType;

    /// <summary>The factor on the weapon's harvest damage.</summary>
    public float damageEffectiveness;

    public ItemDropByWeight[] items = [];
}

/// <summary>One possible yield of a hit.</summary>
public class ItemDropByWeight
{
    public Item? item;
    public float amountPerDamage;
    public int randomWeight;

    internal bool IsValid => item is not null && amountPerDamage > 0 && randomWeight > 0;
}
