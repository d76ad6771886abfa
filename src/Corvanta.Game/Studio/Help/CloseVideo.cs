/*
 * While enabled, the component listens for the end of the video, and that event, not a button,
 * normally leads to videoOK, which pays the reward and shows the box. The other methods only steer
 * playback or leave for the home scene.
 */
namespace Corvanta;

/// <summary>The tutorial page's buttons, and the diamonds that every viewing to the end earns.</summary>
public class CloseVideo : Component
{
    public const int Reward = 300;

    private const string HomeSceneName = "01HomeYOX";

    public VideoPlayer mediaPlayer = null!;
    public SceneObject imgVideoBox = null!;

    public void videoOK()
    {
        AnalyticsStats.Count("观看教学视频完毕给与奖励");
        Log.Debug("##### videoOK #### ");
        // ButtonHelpVideo points out the tutorial only while this is 0.
        GameGlobalData.Singleton.HelpVideoFirst = 1;
        // Added without a first-time check: two full viewings give 600.
        GameGlobalData.Singleton.Diamond += Reward;
        imgVideoBox.SetActive(true);
    }

    public void videoClose()
    {
        AnalyticsStats.Count("关闭观看教学视频页面");
        Scenes.Load(HomeSceneName);
    }

    public void replay()
    {
        AnalyticsStats.Count("观看教学视频重播");
        mediaPlayer.Play();
    }

    public void playStop()
    {
        AnalyticsStats.Count("观看教学视频暂停或继续");
        // In any other state, such as after the end, the press changes nothing.
        if (mediaPlayer.State == VideoState.Playing)
            mediaPlayer.Pause();
        else if (mediaPlayer.State == VideoState.Paused)
            mediaPlayer.Play();
    }

    protected override void OnEnable()
    {
        mediaPlayer.Ended += videoOK;
        imgVideoBox.SetActive(false);
    }

    protected override void OnDisable() => mediaPlayer.Ended -= videoOK;
}
