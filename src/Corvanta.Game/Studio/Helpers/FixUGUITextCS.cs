using System.Text.RegularExpressions;

namespace Corvanta;

/// <summary>
/// Readies an authored text for Arabic: its alignment, digits and vowel signs. The label joins and orders the letters.
/// </summary>
public partial class FixUGUITextCS : Component
{
    private const float Delay = 0.1f;
    private const char EasternZero = '٠';

    public string lasttext = "";

    /// <summary>Keeps the vowel signs.</summary>
    public bool tashkeel = true;

    /// <summary>Writes Eastern Arabic digits.</summary>
    public bool hinduNumbers = true;

    /// <summary>The fix runs only when this is set.</summary>
    public bool Always;

    public void Arabic()
    {
        if (Get<Label>() is not { } label)
            return;

        lasttext = label.Text;
        Log.Debug($"### Arabic ###{lasttext}");
        TextWrapper.Write(label, TagOrDigitOrVowelSign().Replace(lasttext, found => found.Value switch
        {
            [>= '0' and <= '9' and var digit] when hinduNumbers => ((char)(EasternZero + digit - '0')).ToString(),
            [> '9'] when !tashkeel => "",
            var kept => kept,
        }));
    }

    protected override void OnStart()
    {
        if (Always && LanguageManager.CurrentLanguageKey == LanguageManager.Arabic)
            After(Delay, Arabic);
    }

    // Tags are matched whole, so that the digits of a colour or a size are left alone.
    [GeneratedRegex(@"<[^<>]+>|[0-9\u064B-\u0652]")]
    private static partial Regex TagOrDigitOrVowelSign();
}
