namespace Corvanta;

/// <summary>The card on which a chest shows its item.</summary>
public class ItemCardController : Component
{
    public const string CardTag = "card";

    public SpriteRenderer _spRendererFrame = null!;

    /// <summary>Scaled to one unit, whatever the size of the icon.</summary>
    public SpriteRenderer _spRendererItem = null!;

    /// <summary>By quality.</summary>
    public Sprite[] spFrameList = [];

    public TextWrapper? textTitle;

    public static void DestroyShown()
    {
        foreach (var card in Scenes.FindAll<Transform>(includeInactive: true).Where(found => found.SceneObject.Tag == CardTag))
            card.SceneObject.Destroy();
    }

    public void setItemCard(int levle, Sprite? item)
    {
        _spRendererFrame.Sprite = spFrameList.ElementAtOrDefault(levle);
        _spRendererItem.Sprite = item;
        _spRendererItem.Transform.LocalScale = new Vector3(1 / (item?.Size.Y ?? 1));
    }
}
