namespace Corvanta;

/// <summary>An item lying on the ground: at first only its looters may take it, then anyone, until it disappears.</summary>
public class ItemDropEntity : BaseGameEntity
{
    private const float NameLabelDelay = 0.1f;

    /// <summary>What a pick-up adds to the inventory. Server only.</summary>
    public CharacterItem dropData = new();

    /// <summary>The object ids of those who may take it during the loot lock; absent or empty for anyone.</summary>
    public HashSet<uint>? looters;

    /// <summary>Where the item's model goes; the entity itself when not set.</summary>
    public Transform? modelContainer;

    public TextWrapper? textName;
    public TextWrapper? textRTL;

    protected readonly SyncFieldInt itemDataId = new();

    private SceneObject? shownModel;
    private float dropTime;
    private bool isPickedUp;

    public Item? Item => GameInstance.Items.GetValueOrDefault(itemDataId.Value);

    /// <summary>Fixed by the item.</summary>
    public override string Title { get => Item?.Title ?? LanguageManager.GetUnknowTitle(); set { } }

    /// <summary>Spawns a drop near the dropper; none when the game has no template for drops. Server only.</summary>
    public static ItemDropEntity? DropItem(BaseGameEntity dropper, CharacterItem dropData, IEnumerable<uint>? looters)
    {
        var game = GameInstance.Singleton;
        if (game.itemDropEntityPrefab is not { } template)
            return null;
        var position = GamePlane.RandomPointAround(dropper.Transform.Position, game.dropDistance, GameRandom.Drops);
        var drop = template.Instantiate(position, Quaternion.Identity);
        drop.dropData = dropData;
        drop.looters = looters?.ToHashSet();
        drop.dropTime = Time.Unscaled;
        BaseGameNetworkManager.Singleton.Assets.NetworkSpawn(drop.SceneObject);
        return drop;
    }

    public bool IsAbleToLoot(BaseCharacterEntity character) =>
        !isPickedUp
        && (looters is not { Count: > 0 }
            || looters.Contains(character.ObjectId)
            || Time.Unscaled - dropTime > gameInstance.itemLootLockDuration);

    public void MarkAsPickedUp() => isPickedUp = true;

    public override void OnSetup()
    {
        base.OnSetup();
        itemDataId.onChange += OnItemDataIdChange;
    }

    protected override void SetupNetElements()
    {
        base.SetupNetElements();
        SendReliably(itemDataId);
    }

    protected override void EntityAwake()
    {
        base.EntityAwake();
        SceneObject.Tag = gameInstance.itemDropTag;
        SceneObject.Layer = gameInstance.itemDropLayer;
    }

    protected override void EntityStart()
    {
        base.EntityStart();
        if (IsServer)
        {
            dropTime = Time.Unscaled;
            itemDataId.Value = dropData.dataId;
            NetworkDestroy(Item is null ? 0 : gameInstance.itemAppearDuration);
        }
        After(NameLabelDelay, () =>
        {
            Log.Debug("##################################################### test");
            ShowName();
        });
    }

    protected override void EntityOnDestroy()
    {
        base.EntityOnDestroy();
        itemDataId.onChange -= OnItemDataIdChange;
    }

    protected virtual void OnItemDataIdChange(bool isInitial, int dataId)
    {
        ShowName();
        if (Item?.dropModel is not { } template)
            return;
        shownModel?.Destroy();
        shownModel = template.Instantiate(modelContainer ?? Transform);
        shownModel.Transform.LocalPosition = Vector3.Zero;
        foreach (var part in shownModel.GetAllInChildren<Transform>(includeInactive: true))
            part.SceneObject.Layer = gameInstance.itemDropLayer;
        foreach (var collider in shownModel.GetAllInChildren<Collider>(includeInactive: true))
            collider.DestroyComponent();
        shownModel.SetActive(true);
    }

    private void ShowName()
    {
        if (Item is not { } item)
            return;
        var isRightToLeft = LanguageManager.CurrentLanguageKey == LanguageManager.Arabic;
        var (shown, hidden) = isRightToLeft ? (textRTL, textName) : (textName, textRTL);
        hidden?.SceneObject.SetActive(false);
        shown?.SceneObject.SetActive(true);
        shown?.text = item.Title;
    }
}
