// The engine has one current world and the game keeps class-wide state, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Corvanta.Testing;

/// <summary>Gives each test a seeded world with an empty data folder, and fails it on any error it did not expect.</summary>
public abstract class WorldTest : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("corvanta-test-");
    private readonly List<World> worlds = [];

    protected WorldTest() => World = NewWorld();

    protected World World { get; private set; }

    /// <summary>What the test's worlds have logged, less what <see cref="ExpectError"/> took.</summary>
    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        worlds.ForEach(world => world.Dispose());
        scratch.Delete(recursive: true);
        GC.SuppressFinalize(this);

        var errors = Logged.FindAll(entry => entry.Severity == LogSeverity.Error);
        Assert.True(errors.Count == 0, $"Unexpected errors were logged:\n{string.Join('\n', errors.Take(5))}");
    }

    /// <summary>Adds a world with a data folder of its own and makes it current. The stepping helpers step every world.</summary>
    protected World NewWorld(Func<WorldOptions, WorldOptions>? adjust = null)
    {
        var options = Sandbox.Options(scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName, seed: 1 + worlds.Count);
        var world = new World(adjust?.Invoke(options) ?? options);
        Log.Written += Logged.Add;
        worlds.Add(world);
        return world;
    }

    /// <summary>Closes <see cref="World"/> and opens a new one on the same data folder, as a relaunch would.</summary>
    protected void Restart(Func<WorldOptions, WorldOptions>? adjust = null)
    {
        var options = World.Options;
        World.Dispose();
        worlds.Remove(World);
        World = NewWorld(_ => adjust?.Invoke(options) ?? options);
    }

    protected void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        var current = World.Current;
        for (var frame = 0; frame < frames; frame++)
            worlds.ForEach(world => world.Step(frameSeconds));
        current.MakeCurrent();
    }

    protected void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; the limit is game time.</summary>
    protected void StepUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < seconds, $"Still false after {seconds} s: {text}");
            Step();
        }
    }

    /// <summary>Asserts that an error containing the text has been logged, and excuses all that do.</summary>
    protected void ExpectError(string fragment)
    {
        var found = Logged.RemoveAll(entry => entry.Severity == LogSeverity.Error && entry.Message.Contains(fragment));
        Assert.True(found > 0, $"No error containing \"{fragment}\" was logged.");
    }
}
