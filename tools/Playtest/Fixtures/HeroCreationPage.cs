/*
 * Puts together a working character-creation screen around a UICharacterCreate. Build sets up the
 * camera, the page with its event handlers, and two panels whose out arguments fill the page's
 * fields. A character button runs Choose, which selects a blank hero with a model; the create
 * button saves the hero through the page and loads the home scene.
 */
namespace Corvanta.Playtest;

/// <summary>
/// A hero-creation page, which the shipped menus do not offer. It saves the hero it is asked for and goes home.
/// </summary>
internal static class HeroCreationPage
{
    public const string Scene = "HeroCreation";

    public static void Build()
    {
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
        eye.Transform.SetPose(new Vector3(0, 1.4f, 6), Quaternion.Euler(3, 180, 0));
        eye.Add(new Camera
        {
            FieldOfView = 32,
            Background = Theme.Slate,
            Atmosphere = new() { SunDirection = new(-0.4f, -0.6f, -0.7f) }
        });

        var page = new UICharacterCreate
        {
            characterModelContainer = new SceneObject("Stand").Transform,
            uiCharacterClassPrefab = Template.From(ClassEntry),
            uiFactionPrefab = Template.From(FactionEntry),
        };
        // Shared by the two handlers below: selecting writes it and creating reads it. It stays 0
        // until a character has been selected.
        var entityId = 0;
        page.eventOnSelectCharacter = hero => entityId = hero.EntityId;
        // Runs long after the layout below has filled the name field. It needs a selected
        // character, and it saves before leaving the scene.
        page.eventOnCreateCharacter = () =>
        {
            page.SaveCreatingPlayerCharacter(page.inputCharacterName!.Text.Trim(), page.SelectedPlayerCharacter!.DataId,
                entityId);
            UISceneLoading.Singleton.LoadScene(HomeScene.Name);
        };

        // The page's own character list is read while the arguments are built, before With
        // attaches the page at the end. By then its containers, name field and button are set.
        Ui.Canvas("Creation", 0,
                Ui.Panel(
                        Ui.Title("Character"),
                        Ui.Grid(2, [.. page.GetCreatableCharacters()
                            .Select(kind => Ui.Button(kind.characterTitle, () => Choose(page, kind)))]),
                        Ui.ScrollList().Content(out page.uiCharacterClassContainer).Grow())
                    .Size(360, 640).At(Anchor.MiddleLeft, Theme.Wide),
                Ui.Panel(
                        Ui.Title("Faction"),
                        Ui.Column().Content(out page.uiFactionContainer),
                        Ui.Input(out page.inputCharacterName, "Name").Named("Name"),
                        Ui.PrimaryButton(out page.buttonCreate, "Create"))
                    .Width(360).At(Anchor.MiddleRight, Theme.Wide))
            .With(page);
    }

    // The window's own character entries get neither a datum nor a model, so the page brings both.
    private static void Choose(UICharacterCreate page, BasePlayerCharacterEntity kind)
    {
        // A model is made once for each entity id and kept in the page's dictionary, so choosing a
        // kind again reuses it. It must be there before OnSelectCharacter is called.
        var blank = new PlayerCharacterData { EntityId = kind.EntityId };
        if (!page.CharacterModelByEntityId.ContainsKey(kind.EntityId))
            page.CharacterModelByEntityId[kind.EntityId] = blank.InstantiateModel(page.characterModelContainer)!;
        page.OnSelectCharacter(blank);
    }

    private static UICharacterClass ClassEntry()
    {
        // The three nested parts must exist first, because the out arguments below write into
        // their fields.
        var entry = new UICharacterClass { uiStats = new(), uiAttributes = new(), uiSkills = new() };
        Entry(entry, "Class", Ui.Row(
            Ui.Paragraph(out entry.uiStats.uiTextStats).Small().With(entry.uiStats).Grow(),
            Ui.Column(
                Ui.Paragraph(out entry.uiAttributes.uiTextAllAmounts).Small().With(entry.uiAttributes),
                Ui.Paragraph(out entry.uiSkills.uiTextAllLevels).Small().With(entry.uiSkills)).Grow()).AlignItems(Align.Start));
        return entry;
    }

    private static UIFaction FactionEntry()
    {
        var entry = new UIFaction();
        Entry(entry, "Faction", null);
        return entry;
    }

    /// <summary>
    /// Shared frame for class and faction entries. It fills the entry's fields through out
    /// arguments and attaches the entry last; details may be null, as for factions.
    /// </summary>
    private static void Entry<T>(UIGameDataEntry<T> entry, string name, Node? details) where T : BaseGameData =>
        Ui.Well(Ui.Row(Ui.Icon(out entry.imageIcon, 36), Ui.Heading(out entry.uiTextTitle)),
            Ui.Paragraph(out entry.uiTextDescription), details)
            .Named(name).OnClick(entry.OnClickSelect)
            .Overlay(Ui.Selection(out entry.objectSelected))
            .With(entry);
}
