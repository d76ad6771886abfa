/*
 * Keeps a list of a character's quests together with a dialog for the selected one. UpdateData
 * stores the character and refreshes the rows, so it has to run before Show for there to be a
 * first quest to select. Changing HideCompleteQuest runs it again with the stored character.
 */
namespace Corvanta;

/// <summary>The quest log. Opening it selects the first quest.</summary>
public class UICharacterQuests : UIBase
{
    public UICharacterQuest? uiQuestDialog;
    public UICharacterQuest? uiCharacterQuestPrefab;
    public Transform? uiCharacterQuestContainer;
    public bool hideCompleteQuest;

    public IPlayerCharacterData? character { get; private set; }

    public bool HideCompleteQuest
    {
        get => hideCompleteQuest;
        set
        {
            if (hideCompleteQuest == value)
                return;

            hideCompleteQuest = value;
            UpdateData(character);
        }
    }

    private DetailList<CharacterQuest, UICharacterQuest> Quests => field ??=
        new(GetOrAdd<UICharacterQuestSelectionManager>(), uiCharacterQuestPrefab, uiCharacterQuestContainer, uiQuestDialog);

    public void UpdateData(IPlayerCharacterData? character)
    {
        this.character = character;
        // Rows are keyed by the quest's dataId rather than by position, as hiding completed quests
        // shifts the positions. A null character gives a null source.
        Quests.Refresh(character?.Quests, (entry, quest, index) => entry.Setup(quest, character, index),
            keyOf: entry => entry.Data?.dataId, filter: quest => !(hideCompleteQuest && quest.isComplete));
    }

    public override void Show()
    {
        if (Quests.Manager.Count > 0)
            Quests.Manager.Select(0);
        else
            uiQuestDialog?.Hide();
        base.Show();
    }

    public override void Hide()
    {
        Quests.Deselect();
        base.Hide();
    }
}
