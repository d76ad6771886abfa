namespace Corvanta.Platform;

/// <summary>The current world's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float FixedDelta = 0.02f;

    public static long Frame => Clock.Frame;

    /// <summary>Game time at the start of this frame.</summary>
    public static float Scaled => (float)Clock.Scaled;

    /// <summary>Real time at the start of this frame.</summary>
    public static float Unscaled => (float)Clock.Unscaled;

    /// <summary><see cref="Unscaled"/> for those who need milliseconds after hours of play.</summary>
    public static double UnscaledPrecise => Clock.Unscaled;

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => Clock.InFixedStep ? FixedDelta : Clock.Delta;

    /// <summary>The real length of this frame, or of the physics step while one runs.</summary>
    public static float UnscaledDelta => Clock.InFixedStep ? FixedDelta : Clock.UnscaledDelta;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float FixedProgress => Clock.FixedProgress;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(value, 0);
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Clock.Now;

    private static Clock Clock => World.Current.Clock;
}
