namespace Corvanta;

// Placing a new building as a local ghost, and using or removing one that stands.
public abstract partial class BasePlayerCharacterController
{
    /// <summary>The bag may be rearranged while the ghost is out, so the item is remembered by its id.</summary>
    private string? buildingItemId;

    /// <summary>The ghost being placed.</summary>
    public BuildingEntity? CurrentBuildingEntity { get => field.OrNull(); private set; }

    /// <summary>Whether the active building was picked to be removed rather than used.</summary>
    public bool IsEditingBuilding { get; protected set; }

    public BuildingEntity? ActiveBuildingEntity
    {
        get => TargetEntity as BuildingEntity;
        set => TargetEntity = value;
    }

    /// <summary>Where in the bag the ghost's item now lies; -1 when it is gone or nothing is being placed.</summary>
    public int buildingItemIndex => buildingItemId is null ? -1 : Hero.IndexOfNonEquipItem(buildingItemId);

    /// <summary>Builds where the ghost stands, or says why not; either way the ghost goes.</summary>
    public void ConfirmBuild()
    {
        if (CurrentBuildingEntity is { } ghost && buildingItemIndex is >= 0 and var index)
        {
            if (ghost.CanBuild())
                Hero.RequestBuild((short)index, ghost.Position, ghost.Rotation, ghost.buildingArea?.EntityObjectId ?? 0);
            else if (ghost.Obstacle is { } obstacle)
                Refusals.Tell(Refusals.InTheWay, obstacle.Title);
            else
                Refusals.Tell(Refusals.NoGround, ghost.Title, ghost.placeTitle);
        }
        CancelBuild();
    }

    public void CancelBuild()
    {
        CurrentBuildingEntity?.SceneObject.Destroy();
        CurrentBuildingEntity = null;
        buildingItemId = null;
    }

    public void DestroyBuilding()
    {
        if (ActiveBuildingEntity is { } building)
            Hero.RequestDestroyBuilding(building.ObjectId);
        DeselectBuilding();
    }

    public void DeselectBuilding()
    {
        if (ActiveBuildingEntity is null)
            return;

        TargetEntity = null;
        Hero.SetTargetEntity(null);
        IsEditingBuilding = false;
    }

    /// <summary>Opens another player's menu, talks to an NPC or uses a building; whether it was any of them.</summary>
    protected bool Activate(BaseGameEntity? entity)
    {
        switch (entity)
        {
            case BasePlayerCharacterEntity player:
                CacheUISceneGameplay?.SetActivePlayerCharacter(player);
                return true;
            case NpcEntity npc:
                Hero.RequestNpcActivate(npc.ObjectId);
                return true;
            case BuildingEntity building:
                ActivateBuilding(building);
                return true;
            default:
                return false;
        }
    }

    public void ActivateBuilding(BuildingEntity? buildingEntity)
    {
        switch (buildingEntity)
        {
            case DoorEntity:
                Hero.RequestToggleDoor(buildingEntity.ObjectId);
                break;
            case StorageEntity:
                Hero.RequestOpenStorage(buildingEntity.ObjectId);
                break;
            case WorkbenchEntity workbench when CacheUISceneGameplay?.uiBuildingCraftItems is { } crafts:
                crafts.UpdateDataForWorkbench(workbench);
                crafts.Show();
                break;
        }
    }

    protected virtual void StartBuilding(BuildingEntity template, string itemId)
    {
        Hero.StopMove();
        buildingItemId = itemId;
        CurrentBuildingEntity = template.Instantiate();
        CurrentBuildingEntity.builder = Hero;
        CurrentBuildingEntity.SetupAsBuildMode();
    }

    /// <summary>Hides the panels of a ghost or an edited building that is no more.</summary>
    protected void HideIdleBuildingWindows()
    {
        if (ActiveBuildingEntity is null)
            SetShown(CacheUISceneGameplay?.uiCurrentBuilding, false);
        if (CurrentBuildingEntity is null)
            SetShown(CacheUISceneGameplay?.uiConstructBuilding, false);
    }

    /// <summary>The area on a hit object, if the ghost may stand on it.</summary>
    protected static BuildingArea? AreaFor(BuildingEntity ghost, SceneObject hitObject) =>
        hitObject.Get<BuildingArea>() is { } area && area.buildingEntity != ghost
            && ghost.buildingTypes.Contains(area.buildingType)
            ? area
            : null;
}
