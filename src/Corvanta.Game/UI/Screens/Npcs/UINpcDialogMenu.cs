namespace Corvanta;

/// <summary>An answer's text, and the index that the server is sent for it.</summary>
public readonly record struct UINpcDialogMenuAction(string title, int menuIndex);

/// <summary>One answer to an NPC.</summary>
public class UINpcDialogMenu : UISelectionEntry<UINpcDialogMenuAction>
{
    public TextWrapper? uiTextTitle;
    public UINpcDialog? uiNpcDialog;

    public void OnClickMenu() => BasePlayerCharacterController.OwningCharacter?.RequestSelectNpcDialogMenu((byte)Data.menuIndex);

    protected override void UpdateData() => uiTextTitle?.text = Data.title;
}
