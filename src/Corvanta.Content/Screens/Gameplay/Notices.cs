namespace Corvanta.Content;

/// <summary>What the game tells the player in passing: refusals, and that a warp is under way.</summary>
internal static class Notices
{
    private const int MostMessages = 3;

    public static void AddTo(Hud hud)
    {
        var messages = new UIGameMessageHandler { messagePrefab = Template.From(Message), visibleDuration = 2.5f };
        var list = Ui.Column().Named("Messages").Gap(Theme.Tight).AlignItems(Align.Center).Content(out messages.messageContainer);
        list.EachFrame(() =>
        {
            for (var i = 0; i < list.Rect.ChildCount - MostMessages; i++)
                list.Rect.GetChild(i).SceneObject.Destroy();
        });
        hud.AddNotice(list.At(Anchor.UpperCenter, 0, 120).With(messages));
        hud.AddNotice(Ui.Panel(Ui.Title(HudTexts.Travelling)).Named("Warping").With(hud.Screen.uiIsWarping = new UIBase { hideOnAwake = true }));
    }

    private static TextWrapper Message()
    {
        Ui.Label(out TextWrapper text).Named("Message").FontSize(Theme.TitleSize).Bold().TextColor(Color.Hex(0xFFD9A0))
            .Centered().NoWrap().Outlined();
        return text;
    }
}
