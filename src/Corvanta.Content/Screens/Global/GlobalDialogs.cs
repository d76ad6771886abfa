namespace Corvanta.Content;

/// <summary>The message dialog and the input dialog that every screen borrows.</summary>
internal static class GlobalDialogs
{
    private const float Width = 380, ButtonWidth = 104;

    public static Node Build()
    {
        var global = new UISceneGlobal
        {
            uiMessageDialog = new UIMessageDialog { hideOnAwake = true },
            uiInputDialog = new UIInputDialog { hideOnAwake = true },
        };
        return Ui.Canvas("Global", ScreenOrder.Dialogs,
                SaveNotice.Build(), HostNotice.Build(), Input(global.uiInputDialog), Message(global.uiMessageDialog))
            .With(global);
    }

    /// <summary>
    /// Escape gives the open question its cautious answer, Cancel, else No, else OK, and closes the input dialog unanswered.
    /// Whether a dialog was open.
    /// </summary>
    public static bool Dismiss()
    {
        var global = UISceneGlobal.Singleton.OrNull();
        if (global?.uiMessageDialog is { } message && message.IsVisible())
        {
            Action answer = message.ShowButtonCancel ? message.OnClickCancel
                : message.ShowButtonNo ? message.OnClickNo
                : message.OnClickOkay;
            answer();
            return true;
        }

        if (global?.uiInputDialog is not { } input || !input.IsVisible())
            return false;
        input.Hide();
        return true;
    }

    private static Node Message(UIMessageDialog dialog) =>
        Dialog("Message dialog", dialog, null,
            Ui.PrimaryButton(out dialog.buttonOkay, GlobalTexts.Okay),
            Ui.PrimaryButton(out dialog.buttonYes, GlobalTexts.Yes),
            Ui.Button(out dialog.buttonNo, GlobalTexts.No),
            Ui.Button(out dialog.buttonCancel, GlobalTexts.Cancel));

    private static Node Input(UIInputDialog dialog)
    {
        var answer = Ui.Input(out dialog.uiInputField).As(out InputField field);
        field.Submitted = _ => dialog.OnClickConfirm();
        // The proposed answer is selected, so that what the player types takes its place rather than joining it.
        dialog.onShow = field.Select;
        return Dialog("Input dialog", dialog, answer,
            Ui.PrimaryButton(out dialog.buttonConfirm, GlobalTexts.Confirm),
            Ui.Button(GlobalTexts.Cancel, dialog.Hide));
    }

    private static Node Dialog(string name, UITitledDialog dialog, Node? answer, params Node[] buttons) =>
        Ui.Modal(name,
                Ui.Window("Window", Ui.Title(out dialog.uiTextTitle), onClose: null,
                        Ui.Label(out dialog.uiTextDescription).Named("Text").FontSize(Theme.HeadingSize).Centered().MinHeight(40),
                        answer,
                        Ui.Row([.. buttons.Select(button => button.MinWidth(ButtonWidth))]).Justify(Align.Center))
                    .Width(Width).Padding(Theme.Wide).Gap(Theme.Margin))
            .With(dialog);
}
