namespace Corvanta;

public partial class UICharacterList
{
    private static readonly Caption NoSuchMap = new("UI_ERROR_NO_SUCH_MAP", "The chosen map is not part of this game");
    private static readonly Caption CannotHost =
        new("UI_ERROR_CANNOT_HOST", "Cannot host a game: another program is using the game's port");

    /// <summary>Starts a game with a copy of the selected hero, at level 1 if the hero, map or difficulty has changed.</summary>
    public virtual void OnClickStart()
    {
        if (SelectedHeroTo("start game", UITextKeys.UI_ERROR_NO_CHOSEN_CHARACTER_TO_START) is not { } saved)
            return;

        var progress = GameGlobalData.Singleton;
        var mapId = GameGlobalData.MapIdAt(progress.CurMap);
        if (!GameInstance.MapInfos.TryGetValue(mapId, out var map))
        {
            UISceneGlobal.Singleton.ShowError(NoSuchMap.ToString());
            Log.Warning($"Cannot start game, No map has the id {mapId}");
            return;
        }

        var manager = (RirUviNetworkManager)BaseGameNetworkManager.Singleton;
        var hero = manager.SelectCharacter(saved, map);
        Log.Debug($"############# {mapId}");
        Log.Debug($"############# characterData.CurrentMapName{hero.CurrentMapName}");

        progress.CurCharacterClass = hero.CharacterName;
        if (progress.NeedResetGame())
            manager.ResetGame();
        progress.SaveState();
        if (!manager.StartGame())
            UISceneGlobal.Singleton.ShowError(CannotHost.ToString());

        AnalyticsStats.Count("开始游戏");
        AnalyticsStats.Count($"开始游戏游戏难度MAP{progress.CurMap}难度{progress.CurMapLevel}");
        AnalyticsStats.Count($"开始游戏职业{hero.CharacterName}");
    }
}
