/*
 * Builds the conversation window around a UINpcDialog. Build first gives the dialog its answer
 * words and the templates for answers and wares, then creates the quest and recipe entries, and
 * last lays out one window that has a section for each kind of page. A check in each frame scrolls
 * the wares back to the top when the page changes.
 */
using static Corvanta.Content.ItemViews;

namespace Corvanta.Content;

/// <summary>A conversation: the NPC's words, whatever it offers, and the player's answers.</summary>
internal static class NpcWindow
{
    public static Node Build(UINpcDialog talk, UICharacterItem preview)
    {
        WordAnswers(talk);
        // The dialog holds templates and not finished rows: Answer and Ware describe how one entry
        // looks, and the containers bound further down receive the entries.
        talk.uiMenuPrefab = Entry<UINpcDialogMenu>(Answer);
        talk.uiSellItemPrefab = Entry<UINpcSellItem>(ware => Ware(ware, preview));
        // This entry and the recipe start hidden, so a page of plain speech shows neither section.
        // Each is attached to its own section below, which lets them appear independently.
        var quest = talk.uiCharacterQuest = new UICharacterQuest { hideOnAwake = true };
        var recipe = talk.uiCraftItem = new UICraftItem { hideOnAwake = true };
        // Declared before the layout because the frame callback captures it. It is filled by
        // As(out wares) while the window is being built, and so is set by the time the callback
        // first runs.
        ScrollView? wares = null;
        // The page for which the list was last scrolled to the top, or null when the window has
        // been hidden since.
        NpcDialog? stocked = null;

        // Each visit and each page starts at the top, or the row under the pointer would be another ware than last time.
        talk.onHide += () => stocked = null;
        return Ui.Window("Conversation", Ui.Title(out talk.uiTextTitle), talk.Hide,
                Ui.Paragraph(out talk.uiTextDescription).Named("Speech").FontSize(15),
                QuestWindows.Terms(quest, preview).Background(Theme.Well).Padding(Theme.Margin).With(quest),
                CraftWindow.Recipe(recipe, preview).With(recipe),
                Ui.Column(
                    Ui.ScrollList().Named("Wares").Content(out talk.uiSellItemContainer).Height(334).As(out wares),
                    Ui.Label(NpcTexts.SellHint).Small().Muted().Centered()).As(out talk.uiSellItemRoot)
                        .With<UISellItemDropHandler>(),
                Ui.Column().Named("Answers").Gap(6).As(out talk.uiMenuRoot).Content(out talk.uiMenuContainer))
            .Gap(Theme.Margin).Width(ItemWindows.Width).EachFrame(() =>
            {
                // While the page stays the same nothing is touched, so the player's own scrolling
                // is kept.
                if (talk.Data == stocked)
                    return;
                // Page A sets this to A and scrolls up once. Going on to page B differs from A and
                // scrolls again. Closing clears it to null, so reopening on B counts as a change
                // too, although the data is the same.
                stocked = talk.Data;
                wares!.Offset = 0;
            });
    }

    /// <summary>The screen is built anew for every map, and the language changes only on the home screen.</summary>
    private static void WordAnswers(UINpcDialog talk)
    {
        (talk.messageQuestAccept, talk.messageQuestDecline) = ($"{GlobalTexts.Accept}", $"{GlobalTexts.Decline}");
        (talk.messageQuestAbandon, talk.messageQuestComplete) = ($"{NpcTexts.Abandon}", $"{NpcTexts.Complete}");
        (talk.messageCraftItemConfirm, talk.messageRefineItemConfirm) = ($"{ItemTexts.Craft}", $"{ItemTexts.Refine}");
        (talk.messageSaveRespawnPointConfirm, talk.messageWarpConfirm) = ($"{GlobalTexts.Confirm}", $"{NpcTexts.Travel}");
        // The messages are plain strings, so the captions are resolved here and do not follow a
        // later change of language. Both kinds of storage share one confirming word, and the
        // cancelling answers share another.
        talk.messagePlayerStorageConfirm = talk.messageGuildStorageConfirm = $"{NpcTexts.OpenStorage}";
        talk.messageCraftItemCancel = talk.messageSaveRespawnPointCancel = talk.messageWarpCancel = talk.messageRefineItemCancel =
            talk.messagePlayerStorageCancel = talk.messageGuildStorageCancel = $"{GlobalTexts.Cancel}";
    }

    /// <summary>
    /// The whole row is one button, so the icon and the words both answer a click.
    /// </summary>
    private static Node Answer(UINpcDialogMenu answer) =>
        Ui.Button(Theme.Button, answer.OnClickMenu,
                Ui.Icon(Symbols.Diamond, 10).Tint(Theme.Brass),
                Ui.Paragraph(out answer.uiTextTitle).Bold().Shadowed().Grow())
            .Named("Answer").Gap(Theme.Gap).Padding(Theme.Margin, 6);

    /// <summary>
    /// One entry of the shop list. The item entry covers the picture, title and type, while the
    /// price and the purchase belong to the ware itself. The hover preview is attached to the outer
    /// card, so it also works over the price and the button.
    /// </summary>
    private static Node Ware(UINpcSellItem ware, UICharacterItem preview)
    {
        ware.formatKeySellPrice = Formats.Bare;
        // A separate item entry for each ware, given to the ware before the labels bind to its
        // fields.
        var item = ware.uiCharacterItem = new UICharacterItem { formatKeyItemType = Formats.Bare };
        return Ui.Card(
                Ui.Row(
                    Ui.Slot(Picture(item)).Padding(0).Size(SlotSize),
                    Ui.Column(Ui.Label(out item.uiTextTitle).Bold(), Ui.Label(out item.uiTextItemType).Small().Muted())
                        .Gap(0).Grow())
                .Grow().With(item),
                Amount(ItemSymbols.Coin, out ware.uiTextSellPrice).TextColor(Theme.Gold),
                Ui.Button(ItemTexts.Buy, ware.OnClickBuy).MinWidth(60))
            .Named("Ware").Padding(new Edges(4, 4, Theme.Gap, 4)).With(new ItemPreviewOnHover(item, preview));
    }
}
