namespace Corvanta;

/// <summary>What learning the next level of a skill needs.</summary>
public sealed class SkillRequirement
{
    /// <summary>Read at the skill level being learned.</summary>
    public IncrementalShort characterLevel;

    public AttributeAmount[] attributeAmounts = [];
    public SkillLevel[] skillLevels = [];
}
