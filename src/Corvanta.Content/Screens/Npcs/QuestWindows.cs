/*
 * Builds three views of quests: the log with its list and page, the tracker over the world, and
 * the terms of one quest, which the log and the NPC window share. The quest components decide
 * which entries exist and what state they are in, while this code supplies templates, containers
 * and the objects to switch for each state. Title and Tasks are the common pieces, and besides
 * returning a node they configure the quest entry they are given.
 */
using static Corvanta.Content.ItemViews;

namespace Corvanta.Content;

/// <summary>The quest log, the tracker that stays on the screen, and the page that tells one quest.</summary>
internal static class QuestWindows
{
    public static Node Log(UICharacterQuests log, UICharacterItem preview)
    {
        log.uiCharacterQuestPrefab = Entry<UICharacterQuest>(Row);
        // The details page starts hidden. A click on a row runs its OnClickSelect, and the log has
        // this entry as its dialog for the selected quest.
        var quest = log.uiQuestDialog = new UICharacterQuest { hideOnAwake = true };
        var page = Ui.Column(
            Title(quest).Face(FontFace.Display).FontSize(Theme.TitleSize).TextColor(Theme.Gold),
            Ui.Paragraph(out quest.uiTextDescription),
            Ui.Divider(),
            Terms(quest, preview)).Named("Page").With(quest);
        // The toggle writes straight to the log's HideCompleteQuest property, so the list itself
        // keeps the filter and no copy is held here.
        return Ui.Window("Quests", NpcTexts.Quests, log.Hide,
                Ui.Row(
                    Ui.Column(
                        Ui.ScrollList().Named("List").Content(out log.uiCharacterQuestContainer).Grow()
                            .WhenEmpty(NpcTexts.NoQuests),
                        Ui.Toggle(out _, NpcTexts.HideCompleted, hides => log.HideCompleteQuest = hides).Small()).Width(220),
                    Ui.Well(page).Padding(Theme.Margin).Grow()).AlignItems(Align.Stretch).Gap(Theme.Margin).MinHeight(340))
            .Width(640);
    }

    /// <summary>The open quests and their tasks, written straight over the world.</summary>
    public static Node Tracker(UISceneGameplay screen)
    {
        // Completed quests are filtered out from the start, and unlike the log the tracker offers
        // no toggle for it.
        var tracker =
            new UICharacterQuests { hideCompleteQuest = true, uiCharacterQuestPrefab = Entry<UICharacterQuest>(Tracked) };
        // Appended, so that lists already registered with the screen stay. Code that assigned a
        // fresh array afterwards would drop the tracker.
        screen.uiCharacterQuests = [.. screen.uiCharacterQuests, tracker];
        // The note shows when a hero exists and has exactly 0 quests. Without a hero the pattern
        // fails, so the note does not flash up before one is there.
        return Ui.Column(
                Note(Ui.Paragraph(NpcTexts.NoQuests).FontSize(13).TextColor(Theme.Gold)).Named("Quest note")
                    .ShownWhile(() => Hud.Hero is { Quests.Count: 0 }),
                Ui.Column().Named("Quest tracker").Gap(Theme.Tight).Content(out tracker.uiCharacterQuestContainer).With(tracker))
            .Gap(0).Width(200).PassThrough();
    }

