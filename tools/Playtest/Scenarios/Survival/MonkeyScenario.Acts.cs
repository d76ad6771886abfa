namespace Corvanta.Playtest;

// One act of the monkey. Most are aimed at something that takes the pointer; the rest land anywhere.
internal sealed partial class MonkeyScenario
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];

    private static readonly Key[] BoundKeys =
    [
        Key.C, Key.I, Key.I, Key.I, Key.K, Key.J, Key.P, Key.G, Key.E, Key.F, Key.V, Key.Q, Key.Tab, Key.Enter, Key.Escape,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8,
    ];

    private static readonly string[] Phrases =
    [
        "1", "3", "0", "-1", "32768", "99999999999", "1e9", " ", "Owls", "{0} {9}", "<color=red><size=900>", "</size></color>",
        "مرحبا 12 abc", "你好", "👩‍🚀\u0301", "/w", "/w Mage hi", "/p ", "/g x", "/level 32767", "/gold 5", new('W', 300),
    ];

    private void Act()
    {
        var button = Dice.OneIn(6) ? Key.MouseRight : Key.MouseLeft;
        switch (Dice.Next(100))
        {
            case < 30 when Focus.Current is not null:
                Input.Feed.Type(Dice.Pick(Phrases));
                Step();
                break;
            case < 58:
                PointAt(Aim<IClickHandler>());
                Press(button);
                break;
            case < 72:
                PointAt(Aim<IDragHandler>());
                using (Holding(button))
                    Wander();
                break;
            case < 75:
                PointAt(Aim<IScrollHandler>());
                Input.Feed.Scroll(new Vector2(0, Dice.Next(-9, 10)));
                break;
            case < 88:
                Press(Dice.Pick(BoundKeys));
                break;
            case < 97:
                Hold(Dice.Between(0, 0.5f), Dice.Pick(AllKeys), Dice.Pick(AllKeys));
                break;
            default:
                MeetSomeone();
                break;
        }

        // Any other address would send traffic beyond this machine.
        if (Focus.Current is { } field && Scenes.Find<UILanConnection>(includeInactive: true) is { } lan
            && field == lan.inputNetworkAddress)
            field.Text = lan.DefaultNetworkAddress;
    }

    /// <summary>The middle of a drag, which a key may interrupt.</summary>
    private void Wander()
    {
        Step();
        PointAt(Anywhere());
        if (Dice.OneIn(5))
            Press(Dice.Pick(BoundKeys));
        PointAt(Aim<IDropHandler>());
    }

    private void PointAt(Vector2 position)
    {
        if (Input.IsCursorLocked)
            Input.Feed.NudgePointer((position - Screen.Size / 2) / 4);
        else
            Input.Feed.MovePointer(position);
        Step();
    }

    private Vector2 Anywhere() => new Vector2(Dice.NextSingle(), Dice.NextSingle()) * Screen.Size;

    private static Transform? FrontWindow() => Scenes.Find("Windows")?.Transform.Children.ToArray().LastOrDefault(IsShown);

    private Vector2 Aim<THandler>() where THandler : class
    {
        var front = Dice.OneIn(4) ? null : FrontWindow();
        Component[] targets =
        [
            .. Scenes.FindAll<THandler>().Cast<Component>()
                .Where(target => target.Transform is RectTransform && (front is null || target.Transform.IsWithin(front))),
        ];
        Dice.Shuffle(targets);

        // What has seldom been touched comes first.
        var reachable = targets.Where(IsReachable).Take(4).ToList();
        if (Dice.OneIn(6) || reachable.MinBy(target => clicks.GetValueOrDefault(target.SceneObject.Path)) is not { } chosen)
            return Anywhere();

        clicks[chosen.SceneObject.Path] = clicks.GetValueOrDefault(chosen.SceneObject.Path) + 1;
        return MiddleOf(chosen);
    }
}
