namespace Corvanta.Platform;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, IEnumerator<Wait>? nested = null) =>
        (Kind, Duration, Nested) = (kind, seconds, nested);

    public static Wait Frame => default;

    /// <summary>Until after this frame's late update.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal IEnumerator<Wait>? Nested { get; }

    /// <summary>Scaled seconds; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    /// <summary>Unscaled seconds; at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.Unscaled, seconds);

    /// <summary>Runs the steps as part of this routine, which goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Frame, nested: steps);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Scaled,
    Unscaled,
}