    /// <summary>What a quest asks and what it pays. The caller attaches the entry.</summary>
    public static Node Terms(UICharacterQuest quest, UICharacterItem preview)
    {
        (quest.formatKeyRewardExp, quest.formatKeyRewardGold, quest.showRewardItemList) = (Formats.Bare, Formats.Bare, true);
        // The rewards share the one preview passed in, which shows whichever of them is under the
        // pointer.
        quest.uiRewardItemPrefab = Entry<UICharacterItem>(reward => Slot(reward).With(new ItemPreviewOnHover(reward, preview)));
        // The task root includes its heading, so both vanish together when a quest has no tasks to
        // show. The reward root covers the item icons alone, so a quest that pays nothing but gold
        // or experience can hide the icons and keep the amounts.
        return Ui.Column(
            Ui.Column(Ui.Paragraph(NpcTexts.Tasks).Small().Muted(), Tasks(quest, Theme.BodySize)).Gap(2)
                .As(out quest.uiQuestTaskRoot),
            Ui.Column(
                Ui.Paragraph(NpcTexts.Rewards).Small().Muted(),
                Ui.Row(
                    Ui.Row().Named("Rewards").Gap(Theme.Tight).As(out quest.uiRewardItemRoot)
                        .Content(out quest.uiRewardItemContainer),
                    Amount(ItemSymbols.Coin, out quest.uiTextRewardGold).TextColor(Theme.Gold),
                    Amount(Symbols.Star, out quest.uiTextRewardExp).Tint(Theme.Experience)
                        .Add(Ui.Label(HudTexts.Experience).Small().Muted()))
                .Gap(Theme.Margin))
            .Gap(Theme.Tight)).Named("Terms");
    }

    /// <summary>
    /// The three icons stand for the three states of a quest: a diamond while it is under way, a
    /// star when its tasks are done, and a check when it is complete. Each is bound to a status
    /// object of the entry, which does the switching.
    /// </summary>
    private static Node Row(UICharacterQuest quest) => Ui.Card(
            Ui.Icon(Symbols.Diamond, 14).Tint(Theme.Brass).As(out quest.questOnGoingStatusObject),
            Ui.Icon(Symbols.Star, 14).Tint(Theme.Good).As(out quest.questTasksCompleteStatusObject),
            Ui.Icon(Symbols.Check, 14).Tint(Theme.MutedText).As(out quest.questCompleteStatusObject),
            Title(quest).Grow())
        .MinHeight(36).Overlay(Ui.Selection(out quest.objectSelected)).OnClick(quest.OnClickSelect);

    /// <summary>
    /// Here the status objects are content instead of icons: the task list is the under-way object
    /// and the hand-in line is the tasks-done object. The entry's ordinary change of state
    /// therefore swaps one for the other with no code here.
    /// </summary>
    private static Node Tracked(UICharacterQuest quest) => Note(
            Title(quest).FontSize(13).Bold().TextColor(Theme.Gold),
            Tasks(quest, Theme.SmallSize).As(out quest.questOnGoingStatusObject),
            Ui.Paragraph(NpcTexts.HandIn).Small().TextColor(Theme.Good).As(out quest.questTasksCompleteStatusObject));

    /// <summary>
    /// The ink has an alpha of 0.88, so about 12 percent of the world shows through behind the
    /// text.
    /// </summary>
    private static Node Note(params ReadOnlySpan<Node?> lines) =>
        Ui.Column(lines).Gap(0).Background(Theme.Rounded).Tint(Theme.Ink.WithAlpha(0.88f)).Padding(Theme.Gap, 5);

    /// <summary>The bare title: the state shows by other means.</summary>
    private static Node Title(UICharacterQuest quest)
    {
        // The three states get the same format, so the title reads alike whatever the state.
        quest.formatKeyTitleOnGoing = quest.formatKeyTitleTasksComplete = quest.formatKeyTitleComplete = Formats.Bare;
        return Ui.Paragraph(out quest.uiTextTitle);
    }

    /// <summary>
    /// Sets the task template on the quest as well as returning the container. An entry holds one
    /// template and one container, so a second call for the same quest would replace the first,
    /// font size included.
    /// </summary>
    private static Node Tasks(UICharacterQuest quest, float fontSize)
    {
        quest.showQuestTaskList = true;
        quest.uiQuestTaskPrefab = Entry<UIQuestTask>(task => Ui.Paragraph(out task.uiTextTaskDescription).FontSize(fontSize));
        return Ui.Column().Named("Tasks").Gap(0).Content(out quest.uiQuestTaskContainer);
    }
}
