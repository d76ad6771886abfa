/*
 * Tests a character's level, quest progress or faction against one authored rule. IsPass looks up
 * the quest record first, and the condition type then picks the comparison. NpcDialogMenu requires
 * all of its conditions to pass, and also uses FindRecord to hide quests already completed.
 */
namespace Corvanta;

/// <summary>Something that must hold of a character for an answer to be offered.</summary>
public struct NpcDialogCondition
{
    public NpcDialogConditionType conditionType;
    public Faction? faction;
    public Quest? quest;
    public int conditionalLevel;

    public readonly bool IsPass(IPlayerCharacterData character)
    {
        // The record is null both when no quest is set and when the character does not hold it, so
        // not started and ongoing pass in either case.
        var record = quest is null ? null : FindRecord(character, quest);
        var areTasksDone = record is not null && record.IsAllTasksDone(character);
        // Both level bounds are inclusive: with a conditional level of 10, a level 10 character
        // passes either test.
        return conditionType switch
        {
            NpcDialogConditionType.LevelMoreThanOrEqual => character.Level >= conditionalLevel,
            NpcDialogConditionType.LevelLessThanOrEqual => character.Level <= conditionalLevel,
            NpcDialogConditionType.QuestNotStarted => record is null,
            NpcDialogConditionType.QuestOngoing => !areTasksDone,
            NpcDialogConditionType.QuestTasksCompleted => areTasksDone,
            NpcDialogConditionType.QuestCompleted => record is { isComplete: true },
            NpcDialogConditionType.FactionIs => character.FactionId == faction?.DataId,
            _ => false,
        };
    }

    /// <summary>
    /// A negative index means that the character has no record of the quest.
    /// </summary>
    internal static CharacterQuest? FindRecord(IPlayerCharacterData character, Quest quest) =>
        character.IndexOfQuest(quest.DataId) is >= 0 and var index ? character.Quests[index] : null;
}

public enum NpcDialogConditionType : byte
{
    LevelMoreThanOrEqual,
    LevelLessThanOrEqual,
    QuestNotStarted,

    /// <summary>The tasks are not done, which also holds of a quest that was never accepted.</summary>
    QuestOngoing,

    /// <summary>
    /// This one is worked out from the tasks at the time of asking, while QuestCompleted reads the
    /// flag stored in the record.
    /// </summary>
    QuestTasksCompleted,
    QuestCompleted,
    FactionIs,
}
