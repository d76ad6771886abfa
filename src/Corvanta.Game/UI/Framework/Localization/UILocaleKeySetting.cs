namespace Corvanta;

/// <summary>Names the text or format string that a window shows: a built-in key, or with <c>UI_CUSTOM</c> any other.</summary>
public struct UILocaleKeySetting(UIFormatKeys localeKey)
{
    public UIFormatKeys localeKey = localeKey;
    public string customKey = "";

    public UILocaleKeySetting(string customKey) : this(UIFormatKeys.UI_CUSTOM) => this.customKey = customKey;

    public static implicit operator string(UILocaleKeySetting setting) => setting.ToString();

    /// <summary>The text in the current language, its placeholders filled with values that are already formatted.</summary>
    public readonly string Format(params ReadOnlySpan<object?> values) => string.Format(LanguageManager.GetText(this), values);

    public override readonly string ToString() => localeKey is UIFormatKeys.UI_CUSTOM ? customKey ?? "" : localeKey.ToString();
}
