/*
 * Turns the command line into one immutable set of choices, which a scenario's Run then reads for
 * its world, window, seed and folders. Parse starts from the defaults and folds the words in from
 * left to right, each option replacing the record with a changed copy, so a repeated option's last
 * value wins. Input it cannot use ends in a UsageException, before any scenario is played.
 */
namespace Corvanta.Playtest;

/// <summary>The command line.</summary>
internal sealed record PlaytestOptions
{
    public const string Usage = """
        usage: ./playtest NAME [options]    play one scenario
               ./playtest --suite           play the short form of every scenario, several at a time
               ./playtest --list            name the scenarios

          --window      draw in a window and save screenshots
          --watch       like --window, but draw every frame, in real time
          --out DIR     where screenshots go (default: playtest-out)
          --data DIR    play on this data folder and keep it (default: an empty one, removed afterwards)
          --size WxH    the size of the screen (default: 1280x720)
          --seed N      the seed of the game's randomness (default: 1)
          --seeds N     play N seeds from --seed on, each in a process of its own (default: 1, or for the full form of a
                        scenario that draws chance, as many as it asks for)
          --short       play the short form, as the suite does
          --log         print the game's log
          --debug-log   print it with the developers' traces
        """;

    public Command Command { get; private init; }

    public string? Name { get; private init; }

    public bool Window { get; private init; }

    /// <summary>
    /// Parse sets Window along with this, so code that only asks whether to open a window need not
    /// test both.
    /// </summary>
    public bool Watch { get; private init; }

    public bool Short { get; init; }

    public bool Log { get; private init; }

    public bool DebugLog { get; private init; }

    /// <summary>
    /// Null leaves the choice to the scenario, which falls back to "playtest-out".
    /// </summary>
    public string? OutFolder { get; private init; }

    /// <summary>
    /// Null makes Run create a temporary folder and delete it after play; a folder given here is
    /// kept. Made absolute while parsing.
    /// </summary>
    public string? DataFolder { get; private init; }

    public (int Width, int Height) Size { get; private init; } = (1280, 720);

    public int Seed { get; init; } = 1;

    /// <summary>
    /// Null until --seeds is given, which keeps "not chosen" apart from an explicit 1.
    /// </summary>
    public int? Seeds { get; init; }

    public static PlaytestOptions Parse(string[] arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new PlaytestOptions();
        while (rest.TryDequeue(out var word))
        {
            // The first word without a leading dash becomes the name. A second one, an empty word
            // or an unknown option falls through to the last arm and is refused.
            options = word switch
            {
                "--help" or "-h" => options with { Command = Command.Help },
                "--list" => options with { Command = Command.List },
                "--suite" => options with { Command = Command.Suite },
                "--window" => options with { Window = true },
                "--watch" => options with { Window = true, Watch = true },
                "--short" => options with { Short = true },
                "--log" => options with { Log = true },
                "--debug-log" => options with { Log = true, DebugLog = true },
                "--out" => options with { OutFolder = Value() },
                "--data" => options with { DataFolder = Path.GetFullPath(Value()) },
                "--size" => options with { Size = ParseSize(Value()) },
                "--seed" => options with
                {
                    Seed = int.TryParse(Value(), out var seed) ? seed : throw new UsageException("--seed takes a whole number."),
                },
                "--seeds" => options with
                {
                    Seeds = int.TryParse(Value(), out var seeds) && seeds > 0
                        ? seeds
                        : throw new UsageException("--seeds takes a whole number above 0."),
                },
                [not '-', ..] when options.Name is null => options with { Name = word },
                _ => throw new UsageException($"\"{word}\" was not expected."),
            };

            // Takes the next word off the queue whatever it starts with, so "--seed -5" gives -5
            // and the loop never sees the value as an option.
            string Value() =>
                rest.TryDequeue(out var value) && value != "" ? value : throw new UsageException($"{word} needs a value.");
        }

        // Checked only after all words are read, since a name may follow the options, and --list,
        // --suite and --help need none.
        return options is { Command: Command.Play, Name: null } ? throw new UsageException("Name a scenario.") : options;
    }

    /// <summary>
    /// Needs exactly two parts around a lower-case x: "1920x1080" gives (1920, 1080), while "1920"
    /// and "1x2x3" are refused.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x') is [var left, var right] && IsSide(left, out var width) && IsSide(right, out var height)
            ? (width, height)
            : throw new UsageException($"--size takes a width and a height of up to {Texture.MaxSide}, such as 1920x1080.");

    private static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is > 0 and <= Texture.MaxSide;
}

internal enum Command
{
    /// <summary>
    /// Must stay first: as the value 0 it is what Command holds when no option sets it.
    /// </summary>
    Play,
    Suite,
    List,
    Help,
}

/// <summary>A mistake on the command line.</summary>
internal sealed class UsageException(string message) : Exception(message);
