namespace Corvanta;

// The quest log, which the quest dialogs and the deaths of monsters change on the server.
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>Whether some quest is ready to be handed in.</summary>
    public bool QuestsOK => quests.IndexWhere(this, static (quest, hero) => hero.IsReadyToHandIn(quest)) >= 0;

    public void AcceptQuest(int questDataId)
    {
        AnalyticsStats.Count("接受任务总数", $"接受任务questDataId{questDataId}");
        if (this.IndexOfQuest(questDataId) < 0 && GameInstance.Quests.TryGetValue(questDataId, out var quest))
            quests.Add(CharacterQuest.Create(quest));
    }

    public void AbandonQuest(int questDataId)
    {
        AnalyticsStats.Count("放弃任务总数", $"放弃任务questDataId{questDataId}");
        var index = this.IndexOfQuest(questDataId);
        if (index >= 0 && GameInstance.Quests.ContainsKey(questDataId) && !quests[index].isComplete)
            quests.RemoveAt(index);
    }

    /// <summary>Hands the quest in; false when it is not done, or its reward does not fit.</summary>
    public bool CompleteQuest(int questDataId)
    {
        AnalyticsStats.Count("完成任务总数", $"完成任务questDataId{questDataId}");
        var index = this.IndexOfQuest(questDataId);
        if (index < 0 || !GameInstance.Quests.TryGetValue(questDataId, out var quest) || !IsReadyToHandIn(quests[index]))
            return false;
        var reward = gameplayRule.MakeQuestReward(quest);
        if (!Require(!this.IncreasingItemsWillOverwhelming(quest.rewardItems), GameMessage.Type.CannotCarryAnymore)
            || !Require(HasRoomForHostChange, GameMessage.Type.TooManyUnsettledChanges))
            return false;

        // What the quest takes and gives is in the bag, and its gold is the host's: for a guest, a change of both, settled
        // as a purchase is. The quest's record and the experience go to the guest's device as they are.
        ChangeWithHostsGold(() => HandIn(quest, index, reward), new ChangeSubject(ChangeKind.Quest));
        return true;
    }

    private void HandIn(Quest quest, int index, Reward reward)
    {
        foreach (var task in quest.tasks)
        {
            if (task is { taskType: QuestTaskType.CollectItem, itemAmount: { item: { } item, amount: var amount } })
                this.DecreaseItems(item.DataId, amount);
        }

        ReceiveItems(quest.rewardItems);
        RewardExp(reward, 1, RewardGivenType.Quest);
        RewardCurrencies(reward, 1, RewardGivenType.Quest);

        var record = quests[index];
        record.isComplete = true;
        if (quest.canRepeat)
            quests.RemoveAt(index);
        else
            quests[index] = record;
    }

    public void OnKillMonster(BaseMonsterCharacterEntity monsterCharacterEntity)
    {
        for (var i = 0; i < quests.Count; i++)
        {
            // Writing the record back is what sends the change.
            var record = quests[i];
            if (record.AddKillMonster(monsterCharacterEntity, 1))
                quests[i] = record;
        }
    }

    private bool IsReadyToHandIn(CharacterQuest quest) => !quest.isComplete && quest.IsAllTasksDone(this);
}
