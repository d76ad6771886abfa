namespace Corvanta;

/// <summary>The overlay that covers the screen while a scene loads. There is one, and it survives every load.</summary>
public class UISceneLoading : Component
{
    /// <summary>How long the full bar stays up, so that the player sees it arrive.</summary>
    private const float LingerSeconds = 0.25f;

    public SceneObject? rootObject;
    public TextWrapper? uiTextProgress;
    public ProgressBar? imageGage;

    public static UISceneLoading Singleton { get; private set; } = null!;

    public Routine LoadScene(string sceneName) => StartRoutine(LoadSceneRoutine(sceneName));

    protected override void OnCreate()
    {
        if (!this.BecomeOnlyInstance(Singleton))
            return;

        Singleton = this;
        rootObject?.SetActive(false);
    }

    private IEnumerator<Wait> LoadSceneRoutine(string sceneName)
    {
        rootObject?.SetActive(true);
        ShowProgress(0);
        StartTrace.Mark($"overlay up for \"{sceneName}\"");
        yield return Wait.Frame;

        var load = Scenes.Load(sceneName);
        while (!load.IsDone)
        {
            ShowProgress(load.Progress);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;

        ShowProgress(1);
        StartTrace.Mark("overlay at 100 %");
        yield return Wait.RealSeconds(LingerSeconds);
        rootObject?.SetActive(false);
        StartTrace.Mark("overlay down");
    }

    private void ShowProgress(float progress)
    {
        uiTextProgress?.text = Numbers.Format(progress * 100, "N2") + "%";
        imageGage?.Value = progress * imageGage.Max;
    }
}
