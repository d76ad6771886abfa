/*
 * A press reaches OnRespawn, which spends a free revive, shows an advert, or revives at once when
 * no advert is ready. An advert's outcome comes back later through OnReward. Each of these paths
 * ends in Respawn, which checks CanRevive again, asks for the revive and counts it against the
 * run.
 */
namespace Corvanta;

/// <summary>
/// The death panel's rules: a budget of revives for each run, paid from the bank or by an advert, and then a restart.
/// </summary>
public class RespawnController : Component
{
    public Button btnRespawn = null!;
    public Button btnReStartGame = null!;
    public Label? txtRespawnCount;

    /// <summary>The mark that says a revive costs an advert.</summary>
    public Image? imgADVideo;

    public UICharacterSkills? _uiCharacterSkills;

    // A guest stays dead until the host has answered, long enough for a second press.
    private bool hasAsked;

    private static GameGlobalData Progress => GameGlobalData.Singleton;

    /// <summary>
    /// With 3 allowed on this difficulty and 2 used, 1 is left; a difficulty beyond the end of the
    /// list allows 0.
    /// </summary>
    private static int RevivesLeft => Progress._maxRevive.ElementAtOrDefault(Progress.CurMapLevel) - Progress.CurRevive;

    /// <summary>
    /// Without an owned hero the comparison with true gives false, so no revive is possible.
    /// </summary>
    private bool CanRevive =>
        !hasAsked && RevivesLeft >= 1 && BasePlayerCharacterController.OwningCharacter.OrNull()?.IsDead() == true;

    public void OnRespawn()
    {
        Count("广告激励复活实际复活");
        if (!CanRevive)
            return;

        if (Progress.FreeRevive >= 1)
        {
            Respawn();
            Progress.FreeRevive--;
        }
        else if (AdvertisingYOX.Singleton.IsAdReady())
        {
            // Nothing is revived or counted yet; that waits for OnReward.
            AdvertisingYOX.Singleton.ShowAd();
        }
        else
        {
            Respawn();
        }
    }

    public void OnReward(bool yes)
    {
        Count("广告激励复活总数");
        Log.Debug($"### OnReward ### yes : {yes}");
        if (yes)
            Respawn();
    }

    public void Respawn()
    {
        // Repeated because a reward arrives after the check in OnRespawn, when the hero or the
        // budget may have changed.
        if (!CanRevive)
            return;

        // Blocks further requests until OnEnable clears it the next time the panel is shown.
        hasAsked = true;
        UISceneGameplay.Singleton.OnClickRespawn();
        Progress.CurRevive++;
    }

    public void OnReStartGame()
    {
        Count("开始游戏游戏失败点击重新挑战新开始");
        ((RirUviNetworkManager)BaseGameNetworkManager.Singleton).ResetGame();
        UISceneGameplay.Singleton.OnClickRespawnResetGame();
        _uiCharacterSkills?.showSkillHotkey();
        ButtonAnimationQuestOK.instance.OrNull()?.OnClick();
        ButtonAnimationUpLevel.instance.OrNull()?.OnClick();
    }

    protected override void OnEnable()
    {
        hasAsked = false;
        Refresh();
    }

    protected override void OnStart()
    {
        Refresh();
        // Kept until OnDestroy rather than OnDisable, so a reward still arrives if the panel is
        // hidden meanwhile.
        AdvertisingYOX.rewardHandler += OnReward;
    }

    protected override void OnDestroy() => AdvertisingYOX.rewardHandler -= OnReward;

    private static void Count(string name)
    {
        AnalyticsStats.Count(name);
        AnalyticsStats.CountOnMap(name);
    }

    private void Refresh()
    {
        var left = RevivesLeft;
        txtRespawnCount?.Text = Numbers.Format(left, "D");
        // The two conditions are opposites, so exactly one button is offered: revive while any are
        // left, otherwise restart.
        btnRespawn.SceneObject.SetActive(left >= 1);
        btnReStartGame.SceneObject.SetActive(left < 1);
        imgADVideo?.SceneObject.SetActive(Progress.FreeRevive < 1);
    }
}
