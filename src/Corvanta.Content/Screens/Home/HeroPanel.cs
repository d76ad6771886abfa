namespace Corvanta.Content;

/// <summary>The saved heroes, and a word on the one who is chosen.</summary>
internal static class HeroPanel
{
    private const float EntryHeight = 60;
    private const int MostActiveSkills = 6;

    public static Node Build(UICharacterList list)
    {
        var about = new UICharacterClass();
        var creation = list._uiCharacterCreate = new UICharacterCreate { hideOnAwake = true };
        list.uiCharacterPrefab = Template.From(Entry);
        list.uiDamagedSavePrefab = Template.From(DamagedEntry);

        var panel = Ui.Panel(
            Ui.Title(HomeTexts.Heroes),
            Ui.Divider(),
            // A damaged save comes first, where it is seen.
            Ui.ScrollList(
                    Ui.Column().Gap(Theme.Tight).Content(out list.uiDamagedSaveContainer)
                        .ShownWhile(() => list.DamagedSaves.Count > 0),
                    Ui.Column().Gap(Theme.Tight).Content(out list.uiCharacterContainer))
                .Height(4 * EntryHeight + 3 * Theme.Tight)
                .Overlay(Ui.Label(HomeTexts.NoHeroes).Centered().Fill().Hidden().As(out Label complaint)),
            // The panel has no room for both at a readable size, and what is out of the hero's bag matters more than the blurb:
            // the note takes the blurb's place, scrolling when it is longer, so that the skills stand where they always do.
            Ui.Well(
                    Ui.Paragraph(out about.uiTextDescription).Grow().ShownWhile(() => PendingNote(list) is null),
                    Ui.ScrollList(PendingChanges(list)).Grow().ShownWhile(() => PendingNote(list) is not null),
                    Skills(about))
                .Named("About").Grow().With(about),
            Ui.Button(HomeTexts.StartOver, AskToDelete).Small().AlignSelf(Align.Center),
            Ui.Box().Named("Creation").Hidden().With(creation));

        panel.Named("Heroes").As(out UICharacterSelectionManager selection).With(list);
        selection.eventOnDataSelect = hero => about.Data = hero?.GetDatabase();
        list.eventOnNoCharacter = () =>
        {
            // On a fresh device whose disk refuses every file, not even the first heroes could be kept.
            complaint.Caption = WriteTrouble.Current is null ? HomeTexts.NoHeroes : HomeTexts.NoHeroesSaved;
            complaint.SceneObject.SetActive(true);
        };
        return panel;

        void AskToDelete() =>
            UISceneGlobal.Singleton.Confirm(HomeTexts.StartOver.ToString(), HomeTexts.StartOverQuestion.ToString(), () =>
            {
                // The list reloads itself, and makes heroes again only when the last one is gone.
                list.OnClickDelete();
            });
    }

    /// <summary>
    /// Each change of the chosen hero that a host has yet to settle: what it is, with whom, and what is out of the bag meanwhile.
    /// </summary>
    private static Node PendingChanges(UICharacterList list) =>
        AmountViews.Note(default, Theme.Gold).As(out Label note).Named("Pending changes")
            .EachFrame(() => note.Text = PendingNote(list) ?? "")
            .ShownWhile(() => PendingNote(list) is not null);

    private static string? PendingNote(UICharacterList list) =>
        list.SelectedPlayerCharacterData is { } hero ? BasePlayerCharacterEntity.PendingTradesNote(hero.Id) : null;

    /// <summary>The class's active skills, as a taste of how it plays.</summary>
    private static Node Skills(UICharacterClass about)
    {
        return Ui.Row([.. Enumerable.Range(0, MostActiveSkills).Select(Slot)]).Justify(Align.Center).Gap(Theme.Tight);

        Node Slot(int index) =>
            Ui.Slot(Ui.Icon(out var icon)).Named("Skill").Size(42)
                .Tooltip(Ui.Label(out Label name).NoWrap(), Anchor.LowerCenter)
                .EachFrame(() =>
                {
                    var skills = about.Data?.CacheSkillLevels.Keys.Where(one => one.GetSkillType() != SkillType.Passive);
                    var skill = skills?.ElementAtOrDefault(index);
                    (icon.Sprite, name.Text) = (skill?.icon, skill?.Title ?? "");
                });
    }

    /// <summary>A save file that holds no hero to play: it cannot be chosen, only seen.</summary>
    private static UIDamagedSave DamagedEntry()
    {
        var entry = new UIDamagedSave();
        Ui.Card(
                Ui.Row(
                        SaveNotice.Mark(),
                        Ui.Column(
                                Ui.Label(out entry.uiTextFile).Bold(),
                                Ui.Label(out entry.uiTextFault).Small().Muted())
                            .Gap(0).Grow())
                    .Gap(Theme.Gap).Grow())
            .Named("Damaged save")
            .With(entry);
        return entry;
    }

    private static UICharacter Entry()
    {
        var (entry, heroClass) = (new UICharacter(), new UICharacterClass());
        entry.uiCharacterClass = heroClass;
        Ui.Card(
                Ui.Row(
                        Ui.Slot(Ui.Icon(out heroClass.imageIcon)),
                        Ui.Heading(out heroClass.uiTextTitle).FontSize(Theme.TitleSize).Grow())
                    .Gap(Theme.Margin).Grow().With(heroClass),
                Ui.Label(out entry.uiTextLevel).Muted().NoWrap())
            .Named("Hero").Height(EntryHeight).OnClick(entry.OnClickSelect)
            .Overlay(Ui.Selection(out entry.objectSelected))
            .With(entry);
        return entry;
    }
}
