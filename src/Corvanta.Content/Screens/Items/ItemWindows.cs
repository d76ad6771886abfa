namespace Corvanta.Content;

/// <summary>
/// Builds the windows of items, NPCs and quests and hands them to the gameplay screen. The bag opens on the right, whatever
/// it is used with on the left, one at a time, and the item dialog between them.
/// </summary>
internal sealed class ItemWindows
{
    public const float Width = 8 * (ItemViews.SlotSize + Theme.Tight) + 2 * Theme.Margin;

    private const float Top = 96;

    /// <summary>Below the game's messages.</summary>
    private const float DialogTop = 200;

    private readonly List<UIBase> leftWindows = [];
    private readonly Node bagWindow;
    private readonly Minimap map;

    public ItemWindows(UISceneGameplay screen, Node layer, Minimap map)
    {
        this.map = map;
        var dialogCard = BesideBag(ItemDialog.WithActions(out var dialog));
        var previewCard = ItemDialog.Preview(out var preview);
        var equipment = new UIEquipItems { uiItemDialog = dialog };
        Bag = new UINonEquipItems { uiItemDialog = dialog, hideOnAwake = true, moveToLastSiblingOnShow = true };
        map.Folds = Bag.IsVisible;
        var (purse, crafts) = (new UICharacter(), screen.uiBuildingCraftItems = new UICraftItems());

        UIStorageItems[] storages =
        [
            screen.uiPlayerStorageItems = new() { uiItemDialog = dialog },
            screen.uiGuildStorageItems = new() { uiItemDialog = dialog },
            screen.uiBuildingStorageItems = new() { uiItemDialog = dialog },
        ];
        var packages = new UICashPackages();
        bagWindow = InventoryWindow.Build(Bag, equipment, purse, crafts, preview).At(Anchor.UpperRight, Theme.Margin, Top)
            .EachFrame(KeepBagAboveHotkeys);
        layer.Add(
            Ui.Box().Named("Item windows").With(screen.uiItemDialogUIGroup = new UIGroup { hideOnAwake = true, subSet = [Bag] }),
            bagWindow,
            OnLeft(screen.uiNpcDialog = new(), talk => NpcWindow.Build(talk, preview)),
            OnLeft(storages[0], storage =>
                StorageWindow.Build(storage, preview, ItemTexts.PlayerStorage, new UIPlayerBank(), guestTitle: ItemTexts.HostStorage)),
            OnLeft(storages[1], storage => StorageWindow.Build(storage, preview, ItemTexts.GuildStorage, new UIGuildBank())),
            OnLeft(storages[2], storage => StorageWindow.Build(storage, preview, ItemTexts.BuildingStorage, bank: null, rows: 3)),
            OnLeft(screen.uiRefineItem = new(), WorkshopWindows.Refine),
            OnLeft(screen.uiEnhanceSocketItem = new(), WorkshopWindows.Socket),
            OnLeft(crafts, window => CraftWindow.Build(window, preview)),
            OnLeft(Quests, log => QuestWindows.Log(log, preview)),
            OnLeft(CashShop, shop => CashWindows.Shop(shop, packages)),
            OnLeft(packages, window => CashWindows.Packages(window, CashShop)),
            dialogCard,
            previewCard);

        screen.uiCharacters = [.. screen.uiCharacters, purse];
        screen.uiCharacterEquipItems = [equipment];
        screen.uiCharacterNonEquipItems = [Bag];
        screen.uiCharacterQuests = [.. screen.uiCharacterQuests, Quests];
        screen.blockControllerUIs.AddRange([Bag, .. leftWindows]);
        ShareDialog([Bag, equipment, .. storages]);
        Bag.onHide += equipment.CacheItemSelectionManager.DeselectSelectedUI;

        // A shop and the player's storage toggle the group, so it starts from hidden in order to open the bag.
        screen.uiNpcDialog.onSwitchToSellItemDialog = screen.uiNpcDialog.onSwitchToPlayerStorageDialog = screen.HideUIItemDialog;
        // The banker speaks to the device's own heroes; a guest is told whose vault it is, in the answer that leads there too.
        screen.uiNpcDialog.playerStorageMenuTitle = () => Hud.IsGuest ? ItemTexts.HostStorage.ToString() : null;
        screen.uiNpcDialog.onSwitchToPlayerStorageDialog += () =>
        {
            if (Hud.IsGuest)
                screen.uiNpcDialog.uiTextDescription?.text = ItemTexts.HostVault.ToString();
        };
        foreach (var window in (UIBase[])[screen.uiRefineItem, .. storages])
            window.onShow += Bag.Show;
    }

    public UINonEquipItems Bag { get; }
    public UICharacterQuests Quests { get; } = new();
    public UICashShop CashShop { get; } = new();

