namespace Corvanta;

/// <summary>Remembers what a text last showed, so that per-frame code formats it only when it or the language changes.</summary>
public struct ShownValue<T>
{
    private T shown;
    private string? languageKey;

    /// <summary>True the first time, and then whenever the text for <paramref name="value"/> needs writing again.</summary>
    public bool Changed(T value)
    {
        if (languageKey == LanguageManager.CurrentLanguageKey && EqualityComparer<T>.Default.Equals(shown, value))
            return false;

        (shown, languageKey) = (value, LanguageManager.CurrentLanguageKey);
        return true;
    }
}
