namespace Corvanta;

// The same template serves as the local ghost that shows whether the building fits where the player points.
public partial class BuildingEntity
{
    public string buildingType = "";

    /// <summary>The types of area it may stand on; its own type is always among them.</summary>
    public List<string> buildingTypes = [];

    public static readonly Caption OnBuildingGround = new("HUD_PLACE_BUILDING_GROUND", "the building ground");

    /// <summary>Where it may stand, in the player's words, for a refusal that sends him there.</summary>
    public Caption placeTitle = OnBuildingGround;

    /// <summary>How far in front of the character the ghost is put.</summary>
    public float characterForwardDistance = 4;

    /// <summary>The area that the ghost is over.</summary>
    public BuildingArea? buildingArea;

    /// <summary>Who places the ghost. His own companions and mount step aside for what he builds, and so never block it.</summary>
    public BaseCharacterEntity? builder;

    // What the ghost touches.
    private readonly HashSet<BaseGameEntity?> triggerEntities = [];
    private readonly HashSet<BuildingMaterial?> triggerMaterials = [];
    private readonly HashSet<TileMapCollider?> triggerTilemaps = [];

    private List<BuildingMaterial> buildingMaterials = [];

    public bool isBuildMode { get; private set; }

    public void SetupAsBuildMode()
    {
        foreach (var collider in GetAllInChildren<Collider>(includeInactive: true))
        {
            collider.isTrigger = true;
            var body = collider.GetOrAdd<Body>();
            body.useGravity = false;
            body.isKinematic = true;
        }
        foreach (var obstacle in GetAllInChildren<NavObstacle>(includeInactive: true))
            obstacle.Enabled = false;
        isBuildMode = true;
    }

    public bool CanBuild() => IsOnItsGround && Obstacle is null && IsClear(triggerTilemaps);

    /// <summary>Whether the ghost stands on an area that admits it.</summary>
    public bool IsOnItsGround => buildingArea.Exists() && buildingTypes.Contains(buildingArea.buildingType);

    /// <summary>The first entity in the ghost's way, if any; another building counts as well.</summary>
    public BaseGameEntity? Obstacle
    {
        get
        {
            IsClear(triggerEntities);
            IsClear(triggerMaterials);
            return triggerEntities.FirstOrDefault(entity => !IsBuildersOwn(entity))
                ?? triggerMaterials.FirstOrDefault()?.buildingEntity;
        }
    }

    public void TriggerEnterEntity(BaseGameEntity? entity)
    {
        if (entity is not null && entity != this)
            triggerEntities.Add(entity);
    }

    public void TriggerEnterBuildingMaterial(BuildingMaterial? material)
    {
        if (material is { buildingEntity: { } building } && building != this)
            triggerMaterials.Add(material);
    }

    public void TriggerEnterTilemap(TileMapCollider? tilemapCollider)
    {
        if (tilemapCollider is not null)
            triggerTilemaps.Add(tilemapCollider);
    }

    public void TriggerExitEntity(BaseGameEntity? entity) => triggerEntities.Remove(entity);

    public void TriggerExitBuildingMaterial(BuildingMaterial? material) => triggerMaterials.Remove(material);

    public void TriggerExitTilemap(TileMapCollider? tilemapCollider) => triggerTilemaps.Remove(tilemapCollider);

    protected override void EntityUpdate()
    {
        base.EntityUpdate();
        if (!isBuildMode)
            return;
        if (buildingArea.OrNull() is { snapBuildingObject: true } area)
            Transform.SetPose(area.Transform.Position, area.Transform.Rotation);
        var state = CanBuild() ? BuildingMaterial.State.CanBuild : BuildingMaterial.State.CannotBuild;
        foreach (var part in buildingMaterials)
            part.CurrentState = state;
    }

    private bool IsBuildersOwn(BaseGameEntity? entity) => builder is not null
        && (entity is BaseMonsterCharacterEntity { IsSummoned: true } summon && summon.Summoner == builder
            || entity is not null && entity == builder.PassengingVehicleEntity?.Entity);

    // Whatever is destroyed while the ghost touches it may never report leaving.
    private static bool IsClear<T>(HashSet<T?> touched) where T : Component
    {
        touched.RemoveWhere(static obstacle => !obstacle.Exists());
        return touched.Count == 0;
    }
}
