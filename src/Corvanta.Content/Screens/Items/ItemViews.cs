namespace Corvanta.Content;

/// <summary>
/// The pieces in which every window shows an item. Each fills in its entry's fields; the caller attaches the entry.
/// </summary>
internal static class ItemViews
{
    public const float SlotSize = 44;

    /// <summary>The icon in its quality's frame.</summary>
    public static Node Picture(UICharacterItem item) =>
        Ui.Box(Ui.Icon(out item.imageItemLevel).Fill().Hidden(), Ui.Icon(out item.imageIcon).Fill(3).Hidden());

    /// <summary>The picture with the amount, the refine level and the lock's countdown over it.</summary>
    public static Node Face(UICharacterItem item)
    {
        item.formatKeyStack = Formats.Bare;
        return Picture(item).Add(
            Badge(Ui.Label(out item.uiTextStack)).At(Anchor.LowerRight, 4, 1),
            Badge(Ui.Label(out item.textItemRefineLevel)).TextColor(Theme.Gold).At(Anchor.UpperLeft, 11, 1)
                .Overlay(Ui.Label("+").Small().Bold().Outlined().TextColor(Theme.Gold).At(Anchor.MiddleLeft, -7)),
            Badge(Ui.Label(out item.uiTextLockRemainsDuration)).FontSize(Theme.TitleSize).Centered().Fill());

        static Node Badge(Node label) => label.Small().Bold().NoWrap().Outlined().Hidden();
    }

    /// <summary>A slot that only shows its item.</summary>
    public static Node Slot(UICharacterItem item) => Ui.Slot(Face(item)).Padding(0).Size(SlotSize);

    /// <summary>
    /// A slot, entry and all, that shows its item's card on hover, as every item of every window does, is selected by a
    /// click, takes drops, and lets its item be dragged out.
    /// </summary>
    public static Node LiveSlot(
        UICharacterItem item, UICharacterItem preview, BaseItemSlotDropHandler dropTarget, Node? background = null) =>
        // Only the face is the entry's root, so the slot stays in its grid while the item is dragged.
        Ui.Slot(background, Face(item).As(out item.root), Ui.Selection(out item.objectSelected))
            .Padding(0).Size(SlotSize).OnClick(item.OnClickSelect)
            .With(item).As(out item.uiDragging).With(dropTarget).With(new ItemPreviewOnHover(item, preview));

    /// <summary>A well of <see cref="LiveSlot"/>s, eight across, for a window to fill.</summary>
    public static Node SlotGrid(BaseUIItemWindow window, UICharacterItem preview, int rows = 6)
    {
        window.uiCharacterItemPrefab =
            Entry<UICharacterItem>(item => LiveSlot(item, preview, new UICharacterItemDropHandler()));
        return Ui.ScrollGrid(new Vector2(SlotSize)).Content(out window.uiCharacterItemContainer).Named("Slots")
            .Height(rows * (SlotSize + Theme.Tight) - Theme.Tight);
    }

    /// <summary>The slot beside the item's name and kind.</summary>
    public static Node Header(UICharacterItem item, Node? detail = null)
    {
        item.formatKeyItemType = Formats.Bare;
        return Ui.Row(
            Ui.Slot(Picture(item)).Padding(0).Size(52),
            Ui.Column(
                Ui.Label(out item.uiTextTitle).Named("Name").FontSize(Theme.HeadingSize).Bold(),
                Ui.Row(detail, Ui.Label(out item.uiTextItemType).Small().Muted()).Gap(6)).Gap(0).Grow());
    }

    /// <summary>The item's damage or armour, and what it adds to its wearer.</summary>
    public static Node Stats(UICharacterItem item) => AmountViews.Block(
        AmountViews.Damage(out item.uiDamageAmount).FontSize(Theme.BodySize).Bold(),
        Ui.Stack(AmountViews.Lines(item.uiArmorAmount = new(), out item.uiArmorAmount.uiTextAmount, Theme.Text))
            .FontSize(Theme.BodySize).Bold().ShownWhile(() => item.uiArmorAmount.Data.amount != 0),
        AmountViews.Damages(out item.uiIncreaseDamages, Theme.Good),
        AmountViews.Attributes(out item.uiIncreaseAttributes, Theme.Good),
        AmountViews.Attributes(out item.uiIncreaseAttributesRate, Theme.Good),
        AmountViews.Stats(out item.uiIncreaseStats),
        AmountViews.Stats(out item.uiIncreaseStatsRate),
        AmountViews.Armors(out item.uiIncreaseArmors),
        AmountViews.Resistances(out item.uiIncreaseResistances),
        AmountViews.Skills(out item.uiIncreaseSkillLevels, Theme.Good)).Named("Stats");

    public static Node Sockets(UICharacterItem item) =>
        AmountViews.Lines(item.uiEquipmentSockets = new(), out item.uiEquipmentSockets.uiTextAllBonus, Theme.Text)
            .Named("Sockets");

    /// <summary>An amount behind its sign, such as a coin.</summary>
    public static Node Amount(Skin sign, out TextWrapper? text) =>
        Ui.Row(Ui.Icon(sign, 16), Ui.Label(out text).NoWrap()).Gap(5);

    /// <summary>The template of a list's entries.</summary>
    public static T Entry<T>(Func<T, Node> build) where T : Component, new() => Template.From(() =>
    {
        var entry = new T();
        var node = build(entry);
        if (entry.SceneObject is null)
            node.With(entry);
        return entry;
    });
}
