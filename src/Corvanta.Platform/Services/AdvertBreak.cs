namespace Corvanta.Platform;

/// <summary>The placeholder advert's state: a few seconds that can be skipped. A panel draws it and offers the button.</summary>
public sealed class AdvertBreak : IWorldSystem
{
    public const float Seconds = 5;

    private bool isLoading;
    private bool isSkipped;
    private Action<bool>? report;

    public static AdvertBreak Current => World.Current.Service<AdvertBreak>();

    /// <summary>Switched off, no advert ever loads, as on a phone without a connection.</summary>
    public bool IsAvailable { get; set; } = true;

    public bool IsReady { get => field && IsAvailable && !IsShowing; private set; }

    public bool IsShowing => report is not null;

    public float SecondsLeft { get; private set; }

    public void Load() => isLoading = true;

    /// <summary>
    /// Reports in a later frame whether the advert was watched to its end. Without a loaded one, nothing happens.
    /// </summary>
    public void Show(Action<bool> onEnded)
    {
        if (!IsReady)
        {
            Log.Warning("No advert is ready to be shown.");
            return;
        }

        (IsReady, isSkipped, SecondsLeft, report) = (false, false, Seconds, onEnded);
    }

    public void Skip() => isSkipped = true;

    void IWorldSystem.Run(FramePhase phase)
    {
        if (phase != FramePhase.Begin)
            return;

        if (isLoading)
            (IsReady, isLoading) = (true, false);
        if (report is not { } onEnded)
            return;

        SecondsLeft = Math.Max(SecondsLeft - Time.UnscaledDelta, 0);
        if (!isSkipped && SecondsLeft > 0)
            return;

        report = null;
        onEnded(!isSkipped);
    }
}
