/*
 * Builds the windows for refining a piece of equipment and for setting gems in it. Both methods
 * create the item entries that the passed component works with, bind labels to their fields, and
 * read conditions such as CanRefine from the component to decide which rows show. Both end in
 * Action, whose button follows such a condition.
 */
using static Corvanta.Content.ItemViews;

namespace Corvanta.Content;

/// <summary>The windows in which one piece of equipment is improved.</summary>
internal static class WorkshopWindows
{
    public static Node Refine(UIRefineItem refine)
    {
        // Created ahead of the current item, whose uiNextLevelItem takes it in the initializer
        // below.
        var next = new UICharacterItem { hideOnAwake = true };
        var item = refine.uiCharacterItem = new UICharacterItem { hideOnAwake = true, uiNextLevelItem = next };
        var anvil = Ui.Well(
            Ui.Icon(ItemSymbols.Anvil, 56).Tint(Theme.Brass).AlignSelf(Align.Center),
            Ui.Label(ItemTexts.RefineHint).Muted().Centered()).Padding(Theme.Wide, 28);
        // The left well shows the item as it is and the right one its next level. The next entry
        // is attached to the right well alone, so hiding it leaves the left one standing. The
        // damage amounts are pointed at each other after both Stats calls, since that step needs
        // both fields set.
        var comparison = Ui.Row(
            Ui.Well(Ui.Paragraph(ItemTexts.Now).Small().Muted(), Stats(item)).Gap(2).Grow(),
            Ui.Well(Ui.Paragraph(out refine.uiTextRefiningLevel).Small().TextColor(Theme.Accent), Stats(next)).Gap(2).Grow()
                .With(next));
        (item.uiDamageAmount!.comparedWith, next.uiDamageAmount!.comparedWith) = (next.uiDamageAmount, item.uiDamageAmount);

        // Three states share the window: without an item the anvil shows, with a refinable item
        // the cost and success rate show, and with an item that cannot be refined the NoFurther
        // line shows. The button can be pressed in the second state.
        return Ui.Window("Refining", ItemTexts.Refine, refine.Hide,
                anvil.Named("Anvil").ShownWhile(() => refine.EquipmentItem is null),
                Ui.Column(Header(item), comparison.AlignItems(Align.Stretch)).With(item),
                Cost(out refine.uiRequireItemAmounts, out refine.uiTextRequireGold)
                    .Add(AmountViews.Line(out refine.uiTextSuccessRate)).ShownWhile(() => refine.CanRefine),
                Ui.Label(ItemTexts.NoFurther).Muted().Centered()
                    .ShownWhile(() => refine is { EquipmentItem: not null, CanRefine: false }),
                Action(ItemTexts.Refine, refine.OnClickRefine, () => refine.CanRefine))
            .Width(ItemWindows.Width).With<UIRefineItemDropHandler>();
    }

    public static Node Socket(UIEnhanceSocketItem socket)
    {
        var item = socket.uiCharacterItem = new UICharacterItem { hideOnAwake = true };
        var gems = socket.uiSocketEnhancerItems = new UINonEquipItems { uiCharacterItemPrefab = Entry<UICharacterItem>(Gem) };
        // The button needs two things at once: CanEnhance, and a gem picked from the list, where a
        // SelectedEnhancerId of 0 means none. The NoFreeSocket line depends on CanEnhance alone,
        // so picking a gem does not affect it.
        return Ui.Window("Sockets", ItemTexts.Socket, socket.Hide,
                Ui.Column(Header(item), Sockets(item)).With(item),
                Ui.Label(ItemTexts.NoFreeSocket).Muted().Centered().ShownWhile(() => !socket.CanEnhance),
                Ui.Divider(),
                Ui.Heading(ItemTexts.Gems).TextAlign(Anchor.UpperLeft),
                Ui.ScrollList().Named("Gems").Content(out gems.uiCharacterItemContainer).Height(176)
                    .WhenEmpty(ItemTexts.NoGems).With(gems),
                Action(ItemTexts.Socket, socket.OnClickEnhanceSocket,
                    () => socket is { CanEnhance: true, SelectedEnhancerId: not 0 }))
            .Width(ItemWindows.Width);
    }

    /// <summary>The materials and the gold that some work takes, each against what the hero has.</summary>
    public static Node Cost(out UIItemAmounts? materials, out TextWrapper? gold) => Ui.Well(
        Ui.Paragraph(ItemTexts.Cost).Small().Muted(),
        AmountViews.Items(out materials),
        AmountViews.Line(out gold)).Gap(0).Named("Cost");

    /// <summary>
    /// A click anywhere on the card selects the gem, and the selection frame laid over it is the
    /// object that the entry switches.
    /// </summary>
    private static Node Gem(UICharacterItem gem) =>
        Ui.Card(Slot(gem), Ui.Label(out gem.uiTextTitle).Bold().Grow(), Stats(gem))
            .Overlay(Ui.Selection(out gem.objectSelected)).OnClick(gem.OnClickSelect);

    /// <summary>
    /// The condition is polled each frame instead of being pushed by an event, so it should stay
    /// cheap and free of side effects.
    /// </summary>
    private static Node Action(Caption caption, Action onClick, Func<bool> isPossible) =>
        Ui.PrimaryButton(out var button, caption, onClick).EachFrame(() => button.Interactable = isPossible());
}
