namespace Corvanta.Platform;

/// <summary>Words on a screen: a text shown as it is, or a translation key with its English wording.</summary>
public readonly record struct Caption(string? Key, string English)
{
    public static implicit operator Caption(string text) => new(null, text);

    /// <summary>The wording in the current language.</summary>
    public override string ToString() =>
        (Key is not null && Captions.Translator is { } translate ? translate(Key, English) : English) ?? "";
}

/// <summary>Gives the current language's wording for a key, or <paramref name="english"/> when it has none.</summary>
public delegate string CaptionTranslator(string key, string english);

/// <summary>Connects captions to the game's languages.</summary>
public static class Captions
{
    public static CaptionTranslator? Translator
    {
        get => Current.Translator;
        set
        {
            Current.Translator = value;
            Refresh();
        }
    }

    /// <summary>The labels that show a translated caption right now.</summary>
    internal static HashSet<Label> Shown => Current.Shown;

    private static State Current => World.Current.Service<State>();

    /// <summary>Translates the shown captions again; call it when the language changes. Hidden ones follow when shown.</summary>
    public static void Refresh()
    {
        foreach (var label in Shown)
            label.Translate();
    }

    private sealed class State
    {
        public CaptionTranslator? Translator { get; set; }

        public HashSet<Label> Shown { get; } = [];
    }
}
