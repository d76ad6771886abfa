namespace Corvanta.Platform;

/// <summary>The device's preferences. They are served from memory, and changes reach the disk by the end of the frame.</summary>
public static class Prefs
{
    /// <summary>The name of the preferences' file in the data folder.</summary>
    public const string FileName = PreferenceFile.FileName;

    private static PreferenceFile File => World.Current.Service<PreferenceFile>();

    /// <summary>The fallback also answers for a key that holds another kind of value.</summary>
    public static int GetInt(string key, int fallback = 0) => File.Get(key) as int? ?? fallback;

    /// <inheritdoc cref="GetInt"/>
    public static float GetFloat(string key, float fallback = 0) => File.Get(key) as float? ?? fallback;

    /// <inheritdoc cref="GetInt"/>
    public static string GetString(string key, string fallback = "") => File.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => File.Set(key, value);

    public static void SetFloat(string key, float value) => File.Set(key, value);

    public static void SetString(string key, string value) => File.Set(key, value);

    /// <summary>Whether the file was missing or could not be read at the start: every value then began from its default.</summary>
    public static bool WereLost => File.WereLost;

    /// <summary>Writes any changes now rather than at the end of the frame.</summary>
    public static void Save() => File.Save();
}
