namespace Corvanta;

/// <summary>The heroes saved on this device, newest first. It starts games with the selected one.</summary>
public partial class UICharacterList : UICharacterPreviewWindow
{
    public Action? eventOnNoCharacter;

    /// <summary>Makes the first heroes of a device that has none.</summary>
    public UICharacterCreate? _uiCharacterCreate;

    /// <summary>The entry and the place for each save file that holds no hero that can be played.</summary>
    public UIDamagedSave? uiDamagedSavePrefab;
    public Transform? uiDamagedSaveContainer;

    public Dictionary<string, BaseCharacterModel> CharacterModelById { get; } = [];
    public Dictionary<string, IPlayerCharacterData> PlayerCharacterDataById { get; } = [];
    public IPlayerCharacterData? SelectedPlayerCharacterData { get; private set; }

    /// <summary>The listed save files that cannot be played. They are shown, and never touched.</summary>
    public List<DamagedSave> DamagedSaves { get; } = [];

    public UIList CacheDamagedSaveList => field ??= UIList.On(this, uiDamagedSavePrefab, uiDamagedSaveContainer);

    public override void LoadCharacters()
    {
        ClearCharacters();
        CharacterModelById.Clear();
        PlayerCharacterDataById.Clear();
        SelectedPlayerCharacterData = null;

        // The first heroes are made on a device that has none. They are saved as one set, so a start cut short leaves all of
        // them or none; a hero missing beside others was deleted, and stays so.
        var saved = PlayerCharacterDataExtension.LoadAllPersistentCharacterData();
        DamagedSaves.Clear();
        DamagedSaves.AddRange(PlayerCharacterDataExtension.FindDamagedSaves(saved));
        if (saved.Count == 0 && _uiCharacterCreate is { } creation && creation.LacksAKind(saved))
        {
            creation.LoadCharacters();
            saved = PlayerCharacterDataExtension.LoadAllPersistentCharacterData();
        }

        // Heroes saved together, as the first ones are, would otherwise stand in the order of their random file names.
        var heroes = saved.Where(IsPlayable)
            .Order(new PlayerCharacterDataLastUpdateComparer().Desc())
            .ThenBy(hero => GameInstance.PlayerCharacterEntities.IndexOf(hero.EntityId))
            .ToList();
        if (heroes.Count == 0)
            eventOnNoCharacter?.Invoke();
        else
            CacheCharacterList.Generate(heroes, (_, hero, entry) => List(hero, entry?.Get<UICharacter>()));
        CacheDamagedSaveList.Generate(DamagedSaves, (_, save, entry) => entry?.Get<UIDamagedSave>()?.Setup(save));
    }

    public override void OnSelectCharacter(IPlayerCharacterData data)
    {
        SelectedPlayerCharacterData = PlayerCharacterDataById.GetValueOrDefault(data.Id);
        Preview(CharacterModelById.GetValueOrDefault(data.Id));

        // With the record of the last run lost, the journey card shows the run that this hero's own file goes on with.
        if (GameGlobalData.Singleton is { IsLastRunLost: true } progress && SelectedPlayerCharacterData is { } hero)
        {
            progress.CarryOn(hero);
            foreach (var card in Scenes.FindAll<MapChooseImageBG>())
                card.Refresh();
        }
    }

    public virtual void OnClickDelete()
    {
        if (SelectedHeroTo("delete character", UITextKeys.UI_ERROR_NO_CHOSEN_CHARACTER_TO_DELETE) is not { } hero)
            return;

        hero.DeletePersistentCharacterData();
        LoadCharacters();
    }

    private static bool IsOfKnownKind(PlayerCharacterData hero) =>
        GameInstance.PlayerCharacterEntities.ContainsKey(hero.EntityId) && GameInstance.PlayerCharacters.ContainsKey(hero.DataId);

    private bool IsPlayable(PlayerCharacterData hero)
    {
        if (IsOfKnownKind(hero))
            return true;

        var save = new DamagedSave(hero.Id + SaveFiles.Extension, SaveFault.UnknownClass,
            $"Its hero has the class {hero.DataId} and the kind {hero.EntityId}.");
        Log.Warning($"The save file {save.FileName} is of no hero that this version has: {save.Detail} It is left as it is");
        DamagedSaves.Add(save);
        return false;
    }

    private void List(PlayerCharacterData hero, UICharacter? entry)
    {
        PlayerCharacterDataById[hero.Id] = hero;
        entry?.Data = hero;
        if (hero.InstantiateModel(characterModelContainer) is not { } model)
            return;

        CharacterModelById[hero.Id] = model;
        model.SetEquipWeapons(hero.EquipWeapons);
        model.SetEquipItems(hero.EquipItems);
        model.SetMovementState(MovementState.IsGrounded);
        CacheCharacterSelectionManager.Add(entry);
        Preview(SelectedModel);
    }

    /// <summary>The selected entry's hero; without one, the player is told so.</summary>
    private IPlayerCharacterData? SelectedHeroTo(string action, UITextKeys complaint)
    {
        if (CacheCharacterSelectionManager.SelectedUI?.Data is IPlayerCharacterData hero)
            return hero;

        UISceneGlobal.Singleton.ShowError(complaint);
        Log.Warning($"Cannot {action}, No chosen character");
        return null;
    }
}
