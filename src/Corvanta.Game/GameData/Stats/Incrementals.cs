namespace Corvanta;

/// <summary>An amount that has its base at level 1 and grows by a fixed step with each level.</summary>
public struct IncrementalFloat(float baseAmount, float amountIncreaseEachLevel = 0)
{
    public float baseAmount = baseAmount;
    public float amountIncreaseEachLevel = amountIncreaseEachLevel;

    public readonly float GetAmount(short level) => baseAmount + amountIncreaseEachLevel * (level - 1);
}

/// <summary>A level-scaled whole amount; the growth is truncated toward zero.</summary>
public struct IncrementalInt(int baseAmount, float amountIncreaseEachLevel = 0)
{
    public int baseAmount = baseAmount;
    public float amountIncreaseEachLevel = amountIncreaseEachLevel;

    public readonly int GetAmount(short level) => baseAmount + (int)(amountIncreaseEachLevel * (level - 1));
}

/// <summary>A level-scaled 16-bit amount; the growth is truncated toward zero.</summary>
public struct IncrementalShort(short baseAmount, float amountIncreaseEachLevel = 0)
{
    public short baseAmount = baseAmount;
    public float amountIncreaseEachLevel = amountIncreaseEachLevel;

    public readonly short GetAmount(short level) => (short)(baseAmount + (int)(amountIncreaseEachLevel * (level - 1)));
}

/// <summary>A level-scaled range whose two ends grow separately.</summary>
public struct IncrementalMinMaxFloat(MinMaxFloat baseAmount, MinMaxFloat amountIncreaseEachLevel = default)
{
    public MinMaxFloat baseAmount = baseAmount;
    public MinMaxFloat amountIncreaseEachLevel = amountIncreaseEachLevel;

    public readonly MinMaxFloat GetAmount(short level) => baseAmount + amountIncreaseEachLevel * (level - 1);
}

/// <summary>Level-scaled stats.</summary>
public struct CharacterStatsIncremental
{
    public CharacterStats baseStats;
    public CharacterStats statsIncreaseEachLevel;

    // Adding to Empty drops the old armor field, which no sum carries.
    public readonly CharacterStats GetCharacterStats(short level) =>
        CharacterStats.Empty + baseStats + statsIncreaseEachLevel * (level - 1);
}
