namespace Corvanta.Platform;

/// <summary>What a world takes from its surroundings, so that a test can replace each piece.</summary>
public sealed record WorldOptions
{
    /// <summary>The folder of a player's saves, preferences and log.</summary>
    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Corvanta");

    public required string DataFolder { get; init; }

    /// <summary>Seeds <see cref="Rng"/>; none gives a different game each time.</summary>
    public int? Seed { get; init; }

    /// <summary>Where the wall clock starts, to move with the frames from then on; none reads the machine's clock.</summary>
    public DateTime? StartTime { get; init; }

    public bool LogToConsole { get; init; } = true;

    public bool LogToFile { get; init; } = true;

    /// <summary>Whether the developers' traces go to the log too. They come several a second, so a player's log leaves them out.</summary>
    public bool LogDebug { get; init; }

    /// <summary>A two-letter ISO 639 code.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>
    /// False for a server that has no picture or sound by design. A test that merely doesn't draw leaves it on.
    /// </summary>
    public bool HasGraphics { get; init; } = true;

    /// <summary>Whether the game should behave as on a touch device.</summary>
    public bool IsMobile { get; init; }
}
