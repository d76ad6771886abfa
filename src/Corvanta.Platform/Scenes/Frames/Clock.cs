namespace Corvanta.Platform;

/// <summary>
/// A world's time. It moves only when the world is stepped, and counts in doubles so that long games don't drift.
/// </summary>
internal sealed class Clock(DateTime? startTime)
{
    // After a stall the game slows down instead of owing physics steps that would cause the next stall.
    private const float MaxDelta = 1 / 3f;

    // Frame lengths are floats: sixty sixtieths fall a little short of a second.
    private const double Tolerance = 1e-6;

    private double unsimulated;
    private DateTime machineTime = MachineTime;

    public long Frame { get; private set; }

    public double Scaled { get; private set; }

    public double Unscaled { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public bool InFixedStep { get; private set; }

    public float FixedProgress => Maths.Clamp01((float)(unsimulated / Time.FixedDelta));

    /// <summary>The wall clock, which like all time stands still within a frame.</summary>
    public DateTime Now => startTime?.AddSeconds(Unscaled) ?? machineTime;

#pragma warning disable RS0030 // The one place that reads the machine's clock.
    private static DateTime MachineTime => DateTime.Now;
#pragma warning restore RS0030

    public static bool HasReached(double now, double dueAt) => !(now + Tolerance < dueAt);

    public void BeginFrame(float seconds)
    {
        Frame++;
        machineTime = MachineTime;
        UnscaledDelta = seconds;
        Delta = Math.Min(seconds, MaxDelta) * Scale;
        Unscaled += UnscaledDelta;
        Scaled += Delta;
        unsimulated += Delta;
    }

    public bool NextFixedStep()
    {
        InFixedStep = HasReached(unsimulated, Time.FixedDelta);
        if (InFixedStep)
            unsimulated -= Time.FixedDelta;
        return InFixedStep;
    }
}
