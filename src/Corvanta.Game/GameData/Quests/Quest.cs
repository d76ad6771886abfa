namespace Corvanta;

/// <summary>Kill and collect tasks, and the reward for doing them all.</summary>
public class Quest : BaseGameData
{
    public QuestTask[] tasks = [];
    public int rewardExp;
    public int rewardGold;
    public ItemAmount[] rewardItems = [];
    public bool canRepeat;

    /// <summary>The data ids of the monsters whose deaths count.</summary>
    public HashSet<int> CacheKillMonsterIds => field ??=
    [
        .. tasks
            .Where(task => task.taskType == QuestTaskType.KillMonster)
            .Where(task => task.monsterCharacterAmount is { monster: not null, amount: > 0 })
            .Select(task => task.monsterCharacterAmount.monster!.DataId),
    ];

    public override void PrepareRelatesData()
    {
        GameInstance.AddCharacters(tasks.Select(task => task.monsterCharacterAmount.monster));
        GameInstance.AddItems(tasks.Select(task => task.itemAmount).Concat(rewardItems).Select(entry => entry.item));
    }
}
