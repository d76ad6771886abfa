namespace Corvanta;

/// <summary>One task of a quest; its type says which of the two amounts applies.</summary>
public struct QuestTask
{
    public QuestTaskType taskType;
    public MonsterCharacterAmount monsterCharacterAmount;
    public ItemAmount itemAmount;
}

public enum QuestTaskType : byte
{
    KillMonster,
    CollectItem,
}

/// <summary>So many of a monster.</summary>
public struct MonsterCharacterAmount
{
    public MonsterCharacter? monster;
    public short amount;
}
