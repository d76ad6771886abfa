namespace Corvanta;

/// <summary>
/// A panel with an entity's name lines, over its head or in the target frame. Each timed refresh switches the panel's
/// canvas by its visibility rule, and while that is off the panel does no work.
/// </summary>
public abstract class UIBaseGameEntity<T> : UISelectionEntry<T> where T : BaseGameEntity
{
    public enum Visibility
    {
        VisibleWhenSelected,
        VisibleWhenNearby,
        AlwaysVisible,
    }

    public UILocaleKeySetting formatKeyTitle = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyTitleB = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public TextWrapper? uiTextTitle;
    public TextWrapper? uiTextTitleB;
    public Visibility visibility;
    public float visibleDistance = 30;

    private ShownValue<string> shownTitle;
    private ShownValue<string> shownTitleB;

    public Canvas CacheCanvas => field ??= GetOrAdd<Canvas>();

    /// <summary>The bound entity, unless it has been destroyed since.</summary>
    protected T? Entity => Data.OrNull();

    protected override void OnCreate()
    {
        base.OnCreate();
        CacheCanvas.Enabled = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // An entity that is gone takes its panel with it at once, rather than leave it blank until the next refresh.
        if (CacheCanvas.Enabled && Entity is null)
            CacheCanvas.Enabled = false;
        if (CacheCanvas.Enabled)
            UpdateVisiblePanel();
    }

    /// <summary>Runs every frame in which the panel can be seen.</summary>
    protected virtual void UpdateVisiblePanel()
    {
        ShowLine(uiTextTitle, formatKeyTitle, ref shownTitle, Entity?.Title ?? "");
        ShowLine(uiTextTitleB, formatKeyTitleB, ref shownTitleB, Entity?.TitleB ?? "");
    }

    /// <summary>Whether the panel may be visible at all.</summary>
    protected virtual bool ValidateToUpdateUI() => Entity is not null && BasePlayerCharacterController.OwningCharacter.Exists();

    /// <summary>
    /// A panel that is shown or given a new entity in the middle of a frame has had its update for that frame already, so it
    /// fills in its lines here: else its first picture would be a blank frame.
    /// </summary>
    protected override void UpdateUI()
    {
        CacheCanvas.Enabled = ValidateToUpdateUI() && PassesRule(Entity!, BasePlayerCharacterController.OwningCharacter!);
        if (CacheCanvas.Enabled)
            UpdateVisiblePanel();
    }

    private static void ShowLine(TextWrapper? line, UILocaleKeySetting format, ref ShownValue<string> shown, string title)
    {
        if (line is null || !shown.Changed(title))
            return;

        line.text = format.Format(title);
        line.SceneObject.SetActive(title.Length > 0);
    }

    private bool PassesRule(BaseGameEntity entity, BasePlayerCharacterEntity player)
    {
        if (entity == player || visibility == Visibility.AlwaysVisible)
            return true;

        // An object id is unique only on one map; the entity itself is what the player chose.
        var isSelected = BasePlayerCharacterController.Singleton?.SelectedEntity == entity;
        return (isSelected || visibility == Visibility.VisibleWhenNearby)
            && Vector3.Distance(player.Transform.Position, entity.Transform.Position) <= visibleDistance;
    }
}

/// <summary>The target frame of an NPC or a dropped item.</summary>
public class UIBaseGameEntity : UIBaseGameEntity<BaseGameEntity>;

/// <summary>The panel over an NPC's head.</summary>
public class UINpcEntity : UIBaseGameEntity<NpcEntity>;
