namespace Corvanta;

/// <summary>
/// The usual controller: click the ground to walk and an entity to select and then act on it, or steer by keys.
/// </summary>
public partial class PlayerCharacterController : BasePlayerCharacterController
{
    private const float ArrivalMargin = 0.5f;

    /// <summary>Degrees a second.</summary>
    public float angularSpeed = 800;

    public PlayerCharacterControllerMode controllerMode;

    /// <summary>With keys alone, still walks up to the target of an attack.</summary>
    public bool wasdLockAttackTarget;

    /// <summary>How far beyond its reach the hero looks for an enemy to lock on to.</summary>
    public float lockAttackTargetDistance = 10;

    /// <summary>One click both selects and targets.</summary>
    public bool pointClickSetTargetImmediately;

    /// <summary>The marker shown where the hero is walking to.</summary>
    public SceneObject? targetObjectPrefab;

    protected Vector3? destination;

    /// <summary>Where the walk to <see cref="destination"/> ends: short of it when the point itself cannot be reached.</summary>
    private Vector3? walkEnd;
    protected Vector3 targetLookDirection;
    protected Quaternion tempLookAt = Quaternion.Identity;

    private BrimlockTransform? watchedMover;

    public enum PlayerCharacterControllerMode
    {
        PointClick,
        WASD,
        Both,
    }

    public SceneObject? CacheTargetObject { get => field.OrNull(); private set; }

    public NearbyEntityDetector ActivatableEntityDetector { get; set; } = null!;

    public NearbyEntityDetector ItemDropEntityDetector { get; set; } = null!;

    public NearbyEntityDetector EnemyEntityDetector { get; set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        CacheTargetObject = targetObjectPrefab?.Instantiate(Transform);
        CacheTargetObject?.SetActive(false);
        ActivatableEntityDetector = SceneObject.AddChild("_ActivatingEntityDetector").Add(new NearbyEntityDetector
        {
            detectingRadius = gameInstance.conversationDistance,
            findPlayer = true,
            findOnlyAlivePlayers = true,
            findNpc = true,
            findBuilding = true,
            findOnlyAliveBuildings = true,
            findOnlyActivatableBuildings = true,
        });
        ItemDropEntityDetector = SceneObject.AddChild("_ItemDropEntityDetector").Add(new NearbyEntityDetector
        {
            detectingRadius = gameInstance.pickUpItemDistance,
            findItemDrop = true,
        });
        EnemyEntityDetector = SceneObject.AddChild("_EnemyEntityDetector").Add(new NearbyEntityDetector
        {
            findPlayer = true,
            findOnlyAlivePlayers = true,
            findPlayerToAttack = true,
            findMonster = true,
            findOnlyAliveMonsters = true,
            findMonsterToAttack = true,
        });
    }

    protected override void Setup(BasePlayerCharacterEntity? characterEntity)
    {
        base.Setup(characterEntity);
        if (characterEntity is not null)
            tempLookAt = MovementTransform.Rotation;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        WatchTeleportsOf(null);
    }

    protected override void OnUpdate()
    {
        if (!HasHero)
            return;

        base.OnUpdate();
        WatchTeleportsOf(MovementTransform.Get<BrimlockTransform>());
        if (Hero.IsDead())
        {
            DropOrders();
            CancelBuild();
            IsEditingBuilding = false;
            HideIdleBuildingWindows();
        }

        // A monster that dies while selected leaves the frame at once, as one that dies while attacked does; a fallen player
        // stays selectable, for a skill that raises him.
        if (SelectedEntity is BaseMonsterCharacterEntity monster && (monster.IsDead() || !monster.Exists()))
            ClearTarget();
        CacheUISceneGameplay?.SetTargetEntity(Hero.IsDead() ? null : SelectedEntity);
        UpdateDestination();
        UpdateInput();
        UpdateFollowTarget();
        UpdateLookAtTarget();
    }

    protected void UpdateLookAtTarget()
    {
        if (Hero.IsPlayingActionAnimation())
            return;
        if (destination is { } point)
            Face(point);

        if (Vector3.Angle(tempLookAt * Vector3.Forward, targetLookDirection) > 0)
        {
            tempLookAt =
                Quaternion.RotateTowards(tempLookAt, Quaternion.LookRotation(targetLookDirection), angularSpeed * Time.Delta);
            Hero.SetLookRotation(tempLookAt.EulerAngles);
        }
        else
        {
            tempLookAt = MovementTransform.Rotation;
        }
    }

    private void Face(Vector3 point)
    {
        var way = point - MovementTransform.Position;
        targetLookDirection = (GamePlane.Is2D ? way : way.Flat).Normalized;
    }

    private void UpdateDestination()
    {
        if (destination is { } point)
        {
            CacheTargetObject?.Transform.Position = point;
            if (IsReached(point) || (walkEnd is { } end && IsReached(end)))
                destination = null;
        }

        CacheTargetObject?.SetActive(destination.HasValue);
    }

    private bool IsReached(Vector3 point) =>
        Vector3.Distance(point, MovementTransform.Position) < StoppingDistance + ArrivalMargin;

    private void StandStill()
    {
        destination = null;
        Hero.StopMove();
    }

    /// <summary>Without this a hero who is revived or warped would run back to where he was going.</summary>
    private void DropOrders()
    {
        destination = null;
        ClearQueueUsingSkill();
        ClearTarget(exceptSelectedTarget: true);
    }

    /// <summary>The thing that teleports is the hero on foot and the vehicle while riding.</summary>
    private void WatchTeleportsOf(BrimlockTransform? mover)
    {
        if (mover == watchedMover)
            return;
        watchedMover?.onTeleport -= OnTeleport;
        watchedMover = mover;
        watchedMover?.onTeleport += OnTeleport;
    }

    /// <summary>What was selected stays behind, and the target frame must not go on naming it.</summary>
    private void OnTeleport(Vector3 position, Quaternion rotation)
    {
        DropOrders();
        ClearTarget();
    }
}
