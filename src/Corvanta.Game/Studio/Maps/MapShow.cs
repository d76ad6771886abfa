namespace Corvanta;

/// <summary>Shows the picture of the map that is chosen when it starts.</summary>
public class MapShow : Component
{
    public Image? imgMap;
    public Sprite[] maps = [];

    protected override void OnStart() => imgMap?.Sprite = maps.ElementAtOrDefault(GameGlobalData.Singleton.CurMap);
}
