using System.Diagnostics;

namespace Corvanta.Bench;

/// <summary>A window in which the current world plays by the real clock, as fast as it can be drawn.</summary>
internal sealed class Display : IDisposable
{
    private readonly GameWindow window = new(1280, 720, "Corvanta: bench");
    private readonly Stopwatch sinceFrame = Stopwatch.StartNew();

    public DrawCount LastFrame => window.LastFrame;

    /// <summary>Of the last stretch of play. The minimap adds its own to some frames.</summary>
    public int MostTriangles { get; private set; }

    public void Frame()
    {
        var seconds = (float)sinceFrame.Elapsed.TotalSeconds;
        sinceFrame.Restart();
        window.PollEvents();
        World.Current.Step(seconds);
        window.Draw();
    }

    /// <summary>The milliseconds of each frame in a stretch of play; the player acts before every one.</summary>
    public Samples Play(float seconds, Action? act = null)
    {
        var frames = new List<double>();
        MostTriangles = 0;
        for (var end = Time.Unscaled + seconds; Time.Unscaled < end;)
        {
            act?.Invoke();
            Frame();
            frames.Add(sinceFrame.Elapsed.TotalMilliseconds);
            MostTriangles = Math.Max(MostTriangles, LastFrame.Triangles);
        }

        return new Samples(frames);
    }

    public void Dispose() => window.Dispose();
}
