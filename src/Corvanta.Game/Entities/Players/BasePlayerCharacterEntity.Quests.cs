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
        // as a purchase is. The quest's record and the experience are the guest's device's to save, so they come with the
        // end of that change, and not at all if it is called off: the quest stays open, to be handed in again.
        var end = new QuestEnd(quest.DataId, reward.exp);
        if (!SettlesHostChanges)
        {
            HandIn(quest, reward);
            EndQuest(end);
        }
        else
        {
            ChangeWithHostsGold(() => HandIn(quest, reward), new ChangeSubject(ChangeKind.Quest), end);
        }
        return true;
    }

    /// <summary>What handing the quest in takes out of the bag and gives: the items it asked for, its items and its gold.</summary>
    private void HandIn(Quest quest, Reward reward)
    {
        foreach (var task in quest.tasks)
        {
            if (task is { taskType: QuestTaskType.CollectItem, itemAmount: { item: { } item, amount: var amount } })
                this.DecreaseItems(item.DataId, amount);
        }

        ReceiveItems(quest.rewardItems);
        RewardCurrencies(reward, 1, RewardGivenType.Quest);
    }

    /// <summary>
    /// Marks the quest handed in, or lets it go if it can be taken again, and gives its experience. A record that has gone
    /// meanwhile is made again for a quest that cannot be repeated, so that it is never handed in twice.
    /// </summary>
    private void EndQuest(QuestEnd end)
    {
        var index = this.IndexOfQuest(end.QuestId);
        var quest = GameInstance.Quests.GetValueOrDefault(end.QuestId);
        if (quest is { canRepeat: true })
        {
            if (index >= 0 && !quests[index].isComplete)
                quests.RemoveAt(index);
        }
        else if (index >= 0)
        {
            // Writing the record back is what sends the change.
            var record = quests[index];
            record.isComplete = true;
            quests[index] = record;
        }
        else if (quest is not null)
        {
            var record = CharacterQuest.Create(quest);
            record.isComplete = true;
            quests.Add(record);
        }
        RewardExp(new Reward { exp = end.Exp }, 1, RewardGivenType.Quest);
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

    /// <summary>Whether the quest is done and may be handed in: not while a hand-in of it waits to be settled.</summary>
    private bool IsReadyToHandIn(CharacterQuest quest) =>
        !quest.isComplete && quest.IsAllTasksDone(this) && !IsHandInOpen(quest.dataId);
}
