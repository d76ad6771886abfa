namespace Corvanta;

/// <summary>A long-lived dialog with a title and a text, shown anew for every question.</summary>
public abstract class UITitledDialog : UIBase
{
    public TextWrapper? uiTextTitle;
    public TextWrapper? uiTextDescription;

    public string Title { get => uiTextTitle?.text ?? ""; set => uiTextTitle?.text = value; }
    public string Description { get => uiTextDescription?.text ?? ""; set => uiTextDescription?.text = value; }

    /// <summary>Gives the button the handler exactly once, however often the dialog is shown.</summary>
    protected static void Bind(Button? button, Action handler) => button?.Clicked = button.Clicked - handler + handler;
}
