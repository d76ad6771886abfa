namespace Corvanta.Platform;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait Frame => default;

    /// <summary>Until after this frame's late update.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Scaled seconds; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    /// <summary>Unscaled seconds; at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.Unscaled, seconds);

    /// <summary>Asks now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs the steps as part of this routine, which goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Scaled,
    Unscaled,
    Condition,
    Nested,
}
