namespace Corvanta;

// Clicks on the world.
public partial class PlayerCharacterController
{
    private const float PointerReach = 100;

    private readonly PointerGesture gesture = new();
    private readonly NavPath path = new();

    private bool IsPointerOverUI => CacheUISceneGameplay?.IsPointerOverUIObject() == true;

    /// <summary>Finds what can be clicked under the pointer, and answers the number of hits.</summary>
    public int FindClickObjects(out Vector3 worldPointFor2D) =>
        FindUnderPointer(gameInstance.GetTargetLayerMask(), out worldPointFor2D);

    protected virtual void UpdatePointClickInput()
    {
        if (!PointerGesture.IsDown && ActiveBuildingEntity is null)
            IsEditingBuilding = false;
        if (CurrentBuildingEntity is not null || UICharacterHotkeys.UsingHotkey.Exists())
        {
            gesture.Ignore();
            return;
        }

        gesture.Update(IsPointerOverUI);
        if (!gesture.IsActive)
            return;

        ClearTarget(exceptSelectedTarget: true);
        if (gesture.IsHoldAndNotDrag || IsEditingBuilding)
            EditBuildingUnderPointer();
        else if (gesture.IsClick)
            Click();
    }

    private static BuildingEntity? StandingBuildingOf(SceneObject hitObject) =>
        hitObject.Get<BuildingMaterial>()?.buildingEntity is { } building && !building.IsDead() ? building : null;

    private static BaseGameEntity? ClickableEntityOf(SceneObject hitObject) => hitObject.Get<BaseGameEntity>() switch
    {
        BaseCharacterEntity character when !character.GetCaches().IsHide => character,
        HarvestableEntity harvestable when !harvestable.IsDead() => harvestable,
        (NpcEntity or ItemDropEntity) and var entity => entity,
        _ => StandingBuildingOf(hitObject) is { Activatable: true } building ? building : null,
    };

    private int FindUnderPointer(int layerMask, out Vector3 worldPointFor2D)
    {
        var pointer = InputManager.MousePosition();
        worldPointFor2D = GamePlane.Is2D ? MainView.PlanePointAt(pointer) : Vector3.Zero;
        return GamePlane.Is2D
            ? FindAt(worldPointFor2D, layerMask)
            : FindAlong(MainView.RayThrough(pointer), PointerReach, layerMask);
    }

    private void EditBuildingUnderPointer()
    {
        var count = FindClickObjects(out _);
        for (var i = 0; i < count; i++)
        {
            if (StandingBuildingOf(GetRaycastTransform(i).SceneObject) is not { } building)
                continue;
            IsEditingBuilding = true;
            SetTarget(building, TargetActionType.Undefined);
            return;
        }
    }

    private void Click()
    {
        lastNpcObjectId = 0;
        BaseGameEntity? clicked = null;
        WarpPortalEntity? portal = null;
        Vector3? ground = null;
        var count = FindClickObjects(out var worldPoint);
        for (var i = 0; i < count; i++)
        {
            // The hero gives way to whatever is behind him, or he would cover the very enemy that he is fighting.
            if (clicked is null || clicked == Hero)
                clicked = ClickableEntityOf(GetRaycastTransform(i).SceneObject) ?? clicked;
            portal ??= GetRaycastTransform(i).SceneObject.Get<WarpPortalEntity>();
            if (!GetRaycastIsTrigger(i) && !(ground?.Y >= GetRaycastPoint(i).Y))
                ground = GetRaycastPoint(i);
        }

        // A flat world's ground has no collider, and lies under triggers such as a portal's too.
        if (GamePlane.Is2D)
            ground ??= worldPoint;
        // The ground seen through a portal's ring lies behind it: a click on the ring means stepping into it.
        if (clicked is null && portal.Exists())
            ground = portal.Transform.Position;
        if (clicked is not null)
            SetTarget(clicked, clicked is BaseCharacterEntity ? TargetActionType.Attack : TargetActionType.Undefined);
        else if (ground is { } point)
            ClickGround(point);
    }

    private void ClickGround(Vector3 point)
    {
        SelectedEntity = null;
        destination = null;
        if (controllerMode == PlayerCharacterControllerMode.WASD)
            return;

        HideNpcDialogs();
        ClearQueueUsingSkill();
        destination = point;
        walkEnd = GamePlane.Is2D ? null : WalkEndTowards(point);
        Hero.PointClickMovement(walkEnd ?? point);
    }

    /// <summary>
    /// The end of the path to a point. A click on a tent or a cliff leads to its foot, where the walk ends and the marker
    /// goes; one with no way there ends where the hero stands.
    /// </summary>
    private Vector3 WalkEndTowards(Vector3 point) =>
        Navigation.TryFindNearest(point, PointerReach, out var nearest)
            && Navigation.FindPath(MovementTransform.Position, nearest, path)
            ? path.Corners[^1]
            : MovementTransform.Position;
}
