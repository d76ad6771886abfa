namespace Corvanta.Content;

/// <summary>The gameplay screen while it is being put together: its layers, and the ways to add a window to it.</summary>
internal sealed class Hud
{
    public const float Edge = Theme.Margin;

    /// <summary>How much of the bottom of the screen the experience bar takes.</summary>
    public const float Footer = 8;

    /// <summary>How much of the bottom of the screen the hotkey bar takes, with the ammunition over it.</summary>
    public const float LowerBand = 124;

    /// <summary>
    /// How much of the bottom of the screen, in the middle, the prompts and the casting bar over the hotkey bar take as well.
    /// </summary>
    public const float PromptBand = 192;

    /// <summary>How much of the top of the screen, in the middle, the target's frame takes with its buffs.</summary>
    public const float TargetBand = 120;

    private const float ButtonSize = 38;

    private readonly Node fixtures = Ui.Box().Named("Hud").Fill();
    private readonly Node buttons = Ui.Row().Named("Window buttons").Gap(3).At(Anchor.LowerRight, Edge, Footer + Theme.Gap);

    /// <summary>The box of the player's own figure, which a sign's words and the notes beside the bag keep clear of.</summary>
    public static readonly Vector3 HeroSize = new(0.9f, 2, 0.9f);

    public Hud()
    {
        Root = Ui.Canvas("GameplayScreen", 0, fixtures.Add(buttons), Windows, Prompts).With(Screen);
        Root.EachFrame(() =>
        {
            if (Hero is { } hero && hero.Get<KeepsLabelsClear>() is null)
                hero.SceneObject.Add(new KeepsLabelsClear { Size = HeroSize });
        });
    }

    public static BasePlayerCharacterEntity? Hero => BasePlayerCharacterController.OwningCharacter.OrNull();

    /// <summary>Whether the player plays in a friend's game, whose host holds the gold and the vault.</summary>
    public static bool IsGuest => Hero is { IsServer: false };

    public UISceneGameplay Screen { get; } = new();

    public Node Root { get; }

    /// <summary>The layer of the windows that Escape closes.</summary>
    public Node Windows { get; } = Ui.Box().Named("Windows").Fill();

    /// <summary>The layer of the panels that lie over every window and must be answered, the menu and the death panel among them.</summary>
    public Node Prompts { get; } = Ui.Box().Named("Prompts").Fill();

    /// <summary>Adds what stays on the screen, under every window.</summary>
    public void Add(params ReadOnlySpan<Node?> nodes) => fixtures.Add(nodes);

    /// <summary>Adds what lies over every window and takes no clicks.</summary>
    public void AddNotice(Node notice) => Root.Add(notice.PassThrough());

    /// <summary>Adds a window, hidden at first. It opens in front, frees the cursor, and closes on Escape.</summary>
    public void AddWindow(UIBase window, Node node) => AddInteractive(Windows, window, node);

    /// <summary>Adds a panel, hidden at first, that lies over every window, frees the cursor and must be answered.</summary>
    public void AddPrompt(UIBase prompt, Node node) => AddInteractive(Prompts, prompt, node);

    /// <summary>Adds a button, and a key, that open and close a window. While it has news, the button wears a dot.</summary>
    public Node AddButton(UIBase window, Skin symbol, Caption title, Key? key = null, Func<bool>? hasNews = null)
    {
        if (key is not null)
            Screen.toggleUis = [.. Screen.toggleUis, new UIToggleUI(window, key.Value)];
        return AddButton(window.Toggle, symbol, title, key?.ToString(), hasNews);
    }

    public Node AddButton(Action onClick, Skin symbol, Caption title, string? keyName, Func<bool>? hasNews = null)
    {
        var dot = hasNews is null ? null : Ui.Image(HudArt.Dot).Named("News").Size(11).Tint(Theme.Experience).ShownWhile(hasNews);
        var button = Ui.Button(Theme.Button, onClick).Named(title.English).MinWidth(0).Size(ButtonSize)
            .Overlay(Ui.Icon(symbol).Tint(Theme.Text).Fill(7))
            .Overlay(keyName is null ? null : Ui.KeyCap(keyName).Scaled(0.8f).At(Anchor.UpperCenter, 0, -10))
            .Overlay(dot?.At(Anchor.LowerRight, -2, -2))
            .Tooltip(Ui.Label(title).NoWrap(), Anchor.UpperRight);
        buttons.Add(button);
        return button;
    }

    /// <summary>Whether an open window lies over any part of a widget. Asked each frame, so it makes no closure.</summary>
    public bool IsUnderWindow(RectTransform widget)
    {
        var area = widget.ScreenRect;
        foreach (var window in Screen.blockControllerUIs)
        {
            if (window.IsVisible() && window.Transform is RectTransform rect && rect.IsWithin(Windows.Rect) && rect.ScreenRect.Overlaps(area))
                return true;
        }
        return false;
    }

    /// <summary>Whether any window was open.</summary>
    public bool CloseWindows()
    {
        var open = Screen.blockControllerUIs.FindAll(window => window.IsVisible() && window.Transform.IsWithin(Windows.Rect));
        foreach (var window in open.Where(window => window.IsVisible()))
            window.Hide();
        return open.Count > 0;
    }

    private void AddInteractive(Node layer, UIBase window, Node node)
    {
        (window.hideOnAwake, window.moveToLastSiblingOnShow) = (true, true);
        if (!node.SceneObject.Components.Contains(window))
            node.With(window);
        layer.Add(node);
        Screen.blockControllerUIs.Add(window);
    }
}
