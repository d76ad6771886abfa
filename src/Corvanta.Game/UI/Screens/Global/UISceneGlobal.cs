/*
 * Gives the whole application one place to ask for a message, a question or typed input. The
 * convenience methods all end in the full ShowMessageDialog, which forwards to the single message
 * dialog, while the ShowInputDialog overloads forward to the single input dialog.
 * ShowDisconnectDialog first turns a network reason into readable text. Callers reach the instance
 * through Singleton, which is set in OnCreate and is null until then.
 */
namespace Corvanta;

/// <summary>Owns the application's one message dialog and one input dialog, and survives every scene load.</summary>
public class UISceneGlobal : Component
{
    /// <summary>
    /// Both dialogs must be assigned before any Show method is called, as none of them checks for
    /// null.
    /// </summary>
    public UIMessageDialog uiMessageDialog = null!;
    public UIInputDialog uiInputDialog = null!;

    public static UISceneGlobal Singleton { get; private set; } = null!;

    /// <summary>
    /// By default only Okay is shown. The flags and the callbacks are independent, so a visible
    /// button may have no callback: Confirm shows No but passes an action for Yes alone.
    /// </summary>
    public void ShowMessageDialog(string title, string description,
        bool showButtonOkay = true, bool showButtonYes = false, bool showButtonNo = false, bool showButtonCancel = false,
        Action? onClickOkay = null, Action? onClickYes = null, Action? onClickNo = null, Action? onClickCancel = null) =>
        uiMessageDialog.Show(title, description, showButtonOkay, showButtonYes, showButtonNo, showButtonCancel,
            onClickOkay, onClickYes, onClickNo, onClickCancel);

    /// <summary>A message titled "Error", with only the Okay button.</summary>
    public void ShowError(string description) =>
        ShowMessageDialog(LanguageManager.GetText(UITextKeys.UI_LABEL_ERROR), description);

    /// <inheritdoc cref="ShowError(string)"/>
    public void ShowError(UITextKeys description) => ShowError(LanguageManager.GetText(description));

    /// <summary>A question with the Yes and No buttons.</summary>
    public void Confirm(string title, string question, Action onClickYes) =>
        ShowMessageDialog(title, question, showButtonOkay: false, showButtonYes: true, showButtonNo: true,
            onClickYes: onClickYes);

    /// <summary>
    /// The callback's parameter type selects between text, whole number and decimal input. A bare
    /// null for the callback fits all three overloads and does not compile without a cast.
    /// </summary>
    public void ShowInputDialog(string title, string description, Action<string>? onConfirmText, string defaultText = "") =>
        uiInputDialog.Show(title, description, onConfirmText, defaultText);

    /// <summary>
    /// Null limits are handed on as null and not replaced by a number, so the dialog can tell a
    /// missing limit from a limit of 0.
    /// </summary>
    public void ShowInputDialog(string title, string description, Action<int>? onConfirmInteger,
        int? minAmount = null, int? maxAmount = null, int defaultAmount = 0) =>
        uiInputDialog.Show(title, description, onConfirmInteger, minAmount, maxAmount, defaultAmount);

    public void ShowInputDialog(string title, string description, Action<float>? onConfirmDecimal,
        float? minAmount = null, float? maxAmount = null, float defaultAmount = 0) =>
        uiInputDialog.Show(title, description, onConfirmDecimal, minAmount, maxAmount, defaultAmount);

    /// <param name="note">What else the player should know, on a line of its own.</param>
    public void ShowDisconnectDialog(DisconnectInfo disconnectInfo, string? note = null)
    {
        // Two reasons have captions of their own and are matched first, since KeyOf has no key for
        // them. The rest go through KeyOf: Timeout gives the text of UI_ERROR_CONNECTION_TIMEOUT,
        // and a reason without a key gets the general unknown title.
        var why = disconnectInfo.Reason switch
        {
            DisconnectReason.ServerFull => ServerFull.ToString(),
            DisconnectReason.AnotherVersion => AnotherVersion.ToString(),
            var reason => KeyOf(reason) is { } key ? LanguageManager.GetText(key) : LanguageManager.GetUnknowTitle(),
        };
        // A note follows the reason after an empty line; without one the reason stands alone, with
        // no trailing breaks.
        ShowMessageDialog(LanguageManager.GetText(UITextKeys.UI_LABEL_DISCONNECTED), note is null ? why : $"{why}\n\n{note}");
    }

    private static readonly Caption ServerFull = new("UI_ERROR_SERVER_FULL", "The game is full");
    private static readonly Caption AnotherVersion =
        new("UI_ERROR_ANOTHER_VERSION", "The host plays another version of the game");

    protected override void OnCreate()
    {
        // Singleton changes only if this object is accepted as the only instance, so a further
        // copy, for example from a scene loaded again, does not take over the reference.
        if (this.BecomeOnlyInstance(Singleton))
            Singleton = this;
    }

    /// <summary>
    /// Null means that no text key is known. A new DisconnectReason needs an arm here, or one in
    /// ShowDisconnectDialog, or the player sees only the unknown title.
    /// </summary>
    private static UITextKeys? KeyOf(DisconnectReason reason) => reason switch
    {
        DisconnectReason.ConnectionFailed => UITextKeys.UI_ERROR_CONNECTION_FAILED,
        DisconnectReason.Timeout => UITextKeys.UI_ERROR_CONNECTION_TIMEOUT,
        DisconnectReason.HostUnreachable => UITextKeys.UI_ERROR_HOST_UNREACHABLE,
        DisconnectReason.RemoteConnectionClose => UITextKeys.UI_ERROR_REMOTE_CONNECTION_CLOSE,
        DisconnectReason.DisconnectPeerCalled => UITextKeys.UI_ERROR_KICKED_FROM_SERVER,
        DisconnectReason.ConnectionRejected => UITextKeys.UI_ERROR_CONNECTION_REJECTED,
        DisconnectReason.InvalidProtocol => UITextKeys.UI_ERROR_INVALID_PROTOCOL,
        _ => null,
    };
}
