/*
 * Builds a row of tabs, one for each language, in which the key tells OnToggleChangeLanguage what
 * to switch to and the name is only what the player reads.
 */
namespace Corvanta.Content;

/// <summary>The languages, each under its own name.</summary>
internal static class LanguageChoice
{
    /// <summary>
    /// Plain strings and not captions, so each name reads the same whichever language is active and
    /// a player can find their own.
    /// </summary>
    public const string English = "English", Chinese = "中文", Arabic = "العربية";

    public static Node Build()
    {
        var row = Ui.Row().Named("Languages").Background(Theme.Shade).Padding(Theme.Tight).Gap(Theme.Tight)
            .As(out ToggleGroup group);
        return row.Add(Tab(LanguageManager.English, English), Tab(LanguageManager.Chinese, Chinese),
            Tab(LanguageManager.Arabic, Arabic));

        Node Tab(string key, string name) =>
            Ui.Tab(out _, name, group).Named(key).Width(76).With(new OnToggleChangeLanguage { languageKey = key });
    }
}
