namespace Corvanta;

/// <summary>A window that asks the server for a catalogue and the player's cash every time it is shown.</summary>
public abstract class BaseUICashCatalogue<TData, TUI> : UIBase where TUI : BaseUICashEntry<TData> where TData : BaseGameData
{
    public UILocaleKeySetting formatKeyCash = new(UIFormatKeys.UI_FORMAT_CASH);
    public TextWrapper? uiTextCash;

    protected abstract DetailList<TData, TUI> Entries { get; }

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public override void Hide()
    {
        Entries.Deselect();
        base.Hide();
    }

    /// <summary>Shows why a request failed, if it did.</summary>
    protected static bool ReportFailure(AckResponseCode responseCode, UITextKeys? error)
    {
        if (responseCode is not (AckResponseCode.Timeout or AckResponseCode.Error))
            return false;

        Report(UITextKeys.UI_LABEL_ERROR,
            responseCode == AckResponseCode.Timeout ? UITextKeys.UI_ERROR_CONNECTION_TIMEOUT : error);
        return true;
    }

    protected static void Report(UITextKeys title, UITextKeys? text) =>
        UISceneGlobal.Singleton.ShowMessageDialog(
            LanguageManager.GetText(title), text is { } key ? LanguageManager.GetText(key) : "");

    protected abstract void Refresh();

    /// <summary>Binds an entry, or the dialog, to a definition and to this window.</summary>
    protected abstract void Setup(TUI entry, TData? data);

    /// <summary>Lists those of the server's ids that this game knows.</summary>
    protected void ShowCatalogue(int cash, int[] dataIds, IReadOnlyDictionary<int, TData> known)
    {
        // The answer may arrive after the screen has gone.
        if (IsDestroyed)
            return;

        uiTextCash?.text = formatKeyCash.Format(Numbers.Format(cash));
        Entries.Refresh(dataIds.Where(known.ContainsKey), (entry, dataId, _) => Setup(entry, known[dataId]));
    }
}
