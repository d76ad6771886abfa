namespace Corvanta.Content;

/// <summary>What the game tells the player in passing: refusals, and that a warp is under way.</summary>
internal static class Notices
{
    private const int MostMessages = 3;

    public static void AddTo(Hud hud)
    {
        var messages = new UIGameMessageHandler { messagePrefab = Template.From(Message), visibleDuration = 2.5f };
        var list = Ui.Column().Named("Messages").Gap(Theme.Tight).AlignItems(Align.Center).Content(out messages.messageContainer);
        list.EachFrame(() => Prune(list.Rect));
        hud.AddNotice(list.At(Anchor.UpperCenter, 0, 146).With(messages));
        hud.AddNotice(Ui.Panel(Ui.Title(HudTexts.Travelling)).Named("Warping")
            .With(hud.Screen.uiIsWarping = new UIBase { hideOnAwake = true }));
    }

    /// <summary>A message that is repeated shows only once, and a flood only its newest lines.</summary>
    private static void Prune(Transform list)
    {
        if (list.ChildCount < 2)
            return;

        var lines = list.GetAllInChildren<TextWrapper>();
        foreach (var line in lines.Except(Enumerable.Reverse(lines).DistinctBy(line => line.text).Take(MostMessages)))
            line.SceneObject.Destroy();
    }

    private static TextWrapper Message()
    {
        Ui.Stack(Ui.Label(out Label label).FontSize(Theme.HeadingSize).Bold().TextColor(Color.Hex(0xFFD9A0)).Centered().NoWrap())
            .Named("Message").Background(Theme.Popup).KeepsLabelsAway().Padding(Theme.Wide, 6).As(out TextWrapper text);
        text.engineText = label;
        return text;
    }
}
