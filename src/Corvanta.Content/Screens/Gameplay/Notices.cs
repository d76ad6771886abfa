namespace Corvanta.Content;

/// <summary>What the game tells the player in passing: refusals, and that a warp is under way.</summary>
internal static class Notices
{
    private const int MostMessages = 3;

    /// <summary>Where the messages stand, below the top of the screen, while no window lies there.</summary>
    private const float Top = 146;

    /// <summary>Half the width of the middle of the screen that a message may take.</summary>
    private const float HalfWidth = 240;

    public static void AddTo(Hud hud)
    {
        var messages = new UIGameMessageHandler { messagePrefab = Template.From(Message), visibleDuration = 2.5f };
        var list = Ui.Column().Named("Messages").Gap(Theme.Tight).AlignItems(Align.Center).Content(out messages.messageContainer);
        list.EachFrame(() =>
        {
            Prune(list.Rect);
            KeepClearOfWindows(list.Rect, hud.Windows.Rect);
        });
        hud.AddNotice(list.At(Anchor.UpperCenter, 0, Top).With(messages));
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

    /// <summary>
    /// A message stands under the windows that are open in the middle of the screen, where the player is looking, rather than
    /// across them; unless that would take it down into the prompts over the hotkey bar, where it stays in its usual place.
    /// </summary>
    private static void KeepClearOfWindows(RectTransform list, RectTransform windows)
    {
        var (scale, height) = (Canvas.ScaleFactor, Screen.Height / Canvas.ScaleFactor);
        var middle = Screen.Width / 2;
        var top = Top;
        for (var i = 0; i < windows.ChildCount; i++)
        {
            if (windows.GetChild(i) is not RectTransform window || !window.SceneObject.ActiveSelf)
                continue;
            var area = window.ScreenRect;
            // An empty box that groups windows, or a veil over the whole screen, is no window to keep clear of.
            if (area.Width <= 0 || area.Height <= 0 || area.Height > Screen.Height / 2 && area.Width > Screen.Width / 2)
                continue;
            if (area.X < middle + HalfWidth * scale && area.XMax > middle - HalfWidth * scale)
                top = MathF.Max(top, (Screen.Height - area.Y) / scale + Theme.Gap);
        }

        if (top + list.Size.Y > height - Hud.PromptBand)
            top = Top;
        list.AnchoredPosition = new Vector2(0, -top);
    }

    private static TextWrapper Message()
    {
        Ui.Stack(Ui.Label(out Label label).FontSize(Theme.HeadingSize).Bold().TextColor(Color.Hex(0xFFD9A0)).Centered().NoWrap())
            .Named("Message").Background(Theme.Popup).KeepsLabelsAway().Padding(Theme.Wide, 6).As(out TextWrapper text);
        text.engineText = label;
        return text;
    }
}
