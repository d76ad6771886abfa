using System.Diagnostics;

namespace Corvanta.Bench;

/// <summary>A window in which the current world plays by the real clock, as fast as it can be drawn.</summary>
internal sealed class Display(int width = 1280, int height = 720) : IDisposable
{
    private readonly GameWindow window = new(width, height, "Corvanta: bench");
    private readonly Stopwatch sinceFrame = Stopwatch.StartNew();

    public string Size => $"{width}x{height}";

    public DrawCount LastFrame => window.LastFrame;

    /// <summary>Of the last stretch of play. The minimap adds its own to some frames.</summary>
    public int MostTriangles { get; private set; }

    /// <summary>Of the last stretch of play: the place of its longest frame, counted from 1.</summary>
    public int LongestFrame { get; private set; }

    /// <summary>Of the last stretch of play: what was done in its longest frame and the one before, which it may wait on.</summary>
    public string LongestFrameHad { get; private set; } = "";

    /// <summary>Of the last stretch of play: the mean share of each side of the window that the world was drawn with.</summary>
    public float RenderScale { get; private set; }

    /// <summary>Of the last stretch of play: the processor time of a frame, on the game's thread and the renderer's.</summary>
    public (double Game, double Renderer) ProcessorMilliseconds { get; private set; }

    /// <summary>How long the last frame took to play and draw.</summary>
    public double LastMilliseconds { get; private set; }

    public void Frame()
    {
        var seconds = (float)sinceFrame.Elapsed.TotalSeconds;
        sinceFrame.Restart();
        window.PollEvents();
        World.Current.Step(seconds);
        window.Draw();
        LastMilliseconds = sinceFrame.Elapsed.TotalMilliseconds;
    }

    /// <summary>The milliseconds of each frame in a stretch of play; the player acts before every one.</summary>
    public Samples Play(float seconds, Action? act = null)
    {
        var frames = new List<double>();
        var scales = 0.0;
        var before = ThreadClock.Now();
        MostTriangles = 0;
        LongestFrameHad = "";
        var (done, worst) = (new FrameWork(default, 0, 0), -1.0);
        for (var end = Time.Unscaled + seconds; Time.Unscaled < end;)
        {
            act?.Invoke();
            var collections = (GC.CollectionCount(0), GC.CollectionCount(2));
            Frame();
            var (last, now) = (done, new FrameWork(LastFrame, GC.CollectionCount(0) - collections.Item1,
                GC.CollectionCount(2) - collections.Item2));
            done = now;
            if (LastMilliseconds > worst)
                (worst, LongestFrameHad) = (LastMilliseconds, last.And(now).ToString());
            frames.Add(LastMilliseconds);
            MostTriangles = Math.Max(MostTriangles, LastFrame.Triangles);
            scales += window.RenderScale;
        }

        RenderScale = (float)(scales / Math.Max(1, frames.Count));
        LongestFrame = frames.IndexOf(frames.DefaultIfEmpty().Max()) + 1;
        var after = ThreadClock.Now();
        ProcessorMilliseconds =
            ((after.Game - before.Game) / Math.Max(1, frames.Count), (after.Renderer - before.Renderer) / Math.Max(1, frames.Count));
        return new Samples(frames);
    }

    public void Dispose() => window.Dispose();

    /// <summary>What the device was given to make in a frame, and the collections that the runtime made meanwhile.</summary>
    private readonly record struct FrameWork(DrawCount Count, int Collections, int WholeCollections)
    {
        public FrameWork And(FrameWork other) => new(
            Count with { Programs = Count.Programs + other.Count.Programs, Uploads = Count.Uploads + other.Count.Uploads },
            Collections + other.Collections, WholeCollections + other.WholeCollections);

        public override string ToString() =>
            $"{Count.Programs} programs compiled, {Count.Uploads} uploads, {Collections} collections ({WholeCollections} whole)";
    }
}
