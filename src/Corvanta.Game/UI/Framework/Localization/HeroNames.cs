namespace Corvanta;

/// <summary>
/// A first hero is named after his class in the language that was in use when the device made him; such a name reads in the
/// language in use now, wherever it is shown. A name that a player typed is shown as typed.
/// </summary>
public static class HeroNames
{
    public static string Shown(string name)
    {
        foreach (var template in GameInstance.PlayerCharacterEntities.Values)
        {
            var key = template.characterTitle;
            if (key.Length > 0 && (name == key || IsTranslationOf(key, name)))
                return LanguageManager.GetText(key, key);
        }

        return name;
    }

    // A loop rather than a query: name plates ask every frame, and a query would allocate at each call.
    private static bool IsTranslationOf(string key, string name)
    {
        foreach (var texts in LanguageManager.Languages.Values)
        {
            if (texts.GetValueOrDefault(key) == name)
                return true;
        }

        return false;
    }
}
