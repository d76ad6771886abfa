namespace Corvanta;

// Clicks on the world.
public partial class PlayerCharacterController
{
    private const float PointerReach = 100;

    private readonly PointerGesture gesture = new();
    private readonly NavPath path = new();
    private readonly RayHit[] raycasts = new RayHit[QueryCapacity];

    private bool IsPointerOverUI => CacheUISceneGameplay?.IsPointerOverUIObject() == true;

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
            EditBuildingAmong(FindClickObjects(gameInstance.GetTargetLayerMask()));
        else if (gesture.IsClick)
            Click(FindClickObjects(gameInstance.GetTargetLayerMask()));
    }

    /// <summary>Everything under the pointer, nearest first. It holds until the next query.</summary>
    protected ReadOnlySpan<RayHit> FindClickObjects(int layerMask)
    {
        var pointer = InputManager.MousePosition();
        return GamePlane.Is2D
            ? FindAt(MainView.PlanePointAt(pointer), layerMask)
            : FindAlong(MainView.RayThrough(pointer), PointerReach, layerMask);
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

    private ReadOnlySpan<RayHit> FindAlong(Ray ray, float distance, int layerMask) =>
        raycasts.AsSpan(0, Physics.RaycastAll(ray.Origin, ray.Direction, raycasts, distance, layerMask));

    private ReadOnlySpan<RayHit> FindAt(Vector3 point, int layerMask)
    {
        var colliders = new Collider[QueryCapacity];
        var count = Physics.OverlapCircle(point.XY, 0, colliders, layerMask);
        for (var i = 0; i < count; i++)
            raycasts[i] = new RayHit(colliders[i], point with { Z = 0 }, Vector3.Back, 0);
        return raycasts.AsSpan(0, count);
    }

    private void EditBuildingAmong(ReadOnlySpan<RayHit> hits)
    {
        foreach (var hit in hits)
        {
            if (StandingBuildingOf(hit.SceneObject) is not { } building)
                continue;
            IsEditingBuilding = true;
            SetTarget(building, TargetActionType.Undefined);
            return;
        }
    }

    private void Click(ReadOnlySpan<RayHit> hits)
    {
        lastNpcObjectId = 0;
        BaseGameEntity? clicked = null;
        Vector3? ground = null;
        foreach (var hit in hits)
        {
            // The hero gives way to whatever is behind him, or he would cover the very enemy that he is fighting.
            if (clicked is null || clicked == Hero)
                clicked = ClickableEntityOf(hit.SceneObject) ?? clicked;
            if (!hit.Collider.isTrigger && !(ground?.Y >= hit.Point.Y))
                ground = hit.Point;
        }

        // A flat world's ground has no collider, and lies under triggers such as a portal's too.
        if (GamePlane.Is2D)
            ground ??= MainView.PlanePointAt(InputManager.MousePosition());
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
        destination = GamePlane.Is2D ? point : ReachablePointNear(point);
        Hero.PointClickMovement(destination.Value);
    }

    /// <summary>A click on a tent or a cliff leads to its foot; a marker left on top of it would never be reached.</summary>
    private Vector3 ReachablePointNear(Vector3 point) =>
        Navigation.TryFindNearest(point, PointerReach, out var nearest)
            && Navigation.FindPath(MovementTransform.Position, nearest, path)
            ? path.Corners[^1]
            : point;
}
