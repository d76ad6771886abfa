namespace Corvanta.Content;

/// <summary>Keeps the travel screen up for as long as the local player is in a game but has no hero on a map.</summary>
internal sealed class TravelCurtain : Component
{
    public TravelScreen screenPrefab = null!;

    private BrimlockGameManager manager = null!;
    private TravelScreen? screen;

    protected override void OnCreate()
    {
        manager = Get<BrimlockGameManager>()!;
        manager.Assets.onLoadSceneProgress += ShowProgress;
        manager.Assets.onLoadSceneFinish += ShowProgress;
    }

    // A hero arrives in the late update; his camera and screen are ready only after the frame that follows.
    protected override void OnUpdate()
    {
        var isTravelling =
            manager.IsClient && (manager.IsLoadingScene || !BasePlayerCharacterController.OwningCharacter.Exists());
        if (isTravelling && screen is null)
        {
            screen = screenPrefab.Instantiate();
            screen.SceneObject.KeepAcrossScenes();
            screen.progress.Value = 0;
        }
        else if (!isTravelling)
        {
            screen?.SceneObject.Destroy();
            screen = null;
        }
    }

    private void ShowProgress(string sceneName, bool online, float progress) => screen?.progress.Value = progress;
}