    /// <summary>A long card starts higher, so that its buttons stay on the screen.</summary>
    private static Node BesideBag(Node card) => card.At(Anchor.UpperRight).EachFrame(() =>
    {
        var room = Screen.Height / Canvas.ScaleFactor - Theme.Wide - card.Rect.Size.Y;
        card.Rect.AnchoredPosition = -new Vector2(Theme.Margin + Width + Theme.Gap, MathF.Min(DialogTop, room));
    });

    /// <summary>Where the bag's top stands now, below the top of the screen.</summary>
    private float BagTop => -bagWindow.Rect.AnchoredPosition.Y;

    private static float ScreenHeight => Screen.Height / Canvas.ScaleFactor;

    /// <summary>
    /// The bag hangs below the minimap, which folds to its name while the bag is open, so that the bag's six rows fit above the
    /// hotkey bar and the ammunition over it. Only on a screen too short even for that does it rise as far as it must.
    /// </summary>
    private void KeepBagAboveHotkeys()
    {
        var room = ScreenHeight - Hud.LowerBand - Theme.Gap - bagWindow.Rect.Size.Y;
        var below = Bag.IsVisible() ? map.Foot + Theme.Gap : Top;
        bagWindow.Rect.AnchoredPosition = -new Vector2(Theme.Margin, Math.Clamp(room, Theme.Margin, below));
    }

    /// <summary>
    /// Moves a fixture pinned to the upper right out from under the open bag, to its left and level with its foot, where the
    /// windows on the left and the game's messages leave room; but never down into the prompts and the casting bar in the
    /// middle of the bottom, nor up into the target's frame in the middle of the top. Where the hero stands there, as the
    /// shooter does left of the middle while the screen reads from the right, it rises above his head.
    /// </summary>
    public Node ClearOfBag(Node fixture)
    {
        var usual = fixture.Rect.AnchoredPosition;
        return fixture.EachFrame(() =>
        {
            if (!Bag.IsVisible())
            {
                fixture.Rect.AnchoredPosition = usual;
                return;
            }

            var height = fixture.Rect.Size.Y;
            var foot = MathF.Min(BagTop + bagWindow.Rect.Size.Y, ScreenHeight - Hud.PromptBand);
            var top = MathF.Max(foot - height, Hud.TargetBand);
            var (right, width) = (Theme.Margin + Width + Theme.Gap, fixture.Rect.Size.X);
            var screenWidth = Screen.Width / Canvas.ScaleFactor;
            var (left, across) = Canvas.ReadsFromRight ? (right, right + width) : (screenWidth - right - width, screenWidth - right);
            if (HeroOnScreen() is var (heroLeft, heroTop, heroRight, heroBottom)
                && left < heroRight && heroLeft < across && top < heroBottom && heroTop < top + height)
                top = MathF.Max(heroTop - Theme.Gap - height, Hud.TargetBand);
            fixture.Rect.AnchoredPosition = -new Vector2(right, top);
        });
    }

    /// <summary>Where the player's own figure stands on the screen, from the left and from the top; none off the screen.</summary>
    private static (float Left, float Top, float Right, float Bottom)? HeroOnScreen()
    {
        if (Hud.Hero is not { } hero || Camera.Main is not { } view)
            return null;
        var place = hero.Transform.Position;
        var (feet, head) = (view.WorldToScreenPoint(place), view.WorldToScreenPoint(place + Vector3.Up * Hud.HeroSize.Y));
        if (feet.Z <= 0 || head.Z <= 0)
            return null;
        var scale = Canvas.ScaleFactor;
        var half = MathF.Abs(feet.Y - head.Y) * Hud.HeroSize.X / Hud.HeroSize.Y / 2;
        return ((feet.X - half) / scale, (Screen.Height - head.Y) / scale, (feet.X + half) / scale, (Screen.Height - feet.Y) / scale);
    }

    /// <summary>One dialog shows one item, so a selection in any window ends those in the others.</summary>
    private static void ShareDialog(BaseUIItemWindow[] windows)
    {
        foreach (var window in windows)
        {
            foreach (var other in windows.Where(other => other != window))
                window.CacheItemSelectionManager.eventOnSelect += _ => other.CacheItemSelectionManager.DeselectSelectedUI();
        }
    }

    private Node OnLeft<T>(T window, Func<T, Node> build) where T : UIBase
    {
        (window.hideOnAwake, window.moveToLastSiblingOnShow) = (true, true);
        window.onShow += () => leftWindows.FindAll(other => other != window && other.IsVisible()).ForEach(other => other.Hide());
        leftWindows.Add(window);
        return build(window).With(window).At(Anchor.UpperLeft, Theme.Margin, Top);
    }
}
