namespace Corvanta.Content;

/// <summary>What the game tells the player in passing: refusals, and that a warp is under way.</summary>
internal static class Notices
{
    private const int MostMessages = 3;

    /// <summary>Where the messages stand, below the top of the screen, while no window lies there.</summary>
    private const float Top = 146;

    /// <summary>Half the width of the middle of the screen that a message may take.</summary>
    private const float HalfWidth = 100;

    /// <summary>What the map and the quests take of the right of the screen.</summary>
    private const float RightColumn = 220;

    public static void AddTo(Hud hud)
    {
        var messages = new UIGameMessageHandler { messagePrefab = Template.From(Message), visibleDuration = 2.5f };
        var list = Ui.Column().Named("Messages").Gap(Theme.Tight).AlignItems(Align.Center).Content(out messages.messageContainer);
        // Filled again every frame, so that a frame in play allocates nothing here.
        List<Rect> panels = [];
        list.EachFrame(() =>
        {
            Prune(list.Rect);
            panels.Clear();
            AddOpenPanels(hud.Windows.Rect, panels);
            AddOpenPanels(hud.Prompts.Rect, panels);
            KeepClearOfWindows(list.Rect, panels);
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
    /// The windows and the prompts that are open. A prompt that veils the whole screen, as the menu does, counts by the window
    /// that it holds; an empty box that groups windows counts for nothing.
    /// </summary>
    private static void AddOpenPanels(RectTransform layer, List<Rect> panels)
    {
        for (var i = 0; i < layer.ChildCount; i++)
        {
            if (layer.GetChild(i) is not RectTransform panel || !panel.SceneObject.ActiveSelf)
                continue;
            var area = panel.ScreenRect;
            if (area.Width <= 0 || area.Height <= 0)
                continue;
            if (area.Height <= Screen.Height / 2 || area.Width <= Screen.Width / 2)
                panels.Add(area);
            else
                AddOpenPanels(panel, panels);
        }
    }

    /// <summary>
    /// A message stands clear of the windows that are open, where the player is looking, rather than across them: in its usual
    /// place if that is clear, else under them, else beside them, right or left, else over them, as over the menu, which takes
    /// the middle of the screen from near its top to near the prompts; it stays in its usual place only when none of those has
    /// room between the prompts over the hotkey bar, the map and the quests on the right, and the screen's edges.
    /// </summary>
    private static void KeepClearOfWindows(RectTransform list, List<Rect> panels)
    {
        var scale = Canvas.ScaleFactor;
        var (width, height) = (Screen.Width / scale, Screen.Height / scale);
        var (size, middle) = (list.Size, Screen.Width / scale / 2);
        var half = MathF.Max(size.X / 2, HalfWidth);
        var (lowest, highest, rightmost, leftmost, crossed) = (Top, Top, 0f, width, false);
        foreach (var area in panels)
        {
            var (left, right, top, bottom) = (area.X / scale, area.XMax / scale, height - area.YMax / scale, height - area.Y / scale);
            if (left >= middle + half || right <= middle - half || top >= Top + size.Y || bottom <= Top)
                continue;
            (lowest, highest, rightmost, leftmost, crossed) = (MathF.Max(lowest, bottom + Theme.Gap),
                MathF.Min(highest, top - Theme.Gap), MathF.Max(rightmost, right), MathF.Min(leftmost, left), true);
        }

        var (x, y) = (middle, Top);
        if (crossed && lowest + size.Y <= height - Hud.PromptBand)
            y = lowest;
        else if (crossed && rightmost + Theme.Gap + size.X <= width - RightColumn)
            x = rightmost + Theme.Gap + size.X / 2;
        else if (crossed && leftmost - Theme.Gap - size.X >= Hud.Edge)
            x = leftmost - Theme.Gap - size.X / 2;
        else if (crossed && highest - size.Y >= Hud.Edge)
            y = highest - size.Y;

        var offset = x - middle;
        list.AnchoredPosition = new Vector2(Canvas.ReadsFromRight ? -offset : offset, -y);
    }

    private static TextWrapper Message()
    {
        Ui.Stack(Ui.Label(out Label label).FontSize(Theme.HeadingSize).Bold().TextColor(Color.Hex(0xFFD9A0)).Centered().NoWrap())
            .Named("Message").Background(Theme.Popup).KeepsLabelsAway().Padding(Theme.Wide, 6).As(out TextWrapper text);
        text.engineText = label;
        return text;
    }
}
