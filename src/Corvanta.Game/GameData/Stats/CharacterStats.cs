namespace Corvanta;

/// <summary>The numbers that describe a character, or a bonus or a rate to apply to them.</summary>
public partial struct CharacterStats
{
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

    public readonly CharacterStats Add(CharacterStats b) =>
        DevExtUtils.InvokeInstanceDevExtMethodsLoopItself(Combine(b, static (x, y) => x + y), nameof(Add), b);

    public readonly CharacterStats Multiply(float multiplier) => DevExtUtils.InvokeInstanceDevExtMethodsLoopItself(
        Combine(Empty, (x, _) => x * multiplier), nameof(Multiply), multiplier);

    public readonly CharacterStats MultiplyStats(CharacterStats b) =>
        DevExtUtils.InvokeInstanceDevExtMethodsLoopItself(Combine(b, static (x, y) => x * y), nameof(MultiplyStats), b);

    [DevExtMethods(nameof(Add))]
    public readonly CharacterStats DevExtDemo_Add(CharacterStats b) => this with { testStats = testStats + b.testStats };

    [DevExtMethods(nameof(Multiply))]
    public readonly CharacterStats DevExtDemo_Multiply(float multiplier) => this with { testStats = testStats * multiplier };

    [DevExtMethods(nameof(MultiplyStats))]
    public readonly CharacterStats DevExtDemo_MultiplyStats(CharacterStats b) =>
        this with { testStats = testStats * b.testStats };

    private readonly CharacterStats Combine(CharacterStats b, Func<float, float, float> combine) => this with
    {
        hp = combine(hp, b.hp),
        mp = combine(mp, b.mp),
        accuracy = combine(accuracy, b.accuracy),
        evasion = combine(evasion, b.evasion),
        criRate = combine(criRate, b.criRate),
        criDmgRate = combine(criDmgRate, b.criDmgRate),
        blockRate = combine(blockRate, b.blockRate),
        blockDmgRate = combine(blockDmgRate, b.blockDmgRate),
        moveSpeed = combine(moveSpeed, b.moveSpeed),
        atkSpeed = combine(atkSpeed, b.atkSpeed),
        weightLimit = combine(weightLimit, b.weightLimit),
        slotLimit = combine(slotLimit, b.slotLimit),
        stamina = combine(stamina, b.stamina),
        food = combine(food, b.food),
        water = combine(water, b.water),
    };
}
