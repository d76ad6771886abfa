namespace Corvanta;

public partial class UICharacterList
{
    public static readonly Caption NewRunTitle = new("UI_NEW_RUN_TITLE", "Start a new run?");
    public static readonly Caption NewRunQuestion = new("UI_NEW_RUN_QUESTION",
        "{0} starts a new run on {1} at level 1.\n\nLost: level {2}; skill levels: {3}; unspent skill points: {4}; quests: {5}.\n\n"
        + "Kept: every item, the attributes and the unspent attribute points ({6}). Gold, diamonds and storage stay with this device.");

    private static readonly Caption NoSuchMap = new("UI_ERROR_NO_SUCH_MAP", "The chosen map is not part of this game");
    private static readonly Caption CannotHost =
        new("UI_ERROR_CANNOT_HOST", "Cannot host a game: another program is using the game's port");

    /// <summary>
    /// Starts a game with a copy of the selected hero, at level 1 if the hero, map or difficulty has changed. A hero who would
    /// lose a level, a skill or a quest by that is asked first, and a No changes nothing.
    /// </summary>
    public virtual void OnClickStart()
    {
        if (SelectedHeroTo("start game", UITextKeys.UI_ERROR_NO_CHOSEN_CHARACTER_TO_START) is not { } saved)
            return;

        var progress = GameGlobalData.Singleton;
        if (progress.IsLastRunLost)
            progress.CarryOn(saved);
        var mapId = GameGlobalData.MapIdAt(progress.CurMap);
        if (!GameInstance.MapInfos.TryGetValue(mapId, out var map))
        {
            UISceneGlobal.Singleton.ShowError(NoSuchMap.ToString());
            Log.Warning($"Cannot start game, No map has the id {mapId}");
            return;
        }

        if (progress.WouldResetGame(saved.CharacterName) && HasRunToLose(saved))
        {
            UISceneGlobal.Singleton.ShowMessageDialog(NewRunTitle.ToString(), Losses(saved, map),
                showButtonOkay: false, showButtonYes: true, showButtonCancel: true, onClickYes: () => Start(saved, map, mapId));
            return;
        }

        Start(saved, map, mapId);
    }

    private static void Start(IPlayerCharacterData saved, MapInfo map, string mapId)
    {
        var progress = GameGlobalData.Singleton;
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

    /// <summary>What a new run takes from the hero: what the reset sets back to nothing.</summary>
    private static bool HasRunToLose(IPlayerCharacterData hero) =>
        hero.Level > 1 || hero.Exp > 0 || hero.SkillPoint > 0 || hero.Quests.Count > 0 || hero.Skills.Any(skill => skill.level > 0);

    // Each count stands after its name, so that one sentence reads right for 1 as for 5 in every language.
    private static string Losses(IPlayerCharacterData hero, MapInfo map) => string.Format(
        NewRunQuestion.ToString(), HeroNames.Shown(hero.CharacterName), map.Title, Numbers.Format(hero.Level),
        Numbers.Format(hero.Skills.Sum(skill => skill.level)), Numbers.Format(hero.SkillPoint), Numbers.Format(hero.Quests.Count),
        Numbers.Format(hero.StatPoint));
}
