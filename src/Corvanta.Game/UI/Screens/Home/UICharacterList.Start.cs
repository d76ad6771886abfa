namespace Corvanta;

public partial class UICharacterList
{
    public static readonly Caption NewRunTitle = new("UI_NEW_RUN_TITLE", "Start a new run?");
    public static readonly Caption NewRunQuestion = new("UI_NEW_RUN_QUESTION",
        "{0} starts a new run on {1} at level 1.\n\nLost: {2}.\n\n"
        + "Kept: every item, the attributes and the unspent attribute points ({3}). Gold, diamonds and storage stay with this device.");

    // What a new run takes, one piece for each thing that the hero has more of than a fresh hero.
    private static readonly Caption LostLevel = new("UI_NEW_RUN_LOST_LEVEL", "level {0}");
    private static readonly Caption LostExperience = new("UI_NEW_RUN_LOST_EXP", "experience: {0}");
    private static readonly Caption LostSkillLevels = new("UI_NEW_RUN_LOST_SKILL_LEVELS", "skill levels: {0}");
    private static readonly Caption LostSkillPoints = new("UI_NEW_RUN_LOST_SKILL_POINTS", "unspent skill points: {0}");
    private static readonly Caption LostQuests = new("UI_NEW_RUN_LOST_QUESTS", "quests: {0}");
    private static readonly Caption LostSeparator = new("UI_NEW_RUN_LOST_SEPARATOR", "; ");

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

    /// <summary>
    /// The question names only what the hero really has to lose: a hero at level 1 loses no level, only the experience he
    /// gathered towards the next. Each count stands after its name, so that one sentence reads right for 1 as for 5.
    /// </summary>
    private static string Losses(IPlayerCharacterData hero, MapInfo map)
    {
        var skillLevels = hero.Skills.Sum(skill => skill.level);
        (bool IsLost, Caption Wording, int Count)[] pieces =
        [
            (hero.Level > 1, LostLevel, hero.Level),
            (hero.Level <= 1 && hero.Exp > 0, LostExperience, hero.Exp),
            (skillLevels > 0, LostSkillLevels, skillLevels),
            (hero.SkillPoint > 0, LostSkillPoints, hero.SkillPoint),
            (hero.Quests.Count > 0, LostQuests, hero.Quests.Count),
        ];
        var lost = pieces.Where(piece => piece.IsLost).Select(piece => string.Format(piece.Wording.ToString(), Numbers.Format(piece.Count)));
        return string.Format(NewRunQuestion.ToString(), HeroNames.Shown(hero.CharacterName), map.Title,
            string.Join(LostSeparator.ToString(), lost), Numbers.Format(hero.StatPoint));
    }
}
