namespace Corvanta;

/// <summary>
/// Looks texts up in the current language. The component carries the authored languages and installs them when it
/// starts; the tables are class-wide, and outlive its scene.
/// </summary>
public class LanguageManager : Component
{
    public const string English = "ENG";
    public const string Chinese = "CN";
    public const string Arabic = "AR";

    public const string InitialSceneName = "00InitYOX";

    private static string currentPlayerPrefsKey = "";

    public string defaultLanguageKey = English;
    public string playerPrefsKey = "USER_LANG";
    public List<Language> languageList = [];

    /// <summary>For authoring: the language that <see cref="AddNewLanguage"/> fills.</summary>
    public string newLanguageKey = "";
    public bool addNewLanguage;

    public static Dictionary<string, Dictionary<string, string>> Languages { get; } = [];

    /// <summary>The current language's own texts, without the built-in English behind them.</summary>
    public static IReadOnlyDictionary<string, string> Texts { get; private set; } = new Dictionary<string, string>();

    public static string CurrentLanguageKey { get; private set; } = "";

    /// <summary>Whether the language in use reads from the right, and the screens with it.</summary>
    public static bool IsRightToLeft => CurrentLanguageKey == Arabic;

    /// <summary>The text in the current language, else in built-in English, else <paramref name="defaultValue"/>.</summary>
    public static string GetText(string key, string defaultValue = "") =>
        Texts.TryGetValue(key, out var text) || DefaultLocale.Texts.TryGetValue(key, out text) ? text : defaultValue;

    public static string GetText(UITextKeys key) => GetText(key.ToString());

    public static string GetText(UIFormatKeys key) => GetText(key.ToString());

    public static string GetText(GameMessage.Type key) => GetText(key.ToString());

    public static string GetUnknowTitle() => GetText(nameof(GameMessage.Type.UnknowGameDataTitle), "Unknow");

    public static string GetUnknowDescription() => GetText(nameof(GameMessage.Type.UnknowGameDataDescription), "N/A");

    /// <summary>Applies and remembers a language. One that was never authored changes nothing.</summary>
    public static void ChangeLanguageInit(string languageKey)
    {
        Log.Debug($"### LanguageManager ChangeLanguageInit### {languageKey}");
        if (!Languages.TryGetValue(languageKey, out var texts))
            return;

        AnalyticsStats.Count("所有切换到语言总数");
        AnalyticsStats.Count($"所有切换到语言{languageKey}");
        CurrentLanguageKey = languageKey;
        Texts = texts;
        Canvas.ReadsFromRight = IsRightToLeft;
        Prefs.SetString(currentPlayerPrefsKey, languageKey);
        Captions.Refresh();
    }

    /// <summary>Applies a language and reloads the scene, so that its windows look their texts up again.</summary>
    public static void ChangeLanguage(string languageKey)
    {
        Log.Debug($"### LanguageManager ChangeLanguage### {languageKey}");
        ChangeLanguageInit(languageKey);

        var scene = Scenes.ActiveName;
        Log.Debug($"当前场景: {scene}");
        if (scene == InitialSceneName)
            return;

        Log.Debug($"重新加载场景: {scene}");
        UISceneLoading.Singleton.LoadScene(scene);
    }

    /// <summary>Returns to built-in English, as at the start of a run; for a process that hosts one game after another.</summary>
    public static void Reset()
    {
        Languages.Clear();
        Texts = new Dictionary<string, string>();
        CurrentLanguageKey = currentPlayerPrefsKey = "";
        Canvas.ReadsFromRight = false;
    }

    public Language? GetLanguageFromList(string languageKey) =>
        languageList.Find(language => language.languageKey == languageKey);

    /// <summary>For authoring: gives a language every English text that it lacks, for a translator to overwrite.</summary>
    public void AddNewLanguage()
    {
        if (string.IsNullOrEmpty(newLanguageKey))
        {
            Log.Warning("`New Language Key` is null or empty");
            return;
        }

        var language = GetLanguageFromList(newLanguageKey);
        if (language is null)
            languageList.Add(language = new Language { languageKey = newLanguageKey });

        foreach (var (key, text) in DefaultLocale.Texts)
        {
            if (!language.ContainKey(key))
                language.dataList.Add(new LanguageData(key, text));
        }
    }

    protected override void OnStart()
    {
        Log.Debug("### LanguageManager Start### ");
        currentPlayerPrefsKey = playerPrefsKey;
        CurrentLanguageKey = Prefs.GetString(playerPrefsKey, defaultLanguageKey);
        FirstOpen();

        Languages.Clear();
        foreach (var language in languageList)
            Languages[language.languageKey] = MakeTable(language);

        Captions.Translator = GetText;
        ChangeLanguageInit(CurrentLanguageKey);
    }

    /// <summary>The first launch takes the system's language.</summary>
    private static void FirstOpen()
    {
        if (GameGlobalData.Singleton.FirstOpen != 0)
            return;

        var (key, name, reportedAs) = App.SystemLanguage switch
        {
            "zh" => (Chinese, "Chinese", Chinese),
            "ar" => (Arabic, "Arabic", Arabic),
            "en" => (English, "English", English),
            _ => (English, "English", $"其他语言{English}"),
        };
        CurrentLanguageKey = key;
        Log.Info($"This system is in {name}. ");
        AnalyticsStats.Count($"首次启动切换到语言{reportedAs}");
        GameGlobalData.Singleton.FirstOpen = 1;
    }

    private static Dictionary<string, string> MakeTable(Language language)
    {
        Dictionary<string, string> table = [];
        foreach (var entry in language.dataList)
        {
            if (!table.TryAdd(entry.key, entry.value))
                Log.Warning($"[LanguageManager] Language {language.languageKey} already contains {entry.key}");
        }
        return table;
    }
}
