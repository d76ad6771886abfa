/*
 * Draws a quest for the character it is bound to. UpdateData sorts the quest into one of three
 * states, which picks both the title's format and the status object, and then fills the texts and
 * the rewards. UpdateUI fills the task lines separately, because their progress is read from the
 * character as well as from the quest. Both lists are built on first use from the prefab and
 * container fields, so those must be assigned by then.
 */
using static Corvanta.UIFormatKeys;

namespace Corvanta;

/// <summary>One quest, with its state, its tasks and its rewards.</summary>
public class UICharacterQuest : UIDataForCharacter<CharacterQuest>
{
    public UILocaleKeySetting formatKeyTitleOnGoing = new(UI_FORMAT_QUEST_TITLE_ON_GOING);
    public UILocaleKeySetting formatKeyTitleTasksComplete = new(UI_FORMAT_QUEST_TITLE_TASKS_COMPLETE);
    public UILocaleKeySetting formatKeyTitleComplete = new(UI_FORMAT_QUEST_TITLE_COMPLETE);
    public UILocaleKeySetting formatKeyDescription = new(UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyRewardExp = new(UI_FORMAT_REWARD_EXP);
    public UILocaleKeySetting formatKeyRewardGold = new(UI_FORMAT_REWARD_GOLD);
    public TextWrapper? uiTextTitle;
    public TextWrapper? uiTextDescription;
    public TextWrapper? uiTextRewardExp;
    public TextWrapper? uiTextRewardGold;

    public bool showRewardItemList;
    public SceneObject? uiRewardItemRoot;
    public UICharacterItem? uiRewardItemPrefab;
    public Transform? uiRewardItemContainer;

    public bool showQuestTaskList;
    public SceneObject? uiQuestTaskRoot;
    public UIQuestTask? uiQuestTaskPrefab;
    public Transform? uiQuestTaskContainer;

    public SceneObject? questOnGoingStatusObject;
    public SceneObject? questTasksCompleteStatusObject;
    public SceneObject? questCompleteStatusObject;

    public Quest? Quest => Data?.GetQuest();

    private UIList RewardList => field ??= UIList.On(this, uiRewardItemPrefab, uiRewardItemContainer);
    private UIList TaskList => field ??= UIList.On(this, uiQuestTaskPrefab, uiQuestTaskContainer);

    protected override void UpdateUI()
    {
        // Quest is read through Data, so a quest that is not null proves Data! in the callback.
        // Progress is looked up by the task's index in quest.tasks, so the tasks must be passed on
        // unfiltered and in order.
        if (showQuestTaskList && Quest is { } quest)
        {
            TaskList.Fill<QuestTask, UIQuestTask>(quest.tasks,
                (entry, task, index) => entry.Data = new UIQuestTaskData(task, Data!.GetProgress(Character, index, out _)));
        }
    }

    protected override void UpdateData()
    {
        var quest = Quest;
        var isComplete = Data?.isComplete == true;
        // Leaves out completed quests, so that exactly one of the three status objects is on.
        // Without Data both flags are false, and the entry counts as ongoing, with an unknown
        // title and rewards of 0.
        var areTasksDone = !isComplete && Data?.IsAllTasksDone(Character) == true;
        var titleFormat =
            isComplete ? formatKeyTitleComplete : areTasksDone ? formatKeyTitleTasksComplete : formatKeyTitleOnGoing;
        uiTextTitle?.text = titleFormat.Format(quest.TitleOrUnknown());
        uiTextDescription?.text = formatKeyDescription.Format(quest.DescriptionOrUnknown());
        uiTextRewardExp?.text = formatKeyRewardExp.Format(Numbers.Format(quest?.rewardExp ?? 0));
        uiTextRewardGold?.text = formatKeyRewardGold.Format(Numbers.Format(quest?.rewardGold ?? 0));

        if (showRewardItemList && quest is not null)
        {
            // The filter is what makes reward.item! hold in the callback.
            RewardList.Fill<ItemAmount, UICharacterItem>(quest.rewardItems.Where(reward => reward.item is not null),
                (slot, reward, _) => slot.Setup(UICharacterItemData.Sample(reward.item!, reward.amount), OwningCharacter, -1));
        }
        // Without a quest the length is null, and null > 0 is false, so this root and the next are
        // switched off.
        uiRewardItemRoot?.SetActive(showRewardItemList && quest?.rewardItems.Length > 0);
        uiQuestTaskRoot?.SetActive(showQuestTaskList && quest?.tasks.Length > 0);
        questCompleteStatusObject?.SetActive(isComplete);
        questTasksCompleteStatusObject?.SetActive(areTasksDone);
        questOnGoingStatusObject?.SetActive(!isComplete && !areTasksDone);
    }
}

public class UICharacterQuestSelectionManager : UISelectionManager<CharacterQuest, UICharacterQuest>;
