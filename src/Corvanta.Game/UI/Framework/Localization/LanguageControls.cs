namespace Corvanta;

/// <summary>Changes the language when the button bound to <see cref="OnClick"/> is clicked.</summary>
public class OnClickChangeLanguage : Component
{
    public string languageKey = "";

    public void OnClick() => LanguageManager.ChangeLanguage(languageKey);
}

/// <summary>Makes the toggle on its object show whether a language is the current one, and change to it when turned on.</summary>
public class OnToggleChangeLanguage : Component
{
    public string languageKey = "";

    private bool inited;

    public void OnToggle(bool selected)
    {
        if (selected && inited)
            LanguageManager.ChangeLanguage(languageKey);
    }

    protected override void OnCreate()
    {
        if (Get<Toggle>() is { } toggle)
        {
            toggle.ValueChanged += OnToggle;
            toggle.IsOn = LanguageManager.CurrentLanguageKey == languageKey;
        }
        inited = true;
    }
}
