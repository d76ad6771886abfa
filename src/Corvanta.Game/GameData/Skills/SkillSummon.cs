namespace Corvanta;

/// <summary>The monsters that a skill calls to its user's side.</summary>
public sealed class SkillSummon
{
    public BaseMonsterCharacterEntity? monsterEntity;
    public IncrementalFloat duration;
    public IncrementalInt amountEachTime;

    /// <summary>How many can be out at once; the oldest make room.</summary>
    public IncrementalInt maxStack;

    public IncrementalShort level;

    public static SkillSummon Empty { get; } = new();
}

/// <summary>The mount that a skill puts its user on.</summary>
public struct SkillMount
{
    public MountEntity? mountEntity;
}
