namespace Corvanta;

/// <summary>The root of every networked thing that lives on a map.</summary>
public abstract partial class BaseGameEntity : BrimlockBehaviour, IGameEntity, IEntityMovement
{
    /// <summary>What the server adds to a reach, because the client it is judging has moved on since.</summary>
    protected const float ReachTolerance = 5;

    /// <summary>The definition by whose translated title the entity goes until it is given one of its own.</summary>
    public BaseGameData? namedAfter;

    public TextWrapper? textTitle;
    public TextWrapper? textTitleB;

    /// <summary>Active only on the client that owns the entity.</summary>
    public List<SceneObject?> ownerObjects = [];

    /// <summary>Active everywhere but on the client that owns the entity.</summary>
    public List<SceneObject?> nonOwnerObjects = [];

    public GameEntityModel? model;

    public GenericDelegate? onStart;
    public GenericDelegate? onEnable;
    public GenericDelegate? onDisable;
    public GenericDelegate? onUpdate;
    public GenericDelegate? onLateUpdate;
    public GenericDelegate? onFixedUpdate;
    public GenericDelegate? onSetup;
    public GenericDelegate? onSetupNetElements;
    public GenericDelegate? onSetOwnerClient;
    public NetworkDestroyDelegate? onNetworkDestroy;

    // Synchronized members are numbered in the order of their names: renaming one changes the protocol.
    protected readonly SyncFieldString syncTitle = new();
    protected readonly SyncFieldString syncTitleB = new();
    protected readonly SyncFieldByte movementState = new();
    protected readonly SyncFieldDirectionVector2 currentDirection = new();
    protected readonly SyncFieldPassengingVehicle passengingVehicle = new();

    public SceneObject gameObject => SceneObject;
    public Transform transform => Transform;
    public Transform CacheTransform => Transform;
    public BaseGameEntity Entity => this;
    public GameEntityModel? Model => model;
    public GameInstance gameInstance => GameInstance.Singleton;
    public BaseGameplayRule gameplayRule => gameInstance.GameplayRule;
    public BaseGameNetworkManager gameManager => BaseGameNetworkManager.Singleton;

    public virtual string Title
    {
        get => syncTitle.Value is { Length: > 0 } given ? given : namedAfter?.Title ?? "";
        set => syncTitle.Value = value;
    }

    public virtual string TitleB
    {
        get => syncTitleB.Value ?? "";
        set => syncTitleB.Value = value;
    }

    public override void OnSetup()
    {
        base.OnSetup();
        onSetup?.Invoke();
        SetupNetElements();
        RegisterNetFunction<PackedUInt>(NetFuncEnterVehicle, CallDirection.OwnerToServer);
        RegisterNetFunction<PackedUInt, byte>(NetFuncEnterVehicleToSeat, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncExitVehicle, CallDirection.OwnerToServer);
        InitialRequiredComponents();
        Movement?.EntityOnSetup(this);
        if (teleportingPosition is { } position)
        {
            Teleport(position);
            teleportingPosition = null;
        }
    }

    /// <summary>Whether the other is near enough to be used or talked to, as the server judges a client's request.</summary>
    private protected bool IsInReach(BaseGameEntity other) =>
        Vector3.Distance(Transform.Position, other.Transform.Position) <= gameInstance.conversationDistance + ReachTolerance;

    /// <summary>Chooses how each synchronized member travels.</summary>
    protected virtual void SetupNetElements()
    {
        onSetupNetElements?.Invoke();
        SendReliably(syncTitle, syncTitleB, passengingVehicle);
        movementState.deliveryMethod = DeliveryMethod.Sequenced;
        currentDirection.deliveryMethod = DeliveryMethod.Sequenced;
        movementState.doNotSyncInitialDataImmediately = true;
        currentDirection.doNotSyncInitialDataImmediately = true;
        passengingVehicle.doNotSyncInitialDataImmediately = true;
    }

    /// <summary>Makes the fields travel reliably and in order, from the server to every client that sees the entity.</summary>
    protected static void SendReliably(params ReadOnlySpan<BrimlockSyncField> fields)
    {
        foreach (var field in fields)
        {
            field.deliveryMethod = DeliveryMethod.ReliableOrdered;
            field.syncMode = BrimlockSyncField.SyncMode.ServerToClients;
        }
    }

    /// <summary>Puts a copy of each template under <paramref name="parent"/>, at its position and rotation.</summary>
    protected static void InstantiateUnder(Transform parent, IEnumerable<SceneObject?> templates)
    {
        foreach (var template in templates)
            template?.Instantiate(parent.Position, parent.Rotation, parent);
    }

    /// <summary>Swaps an attachment, such as a name bar, for a copy of the template at the anchor.</summary>
    protected static T ReplaceAttachment<T>(T? current, T template, Transform anchor) where T : Component
    {
        if (current.Exists())
            current.SceneObject.Destroy();
        var copy = template.Instantiate(anchor);
        copy.Transform.LocalPosition = Vector3.Zero;
        return copy;
    }

    protected void SendGameMessageToOwner(GameMessage.Type type) => gameManager.SendServerGameMessage(ConnectionId, type);
}
