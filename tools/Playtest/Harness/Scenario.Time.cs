using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Corvanta.Playtest;

// Waiting and expecting. All times are game time.
internal abstract partial class Scenario
{
    /// <summary>A hurried run draws only this often, to show that it is alive, besides its screenshots.</summary>
    private static readonly TimeSpan GlimpseInterval = TimeSpan.FromSeconds(1);

    private readonly Stopwatch sinceStep = Stopwatch.StartNew(), sinceGlimpse = Stopwatch.StartNew();
    private InputDevices? devices;
    private string? awaited;

    protected float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Keeps game time from running ahead of the real clock, as is needed to wait for another process.</summary>
    protected bool InRealTime { get; set; }

    /// <summary>From now on the window's own keyboard and mouse reach the game.</summary>
    protected void ListenToDevices() => devices = new InputDevices();

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var isDrawn = window is not null && (options.Watch || sinceGlimpse.Elapsed > GlimpseInterval);
            if (isDrawn || devices is not null)
                window?.PollEvents();
            devices?.Feed();
            World.Current.Step(FrameSeconds);
            stepOthers?.Invoke();
            if (isDrawn)
            {
                window!.Draw();
                sinceGlimpse.Restart();
                Expect(!window.IsClosing, "the window to stay open");
            }

            if (errors.Count > 0)
                Fail($"an error was logged: {errors[0]}");
            if (InRealTime && TimeSpan.FromSeconds(FrameSeconds) - sinceStep.Elapsed is { Ticks: > 0 } left)
                Thread.Sleep(left);
            sinceStep.Restart();
            Heartbeat.Report(awaited is null ? null : $"waiting for {awaited}");
        }
    }

    protected void Wait(float seconds) => Step(Math.Max(1, Maths.RoundToInt(seconds / FrameSeconds)));

    protected void WaitUntil(
        Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        awaited = what;
        try
        {
            if (!TryWaitUntil(condition, seconds))
                Fail($"waited {seconds} s of game time{(InRealTime ? ", at the pace that the machine's load left," : "")} in vain for {what}");
        }
        finally
        {
            awaited = null;
        }
    }

    /// <summary>
    /// Whether the condition came to hold in time. In real time, what is awaited is mostly another process, which a busy
    /// machine slows while this one, which mostly sleeps, keeps its pace: there a frame counts only for the share of a core
    /// that the machine's load leaves a process.
    /// </summary>
    protected bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (float waited = 0; !condition(); waited += InRealTime ? FrameSeconds * (float)Machine.ShareOfACore() : FrameSeconds)
        {
            if (waited >= seconds)
                return false;
            Step();
        }

        return true;
    }

    protected static void Expect([DoesNotReturnIf(false)] bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            Fail($"expected {what}");
    }

    protected static void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    [DoesNotReturn]
    protected static void Fail(string reason) => throw new ScenarioFailure(reason);
}
