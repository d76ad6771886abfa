/*
 * Builds the card that describes one item, in two forms over the same body. `WithActions` makes
 * the dialog with buttons that the item windows share, and `Preview` makes a card without any,
 * shown on hover. Both create a `UICharacterItem` and pass it to `Card`, which hands each text
 * widget to one of its fields through an `out` argument, so the component can fill the card as its
 * item changes. Conditions such as `ShownWhile` read the item again each time they are evaluated,
 * so one card serves item after item without being rebuilt.
 */
using static Corvanta.Content.AmountViews;
using static Corvanta.Content.ItemViews;

namespace Corvanta.Content;

/// <summary>The card that tells all about an item.</summary>
internal static class ItemDialog
{
    public const float Width = 292;

    /// <summary>The card with a close button and whichever actions fit the item.</summary>
    public static Node WithActions(out UICharacterItem dialog)
    {
        // The local `item` stands beside the `out` parameter because a lambda cannot capture the
        // latter, and the use hint's condition below needs it.
        var item = dialog = new UICharacterItem { hideOnAwake = true, moveToLastSiblingOnShow = true, updateUIRepeatRate = 0.1f };
        var buttons = new ButtonsActivatorForUICharacterItem();
        var close = Ui.Box(Ui.Icon(Symbols.Close, 18).Tint(Theme.Gold)).Named("Close").Size(24).OnClick(item.Hide);
        // Drop alone does not grow, so the other buttons of the row share the width that it
        // leaves.
        var always = Ui.Row(
            Ui.PrimaryButton(out buttons.buttonEquip, ItemTexts.Equip, item.OnClickEquip).Grow(),
            Ui.Button(out buttons.buttonUnEquip, ItemTexts.Unequip, item.OnClickUnEquip).Grow(),
            Ui.Button(out buttons.buttonRefine, ItemTexts.Refine, item.OnClickSetRefineItem).Grow(),
            Ui.Button(out buttons.buttonSocketEnhance, ItemTexts.Socket, item.OnClickSetEnhanceSocketItem).Grow(),
            Ui.DangerButton(ItemTexts.Drop, item.OnClickDrop).As(out buttons.buttonDrop),
            Ui.PrimaryButton(out buttons.buttonMoveFromStorage, ItemTexts.Take, item.OnClickMoveFromStorage).Grow());
        // These actions are stacked above the row, since `always` is added to this column last.
        var withOtherWindows = Ui.Column(
            Ui.PrimaryButton(out buttons.buttonSell, ItemTexts.Sell, item.OnClickSell),
            Ui.PrimaryButton(out buttons.buttonOffer, ItemTexts.Offer, item.OnClickSetDealingItem),
            Ui.PrimaryButton(out buttons.buttonMoveToStorage, ItemTexts.Store, item.OnClickMoveToStorage));
        return Card(item, close.AlignSelf(Align.Start)).Named("Item dialog").With(buttons).Add(
            Ui.Label(ItemTexts.UseHint).Small().TextColor(Theme.Accent).Centered().ShownWhile(() => IsUsedFromTheBar(item)),
            withOtherWindows.Add(always.Gap(6).Justify(Align.End)).Gap(6));
    }

    /// <summary>The card alone, for an item that is not the player's: see <see cref="ItemPreviewOnHover"/>.</summary>
    public static Node Preview(out UICharacterItem preview) =>
        Card(preview = new UICharacterItem { hideOnAwake = true, moveToLastSiblingOnShow = true }, null)
            .Named("Item preview").PassThrough().At(Anchor.UpperLeft);

    private static Node Card(UICharacterItem item, Node? close)
    {
        // Bare formats, as the signs of weight and coin on the bottom row already tell what the
        // numbers are.
        item.formatKeyRarityTitle = item.formatKeyWeight = item.formatKeySellPrice = Formats.Bare;
        // Hidden for an item without `itemRefine`, which leaves only the item type on that line of
        // the header.
        var rarity = Ui.Label(out item.uiTextRarity).Small().NoWrap().ShownWhile(() => item.Item?.itemRefine is not null);
        return Ui.Column(
                Header(item, rarity).Add(close),
                Ui.Divider(),
                Block(
                    Stats(item),
                    Potion(item),
                    Line(out item.uiTextBuilding, Theme.Good),
                    Line(out item.uiTextMount, Theme.Good),
                    Line(out item.uiTextSkill, Theme.Good),
                    Line(out item.uiTextPet, Theme.Good),
                    Block(Line(out item.uiTextLevel), Line(out item.uiTextExp)).ShownWhile(() => item.PetItem is not null),
                    Block(Ui.Space(Theme.Tight), Line(out item.uiTextDescription, Theme.MutedText))),
                Lines(item.uiEquipmentSet = new(), out item.uiEquipmentSet.uiTextAllBonus, Theme.MutedText).Small(),
                Sockets(item).Small(),
                Requirement(item.uiRequirement = new() { hideOnAwake = true }),
                Ui.Row(
                    Amount(ItemSymbols.Weight, out item.uiTextWeight).Tint(Theme.MutedText).Small().Muted(),
                    Ui.Label(out item.uiTextDurability).Small().Muted().NoWrap(),
                    Ui.Spacer(),
                    Amount(ItemSymbols.Coin, out item.uiTextSellPrice).TextColor(Theme.Gold)))
            .Background(Theme.Window).Padding(Theme.Margin + 2).Width(Width).With(item);
    }

    /// <summary>
    /// An item that is worn or lies in a storage gets no hint, even if it is usable. In the bag, a
    /// usable item or a building qualifies; an empty entry gives false on both counts.
    /// </summary>
    private static bool IsUsedFromTheBar(UICharacterItem item) =>
        item.InventoryType == InventoryType.NonEquipItems && (item.Item?.IsUsable() == true || item.BuildingItem is not null);

    /// <summary>
    /// The buff's lines are filled from an event of the item, not each frame.
    /// </summary>
    private static Node Potion(UICharacterItem item)
    {
        var effects = Buff(out var buff);
        // The handler runs for items that are no potions too, passing an empty buff and false, so
        // that the effects of a potion shown earlier do not stay on the card.
        item.onSetNonLevelZeroData += () =>
            buff.ShowData(new(item.PotionItem?.buff ?? Corvanta.Buff.Empty, item.Level), item.PotionItem is not null);
        return effects;
    }

    /// <summary>
    /// A required level counts as met at equality: for a need of 10, a hero of level 10 passes and
    /// one of level 9 does not.
    /// </summary>
    private static Node Requirement(UIEquipmentItemRequirement needs) => Block(
        Need(out needs.uiTextRequireLevel, hero => hero.Level >= needs.Data!.requirement.level),
        Need(out needs.uiTextRequireClass, hero => needs.Data!.requirement.character!.Contains(hero.GetDatabase())),
        Attributes(out needs.uiRequireAttributeAmounts, Theme.Text).Small()).With(needs);

    /// <summary>
    /// The colour is worked out each frame, so a line turns from bad to plain as soon as the hero
    /// meets the need. Without a hero there is nobody to fail it, and it stays plain.
    /// </summary>
    private static Node Need(out TextWrapper? text, Func<BasePlayerCharacterEntity, bool> isMet) =>
        Line(out text).Small().As(out Label line)
            .EachFrame(() => line.Color = Hud.Hero is { } hero && !isMet(hero) ? Theme.Bad : Theme.Text);
}
