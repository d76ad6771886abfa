namespace Corvanta;

/// <summary>The hero-creation page. Loading it saves a first hero for every kind of hero that has none.</summary>
public partial class UICharacterCreate : UICharacterPreviewWindow
{
    public InputField? inputCharacterName;
    public Button? buttonCreate;

    /// <summary>Raised for an acceptable name; the window itself saves nothing then.</summary>
    public Action? eventOnCreateCharacter;

    public Dictionary<int, BaseCharacterModel> CharacterModelByEntityId { get; } = [];
    public Dictionary<int, PlayerCharacter[]> PlayerCharacterDataByEntityId { get; } = [];

    /// <summary>The faction of the heroes that are saved. The first heroes each get their position in the registry.</summary>
    public int SelectedFactionId { get; set; }

    public override void Show()
    {
        buttonCreate?.Clicked = buttonCreate.Clicked - OnClickCreate + OnClickCreate;
        var (classes, factions) = (CacheCharacterClassSelectionManager, CacheFactionSelectionManager);
        classes.eventOnSelect -= OnSelectCharacterClass;
        classes.eventOnSelect += OnSelectCharacterClass;
        factions.eventOnSelect -= OnSelectFaction;
        factions.eventOnSelect += OnSelectFaction;
        base.Show();
    }

    public override void Hide()
    {
        inputCharacterName?.Text = "";
        base.Hide();
    }

    public virtual List<BasePlayerCharacterEntity> GetCreatableCharacters() => [.. GameInstance.PlayerCharacterEntities.Values];

    public virtual List<Faction> GetSelectableFactions() => [.. GameInstance.Factions.Values];

    public override void LoadCharacters()
    {
        SelectedFactionId = 0;
        ClearCharacters();
        CharacterModelByEntityId.Clear();
        PlayerCharacterDataByEntityId.Clear();

        var saved = PlayerCharacterDataExtension.LoadAllPersistentCharacterData();
        List<PlayerCharacterData> made = [];
        CacheCharacterList.Generate(GetCreatableCharacters(), (_, entity, _) =>
        {
            PlayerCharacterDataByEntityId[entity.EntityId] = [.. entity.playerCharacters];
            // Saved under the title's key, which every screen shows in the language in use (HeroNames).
            if (entity.playerCharacters is [var firstClass, ..] && !saved.Exists(hero => hero.EntityId == entity.EntityId))
                made.Add(CreatingPlayerCharacter(entity.characterTitle, firstClass.DataId, entity.EntityId));
            SelectedFactionId++;
        });

        // As one set, so that a stop in the middle cannot leave some of the first heroes without the others.
        if (made.Count > 0)
            PlayerCharacterDataExtension.SaveTogether(made);
    }

    /// <summary>Whether some kind of hero that can be made has no saved hero.</summary>
    public bool LacksAKind(IReadOnlyCollection<IPlayerCharacterData> saved) => GetCreatableCharacters()
        .Exists(entity => entity.playerCharacters.Count > 0 && !saved.Any(hero => hero.EntityId == entity.EntityId));

    public virtual void OnClickCreate()
    {
        var rules = GameInstance.Singleton;
        var name = Names.Trim(inputCharacterName?.Text ?? "");
        switch (Names.Check(name, rules.minCharacterNameLength, rules.maxCharacterNameLength))
        {
            case NameFault.Control:
                Refuse(Names.HasControl.ToString(), "holds control characters");
                break;
            case NameFault.Invisible when name.Length >= rules.minCharacterNameLength:
                Refuse(Names.IsInvisible.ToString(), "has nothing visible");
                break;
            case NameFault.Invisible or NameFault.TooShort:
                Refuse(LanguageManager.GetText(UITextKeys.UI_ERROR_CHARACTER_NAME_TOO_SHORT), "is too short");
                break;
            case NameFault.TooLong:
                Refuse(LanguageManager.GetText(UITextKeys.UI_ERROR_CHARACTER_NAME_TOO_LONG), "is too long");
                break;
            default:
                eventOnCreateCharacter?.Invoke();
                break;
        }

        static void Refuse(string complaint, string fault)
        {
            UISceneGlobal.Singleton.ShowError(complaint);
            Log.Warning($"Cannot create character, character name {fault}");
        }
    }

    public virtual void SaveCreatingPlayerCharacter(string characterName, int dataId, int entityId) =>
        CreatingPlayerCharacter(characterName, dataId, entityId).SavePersistentCharacterData();

    private PlayerCharacterData CreatingPlayerCharacter(string characterName, int dataId, int entityId)
    {
        var hero = new PlayerCharacterData { Id = GenericUtils.GetUniqueId() };
        hero.SetNewPlayerCharacterData(characterName, dataId, entityId);
        hero.FactionId = SelectedFactionId;
        return hero;
    }

    protected override void Load()
    {
        LoadCharacters();
        LoadFactions();
    }
}
