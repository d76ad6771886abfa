/*
 * Writes a task's description with the progress made and the amount required. UpdateData picks the
 * subject, the amount and a pair of formats by task type, and Describe chooses between the two
 * formats. The progress comes ready-made in the data, so a new count needs new data.
 */
using static Corvanta.UIFormatKeys;

namespace Corvanta;

/// <summary>A task, and how many kills or items count towards it so far.</summary>
public readonly record struct UIQuestTaskData(QuestTask questTask, int progress);

/// <summary>One line of a quest's tasks.</summary>
public class UIQuestTask : UISelectionEntry<UIQuestTaskData>
{
    public UILocaleKeySetting formatKeyTaskKillMonster = new(UI_FORMAT_QUEST_TASK_KILL_MONSTER);
    public UILocaleKeySetting formatKeyTaskKillMonsterComplete = new(UI_FORMAT_QUEST_TASK_KILL_MONSTER_COMPLETE);
    public UILocaleKeySetting formatKeyTaskCollectItem = new(UI_FORMAT_QUEST_TASK_COLLECT_ITEM);
    public UILocaleKeySetting formatKeyTaskCollectItemComplete = new(UI_FORMAT_QUEST_TASK_COLLECT_ITEM_COMPLETE);
    public TextWrapper? uiTextTaskDescription;

    public QuestTask QuestTask => Data.questTask;
    public int Progress => Data.progress;

    protected override void UpdateData()
    {
        var (kill, collect) = (QuestTask.monsterCharacterAmount, QuestTask.itemAmount);
        // A task of another type matches neither branch and leaves the text as it was.
        if (QuestTask.taskType == QuestTaskType.KillMonster)
            Describe(kill.monster, kill.amount, formatKeyTaskKillMonster, formatKeyTaskKillMonsterComplete);
        else if (QuestTask.taskType == QuestTaskType.CollectItem)
            Describe(collect.item, collect.amount, formatKeyTaskCollectItem, formatKeyTaskCollectItemComplete);
    }

    /// <summary>
    /// Reaching the amount is enough: with 5 required, progress 4 uses the ongoing format and 5 the
    /// complete one. Progress is not capped, so 7 is shown as 7 of 5.
    /// </summary>
    private void Describe(BaseGameData? subject, int required, UILocaleKeySetting ongoing, UILocaleKeySetting complete) =>
        uiTextTaskDescription?.text = (Progress < required ? ongoing : complete)
            .Format(subject.TitleOrUnknown(), Numbers.Format(Progress), Numbers.Format(required));
}
