namespace Corvanta.Content;

/// <summary>
/// Says, on a guest's screen, that the host has gone quiet, for as long as it is: the link is given up only after many
/// seconds of silence, and meanwhile the world stands still without a word.
/// </summary>
internal static class HostNotice
{
    /// <summary>How long the host may say nothing before the guest is told; its link hears it several times a second.</summary>
    public const double QuietSeconds = 2;

    public static readonly Caption WaitingForHost = new("UI_WAITING_FOR_HOST",
        "Waiting for the host: nothing heard from it for {0} seconds. Your changes with it settle when it answers again.");

    /// <summary>The narrowest the notice gets on a small screen, where it may have to lie over a window's edge.</summary>
    private const float LeastWidth = 280;

    /// <summary>
    /// The notice keeps to the middle of the screen, between the windows that open from its left and right edges (the bag,
    /// the storage, a shop), so that it never lies over their tops while the player looks at them.
    /// </summary>
    public static Node Build()
    {
        var notice = Ui.Row(SaveNotice.Mark(), Ui.Label(out Label text).Bold().Grow())
            .Named("Host notice").Background(Theme.Popup).Padding(Theme.Margin, Theme.Gap).Gap(Theme.Margin)
            .At(Anchor.UpperCenter, 0, Theme.Gap + 64);
        return notice.ShownWhile(() =>
        {
            var silence = Silence();
            text.Text = silence >= QuietSeconds ? string.Format(WaitingForHost.ToString(), Numbers.Format((int)silence)) : "";
            if (MiddleWidth(Screen.Width / Canvas.ScaleFactor) is var width && notice.Rect.Hints.MaxWidth != width)
                notice.MaxWidth(width);
            return silence >= QuietSeconds;
        });
    }

    /// <summary>What a screen this wide leaves between a window on its left and one on its right.</summary>
    public static float MiddleWidth(float screenWidth) =>
        MathF.Max(LeastWidth, screenWidth - 2 * (Theme.Margin + ItemWindows.Width + Theme.Gap));

    /// <summary>How long a guest has heard nothing from its host; 0 on a host, or with no link.</summary>
    private static double Silence() => BaseGameNetworkManager.Singleton is { IsServer: false, IsClientConnected: true } manager
        ? manager.Transport.ClientSilence
        : 0;
}
