namespace Corvanta;

/// <summary>The home screen's way to the tutorial, pointed out until the tutorial has been watched to its end.</summary>
public class ButtonHelpVideo : Component
{
    public const string SceneName = "HelpVideo";

    public SceneObject? imgFirstImageAni;
    public SceneObject? imgFirstTipText;

    public void videoPlay()
    {
        AnalyticsStats.Count("请求观看教学视频");
        Scenes.Load(SceneName);
    }

    protected override void OnStart()
    {
        var isNew = GameGlobalData.Singleton.HelpVideoFirst == 0;
        imgFirstImageAni?.SetActive(isNew);
        imgFirstTipText?.SetActive(isNew);
    }
}
