namespace Corvanta;

/// <summary>Keeps a plain label in the current language. It falls back on its own text, not on built-in English.</summary>
public class UILanguageText : Component
{
    public string dataKey = "";
    public string defaultText = "";
    public Label? engineText;

    private string? languageKey;

    protected override void OnUpdate()
    {
        if (languageKey == LanguageManager.CurrentLanguageKey)
            return;

        languageKey = LanguageManager.CurrentLanguageKey;
        if ((engineText ??= Get<Label>()) is { } label)
            TextWrapper.Write(label, LanguageManager.Texts.GetValueOrDefault(dataKey, defaultText));
    }
}
