using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>A monster kind: its temper, its attack, its skills and what it leaves behind.</summary>
public class MonsterCharacter : BaseCharacter
{
    /// <summary>The level at which the authored base stats, attributes, resistances and armors hold.</summary>
    public short defaultLevel = 1;

    public MonsterCharacteristic characteristic;

    /// <summary>Monsters with the same number are allies.</summary>
    public ushort allyId;

    public float wanderMoveSpeed;
    public float visualRange = 5;
    public MonsterSkill[] monsterSkills = [];
    public DamageInfo damageInfo;
    public DamageIncremental damageAmount;
    public int randomExpMin;
    public int randomExpMax;
    public int randomGoldMin;
    public int randomGoldMax;

    /// <summary>The most rolls that one kill gets on the drop table.</summary>
    public byte maxDropItems = 5;

    public ItemDrop[] randomItems = [];
    public ItemDrop[] randomItemsLevel2 = [];
    public ItemDrop[] randomItemsLevel3 = [];
    public ItemDrop[] randomItemsLevel4 = [];

    private readonly List<MonsterSkill> shuffledSkills = [];
    private CharacterStatsIncremental? cacheStats;
    private ItemDrop[] cacheRandomItems = [];

    public override CharacterStatsIncremental Stats => IsShifted
        ? cacheStats ??= stats with { baseStats = stats.baseStats + stats.statsIncreaseEachLevel * (1 - defaultLevel) }
        : stats;

    public override AttributeIncremental[] Attributes =>
        IsShifted ? field ??= [.. attributes.Select(entry => entry with { amount = Shift(entry.amount) })] : attributes;

    public override ResistanceIncremental[] Resistances =>
        IsShifted ? field ??= [.. resistances.Select(entry => entry with { amount = Shift(entry.amount) })] : resistances;

    public override ArmorIncremental[] Armors =>
        IsShifted ? field ??= [.. armors.Select(entry => entry with { amount = Shift(entry.amount) })] : armors;

    public override Dictionary<BaseSkill, short> CacheSkillLevels => field ??= GameDataHelpers.CombineSkills(monsterSkills, null);

    /// <summary>The drop table of the current difficulty; for an unknown difficulty, the table last used.</summary>
    public IReadOnlyList<ItemDrop> CacheRandomItems => cacheRandomItems = GameGlobalData.Singleton.CurMapLevel switch
    {
        0 => randomItems,
        1 => randomItemsLevel2,
        2 => randomItemsLevel3,
        3 => randomItemsLevel4,
        _ => cacheRandomItems,
    };

    private bool IsShifted => defaultLevel >= 2;

    public int RandomExp() => RandomBelow(randomExpMin, randomExpMax);

    public int RandomGold() => RandomBelow(randomGoldMin, randomGoldMax);

    /// <summary>Rolls the drops of one kill. The same entry can be picked more than once.</summary>
    public void RandomItems(Action<Item, short> onRandomItem)
    {
        var table = CacheRandomItems;
        for (var roll = 0; roll < table.Count && roll < maxDropItems; roll++)
        {
            var drop = table[GameRandom.Drops.Range(0, table.Count)];
            if (drop.item is null || drop.amount == 0 || GameRandom.Drops.Value > drop.dropRate)
                continue;

            onRandomItem(drop.item, drop.amount);
            AnalyticsStats.Count("怪物掉落装备总数", $"怪物掉落装备{drop.item.name}");
        }
    }

    /// <summary>Picks a skill for the monster to use now, if chance and its health call for one.</summary>
    public bool RandomSkill(BaseMonsterCharacterEntity entity, [NotNullWhen(true)] out BaseSkill? skill, out short level)
    {
        (skill, level) = (null, 1);
        if (!entity.CanUseSkill() || monsterSkills.Length == 0)
            return false;

        if (shuffledSkills.Count != monsterSkills.Length)
        {
            shuffledSkills.Clear();
            shuffledSkills.AddRange(monsterSkills);
        }

        var draw = GameRandom.Combat.Value;
        foreach (var entry in shuffledSkills)
        {
            var isHurtEnough = entry.useWhenHpRate <= 0 || entity.HpRate <= entry.useWhenHpRate;
            if (entry.skill is null || draw >= entry.useRate || !isHurtEnough)
                continue;

            (skill, level) = (entry.skill, entry.level);
            shuffledSkills.Shuffle(GameRandom.Combat);
            return true;
        }
        return false;
    }

    private static int RandomBelow(int min, int max) => min < max ? GameRandom.Drops.Range(min, max) : max;

    private IncrementalFloat Shift(IncrementalFloat amount) =>
        amount with { baseAmount = amount.baseAmount + amount.amountIncreaseEachLevel * (1 - defaultLevel) };
}

/// <summary>When a monster starts a fight.</summary>
public enum MonsterCharacteristic
{
    Normal,
    Aggressive,
    Assist,
}
