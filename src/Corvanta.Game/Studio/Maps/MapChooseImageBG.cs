namespace Corvanta;

/// <summary>The home card that shows the map and difficulty chosen when it was last enabled or refreshed.</summary>
public class MapChooseImageBG : Component
{
    public Image? imgMap;

    /// <summary>By map, like <see cref="textMapName"/>.</summary>
    public Sprite[] mapList = [];

    public SceneObject[] textMapName = [];

    /// <summary>By difficulty.</summary>
    public SceneObject[] textMapLevelList = [];

    protected override void OnEnable() => Refresh();

    /// <summary>Shows the map and difficulty chosen now.</summary>
    public void Refresh()
    {
        var progress = GameGlobalData.Singleton;
        Log.Debug($"### MapChooseImageBG enabled ### CurMap {progress.CurMap} CurMapLevel {progress.CurMapLevel}");
        imgMap?.Sprite = mapList.ElementAtOrDefault(progress.CurMap);
        ShowOnly(textMapLevelList, progress.CurMapLevel);
        ShowOnly(textMapName, progress.CurMap);
    }

    protected override void OnDisable() => Log.Debug("### MapChooseImageBG disabled ###");

    private static void ShowOnly(SceneObject[] texts, int shown)
    {
        foreach (var (index, text) in texts.Index())
            text.SetActive(index == shown);
    }
}
