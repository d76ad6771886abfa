namespace Corvanta.Content;

/// <summary>What stands in for a rewarded advert while one is showing.</summary>
internal static class AdvertPanel
{
    public static Node Build() =>
        Ui.Canvas("Adverts", ScreenOrder.Advert,
            Ui.Modal("Advert",
                    Ui.Window("Window", StudioTexts.Advert,
                            Ui.Well(Ui.Icon(StudioArt.Film, 96).Tint(Theme.MutedText),
                                Ui.Label(StudioTexts.AdvertNote).Centered())
                                .AlignItems(Align.Center).Justify(Align.Center).Padding(Theme.Wide).Height(220),
                            Ui.Progress(out var time, Theme.Accent, Ui.BarLabel(out Label seconds)),
                            Ui.Button(StudioTexts.Skip, AdvertBreak.Current.Skip).Named("Skip").AlignSelf(Align.Center))
                        .Width(480))
                .EachFrame(() =>
                {
                    time.Value = 1 - AdvertBreak.Current.SecondsLeft / AdvertBreak.Seconds;
                    seconds.Text = Numbers.Format(Maths.CeilToInt(AdvertBreak.Current.SecondsLeft), "D");
                })
                .ShownWhile(() => AdvertBreak.Current.IsShowing));
}
