namespace Corvanta;

/// <summary>A skill that a monster may use, and when.</summary>
public struct MonsterSkill
{
    public BaseSkill? skill;
    public short level;

    /// <summary>The chance on each try.</summary>
    public float useRate;

    /// <summary>Used only at or below this share of hit points; zero or less means at any time.</summary>
    public float useWhenHpRate;
}
