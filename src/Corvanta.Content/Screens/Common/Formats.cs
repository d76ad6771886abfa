namespace Corvanta.Content;

/// <summary>The formats that many screens give their windows in place of the wordy defaults.</summary>
internal static class Formats
{
    /// <summary>Shows the first value without a word around it.</summary>
    public static readonly UILocaleKeySetting Bare = new(UIFormatKeys.UI_FORMAT_SIMPLE);
}
