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

    public static Node Build() =>
        Ui.Row(SaveNotice.Mark(), Ui.Label(out Label text).Bold().Grow())
            .Named("Host notice").Background(Theme.Popup).Padding(Theme.Margin, Theme.Gap).Gap(Theme.Margin).MaxWidth(620)
            .At(Anchor.UpperCenter, 0, Theme.Gap + 64)
            .ShownWhile(() =>
            {
                var silence = Silence();
                text.Text = silence >= QuietSeconds ? string.Format(WaitingForHost.ToString(), Numbers.Format((int)silence)) : "";
                return silence >= QuietSeconds;
            });

    /// <summary>How long a guest has heard nothing from its host; 0 on a host, or with no link.</summary>
    private static double Silence() => BaseGameNetworkManager.Singleton is { IsServer: false, IsClientConnected: true } manager
        ? manager.Transport.ClientSilence
        : 0;
}
