namespace Corvanta;

/// <summary>A text under its key: a text key in a language, a language key in a definition's translations.</summary>
public struct LanguageData(string key, string value)
{
    public string key = key;
    public string value = value;
}

/// <summary>The authored texts of one language.</summary>
public class Language
{
    public string languageKey = "";
    public List<LanguageData> dataList = [];

    /// <summary>Picks the current language's text from a definition's translations.</summary>
    public static string GetText(IReadOnlyList<LanguageData>? langs, string defaultValue)
    {
        for (var i = 0; i < langs?.Count; i++)
        {
            if (IsUnder(langs[i], LanguageManager.CurrentLanguageKey))
                return langs[i].value;
        }
        return defaultValue;
    }

    public bool ContainKey(string key) => dataList.Exists(entry => IsUnder(entry, key));

    private static bool IsUnder(LanguageData entry, string key) => !string.IsNullOrEmpty(entry.key) && entry.key == key;
}
