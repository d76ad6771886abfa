namespace Corvanta.Content;

/// <summary>What stands in for a rewarded advert while one is showing.</summary>
internal static class AdvertPanel
{
    public static Node Build()
    {
        var panel = Ui.Modal("Advert",
            Ui.Window("Window", StudioTexts.Advert,
                    Ui.Well(Ui.Icon(StudioArt.Film, 96).Tint(Theme.MutedText),
                            Ui.Label(StudioTexts.AdvertNote).Centered())
                        .AlignItems(Align.Center).Justify(Align.Center).Padding(Theme.Wide).Height(220),
                    Ui.Progress(out var time, Theme.Accent, Ui.BarLabel(out Label seconds)),
                    Ui.Button(StudioTexts.Skip, AdvertBreak.Current.Skip).Named("Skip").AlignSelf(Align.Center))
                .Width(480));

        // The figures are kept up on the canvas, which is never hidden, and before the panel is shown: a panel that refreshed
        // only while shown would open on the end of the advert before.
        return Ui.Canvas("Adverts", ScreenOrder.Advert)
            .EachFrame(() =>
            {
                time.Value = AdvertBreak.Current.IsShowing ? 1 - AdvertBreak.Current.SecondsLeft / AdvertBreak.Seconds : 0;
                seconds.Text = Numbers.Format(AdvertBreak.Current.IsShowing ? Maths.CeilToInt(AdvertBreak.Current.SecondsLeft) : 0, "D");
            })
            .Add(panel.ShownWhile(() => AdvertBreak.Current.IsShowing));
    }
}
