namespace Corvanta.Content;

/// <summary>
/// Keeps the travel screen up for as long as the local player is in a game but has no hero on a map, and gives up, back
/// home with a word why, when the hero cannot come or does not.
/// </summary>
internal sealed class TravelCurtain : Component
{
    /// <summary>How long a player may wait for the hero, beyond the loading of the map itself.</summary>
    public const float PatienceSeconds = 30;

    /// <summary>When the way back is offered while the map stands loaded and the hero is still not on it.</summary>
    public const float CancelAfterSeconds = 5;

    public TravelScreen screenPrefab = null!;

    private BrimlockGameManager manager = null!;
    private TravelScreen? screen;
    private bool wasTravelling;
    private float waitingSince;

    protected override void OnCreate()
    {
        manager = Get<BrimlockGameManager>()!;
        manager.Assets.onLoadSceneProgress += ShowProgress;
        manager.Assets.onLoadSceneFinish += ShowProgress;
    }

    protected override void OnLateUpdate()
    {
        var isTravelling =
            manager.IsClient && (manager.IsLoadingScene || !BasePlayerCharacterController.OwningCharacter.Exists());
        if (isTravelling && screen is null)
        {
            screen = screenPrefab.Instantiate();
            screen.SceneObject.KeepAcrossScenes();
            screen.progress.Value = 0;
        }
        else if (!isTravelling && !wasTravelling && screen is not null)
        {
            // The first collection after a load promotes the whole new map, a pause of a frame or more; better behind the
            // curtain than in the first fight. It also packs what lives and hands the rest back to the system: the load's
            // leftovers would otherwise stay committed to the heap through all the play that follows.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            screen.SceneObject.Destroy();
            screen = null;
        }

        // It lifts a frame late, because a new hero's camera and screen are set only in the frame after he arrives.
        wasTravelling = isTravelling;
        Wait(isTravelling);
    }

    /// <summary>A map takes its time to load, and shows how far it has come; the wait counts from when it stands.</summary>
    private void Wait(bool isTravelling)
    {
        if (!isTravelling || manager.IsLoadingScene)
            waitingSince = Time.Unscaled;
        var waited = Time.Unscaled - waitingSince;
        screen?.isLong = waited > CancelAfterSeconds;

        if (!isTravelling)
            return;
        if (manager is RirUviNetworkManager { OwnHeroRefusal: { } refusal })
            GiveUp(refusal.ToString());
        else if (waited > PatienceSeconds)
            GiveUp(string.Format(GlobalTexts.TravelTooLong.ToString(), Numbers.Format(PatienceSeconds)));
    }

    private void GiveUp(string why)
    {
        Log.Warning($"The game stops, for the hero is not on the map: {why}");
        manager.StopHost();
        UISceneGlobal.Singleton.ShowMessageDialog(GlobalTexts.TravelGaveUp.ToString(), why);
    }

    private void ShowProgress(string sceneName, bool online, float progress) => screen?.progress.Value = progress;
}
