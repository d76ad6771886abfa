/*
 * Shows a question and runs the callback of the button that answers it. The long Show sets the
 * texts, the visible buttons and the callbacks, then calls the parameterless Show, which opens the
 * dialog and binds the buttons. Each click handler passes its stored callback to Answer.
 */
namespace Corvanta;

/// <summary>A message with up to four buttons. The dialog hides after a button's callback has run.</summary>
public class UIMessageDialog : UITitledDialog
{
    public Button? buttonOkay;
    public Button? buttonYes;
    public Button? buttonNo;
    public Button? buttonCancel;

    private Action? onClickOkay;
    private Action? onClickYes;
    private Action? onClickNo;
    private Action? onClickCancel;

    public bool ShowButtonOkay { get => IsShown(buttonOkay); set => buttonOkay?.SceneObject.SetActive(value); }
    public bool ShowButtonYes { get => IsShown(buttonYes); set => buttonYes?.SceneObject.SetActive(value); }
    public bool ShowButtonNo { get => IsShown(buttonNo); set => buttonNo?.SceneObject.SetActive(value); }
    public bool ShowButtonCancel { get => IsShown(buttonCancel); set => buttonCancel?.SceneObject.SetActive(value); }

    public void Show(string title, string description,
        bool showButtonOkay = true, bool showButtonYes = false, bool showButtonNo = false, bool showButtonCancel = false,
        Action? onClickOkay = null, Action? onClickYes = null, Action? onClickNo = null, Action? onClickCancel = null)
    {
        Title = title;
        Description = description;
        ShowButtonOkay = showButtonOkay;
        ShowButtonYes = showButtonYes;
        ShowButtonNo = showButtonNo;
        ShowButtonCancel = showButtonCancel;
        // All four are replaced each time, so a callback left out here clears the one from the
        // last question. A button without a callback only closes the dialog.
        this.onClickOkay = onClickOkay;
        this.onClickYes = onClickYes;
        this.onClickNo = onClickNo;
        this.onClickCancel = onClickCancel;
        Show();
    }

    public override void Show()
    {
        base.Show();
        Bind(buttonOkay, OnClickOkay);
        Bind(buttonYes, OnClickYes);
        Bind(buttonNo, OnClickNo);
        Bind(buttonCancel, OnClickCancel);
    }

    public void OnClickOkay() => Answer(onClickOkay);

    public void OnClickYes() => Answer(onClickYes);

    public void OnClickNo() => Answer(onClickNo);

    public void OnClickCancel() => Answer(onClickCancel);

    /// <summary>
    /// A button that the screen lacks counts as not shown, and the setters above ignore it.
    /// </summary>
    private static bool IsShown(Button? button) => button is { SceneObject.ActiveSelf: true };

    private void Answer(Action? callback)
    {
        // Runs before Hide, so a callback that throws leaves the dialog open.
        callback?.Invoke();
        Hide();
    }
}
