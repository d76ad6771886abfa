using static Corvanta.Content.ItemViews;

namespace Corvanta.Content;

/// <summary>What the hero wears, over what it carries.</summary>
internal static class InventoryWindow
{
    public static Node Build(
        UINonEquipItems bag, UIEquipItems equipment, UICharacter purse, UICraftItems crafts, UICharacterItem preview)
    {
        purse.formatKeyGold = Formats.Bare;
        purse.updateUIRepeatRate = 0.1f;
        return Ui.Window("Inventory", ItemTexts.Inventory, bag.Hide,
                Ui.Row(Armour(equipment, preview), Ui.Spacer(), WeaponSets(equipment, preview)).Named("Equipment")
                    .With(equipment),
                Ui.Divider(),
                SlotGrid(bag, preview).Named("Bag"),
                HeldInTrade(),
                Ui.Row(
                    Amount(ItemSymbols.Coin, out purse.uiTextGold).Named("Gold").Bold().TextColor(Theme.Gold)
                        .ShownWhile(() => !Hud.IsGuest),
                    // A guest's device holds none of the gold that it spends, so it names whose gold that is.
                    Explained(ItemSymbols.Coin, Ui.Label(ItemTexts.HostGold), ItemTexts.HostGoldNote).Named("Host's gold")
                        .ShownWhile(() => Hud.IsGuest),
                    Ui.Spacer(),
                    Ui.Label(out purse.uiTextWeightLimit).Small().Muted().NoWrap(),
                    Ui.Button(ItemTexts.Recipes, ShowRecipes).Small().Height(26)).With(purse))
            .Width(ItemWindows.Width).With(bag);

        void ShowRecipes()
        {
            crafts.UpdateDataForCharacter();
            crafts.Show();
        }
    }

    /// <summary>
    /// One line on the changes that a host has yet to settle; the whole of it is in the tooltip: that what a change took is
    /// held out of the bag, or, for a purchase or a move out of a storage, which took nothing, only that it is not settled
    /// yet. The bag has no room for more between the minimap and the hotkey bar.
    /// </summary>
    private static Node HeldInTrade()
    {
        var whole = AmountViews.Note(ItemTexts.HeldInTrade, Theme.Text).As(out Label note).Named("Held in trade, in full");
        return Explained(HudArt.Scroll, Ui.Label().As(out Label count), whole).Named("Held in trade")
            .EachFrame(() =>
            {
                var pending = Pending();
                count.Text = pending.Count > 0 ? string.Format(ItemTexts.UnsettledWithHost.ToString(), Numbers.Format(pending.Count)) : "";
                note.Caption = pending.Any(HoldsOut) ? ItemTexts.HeldInTrade : ItemTexts.AwaitedInTrade;
            })
            .ShownWhile(() => Pending().Count > 0);
    }

    private static readonly List<PendingTrade> None = [];

    private static List<PendingTrade> Pending() => Hud.Hero is { Id: not "" } hero ? TradeBook.Of(hero.Id).pending : None;

    private static bool HoldsOut(PendingTrade trade) => trade.Gives.Count > 0 || trade.GivesGold > 0 || trade.GivesCash > 0;

    /// <summary>A short line in gold, with a sign before it, whose tooltip says it in full.</summary>
    private static Node Explained(Skin sign, Node line, Caption whole) => Explained(sign, line, AmountViews.Note(whole, Theme.Text));

    private static Node Explained(Skin sign, Node line, Node whole) =>
        Ui.Row(Ui.Icon(sign, 16), line.Bold().TextColor(Theme.Gold).NoWrap())
            .Gap(5).Background(Color.Clear).Tooltip(whole.MaxWidth(260));

    private static Node Armour(UIEquipItems equipment, UICharacterItem preview) => Ui.Grid(3, new Vector2(SlotSize),
        ArmourSlot(equipment, preview, "Head", ItemSymbols.Head),
        ArmourSlot(equipment, preview, "Body", ItemSymbols.Body),
        ArmourSlot(equipment, preview, "Boots", ItemSymbols.Boots),
        ArmourSlot(equipment, preview, "Amulet", ItemSymbols.Amulet),
        ArmourSlot(equipment, preview, "Ring", ItemSymbols.Ring),
        ArmourSlot(equipment, preview, "Ring", ItemSymbols.Ring, index: 1));

    private static Node ArmourSlot(UIEquipItems equipment, UICharacterItem preview, string armorType, Skin sign, byte index = 0)
    {
        var slot = new UICharacterItem();
        equipment.otherEquipSlots =
            [.. equipment.otherEquipSlots, new(Catalogue.Current.Definition<ArmorType>(armorType), index, slot)];
        return WornSlot(slot, preview, sign).Named(index == 0 ? armorType : $"{armorType} {index + 1}");
    }

    /// <summary>A slot of the equipment board, which shows a faint sign of what belongs in it while it is empty.</summary>
    private static Node WornSlot(UICharacterItem slot, UICharacterItem preview, Skin symbol)
    {
        var sign = Ui.Icon(symbol, 28).Tint(Theme.MutedText.WithAlpha(0.35f)).At(Anchor.MiddleCenter);
        (slot.onSetUnEquippableData, slot.onSetEquippedData) = sign.Switches();
        return LiveSlot(slot, preview, new UIEquipItemSlotDropHandler(), sign);
    }

    /// <summary>Only the current set's hands show, because refining and socketing act on those.</summary>
    private static Node WeaponSets(UIEquipItems equipment, UICharacterItem preview)
    {
        var switcher = new UIEquipWeaponsManager();
        var (tabs, sets) = (Ui.Column().Gap(Theme.Tight).As(out ToggleGroup group), Ui.Stack());
        foreach (var (set, numeral) in (ReadOnlySpan<(byte, string)>)[(0, "I"), (1, "II")])
        {
            var (right, left) = (new UICharacterItem(), new UICharacterItem());
            var hands = Ui.Row(
                WornSlot(right, preview, ItemSymbols.Sword).Named("Right hand").Size(64),
                WornSlot(left, preview, ItemSymbols.Shield).Named("Left hand").Size(64)).Gap(Theme.Tight);
            sets.Add(hands);
            tabs.Add(Ui.Tab(out var tab, numeral, group).Padding(0).MinHeight(30).Size(34, 30));
            equipment.equipWeaponSlots = [.. equipment.equipWeaponSlots, new(set, right, left)];
            switcher.activatingObjects = [.. switcher.activatingObjects, new(set, tab, [hands])];
        }
        return Ui.Column(
            Ui.Row(Ui.Label(ItemTexts.Weapons).Small().Muted().NoWrap(), Ui.Spacer(), Ui.KeyCap("Q").Width(34)).Height(22),
            Ui.Row(sets, tabs)).Gap(6).Named("Weapon sets").With(switcher);
    }
}
