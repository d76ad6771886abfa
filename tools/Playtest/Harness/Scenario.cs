using System.Diagnostics;
using System.Text.Json;

namespace Corvanta.Playtest;

/// <summary>
/// A play-through, written as plain blocking code: each action steps the world's clock itself. To add one, derive from this;
/// <c>FirstQuestScenario</c> is then played by <c>./playtest first-quest</c>. After its set-up a scenario acts only as a player
/// can. It fails on an unmet expectation, and on any logged error that it did not expect.
/// </summary>
internal abstract partial class Scenario
{
    private readonly List<string> errors = [];
    private readonly List<string> awaitedErrors = [], excusedErrors = [];
    private PlaytestOptions options = new();
    private GameWindow? window;
    private int screenshots;
    private float played;

    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Scenario), ""));

    /// <summary>One line for <c>--list</c>.</summary>
    public abstract string Description { get; }

    /// <summary>False for a scenario that only makes sense when started by another, or by hand.</summary>
    public virtual bool InSuite => true;

    /// <summary>Whether a scenario left out of the suite is one to play by hand; the others are started by another scenario.</summary>
    public virtual bool ByHand => InSuite;

    public virtual WindowUse WindowUse => WindowUse.OnRequest;

    /// <summary>How many seeds the full form plays, for a story that the game's chance could tell otherwise.</summary>
    public virtual int SeedsInFull => 1;

    /// <summary>Whether to play the short form, which must fit into the test suite.</summary>
    protected bool IsShort => options.Short;

    protected int Seed => options.Seed;

    /// <summary>What a scenario that starts others in processes of their own passes on to them to draw.</summary>
    protected string[] DrawingOptions => options.Window ? ["--window", "--out", options.OutFolder ?? "playtest-out"] : [];

    public static List<Scenario> All() =>
    [
        .. typeof(Scenario).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Scenario)))
            .Select(type => (Scenario)Activator.CreateInstance(type)!)
            .OrderBy(scenario => scenario.Name),
    ];

    /// <summary>Plays in a fresh world with an empty data folder, and prints the verdict.</summary>
    public bool Run(PlaytestOptions chosen)
    {
        options = chosen;
        var stopwatch = Stopwatch.StartNew();
        var scratch = options.DataFolder is null ? Directory.CreateTempSubdirectory("corvanta-playtest-") : null;
        OpenWorld(Configure(new WorldOptions
        {
            DataFolder = options.DataFolder ?? scratch!.FullName,
            Seed = options.Seed,
            StartTime = new DateTime(2030, 1, 15, 12, 0, 0),
            LogToConsole = options.Log,
            LogDebug = options.DebugLog,
            LogToFile = false,
        }));
        var failure = TryPlay();
        CloseWorld();

        scratch?.Delete(recursive: true);
        failure ??= errors.Count > 0 ? $"an error was logged at the end: {errors[0]}"
            : awaitedErrors.Count > 0 ? $"no error containing \"{awaitedErrors[0]}\" was logged"
            : null;
        Console.WriteLine(failure is null
            ? $"PASS {Name} ({played:F0} s played in {stopwatch.Elapsed.TotalSeconds:F1} s)"
            : $"FAIL {Name} after {played:F1} s of play: {failure}");
        return failure is null;
    }

    protected abstract void Play();

    /// <summary>Changes the world's options, say to play as on a touch device or in another system language.</summary>
    protected virtual WorldOptions Configure(WorldOptions defaults) => defaults;

    /// <summary>Saves the picture as "scenario-01-name.png"; does nothing without a window.</summary>
    protected void Screenshot(string name)
    {
        if (window is null)
            return;

        var picture = window.Capture();
        var folder = Directory.CreateDirectory(options.OutFolder ?? "playtest-out").FullName;
        var path = Path.Combine(folder, $"{Name}-{++screenshots:00}-{name}.png");
        AtomicFile.Write(path, picture.EncodePng());
        Console.WriteLine($"saved {path} ({window.LastFrame.Triangles} triangles in {window.LastFrame.Draws} draws)");
    }

    /// <summary>The picture, for a scenario that checks pixels; null without a window.</summary>
    protected Texture? Capture() => window?.Capture();

    /// <summary>Excuses logged errors that contain the text from now on, and requires one by the end.</summary>
    protected void ExpectError(string fragment)
    {
        awaitedErrors.Add(fragment);
        ExcuseErrors(fragment);
    }

    /// <summary>Excuses logged errors that contain any of the texts from now on.</summary>
    protected void ExcuseErrors(params string[] fragments) => excusedErrors.AddRange(fragments);

    /// <summary>Closes the world and opens an empty one on the same data folder, some time later by the wall clock.</summary>
    protected void ReopenWorld(TimeSpan later = default)
    {
        var next = World.Current.Options with { StartTime = Time.Now + later };
        CloseWorld();
        OpenWorld(next);
    }

    /// <summary>Closes the world and opens an empty one on a device that has never run the game.</summary>
    protected void ChangeDevice()
    {
        var old = World.Current.Options;
        CloseWorld();
        OpenWorld(old with
        {
            DataFolder = Directory.CreateDirectory(Path.Combine(old.DataFolder, "next")).FullName,
            Seed = old.Seed + 1
        });
    }

    private void OpenWorld(WorldOptions surroundings)
    {
        _ = new World(surroundings);
        Log.Written += Notice;
        Screen.Size = new Vector2(options.Size.Width, options.Size.Height);
    }

    private void CloseWorld()
    {
        played += Time.Unscaled;
        World.Current.Dispose();
    }

    private string? TryPlay()
    {
        var (width, height) = options.Size;
        using var opened = options.Window || WindowUse == WindowUse.Always
            ? new GameWindow(width, height, $"Corvanta: {Name}")
            : null;
        (window, InRealTime) = (opened, options.Watch);
        try
        {
            Play();
            Step();
            DismissPeers();
            return null;
        }
        catch (Exception error)
        {
            Log.Guard(() => Screenshot("failure"), "Taking the last screenshot");
            return error is ScenarioFailure ? $"{error.Message}\n{error.StackTrace}" : error.ToString();
        }
    }

    private void Notice(LogEntry entry)
    {
        Heartbeat.Logged(entry.ToString());
        if (entry.Severity != LogSeverity.Error)
            return;

        awaitedErrors.RemoveAll(entry.Message.Contains);
        if (!excusedErrors.Exists(entry.Message.Contains))
            errors.Add(entry.Message);
    }
}

internal enum WindowUse
{
    /// <summary>Only with <c>--window</c>.</summary>
    OnRequest,

    /// <summary>With <c>--window</c>, and in the suite.</summary>
    InSuite,

    Always,
}

/// <summary>An expectation that was not met.</summary>
internal sealed class ScenarioFailure(string message) : Exception(message);
