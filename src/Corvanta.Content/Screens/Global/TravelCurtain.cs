namespace Corvanta.Content;

/// <summary>Keeps the travel screen up for as long as the local player is in a game but has no hero on a map.</summary>
internal sealed class TravelCurtain : Component
{
    public TravelScreen screenPrefab = null!;

    private BrimlockGameManager manager = null!;
    private TravelScreen? screen;
    private bool wasTravelling;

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
            // curtain than in the first fight.
            GC.Collect();
            screen.SceneObject.Destroy();
            screen = null;
        }

        // It lifts a frame late, because a new hero's camera and screen are set only in the frame after he arrives.
        wasTravelling = isTravelling;
    }

    private void ShowProgress(string sceneName, bool online, float progress) => screen?.progress.Value = progress;
}
