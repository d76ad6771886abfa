/*
 * Keeps one quest by its data id, with a kill tally per monster, and works out the state of each
 * task on demand. AddKillMonster feeds the tally, GetProgress compares it, or the items the
 * character carries, with the task's amount, and IsAllTasksDone runs GetProgress over the whole
 * task list. The stored isComplete flag is separate: none of these methods sets it, though it
 * travels with the id and the tally.
 */
namespace Corvanta;

/// <summary>A character's progress in one accepted quest.</summary>
public class CharacterQuest : INetSerializable
{
    public static readonly CharacterQuest Empty = new();

    public int dataId;
    public bool isComplete;

    /// <summary>Kills by monster data id.</summary>
    public Dictionary<int, int> killedMonsters = [];

    public static CharacterQuest Create(Quest quest) => new() { dataId = quest.DataId };

    // Not cached: NPCs register their quests as they appear, which can be after the record was first read.
    public Quest? GetQuest() => GameInstance.Quests.GetValueOrDefault(dataId);

    public int GetProgress(ICharacterData? character, int taskIndex, out bool isComplete)
    {
        // This is the out parameter, not the field of the same name; it stays false on each early
        // return.
        isComplete = false;
        if (character is null || GetQuest() is not { } quest || taskIndex < 0 || taskIndex >= quest.tasks.Length)
            return 0;

        var task = quest.tasks[taskIndex];
        int progress;
        switch (task.taskType)
        {
            case QuestTaskType.KillMonster:
                // Progress is not capped: 12 kills for an amount of 10 give 12 and complete. A
                // task without a monster counts 0.
                progress = task.monsterCharacterAmount.monster is { } monster ? CountKillMonster(monster.DataId) : 0;
                isComplete = progress >= task.monsterCharacterAmount.amount;
                return progress;
            case QuestTaskType.CollectItem:
                progress = task.itemAmount.item is { } item ? character.CountNonEquipItems(item.DataId) : 0;
                isComplete = progress >= task.itemAmount.amount;
                return progress;
            // A task of any other type never completes, so it keeps IsAllTasksDone false.
            default:
                return 0;
        }
    }

    public bool IsAllTasksDone(ICharacterData? character)
    {
        if (character is null || GetQuest() is not { } quest)
            return false;

        // A quest with no tasks skips the loop and counts as done.
        for (var i = 0; i < quest.tasks.Length; i++)
        {
            GetProgress(character, i, out var isDone);
            if (!isDone)
                return false;
        }
        return true;
    }

    public int CountKillMonster(int monsterDataId) => killedMonsters.GetValueOrDefault(monsterDataId);

    public bool AddKillMonster(BaseMonsterCharacterEntity monsterEntity, int killCount) =>
        AddKillMonster(monsterEntity.DataId, killCount);

    /// <returns>Whether the quest asks for that monster, and so counted the kills.</returns>
    public bool AddKillMonster(int monsterDataId, int killCount)
    {
        if (GetQuest() is not { } quest || !quest.CacheKillMonsterIds.Contains(monsterDataId))
            return false;

        // The tally is per monster, not per task, so two tasks for one monster share it. A first
        // report of 2 kills stores 0 + 2, and a later 3 makes 5.
        killedMonsters[monsterDataId] = CountKillMonster(monsterDataId) + killCount;
        return true;
    }

    public void Serialize(NetDataWriter writer)
    {
        writer.Put(dataId);
        writer.Put(isComplete);
        writer.PutCounted(killedMonsters, static (to, kills) =>
        {
            to.Put(kills.Key);
            to.Put(kills.Value);
        });
    }

    public void Deserialize(NetDataReader reader)
    {
        dataId = reader.GetInt();
        isComplete = reader.GetBool();
        killedMonsters.Clear();
        // C# evaluates the index before the right-hand side, so the key is read first, as
        // Serialize wrote it.
        for (int left = reader.GetByte(); left > 0; left--)
            killedMonsters[reader.GetInt()] = reader.GetInt();
    }
}
