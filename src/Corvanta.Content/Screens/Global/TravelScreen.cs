namespace Corvanta.Content;

/// <summary>Names the map that is being loaded, or says that the host has not answered yet.</summary>
internal sealed class TravelScreen : Component
{
    public Label title = null!;
    public Label description = null!;
    public ProgressBar progress = null!;
    public SceneObject chosenMapPicture = null!;
    public SceneObject cancel = null!;
    public SceneObject waitNote = null!;

    /// <summary>Whether the player has waited long on a map that stands loaded.</summary>
    public bool isLong;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var map = BaseGameNetworkManager.CurrentMapInfo;
        title.Text = map?.Title ?? GlobalTexts.Connecting.ToString();
        description.Text = map?.Description ?? "";
        cancel.SetActive(map is null || isLong);
        waitNote.SetActive(isLong);
        progress.SceneObject.SetActive(map is not null);

        // A guest goes where the host is, and a portal anywhere.
        chosenMapPicture.SetActive(map?.Id == GameGlobalData.MapIdAt(GameGlobalData.Singleton.CurMap));
    }
}
