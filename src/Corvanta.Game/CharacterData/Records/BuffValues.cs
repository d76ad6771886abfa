using System.Runtime.CompilerServices;

namespace Corvanta;

/// <summary>A buff worked out for one level, since the ticker and the totals read it many times a second.</summary>
internal sealed class BuffValues(Buff buff, short level)
{
    public static readonly BuffValues None = new(Buff.Empty, 1);

    /// <summary>
    /// The values of each definition at each level that has been asked for. A buff put on in a fight is a new record each
    /// time, and each worked its own values out again, six maps among them. Nothing changes what it is given.
    /// </summary>
    private static readonly ConditionalWeakTable<Buff, Dictionary<short, BuffValues>> shared = [];

    public Buff Buff { get; } = buff;
    public float Duration { get; } = buff.GetDuration(level);
    public int RecoveryHp { get; } = buff.GetRecoveryHp(level);
    public int RecoveryMp { get; } = buff.GetRecoveryMp(level);
    public int RecoveryStamina { get; } = buff.GetRecoveryStamina(level);
    public int RecoveryFood { get; } = buff.GetRecoveryFood(level);
    public int RecoveryWater { get; } = buff.GetRecoveryWater(level);
    public CharacterStats Stats { get; } = buff.GetIncreaseStats(level);
    public CharacterStats StatsRate { get; } = buff.GetIncreaseStatsRate(level);
    public Dictionary<Attribute, float> Attributes { get; } = buff.GetIncreaseAttributes(level);
    public Dictionary<Attribute, float> AttributesRate { get; } = buff.GetIncreaseAttributesRate(level);
    public Dictionary<DamageElement, float> Resistances { get; } = buff.GetIncreaseResistances(level);
    public Dictionary<DamageElement, float> Armors { get; } = buff.GetIncreaseArmors(level);
    public Dictionary<DamageElement, MinMaxFloat> Damages { get; } = buff.GetIncreaseDamages(level);
    public Dictionary<DamageElement, MinMaxFloat> DamageOverTimes { get; } = buff.GetDamageOverTimes(level);

    /// <summary>The values of the buff at the level, worked out at the first ask.</summary>
    public static BuffValues Of(Buff buff, short level)
    {
        var levels = shared.GetValue(buff, static _ => []);
        if (!levels.TryGetValue(level, out var values))
            levels[level] = values = new BuffValues(buff, level);
        return values;
    }
}
