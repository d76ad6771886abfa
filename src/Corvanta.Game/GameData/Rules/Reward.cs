namespace Corvanta;

/// <summary>What a kill, a quest or a harvest is worth.</summary>
public struct Reward
{
    public int exp;
    public int gold;
}

/// <summary>What a reward is for, which decides the guild bonus that applies.</summary>
public enum RewardGivenType : byte
{
    None,
    KillMonster,
    PartyShare,
    Quest,
    Harvestable,
}
