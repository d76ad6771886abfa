namespace Corvanta;

/// <summary>The chooser of map and difficulty. What is picked in it counts only once it is confirmed.</summary>
public class Windows_choose_map_opacity : Component
{
    private const float LoadDelay = 0.03f;

    public static int curTmpToggle;

    /// <summary>A page for each map; by default the one among the children.</summary>
    public PagedView? chooseMapPage;

    /// <summary>By difficulty.</summary>
    public Toggle[] toggles = [];

    public int curTmpMap;
    public MapChooseImageBG? mapChooseImageBG;

    /// <summary>Loads the current choice into the window.</summary>
    public void later()
    {
        if (chooseMapPage is null)
        {
            Log.Debug("chooseMapPage==null");
            chooseMapPage = GetInChildren<PagedView>();
            Log.Debug($"chooseMapPage==null---? {chooseMapPage}");
        }

        var progress = GameGlobalData.Singleton;
        chooseMapPage?.CurrentPage = progress.CurMap + 1;
        toggles.ElementAtOrDefault(progress.CurMapLevel)?.IsOn = true;
        (curTmpToggle, curTmpMap) = (progress.CurMapLevel, progress.CurMap);
    }

    public void mapChange()
    {
        if (chooseMapPage is not { CurrentPage: var page })
            return;

        Log.Debug($"### mapChange ### chooseMapPage.CurrentPage {page}");
        curTmpMap = page - 1;
    }

    public void mapLevelChange(int toggle)
    {
        curTmpToggle = toggle;
        Log.Debug($"### mapLevelChange ### {toggle}");
    }

    public void changeOK()
    {
        GameGlobalData.Singleton.CurMapLevel = (short)curTmpToggle;
        GameGlobalData.Singleton.CurMap = (short)curTmpMap;
        GameGlobalData.Singleton.IsLastRunLost = false;
        Log.Debug($"changeOK curTmpToggle:{curTmpToggle}");
        Back();
    }

    public void Back()
    {
        SceneObject.SetActive(false);
        mapChooseImageBG?.SceneObject.SetActive(true);
    }

    protected override void OnEnable() => After(LoadDelay, later);
}
