/*
 * Each setter compares the language it last wrote in with the current one on every update, and
 * asks its subclass for Text only when they differ.
 */
namespace Corvanta;

/// <summary>Writes a text into a wrapper whenever the language changes.</summary>
public abstract class BaseTextSetter : Component
{
    public TextWrapper? textWrapper;

    /// <summary>
    /// Null until the first write, so the first update with a wrapper writes.
    /// </summary>
    private string? currentLanguageKey;

    protected abstract string Text { get; }

    protected override void OnUpdate()
    {
        // Without a wrapper the language is not recorded, so one assigned later still gets its
        // text.
        if (textWrapper is null || currentLanguageKey == LanguageManager.CurrentLanguageKey)
            return;

        currentLanguageKey = LanguageManager.CurrentLanguageKey;
        textWrapper.text = Text;
    }
}

public class TextSetterByLocaleKey : BaseTextSetter
{
    public UILocaleKeySetting localeKeySetting;
    public string defaultText = "";

    protected override string Text => LanguageManager.GetText(localeKeySetting, defaultText);
}

public class TextSetterByGameDataTitle : BaseTextSetter
{
    public BaseGameData? gameData;

    protected override string Text => gameData?.Title ?? LanguageManager.GetUnknowTitle();
}

public class TextSetterByGameDataDescription : BaseTextSetter
{
    public BaseGameData? gameData;

    protected override string Text => gameData?.Description ?? LanguageManager.GetUnknowDescription();
}
