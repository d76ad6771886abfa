namespace Corvanta;

/// <summary>One answer that a player can give to a plain dialog.</summary>
public sealed class NpcDialogMenu
{
    public string title = "";
    public LanguageData[] titles = [];
    public NpcDialogCondition[] showConditions = [];

    /// <summary>The answer ends the conversation.</summary>
    public bool isCloseMenu;

    public NpcDialog? dialog;

    public string Title => Language.GetText(titles, title);

    /// <summary>Whether the answer is on offer. One that leads to a quest already completed never is.</summary>
    public bool IsPassConditions(IPlayerCharacterData character)
    {
        if (dialog is { type: NpcDialogType.Quest, quest: var quest }
            && (quest is null || NpcDialogCondition.FindRecord(character, quest) is { isComplete: true }))
            return false;

        return showConditions.All(condition => condition.IsPass(character));
    }
}
