/*
 * Carries a character's stats as one value and does arithmetic on them. The operators forward to
 * Add, Multiply and MultiplyStats, which share one path: Combine works out the built-in fields
 * into a new value, and the matching chain in Hooks then runs extension methods on that result.
 * The operands are never changed, so callers must use what is returned.
 */
namespace Corvanta;

/// <summary>The numbers that describe a character, or a bonus or a rate to apply to them.</summary>
public partial struct CharacterStats
{
    /// <summary>
    /// All zeros: the starting point for sums, and the unused second operand in Multiply.
    /// </summary>
    public static readonly CharacterStats Empty;

    public float hp;
    public float mp;
    public float accuracy;
    public float evasion;
    public float criRate;
    public float criDmgRate;
    public float blockRate;
    public float blockDmgRate;
    public float moveSpeed;
    public float atkSpeed;
    public float weightLimit;
    public float slotLimit;
    public float stamina;
    public float food;
    public float water;

    /// <summary>Never combined: validation moves it into the definition's armor list.</summary>
    public float armor;

    /// <summary>An extension stat, combined only by the hooks below.</summary>
    public float testStats;

    public static CharacterStats operator +(CharacterStats a, CharacterStats b) => a.Add(b);
    public static CharacterStats operator *(CharacterStats a, float multiplier) => a.Multiply(multiplier);
    public static CharacterStats operator *(CharacterStats a, CharacterStats b) => a.MultiplyStats(b);

    /// <summary>
    /// Combine leaves testStats at the left operand's value, and the hook then adds the right
    /// one's.
    /// </summary>
    public readonly CharacterStats Add(CharacterStats b) =>
        Hooks.Add.Run(Combine(b, 0, static (x, y, _) => x + y), b);

    /// <summary>
    /// The lambda ignores its second argument, so Empty only fills the place. The multiplier
    /// travels as the factor, which lets the lambda be static and capture nothing.
    /// </summary>
    public readonly CharacterStats Multiply(float multiplier) =>
        Hooks.Multiply.Run(Combine(Empty, multiplier, static (x, _, multiplier) => x * multiplier), multiplier);

    /// <summary>
    /// Works field by field: hp 200 times hp 0.1 gives 20, and a stat that is zero on either side
    /// becomes zero.
    /// </summary>
    public readonly CharacterStats MultiplyStats(CharacterStats b) =>
        Hooks.MultiplyStats.Run(Combine(b, 0, static (x, y, _) => x * y), b);

    /// <summary>
    /// The name in the attribute must equal the one given to the chain in Hooks; nameof on both
    /// sides keeps them in step through a rename.
    /// </summary>
    [DevExtMethods(nameof(Add))]
    public readonly CharacterStats DevExtDemo_Add(CharacterStats b) => this with { testStats = testStats + b.testStats };

    [DevExtMethods(nameof(Multiply))]
    public readonly CharacterStats DevExtDemo_Multiply(float multiplier) => this with { testStats = testStats * multiplier };

    [DevExtMethods(nameof(MultiplyStats))]
    public readonly CharacterStats DevExtDemo_MultiplyStats(CharacterStats b) =>
        this with { testStats = testStats * b.testStats };

    /// <summary>
    /// Fields not listed here keep the left operand's value: armor 5 plus armor 3 stays 5. A new
    /// stat must be added to this list, or be handled by a hook, to take part in the arithmetic.
    /// </summary>
    private readonly CharacterStats Combine(CharacterStats b, float factor, Func<float, float, float, float> combine) =>
        this with
        {
            hp = combine(hp, b.hp, factor),
            mp = combine(mp, b.mp, factor),
            accuracy = combine(accuracy, b.accuracy, factor),
            evasion = combine(evasion, b.evasion, factor),
            criRate = combine(criRate, b.criRate, factor),
            criDmgRate = combine(criDmgRate, b.criDmgRate, factor),
            blockRate = combine(blockRate, b.blockRate, factor),
            blockDmgRate = combine(blockDmgRate, b.blockDmgRate, factor),
            moveSpeed = combine(moveSpeed, b.moveSpeed, factor),
            atkSpeed = combine(atkSpeed, b.atkSpeed, factor),
            weightLimit = combine(weightLimit, b.weightLimit, factor),
            slotLimit = combine(slotLimit, b.slotLimit, factor),
            stamina = combine(stamina, b.stamina, factor),
            food = combine(food, b.food, factor),
            water = combine(water, b.water, factor),
        };

    /// <summary>Found once, on first use: the stats are summed many times a frame.</summary>
    private static class Hooks
    {
        /// <summary>
        /// The second type argument is the type of the operand passed to the hooks, so Multiply
        /// takes a float where the other two take stats.
        /// </summary>
        public static readonly DevExtChain<CharacterStats, CharacterStats> Add = new(nameof(CharacterStats.Add));
        public static readonly DevExtChain<CharacterStats, float> Multiply = new(nameof(CharacterStats.Multiply));
        public static readonly DevExtChain<CharacterStats, CharacterStats> MultiplyStats =
            new(nameof(CharacterStats.MultiplyStats));
    }
}
